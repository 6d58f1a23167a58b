/*
 * Defines the tracked fighting vehicles. Each sets its own prefix and leaves FixedModel unset, so
 * UnitLine gives every grade of a line its own model name. Plating is listed front, side, back and
 * falls in that order for each of them, which rewards shots from the flank or rear. Read together,
 * the Beats lists run upwards: heavier tanks name the lighter ones, and the tank destroyer names
 * all three.
 */
using ZRGame.Simulation.Teams;
using static Content.Skills.SkillBook;

namespace Content.Army;

public static partial class UnitClasses
{
    /// <summary>
    /// Names no other tank in Beats, and the medium, the heavy and the tank destroyer each name it.
    /// Its plating of 6, 4 and 2 is far below the medium's 22, 12 and 5.
    /// </summary>
    public static readonly UnitClass LightTank = new()
    {
        Name = "Light Tank",
        Tag = Tags.LightTank,
        Description = "Fast enough to reach a flank, and proof against rifles. Outgunned by anything heavier.",
        Body = BodyKind.LightTank,
        ModelPrefix = "LT_",
        Branch = Branch.Tanks,
        Filter = "LightTank",
        UnitType = UnitTypes.LightTank,
        PathType = Tracked,
        Cost = 9,
        Count = 3,
        Health = 320,
        Armour = Armour.Light,
        Plating = (6, 4, 2),
        Speed = 15,
        TurnRate = 100,
        View = 120,
        Radius = 2.6f,
        Weapon = Armoury.LightCannon,
        HasTurret = true,
        StarSkills = [TunedEngine, Flanker, RapidFire],
        Beats = [Tags.Infantry, Tags.Scout, Tags.ArmouredCar, Tags.SelfPropelledGun],
    };

    /// <summary>
    /// View, Radius and Spacing keep their defaults of 110, 3 and 7, so a change to the defaults in
    /// UnitClass moves this tank too. Three tanks give a troop radius of about 12.1.
    /// </summary>
    public static readonly UnitClass MediumTank = new()
    {
        Name = "Medium Tank",
        Tag = Tags.MediumTank,
        Description = "The backbone of any attack. Keep its thick front plate towards the enemy.",
        Body = BodyKind.MediumTank,
        ModelPrefix = "MT_",
        Branch = Branch.Tanks,
        Filter = "MediumTank",
        UnitType = UnitTypes.MediumTank,
        PathType = Tracked,
        Cost = 12,
        Count = 3,
        Health = 420,
        Armour = Armour.Medium,
        Plating = (22, 12, 5),
        Speed = 12,
        TurnRate = 80,
        Weapon = Armoury.MediumCannon,
        HasTurret = true,
        StarSkills = [SlopedArmour, FieldRepair, RapidFire],
        Beats = [Tags.Infantry, Tags.Scout, Tags.ArmouredCar, Tags.LightTank, Tags.Sandbags],
    };

    /// <summary>
    /// Fields two tanks, so a wider spacing of 9 still gives a troop radius of only about 12.7,
    /// close to that of three medium tanks. Its 900 health is over twice the medium's 420.
    /// </summary>
    public static readonly UnitClass HeavyTank = new()
    {
        Name = "Heavy Tank",
        Tag = Tags.HeavyTank,
        Description = "A slow wall of steel that wins any tank duel. Only dedicated tank killers worry it.",
        Body = BodyKind.HeavyTank,
        ModelPrefix = "HT_",
        Branch = Branch.Tanks,
        Filter = "HeavyTank",
        UnitType = UnitTypes.HeavyTank,
        PathType = Tracked,
        Cost = 16,
        Count = 2,
        Health = 900,
        Armour = Armour.Heavy,
        Plating = (42, 24, 10),
        Speed = 9,
        TurnRate = 60,
        Radius = 3.6f,
        Spacing = 9,
        Weapon = Armoury.HeavyCannon,
        HasTurret = true,
        StarSkills = [ExtraPlating, Skirts, LastStand],
        Beats = [Tags.Infantry, Tags.ArmouredCar, Tags.LightTank, Tags.MediumTank, Tags.Tower],
    };

    /// <summary>
    /// Matches the medium tank's front plate of 22 but has half its side, 6 against 12. HasTurret
    /// stays false, unlike the other classes here. WeakSpots is the last star skill, gained at five
    /// stars.
    /// </summary>
    public static readonly UnitClass TankDestroyer = new()
    {
        Name = "Tank Destroyer",
        Tag = Tags.TankDestroyer,
        Description =
            "A long gun in a low hull. It kills tanks before they can answer, but has thin flanks and no turret.",
        Body = BodyKind.TankDestroyer,
        ModelPrefix = "TD_",
        Branch = Branch.Tanks,
        Filter = "TankDestroyer",
        UnitType = UnitTypes.TankDestroyer,
        PathType = Tracked,
        Cost = 11,
        Count = 3,
        Health = 300,
        Armour = Armour.Medium,
        Plating = (22, 6, 2),
        Speed = 12,
        TurnRate = 70,
        View = 120,
        Weapon = Armoury.HunterCannon,
        StarSkills = [Ambush, RangingShots, WeakSpots],
        Beats = [Tags.LightTank, Tags.MediumTank, Tags.HeavyTank],
    };
}
