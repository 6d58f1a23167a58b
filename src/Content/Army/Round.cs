namespace Content.Army;

/// <summary>What a shot does to each kind of armour: a row of the bullet table. The battle singles out 5, 6 and 11.</summary>
public enum Round
{
    Ball = 1,
    MachineGun,
    Rocket,
    Autocannon,
    TankGun,
    Shell,
    ArmourPiercing,
    Flak,
    Bomb,
    AircraftGuns,
    Mine,
}
