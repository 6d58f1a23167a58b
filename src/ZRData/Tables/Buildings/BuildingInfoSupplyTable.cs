namespace ZRData.Tables;

/// <summary>What a supply building level costs and allows.</summary>
public sealed class BuildingInfoSupplyItem : ConfItem
{
    public int CommandLevel;
    public int UpgradeMoney;
    public int BaseCost;
    public int TroopCount;
    public int PvPAttackCost;
    public int PvPDefenceCost;
    public string ModelTemplate = "";
    public string[] UpgradeEffect = [];
    public string CameraAnchor = "";
    public string Icon = "";
}

/// <summary>The <see cref="BuildingInfoSupplyItem"/> rows, by level.</summary>
public sealed class BuildingInfoSupplyTable(RowMaps rows) : ConfTable<BuildingInfoSupplyItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;

    [IndexOn("CommandLevel")]
    public readonly UniqueIndex IndexCommandLevel = null!;

    /// <summary>The highest supply level that a headquarters level allows.</summary>
    public BuildingInfoSupplyItem? FindByCommandLevel(int commandLevel) =>
        GetItems().TakeWhile(item => item.CommandLevel <= commandLevel).LastOrDefault();
}
