/*
 * Turns each roster unit into the table rows that a battle reads. AddData writes one info row and
 * the counter lists for a unit, then a model, an attribute and a weapon row for each level.
 * Attributes also feeds the values and star bonuses that BarracksRows shows, so a change to its
 * scaling changes the screens too. A second weapon is tied to its unit only by the id from
 * SecondWeaponId, which Attributes and AddWeapons both use.
 */
using Content.Skills;

namespace Content.Army;

/// <summary>The rows that a battle reads, computed from the roster.</summary>
public sealed class BattleRows : Feature
{
    const int InTheAir = ZRGame.Simulation.Teams.Team.AirService;
    const int OnTheGround = ZRGame.Simulation.Teams.Team.GroundService;
    const int LandSlots = Client.UI.Adapters.ZREnum.BaseSlotType.Army;
    const int AirSlots = Client.UI.Adapters.ZREnum.BaseSlotType.Air;

    /// <summary>Keeps a unit out of the blueprint lists.</summary>
    const int NoQuality = -1;

    /// <summary>
    /// Only units that fly get the sortie time and radius; Attributes writes 0 for the others.
    /// </summary>
    const int SortieSeconds = 9;
    const int SortieRadius = 45;
    /// <summary>
    /// Follows the second weapon's id in the WeaponEx text, as in "2203,0.25".
    /// </summary>
    const float SecondWeaponShare = 0.25f;
    const float SelectionMargin = 1.7f;

    /// <summary>The scale of the model that stands for a whole troop when the camera is far away.</summary>
    const float MarkerScale = 4;

    public override void AddData(ContentData data)
    {
        foreach (var unit in Roster.All)
        {
            data.Add(Info(unit));
            AddCounters(data, unit);
            foreach (var level in Roster.Levels)
            {
                data.Add(Model(unit, level), Attributes(unit, level));
                AddWeapons(data, unit, level);
            }
        }
    }

    /// <summary>
    /// Holds what stays the same at every level, so the model for BluePrintChest is taken at the
    /// level that opens the unit. Whatever is not a troop gets a quality of -1 and needs no player
    /// level.
    /// </summary>
    static UnitInfoItem Info(UnitLine unit) =>
        new()
        {
            UnitId = unit.Id,
            UnitType = unit.Class.UnitType,
            UnitGroup = (int)unit.Class.Branch,
            UnitTag = unit.Class.Icon,
            Alliance = unit.Side,
            Quality = unit.IsTroop ? unit.Quality : NoQuality,
            SlotArea = unit.Class.Flies ? AirSlots : LandSlots,
            PathType = unit.Class.PathType,
            AttackPath = unit.Class.Weapon.Trajectory == Trajectory.Arc ? 1 : 0,
            Level = unit.Unlock,
            UnitMinLevel = unit.Unlock,
            UnitMaxLevel = Roster.MaxLevel,
            NeedPlayerLevel = unit.IsTroop ? Progress.Ranks.PlayerLevelFor(unit.Unlock) : 0,
            BuyMedal = Prices.MedalsPerResearchPoint(unit),
            BluePrintChest = unit.ModelAt(unit.Unlock),
            Skill1 = SkillColumn(1, unit.Class.Innate),
            StarSkill1 = StarColumn(unit, 0),
            StarSkill2 = StarColumn(unit, 1),
            StarSkill3 = StarColumn(unit, 2),
        };

    // Only the highest column reached counts, so each repeats the skills before it.
    static string StarColumn(UnitLine unit, int index) =>
        index < unit.Class.StarSkills.Length ? SkillColumn(2 * index + 1, unit.Class.StarSkills[..(index + 1)]) : "";

    /// <summary>
    /// Joins the requirement and the skills, each at level 1: requirement 3 with kinds A and B
    /// gives "3;A,1;B,1". StarColumn passes 1, 3 and 5 for its three columns. Without skills the
    /// text is empty rather than a lone requirement. ArmyChecks parses these columns and looks up
    /// each skill's row, so the format must stay readable to ParseSkill.
    /// </summary>
    static string SkillColumn(int requirement, SkillDefinition[] skills) =>
        skills.Length == 0 ? "" : $"{requirement};" + string.Join(';', skills.Select(skill => $"{skill.Kind},1"));

    /// <summary>
    /// Grade and Reform decide which levels the research tree's check counts as filled. A decoy
    /// carries the riflemen's id in Model, while Model2 and the textures keep its own model.
    /// </summary>
    static UnitModelItem Model(UnitLine unit, int level) =>
        new()
        {
            UnitId = unit.Id,
            Level = level,
            Grade = unit.GradeAt(level),
            Reform = unit.ReformAt(level),
            CommandLevel = level,
            Name = unit.Name,
            Model = unit.Body == BodyKind.Decoy ? $"{Roster.RiflemenId}" : unit.ModelAt(level),
            Model2 = unit.ModelAt(level),
            ModelTexture = unit.ModelAt(level),
            BattlePreviewTexture = unit.ModelAt(level),
            UITag = unit.Class.Filter,
            UnitTag = unit.Class.Icon,
            BaseUnitIcon = unit.Class.Icon + "_01",
            UnitDeathEffect = (int)unit.Body,
            MoneyDismiss = Prices.Refund(unit, level),
            ReformPointDecompose = Prices.ReformPointsPerBlueprint(unit),
        };

    /// <summary>
    /// Level changes only health and the three armour values, through strength; speed, sight, size
    /// and turn rate are the same at each level.
    /// </summary>
    internal static UnitAttributeItem Attributes(UnitLine unit, int level)
    {
        var (kind, strength) = (unit.Class, UnitLine.StrengthAt(level));
        var speed = kind.Speed + unit.ExtraSpeed;
        // ArmyChecks wants mass and acceleration above 0. The ceiling gives a small radius at
        // least 1, and a radius of 1.5 makes 2.25, so 3; Math.Max gives 1 to a unit that does not
        // move. A unit that hits aircraft hits the ground as well, and an unarmed one gets an
        // empty target list.
        return new()
        {
            UnitId = unit.Id,
            Level = level,
            TroopCount = kind.Count,
            TroopCost = kind.Cost,
            UnitSize = kind.Radius,
            UnitMass = (int)MathF.Ceiling(kind.Radius * kind.Radius),
            FormationRadiusMin = kind.Spacing,
            FormationRadiusSelect = kind.Spacing * SelectionMargin,
            BigTankScale = kind.Speed > 0 || unit.IsTroop ? MarkerScale : MarkerScale / 2,
            WeaponEx = kind.SecondWeapon is null ? "" : $"{SecondWeaponId(unit, level)},{SecondWeaponShare}",
            WeaponRotate = kind.HasTurret ? 1 : 0,
            ViewRange = kind.View,
            ServiceType = kind.Flies ? InTheAir : OnTheGround,
            AntiServiceType =
                kind.HitsAircraft ? [InTheAir, OnTheGround]
                : kind.IsArmed ? [OnTheGround]
                : [],
            ArmorType = (int)kind.Armour,
            HP = Scaled(kind.Health * unit.Toughness),
            DEF = Scaled(kind.Plating.Front),
            DEFSide = Scaled(kind.Plating.Side),
            DEFBack = Scaled(kind.Plating.Back),
            Dodge = kind.Dodge,
            Speed = speed,
            AcceleratedSpeed = Math.Max(1, speed),
            AngularSpeed = kind.TurnRate,
            WeaponAngularSpeed = kind.TurnRate,
            AirAttackTime = kind.Flies ? SortieSeconds : 0,
            AirAttackRange = kind.Flies ? SortieRadius : 0,
            AirAttackCoolDown = kind.Turnaround,
        };

        // Rounds once, after all factors are multiplied. Halves go to the even number, so 2.5
        // becomes 2 and 3.5 becomes 4, and a health of 0.5 or less would become 0 and fail
        // ArmyChecks.
        int Scaled(float value) => (int)MathF.Round(value * strength);
    }

    static void AddWeapons(ContentData data, UnitLine unit, int level)
    {
        data.Add(
            new UnitWeaponItem
            {
                ["UnitId"] = unit.Id,
                ["Level"] = level,
                Config = unit.ConfigOf(unit.Class.Weapon, level),
            }
        );
        // The row is keyed by weapon id alone, not by unit and level, so the id has to carry both.
        if (unit.Class.SecondWeapon is { } second)
            data.Add(
                new UnitWeaponExItem
                {
                    ["WeaponId"] = SecondWeaponId(unit, level),
                    Config = unit.ConfigOf(second, level),
                }
            );
    }

    /// <summary>
    /// Unit 22 at level 10 gives 2210. Ids stay distinct while levels are below 100.
    /// </summary>
    static int SecondWeaponId(UnitLine unit, int level) => unit.Id * 100 + level;

    /// <summary>
    /// Both lists come from the same rule with the sides swapped, so whenever one unit lists
    /// another as prey, the other lists it as a hunter. The hunters also fill the auto-deploy row,
    /// as the units to send against this one.
    /// </summary>
    static void AddCounters(ContentData data, UnitLine unit)
    {
        int[] prey = [.. Roster.All.Where(other => Counters(unit, other)).Select(other => other.Id)];
        int[] hunters = [.. Roster.All.Where(other => Counters(other, unit)).Select(other => other.Id)];
        data.Add(
            new UnitRestraintItem
            {
                ["UnitId"] = unit.Id,
                FavoriteId = prey,
                AfraidId = hunters,
            },
            new AutoDeployAdvantageUnitItem { ["UnitId"] = unit.Id, StrenghtId = hunters }
        );
    }

    /// <summary>
    /// Compares class tags only, so units that share a class have the same counters, and units of
    /// the same side can appear in each other's lists.
    /// </summary>
    static bool Counters(UnitLine hunter, UnitLine prey) => hunter.Class.Beats.Contains(prey.Class.Tag);
}
