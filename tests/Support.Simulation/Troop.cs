namespace Support.Simulation;

/// <summary>The test army: one troop of every unit kind. The values are unit ids.</summary>
public enum Troop
{
    Rifles = 1,
    AntiTankRifles,
    AssaultGun,
    Tank,
    Howitzer,
    ArmouredCar,
    Flak,
    Fighter,
    Bomber,
    Truck,
    Tower,
    Mine,
    Sandbag,
    Decoy,
    Barricade,
    Fortress,
    Headquarters = 1001,
    OilFactory = 1005,
}
