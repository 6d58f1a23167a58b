namespace ZRData.Tables;

/// <summary>Building experience at one level.</summary>
public sealed class BuildingUpgradeExpItem : ConfItem;

/// <summary>The <see cref="BuildingUpgradeExpItem"/> rows, by level.</summary>
public sealed class BuildingUpgradeExpTable(RowMaps rows) : ConfTable<BuildingUpgradeExpItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
