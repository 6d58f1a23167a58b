namespace ZRData.Tables;

/// <summary>The building levels and counts that a headquarters level allows.</summary>
public sealed class BuildingUnlockItem : ConfItem
{
    public int CommandLevel;
    public int NeedPlayerLevel;

    public int GetBuildingLevel(int type) => GetFieldInt($"BuildingLevel{type}");

    public int GetBuildingCount(int type) => GetFieldInt($"BuildingCount{type}");
}

/// <summary>The <see cref="BuildingUnlockItem"/> rows, by command level.</summary>
public sealed class BuildingUnlockTable : ConfTable<BuildingUnlockItem>
{
    [IndexOn("CommandLevel")]
    public readonly UniqueIndex IndexCommandLevel = null!;

    public readonly Dictionary<int, LowestLevels> buildingNeedLevelIndex = [];
    public readonly Dictionary<int, LowestLevels> buildingNeedCountIndex = [];

    public BuildingUnlockTable(RowMaps rows)
        : base(rows)
    {
        foreach (var item in GetItems())
        foreach (var type in ConfDef.Building.BuildingType.All)
            AddUnlocks(item, type);
    }

    // The headquarters is unlocked by the player's level, all else by the headquarters'.
    void AddUnlocks(BuildingUnlockItem item, int type)
    {
        var (level, count, needed) =
            type == ConfDef.Building.BuildingType.Command
                ? (item.CommandLevel, 1, item.NeedPlayerLevel)
                : (item.GetBuildingLevel(type), item.GetBuildingCount(type), item.CommandLevel);
        buildingNeedLevelIndex.TryAdd(type, []);
        buildingNeedCountIndex.TryAdd(type, []);
        buildingNeedLevelIndex[type].Make(level, needed);
        buildingNeedCountIndex[type].Make(count, needed);
    }
}
