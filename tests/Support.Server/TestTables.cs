/*
 * Fills a table builder with rows made in code and returns the builder itself, so a caller can add
 * further rows to it.
 */
using ZRData.Tables;

namespace Support.Server;

/// <summary>The few rows that a new account needs.</summary>
public static class TestTables
{
    /// <summary>
    /// Create stores this as the PlayerCost of headquarters level 1.
    /// </summary>
    public const int MaxStamina = 30;

    /// <summary>The chest of every level-up; no row describes it unless a test adds one.</summary>
    public const int LevelUpBox = 4;

    public static ConfBuilder Create()
    {
        var tables = new ConfBuilder()
            .SetGlobal("RefreshOffsetDaily", 5)
            .Add(new BuildingInfoCommandItem { Level = 1, PlayerCost = MaxStamina })
            .Add(new TroopNameCommonItem { Name = "Able" });
        // Each unit gets a model for level 1 and grade 1 only.
        foreach (int unitId in new[] { 1, 2, 3, 15 })
            tables.Add(
                new UnitInfoItem { UnitId = unitId },
                new UnitModelItem
                {
                    UnitId = unitId,
                    Level = 1,
                    Grade = 1,
                }
            );
        // The experience needed rises with the level: 100, 200, then 300. There is no row for
        // level 4.
        for (int level = 1; level <= 3; level++)
            tables.Add(
                new PlayerExpItem
                {
                    ["Level"] = level,
                    NeedExp = 100 * level,
                    RewardBoxId = LevelUpBox,
                }
            );
        return tables;
    }
}
