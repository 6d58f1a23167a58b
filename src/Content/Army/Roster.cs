using static Content.Army.UnitClasses;

namespace Content.Army;

/// <summary>
/// Every unit of the game. The screens single out the ids 1 to 4, 14 and 15 and know planes by their ids, and a
/// vehicle's id picks its engine sound.
/// </summary>
public static class Roster
{
    public const int MaxLevel = 10;
    public const int MaxStars = UnitStarExpTable.TopStar;
    public const int Allies = 0;
    public const int Axis = 1;
    public const int RiflemenId = UnitIds.Riflemen;

    /// <summary>The first scout and the first medium tank, which the test battles and screens field by id.</summary>
    public const int CourierId = 4;

    /// <inheritdoc cref="CourierId"/>
    public const int YeomanId = 6;

    /// <summary>The first howitzer, fighter and bomber, which journeys deploy by hand.</summary>
    public const int AnvilId = 5,
        PetrelId = 17,
        StormcrowId = 24;

    // The motorcycles are scouts too, but the lists set them beside the cars, so they bear a name and a picture of
    // their own; counters still take them for scouts.
    internal static readonly UnitClass Motorcycles = Scout with
    {
        Name = "Motorcycle Scouts",
        ShortName = "Motor Scouts",
        Icon = Content.Interface.Kit.UnitIcons.Motorcycle,
        Description =
            "Faster still than the scout cars, and as easily hurt. They spot for the guns, then hunt down their crews.",
        Body = BodyKind.Motorcycle,
        ModelPrefix = "V_R12_",
    };

    // csharpier-ignore
    public static readonly IReadOnlyList<UnitLine> All =
    [
        new(UnitIds.Tank, "Terrier", LightTank, Allies, Unlock: 1),
        new(RiflemenId, "Line Company", Infantry, Allies, Unlock: 1),
        new(UnitIds.AntiTankGun, "Thorn", AntiTankGun, Allies, Unlock: 1),
        new(CourierId, "Courier", Scout, Allies, Unlock: 1),
        new(YeomanId, "Yeoman", MediumTank, Allies, Unlock: 2, Quality: 1),
        new(AnvilId, "Anvil", Howitzer, Allies, Unlock: 2, Quality: 1),
        new(7, "Skylark", AntiAircraftGun, Allies, Unlock: 3),
        new(8, "Pikeman", TankDestroyer, Allies, Unlock: 4, Quality: 2) { ExtraSpeed = 2, Toughness = 0.95f },
        new(22, "Rampart", HeavyTank, Allies, Unlock: 6, Quality: 3) { Toughness = 1.1f, Firepower = 0.92f },
        new(12, "Outrider", ArmouredCar, Allies, Unlock: 3, Quality: 1),
        new(21, "Bellman", SelfPropelledGun, Allies, Unlock: 7, Quality: 2),
        new(10, "Straw Company", Decoy, Allies, Unlock: 5),
        new(PetrelId, "Petrel", Fighter, Allies, Unlock: 3, Quality: 1),
        new(StormcrowId, "Stormcrow", Bomber, Allies, Unlock: 4, Quality: 2),
        new(31, "Kestrel", Fighter, Allies, Unlock: 6, Quality: 2),

        new(32, "Stoat", LightTank, Axis, Unlock: 2) { ExtraSpeed = 2, Toughness = 0.92f, Firepower = 1.04f },
        new(UnitIds.Grenadiers, "Storm Company", Grenadier, Axis, Unlock: 2, Quality: 1),
        new(16, "Ironwood", MediumTank, Axis, Unlock: 3, Quality: 1) { Firepower = 1.07f, Toughness = 0.94f, ExtraSpeed = -1 },
        new(33, "Aurochs", HeavyTank, Axis, Unlock: 5, Quality: 3),
        new(28, "Adder", TankDestroyer, Axis, Unlock: 5, Quality: 2) { Toughness = 1.05f, ExtraSpeed = -1 },
        new(20, "Hornbeam", AntiTankGun, Axis, Unlock: 4, Quality: 1) { Firepower = 1.08f, Toughness = 0.92f },
        new(11, "Thunderhead", Howitzer, Axis, Unlock: 6, Quality: 2) { ExtraRange = 20, Toughness = 0.9f, ExtraSpeed = -1 },
        new(23, "Hailstone", AntiAircraftGun, Axis, Unlock: 5, Quality: 1) { Firepower = 1.1f, Toughness = 0.9f },
        new(9, "Hare", Motorcycles, Axis, Unlock: 1) { ExtraSpeed = 3, Toughness = 0.9f },
        new(13, "Nightjar", ArmouredCar, Axis, Unlock: 4, Quality: 1) { Toughness = 1.08f, ExtraSpeed = -2 },
        new(26, "Landslide", SelfPropelledGun, Axis, Unlock: 8, Quality: 3) { Firepower = 1.15f, ExtraRange = -15 },
        new(35, "Sparrowhawk", Fighter, Axis, Unlock: 5, Quality: 2) { Firepower = 1.1f, Toughness = 0.9f },
        new(40, "Lammergeier", Bomber, Axis, Unlock: 7, Quality: 3) { Firepower = 1.15f, Toughness = 0.88f },

        new(UnitIds.Strongpoint, "Strongpoint", Sandbags, Allies, Unlock: 1),
        new(27, "Hedgehogs", Barricade, Allies, Unlock: 2),
        new(19, "Plate Mines", Mine, Allies, Unlock: 3),
        new(29, "Lookout Post", Tower, Allies, Unlock: 4),
        new(30, "Redoubt", Fortress, Allies, Unlock: 6),

        new(UnitIds.Headquarters, "Field Command", Headquarters, Allies, Unlock: 1),
        new(1003, "Supply Column", Truck, Allies, Unlock: 1),
        new(UnitIds.Refinery, "Refinery", OilFactory, Axis, Unlock: 1),
        new(UnitIds.FuelDepot, "Fuel Depot", OilFactory, Allies, Unlock: 1),
    ];

    public static IEnumerable<int> Levels => Enumerable.Range(1, MaxLevel);
    public static IEnumerable<UnitLine> Troops => All.Where(unit => unit.IsTroop);

    /// <summary>Every model once, with the first unit and grade that wears it.</summary>
    public static IEnumerable<(UnitLine Unit, int Grade, string Model)> Models =>
        All.SelectMany(unit => unit.Models.Select(pair => (unit, pair.Grade, pair.Model)))
            .DistinctBy(entry => entry.Model);

    public static UnitLine ById(int id) => All.First(unit => unit.Id == id);
}
