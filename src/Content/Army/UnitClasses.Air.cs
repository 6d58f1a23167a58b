/*
 * Defines the two classes that fly, as shared records that a UnitLine takes its body, radius,
 * weapon and model prefix from. Branch.Air is what makes Flies true, and Airborne is the path type
 * for which deployment offers no free spot. Only these classes set a Turnaround.
 */
using ZRGame.Simulation.Teams;
using static Content.Skills.SkillBook;

namespace Content.Army;

public static partial class UnitClasses
{
    /// <summary>
    /// With two aircraft, the troop's radius is 12 times the square root of 2, about 17.
    /// HitsAircraft follows from the round of WingGuns, not from Beats.
    /// </summary>
    public static readonly UnitClass Fighter = new()
    {
        Name = "Fighter",
        Tag = Tags.Fighter,
        Description = "Sweeps bombers from the sky, and strafes troops caught in the open.",
        Body = BodyKind.Fighter,
        ModelPrefix = "PF_",
        Branch = Branch.Air,
        Filter = "Chopper",
        UnitType = UnitTypes.Fighter,
        PathType = Airborne,
        Cost = 10,
        Count = 2,
        Health = 220,
        Armour = Armour.Aircraft,
        Dodge = 10,
        Speed = 85,
        TurnRate = 90,
        View = 140,
        Radius = 5,
        Spacing = 12,
        Weapon = Armoury.WingGuns,
        Turnaround = 30,
        StarSkills = [Aces, WingCannon, GroundCrew],
        Beats = [Tags.Bomber, Tags.Howitzer, Tags.Scout],
    };

    /// <summary>
    /// Dodge and Plating stay at zero, so health carries its defence. The troop's radius is 14
    /// times the square root of 2, about 20.
    /// </summary>
    public static readonly UnitClass Bomber = new()
    {
        Name = "Bomber",
        Tag = Tags.Bomber,
        Description = "Lays a stick of bombs on any point of the field. Silence the flak first.",
        Body = BodyKind.Bomber,
        ModelPrefix = "PB_",
        Branch = Branch.Air,
        Filter = "Bombardier",
        UnitType = UnitTypes.Bomber,
        PathType = Airborne,
        Cost = 12,
        Count = 2,
        Health = 340,
        Armour = Armour.Aircraft,
        Speed = 55,
        TurnRate = 50,
        View = 120,
        Radius = 7,
        Spacing = 14,
        Weapon = Armoury.Bombs,
        Turnaround = 40,
        StarSkills = [HeavyBombs, SealedTanks, GroundCrew],
        Beats = [Tags.HeavyTank, Tags.AntiTankGun, Tags.Howitzer, Tags.SelfPropelledGun, Tags.Fortress],
    };
}
