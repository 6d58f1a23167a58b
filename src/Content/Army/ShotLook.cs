namespace Content.Army;

/// <summary>How a shot looks and sounds: the "BulletType" that keys the effect, sound and death tables.</summary>
public enum ShotLook
{
    Rifle,
    Sniper,
    MachineGun,
    Rocket,
    Grenade,
    LightCannon,
    MediumCannon,
    HeavyCannon,
    AntiTankCannon,
    Shell,
    Flak,
    Bomb,
    AircraftGuns,
    Mine,
}
