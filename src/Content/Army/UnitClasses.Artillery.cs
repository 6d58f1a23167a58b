/*
 * Defines the classes of gun that support the line, as shared records that UnitLine reads for
 * models, weapons and descriptions. None has a FixedModel, so each model name is the class's
 * prefix, the line's name and the grade. Both howitzer classes take their counters from one list,
 * which must be initialised before them.
 */
using ZRGame.Simulation.Teams;
using static Content.Skills.SkillBook;

namespace Content.Army;

public static partial class UnitClasses
{
    /// <summary>What sits still or hides in cover: a gun that fires over hills outranges it all.</summary>
    static readonly string[] ArtilleryTargets =
    [
        Tags.Infantry,
        Tags.Grenadier,
        Tags.AntiTankGun,
        Tags.AntiAircraftGun,
        Tags.Sandbags,
        Tags.Tower,
        Tags.Fortress,
    ];

    /// <summary>
    /// Concealment is innate, while the star skills come by position: Ambush at one star,
    /// RangingShots at three and RapidFire at five. Reordering the array changes when each is
    /// gained.
    /// </summary>
    public static readonly UnitClass AntiTankGun = new()
    {
        Name = "Anti-Tank Gun",
        Tag = Tags.AntiTankGun,
        Description = "Outranges every tank and costs less. It needs time to set up, and infantry to guard it.",
        Body = BodyKind.AntiTankGun,
        ModelPrefix = "TDF_",
        Branch = Branch.Artillery,
        Filter = "AntiTankGun",
        UnitType = UnitTypes.AntiTankGun,
        PathType = Towed,
        Cost = 8,
        Count = 3,
        Health = 170,
        Armour = Armour.CrewedGun,
        Speed = 7,
        View = 125,
        Radius = 2.5f,
        Weapon = Armoury.TowedCannon,
        Innate = [Concealment],
        StarSkills = [Ambush, RangingShots, RapidFire],
        Beats = [Tags.LightTank, Tags.MediumTank, Tags.HeavyTank, Tags.TankDestroyer],
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so ArtilleryTargets must stay
    /// above this one; below it, Beats would be given null.
    /// </summary>
    public static readonly UnitClass Howitzer = new()
    {
        Name = "Howitzer",
        Tag = Tags.Howitzer,
        Description =
            "Lobs shells over hills at whatever a friend can see. The crew breaks as soon as it comes under fire.",
        Body = BodyKind.Howitzer,
        ModelPrefix = "ArtyF_",
        Branch = Branch.Artillery,
        Filter = "GrenadeLauncher",
        UnitType = UnitTypes.Howitzer,
        PathType = Towed,
        Cost = 9,
        Count = 2,
        Health = 170,
        Armour = Armour.CrewedGun,
        Speed = 6,
        TurnRate = 60,
        Spacing = 8,
        Weapon = Armoury.Howitzer,
        StarSkills = [Surveyed, HeavyShells, LongBarrel],
        Beats = ArtilleryTargets,
    };

    /// <summary>
    /// Beats is the same array as the towed howitzer's, so a tag added to ArtilleryTargets reaches
    /// both classes. The plating runs front, side, back, and it is the only class in this branch to
    /// have any. HeavyShells comes at one star here, but at three on the towed gun.
    /// </summary>
    public static readonly UnitClass SelfPropelledGun = new()
    {
        Name = "Self-Propelled Gun",
        ShortName = "SP Gun",
        Tag = Tags.SelfPropelledGun,
        Description = "A howitzer on tracks. It gives up some range to keep pace with the advance.",
        Body = BodyKind.SelfPropelledGun,
        ModelPrefix = "Arty_",
        Branch = Branch.Artillery,
        Filter = "AutomatedCannon",
        UnitType = UnitTypes.SelfPropelledGun,
        PathType = Tracked,
        Cost = 11,
        Count = 2,
        Health = 300,
        Armour = Armour.Light,
        Plating = (5, 3, 1),
        Speed = 11,
        TurnRate = 70,
        Spacing = 8,
        Weapon = Armoury.MobileHowitzer,
        StarSkills = [HeavyShells, Surveyed, RapidFire],
        Beats = ArtilleryTargets,
    };

    /// <summary>
    /// HitsAircraft looks at Weapon alone, so the gun meant for the sky must stay first and the
    /// levelled one second. Two guns at a spacing of 8 give the troop a radius of about 11.3.
    /// </summary>
    public static readonly UnitClass AntiAircraftGun = new()
    {
        Name = "Anti-Aircraft Gun",
        ShortName = "AA Gun",
        Tag = Tags.AntiAircraftGun,
        Description = "Closes the sky over the troops around it, and can lower its barrels in a pinch.",
        Body = BodyKind.AntiAircraftGun,
        ModelPrefix = "AA_",
        Branch = Branch.Artillery,
        Filter = "FlakCannon",
        UnitType = UnitTypes.AAGun,
        PathType = Towed,
        Cost = 7,
        Count = 2,
        Health = 220,
        Armour = Armour.CrewedGun,
        Speed = 7,
        TurnRate = 120,
        View = 180,
        Radius = 2.5f,
        Spacing = 8,
        Weapon = Armoury.Flak,
        SecondWeapon = Armoury.FlakLevelled,
        StarSkills = [AirAlarm, RangingShots, LongBarrel],
        Beats = [Tags.Fighter, Tags.Bomber],
    };
}
