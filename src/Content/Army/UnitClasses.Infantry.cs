/*
 * Defines the foot troops, the light wheeled vehicles and the decoys, which share Branch.Infantry
 * though they move in different ways. Foot troops and decoys use a FixedModel, while the vehicles
 * build their model names from a prefix, the line's name and the grade. UnitLine reads these
 * records for each line that names them, so a change to one reaches every such line.
 */
using ZRGame.Simulation.Teams;
using static Content.Skills.SkillBook;

namespace Content.Army;

public static partial class UnitClasses
{
    /// <summary>
    /// The troop's radius is 4 times the square root of 8, about 11.3. The decoys copy this count,
    /// spacing, radius and model, so a change to any of them here should be made there too, or the
    /// two can be told apart. Concealment is innate; DigIn, SquadGuns and LastStand come at one,
    /// three and five stars.
    /// </summary>
    public static readonly UnitClass Infantry = new()
    {
        Name = "Riflemen",
        Tag = Tags.Infantry,
        Description = "Cheap, and hard to dig out of woods. They overrun guns, but rifles do nothing to real armour.",
        Body = BodyKind.Rifleman,
        FixedModel = "Rifle",
        Branch = Branch.Infantry,
        Filter = "Infantry",
        UnitType = UnitTypes.Riflemen,
        PathType = OnFoot,
        Cost = 6,
        Count = 8,
        Health = 70,
        Armour = Armour.Soft,
        Dodge = 5,
        Speed = 9,
        TurnRate = 240,
        Radius = 1,
        Spacing = 4,
        Weapon = Armoury.Rifle,
        SecondWeapon = Armoury.SquadGun,
        Innate = [Concealment],
        StarSkills = [DigIn, SquadGuns, LastStand],
        Beats = [Tags.AntiTankGun, Tags.AntiAircraftGun, Tags.Grenadier],
    };

    /// <summary>
    /// Six men at a spacing of 4 give a troop radius of about 9.8. Sappers is innate, so it does
    /// not wait for stars. Beats leaves out the infantry, whose own list names this class.
    /// </summary>
    public static readonly UnitClass Grenadier = new()
    {
        Name = "Grenadiers",
        Tag = Tags.Grenadier,
        Description = "Tank hunters with rocket tubes. Deadly from ambush, and helpless against other infantry.",
        Body = BodyKind.Grenadier,
        FixedModel = "Grenadier",
        Branch = Branch.Infantry,
        Filter = "Grenadier",
        UnitType = UnitTypes.Grenadiers,
        PathType = OnFoot,
        Cost = 8,
        Count = 6,
        Health = 85,
        Armour = Armour.Soft,
        Dodge = 5,
        Speed = 9,
        TurnRate = 240,
        Radius = 1,
        Spacing = 4,
        Weapon = Armoury.Rocket,
        Innate = [Concealment, Sappers],
        StarSkills = [Ambush, DigIn, WeakSpots],
        Beats = [Tags.HeavyTank, Tags.TankDestroyer, Tags.Fortress],
    };

    /// <summary>
    /// Has the highest Speed of any ground class, 22, but no plating. It relies on Dodge, which at
    /// 10 is double that of the foot troops. MineProbes is innate.
    /// </summary>
    public static readonly UnitClass Scout = new()
    {
        Name = "Scouts",
        Tag = Tags.Scout,
        Description = "They see furthest and drive fastest. Spot for the artillery, then hunt down gun crews.",
        Body = BodyKind.Jeep,
        ModelPrefix = "V_Willis_",
        Branch = Branch.Infantry,
        Filter = "MotorizedInfantry",
        UnitType = UnitTypes.ArmedCar,
        PathType = Wheeled,
        Cost = 5,
        Count = 3,
        Health = 120,
        Armour = Armour.Light,
        Dodge = 10,
        Speed = 22,
        TurnRate = 150,
        View = 160,
        Radius = 2.2f,
        Spacing = 6,
        Weapon = Armoury.MountedGun,
        Innate = [MineProbes],
        StarSkills = [Lookout, Evasion, TunedEngine],
        Beats = [Tags.Howitzer, Tags.AntiTankGun, Tags.Grenadier],
    };

    /// <summary>
    /// Spacing is left at its default of 7, so three cars give a troop radius of about 12.1. It is
    /// the only class of this branch with a turret or plating.
    /// </summary>
    public static readonly UnitClass ArmouredCar = new()
    {
        Name = "Armoured Car",
        Tag = Tags.ArmouredCar,
        Description = "A quick raider whose autocannon shreds soft targets. Keep it away from tanks.",
        Body = BodyKind.ArmouredCar,
        ModelPrefix = "AC_",
        Branch = Branch.Infantry,
        Filter = "ArmoredCar",
        UnitType = UnitTypes.ArmouredCar,
        PathType = Wheeled,
        Cost = 8,
        Count = 3,
        Health = 220,
        Armour = Armour.Light,
        Plating = (3, 2, 1),
        Speed = 18,
        TurnRate = 120,
        View = 135,
        Radius = 2.6f,
        Weapon = Armoury.Autocannon,
        HasTurret = true,
        StarSkills = [Evasion, Suppression, CommandRadio],
        Beats = [Tags.Infantry, Tags.Grenadier, Tags.Scout, Tags.Howitzer],
    };

    /// <summary>
    /// Shares the riflemen's model but has a tag of its own, so classes that beat Infantry do not
    /// count as beating it. It is Rooted with no Speed, keeps the default weapon of None, and has
    /// half a rifleman's health. With no Filter set, it falls under "Defence" in the deployment
    /// list.
    /// </summary>
    public static readonly UnitClass Decoy = new()
    {
        Name = "Decoys",
        Tag = Tags.Decoy,
        Description =
            "Straw men in borrowed helmets. They draw the first shots of an attacker who takes them for riflemen.",
        Body = BodyKind.Decoy,
        FixedModel = "Rifle",
        Branch = Branch.Infantry,
        UnitType = UnitTypes.Ghost,
        PathType = Rooted,
        Cost = 2,
        Count = 8,
        Health = 35,
        Armour = Armour.Soft,
        View = 60,
        Radius = 1,
        Spacing = 4,
    };
}
