/*
 * Defines the fixed defences, the objectives and the supply trucks. Each sets a FixedModel, so
 * UnitLine uses that one name whatever the line's name or grade, and each keeps the default
 * "Defence" filter. All but the trucks leave Speed at zero and Count at one, and with a single
 * model the troop's radius equals Spacing. None has innate or star skills.
 */
using ZRGame.Simulation.Teams;

namespace Content.Army;

public static partial class UnitClasses
{
    /// <summary>
    /// Leaves Plating at zero, so that only health and the Building armour protect it. HasTurret is
    /// set here and on the bunker, but on no other class of these two branches.
    /// </summary>
    public static readonly UnitClass Sandbags = new()
    {
        Name = "Machine-Gun Nest",
        ShortName = "MG Nest",
        Tag = Tags.Sandbags,
        Description = "A machine gun behind sandbags. It stops infantry cold.",
        Body = BodyKind.Sandbags,
        FixedModel = "Sandbag",
        Branch = Branch.Defences,
        UnitType = UnitTypes.Sandbag,
        PathType = Rooted,
        Cost = 5,
        Health = 600,
        Armour = Armour.Building,
        Radius = 5,
        Spacing = 10,
        Weapon = Armoury.NestGun,
        HasTurret = true,
        Beats = [Tags.Infantry, Tags.Grenadier, Tags.Scout],
    };

    /// <summary>
    /// Has no weapon of its own, since Weapon keeps its default of Armament.None. Its radius of 9
    /// is wide for its cost, and the troop's radius is the full spacing of 14.
    /// </summary>
    public static readonly UnitClass Barricade = new()
    {
        Name = "Barricade",
        Tag = Tags.Barricade,
        Description = "Steel obstacles that vehicles must stop and shoot their way through. Infantry walk past.",
        Body = BodyKind.Barricade,
        FixedModel = "Barricade",
        Branch = Branch.Defences,
        UnitType = UnitTypes.Juma,
        PathType = Rooted,
        Cost = 2,
        Health = 600,
        Armour = Armour.Building,
        View = 30,
        Radius = 9,
        Spacing = 14,
    };

    /// <summary>
    /// Armed, yet it names no counters, because Beats is left empty. No other class names Tags.Mine
    /// in its own Beats either.
    /// </summary>
    public static readonly UnitClass Mine = new()
    {
        Name = "Minefield",
        Tag = Tags.Mine,
        Description = "Unseen until it goes off under a track. Scouts can find it, and grenadiers lift it.",
        Body = BodyKind.Mine,
        FixedModel = "Mine",
        Branch = Branch.Defences,
        UnitType = UnitTypes.ATMine,
        PathType = Rooted,
        Cost = 3,
        Health = 50,
        Armour = Armour.Building,
        View = 30,
        Radius = 5,
        Spacing = 10,
        Weapon = Armoury.Mine,
    };

    /// <summary>
    /// The "with" expression makes a changed copy: the marksman's weapon with the rifle's model.
    /// Armoury.Marksman itself stays as it is for whoever else uses it.
    /// </summary>
    public static readonly UnitClass Tower = new()
    {
        Name = "Watchtower",
        Tag = Tags.Tower,
        Description = "A marksman with a long view, who finds targets for every gun behind him.",
        Body = BodyKind.Tower,
        FixedModel = "Tower",
        Branch = Branch.Defences,
        UnitType = UnitTypes.Tower,
        PathType = Rooted,
        Cost = 5,
        Health = 500,
        Armour = Armour.Building,
        View = 180,
        Radius = 5,
        Spacing = 10,
        Weapon = Armoury.Marksman with { Model = Armoury.Rifle.Model },
        Beats = [Tags.Infantry, Tags.Grenadier],
    };

    /// <summary>
    /// The only plated class among these. Its sides are as thick as its front at 20, and only the
    /// back, at 12, is weaker, so going round pays off only from directly behind.
    /// </summary>
    public static readonly UnitClass Fortress = new()
    {
        Name = "Bunker",
        Tag = Tags.Fortress,
        Description = "A heavy gun under a metre of concrete. Bring artillery, or go round.",
        Body = BodyKind.Fortress,
        FixedModel = "Fortress",
        Branch = Branch.Defences,
        UnitType = UnitTypes.Fortress,
        PathType = Rooted,
        Cost = 13,
        Health = 1600,
        Armour = Armour.Building,
        Plating = (20, 20, 12),
        View = 125,
        Radius = 10,
        Spacing = 16,
        Weapon = Armoury.BunkerCannon,
        HasTurret = true,
        Beats = [Tags.ArmouredCar, Tags.LightTank, Tags.MediumTank],
    };

    /// <summary>
    /// The one class with the CommandPost path type, where the other buildings are Rooted. Cost is
    /// left at its default of zero.
    /// </summary>
    public static readonly UnitClass Headquarters = new()
    {
        Name = "Headquarters",
        Tag = Tags.Headquarters,
        Description = "The heart of the position. The side that loses it loses the battle.",
        Body = BodyKind.Headquarters,
        FixedModel = "Headquarters",
        Branch = Branch.Objectives,
        UnitType = UnitTypes.Headquarters,
        PathType = CommandPost,
        Health = 2400,
        Armour = Armour.Building,
        Radius = 11,
        Spacing = 18,
    };

    /// <summary>
    /// Like the headquarters, it keeps the default cost of zero and carries no weapon.
    /// </summary>
    public static readonly UnitClass OilFactory = new()
    {
        Name = "Oil Works",
        Tag = Tags.OilFactory,
        Description = "Tanks and pipes full of fuel. It burns well.",
        Body = BodyKind.OilFactory,
        FixedModel = "OilFactory",
        Branch = Branch.Objectives,
        UnitType = 105,
        PathType = Rooted,
        Health = 1200,
        Armour = Armour.Building,
        Radius = 11,
        Spacing = 18,
    };

    /// <summary>
    /// The only class here that moves, so it needs a real path type and a Speed. Three trucks at a
    /// spacing of 8 give a troop radius of about 13.9.
    /// </summary>
    public static readonly UnitClass Truck = new()
    {
        Name = "Supply Convoy",
        Tag = Tags.Truck,
        Description = "Unarmed lorries that must get through.",
        Body = BodyKind.Truck,
        FixedModel = "Truck",
        Branch = Branch.Objectives,
        UnitType = UnitTypes.DiamondT,
        PathType = Wheeled,
        Cost = 4,
        Count = 3,
        Health = 200,
        Armour = Armour.Light,
        Speed = 13,
        View = 80,
        Radius = 3.4f,
        Spacing = 8,
    };
}
