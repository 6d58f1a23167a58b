using Content.Army;

namespace Content.Progress;

/// <summary>Player levels, and what each level of the headquarters and its supply allows.</summary>
public sealed class Ranks : Feature
{
    public const int MaxPlayerLevel = 30;

    const int PlayerLevelsPerHeadquarters = 2;

    // The bays that the headquarters opens at the most are the bays that the base has room for.
    const int MaxLandSlots = Home.HomeLayout.LandSlots;
    const int MaxAirSlots = Home.HomeLayout.AirSlots;

    /// <summary>The level that the guide's headquarters lesson builds, before the player has fought a campaign level.</summary>
    const int LessonLevel = 2;

    /// <summary>
    /// The seconds that building up to each level takes. The second level is the guide's lesson, and a tank's next
    /// level waits for it, so it is built at once.
    /// </summary>
    static readonly int[] BuildSeconds = [0, 0, 0, 300, 900, 1800, 3600, 7200, 14400, 28800, 43200];

    public static int PlayerLevelFor(int headquartersLevel) =>
        1 + PlayerLevelsPerHeadquarters * (headquartersLevel - 1);

    /// <summary>The cost of all the troops that one side may put on the field.</summary>
    public static int SupplyAt(int level) => 32 + 8 * level;

    public override void AddData(ContentData data)
    {
        data.Add(Enumerable.Range(1, MaxPlayerLevel).Select(PlayerLevel));
        foreach (var level in Roster.Levels)
            data.Add(Headquarters(level, data), Supply(level));

        var top = Roster.MaxLevel;
        data.AddGlobal("MaxPlayerLevel", MaxPlayerLevel);
        data.AddGlobal("MaxCommandLevel", top);
        data.AddGlobal("MaxSupplyLevel", top);

        // The full lengths of the headquarters window's bars.
        data.AddGlobal("BaseMaxHp", MathF.Round(UnitClasses.Headquarters.Health * UnitLine.StrengthAt(top)));
        data.AddGlobal("BaxeMaxPvPAttackCost", SupplyAt(top));
        data.AddGlobal("BaxeMaxPvPDefenceCost", SupplyAt(top));
        data.AddGlobal("BaxeMaxSlotLand", MaxLandSlots);
        data.AddGlobal("BaxeMaxSlotAir", MaxAirSlots);
    }

    static PlayerExpItem PlayerLevel(int level) =>
        new()
        {
            ["Level"] = level,
            NeedExp = 60 + 30 * level + 10 * level * level,
            RewardBoxId = level % 5 == 0 ? Boxes.Officer : Boxes.Field,
        };

    static BuildingInfoCommandItem Headquarters(int level, ContentData data)
    {
        // Each level asks for a win one level further into the first chapter, up to its last level.
        var mission = Math.Clamp(level - 1, 1, Levels.Campaign.Missions.Count);
        return new()
        {
            Level = level,
            PlayerLevel = level <= LessonLevel ? 1 : PlayerLevelFor(level),
            UpgradeMoney = 600 * level * (level - 1),
            UpgradeTime = BuildSeconds[Math.Min(level, BuildSeconds.Length - 1)],
            Icon = Technology.Headquarters.HeadquartersSprites.HeadquartersPicture,
            UpgradeCampaign = level <= LessonLevel ? [] : [Levels.Campaign.Schedule, Levels.Campaign.Chapter, mission],
            UpgradeCampaignDesc = data.AddText(
                $"Headquarters_Mission_{level}",
                $"Win mission {Levels.Campaign.Chapter}-{mission}"
            ),
            BoxList = [.. Boxes.ForSale.Take(1 + level / 3)],
            PlayerCost = 20 + 2 * level,
            PvPCost = 2,
            UnitSlot = [0, MaxLandSlots - Roster.MaxLevel + level, Math.Min(MaxAirSlots, (level - 1) / 2)],
            UnitSlotMax = [0, MaxLandSlots, MaxAirSlots],
            UnlockStar = level * Roster.MaxStars / Roster.MaxLevel,
            UnlockDefenceId =
                Roster.All.FirstOrDefault(unit => unit.Class.Branch == Branch.Defences && unit.Unlock == level)?.Id
                ?? 0,
            PvPRewardExp = 20 + 10 * level,
            PvPRewardMoney = 200 + 150 * level,
            ModelTemplate = Home.HomeLayout.HeadquartersModel(level),
            UpgradeModel = [Home.HomeLayout.HeadquartersModel(level), Home.HomeLayout.Scaffold],
            UpgradeEffect = [Home.HomeLayout.UpgradeFlare],
            CameraAnchor = Home.HomeLayout.CommandCamera,
        };
    }

    static BuildingInfoSupplyItem Supply(int level) =>
        new()
        {
            ["Level"] = level,
            CommandLevel = level,
            UpgradeMoney = 300 * level * (level - 1),
            BaseCost = SupplyAt(level),
            TroopCount = MaxLandSlots - Roster.MaxLevel + level,
            PvPAttackCost = SupplyAt(level),
            PvPDefenceCost = SupplyAt(level),
        };
}
