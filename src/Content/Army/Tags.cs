namespace Content.Army;

/// <summary>
/// One tag for each family of unit, which counters name. Unless a class has an icon of its own, its icons are the tag
/// alone, and with "_01" (own), "_02" (enemy) and "_05" (lost).
/// </summary>
public static class Tags
{
    public const string Infantry = nameof(Infantry);
    public const string Grenadier = nameof(Grenadier);
    public const string Scout = nameof(Scout);
    public const string ArmouredCar = nameof(ArmouredCar);
    public const string Decoy = nameof(Decoy);
    public const string LightTank = nameof(LightTank);
    public const string MediumTank = nameof(MediumTank);
    public const string HeavyTank = nameof(HeavyTank);
    public const string TankDestroyer = nameof(TankDestroyer);
    public const string AntiTankGun = nameof(AntiTankGun);
    public const string Howitzer = nameof(Howitzer);
    public const string SelfPropelledGun = nameof(SelfPropelledGun);
    public const string AntiAircraftGun = nameof(AntiAircraftGun);
    public const string Fighter = nameof(Fighter);
    public const string Bomber = nameof(Bomber);
    public const string Sandbags = nameof(Sandbags);
    public const string Barricade = nameof(Barricade);
    public const string Mine = nameof(Mine);
    public const string Tower = nameof(Tower);
    public const string Fortress = nameof(Fortress);
    public const string Headquarters = nameof(Headquarters);
    public const string OilFactory = nameof(OilFactory);
    public const string Truck = nameof(Truck);
}
