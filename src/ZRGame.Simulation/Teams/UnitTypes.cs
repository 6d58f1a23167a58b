namespace ZRGame.Simulation.Teams;

/// <summary>The unit types that the battle's rules single out.</summary>
public static class UnitTypes
{
    public const int Riflemen = 1;
    public const int Grenadiers = 2;
    public const int LightTank = 6;
    public const int MediumTank = 7;
    public const int HeavyTank = 8;
    public const int TankDestroyer = 9;
    public const int Howitzer = 10;

    /// <summary>Scouts: motorcycles and light cars.</summary>
    public const int ArmedCar = 11;
    public const int AntiTankGun = 16;
    public const int ArmouredCar = 17;
    public const int SelfPropelledGun = 18;
    public const int AAGun = 12;
    public const int Fighter = 14;
    public const int Bomber = 15;
    public const int Headquarters = 101;
    public const int DiamondT = 104;
    public const int Tower = 200;
    public const int ATMine = 201;
    public const int Sandbag = 202;

    /// <summary>A decoy that looks like another unit.</summary>
    public const int Ghost = 203;

    /// <summary>A barricade.</summary>
    public const int Juma = 204;
    public const int Fortress = 205;
    public const int WithoutUnits = 206;
}
