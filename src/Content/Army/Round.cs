using ZRGame.Simulation.Bullets;

namespace Content.Army;

/// <summary>
/// What a shot does to each kind of armour: a row of the bullet table. The rounds that the battle singles out take
/// its own ids for them.
/// </summary>
public enum Round
{
    Ball = 1,
    MachineGun,
    Rocket,
    Autocannon,
    TankGun = BulletIds.TankGun,
    Shell = BulletIds.ArtilleryShell,
    ArmourPiercing,
    Flak,
    Bomb,
    AircraftGuns,
    Mine = BulletIds.Mine,
}
