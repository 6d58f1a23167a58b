namespace ZRData.Tables;

/// <summary>Building prices at one level.</summary>
public sealed class BuildingUpgradeCostItem : ConfItem;

/// <summary>The <see cref="BuildingUpgradeCostItem"/> rows, by level.</summary>
public sealed class BuildingUpgradeCostTable(RowMaps rows) : ConfTable<BuildingUpgradeCostItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
