namespace ZRData.Tables;

/// <summary>Building times at one level.</summary>
public sealed class BuildingUpgradeTimeItem : ConfItem;

/// <summary>The <see cref="BuildingUpgradeTimeItem"/> rows, by level.</summary>
public sealed class BuildingUpgradeTimeTable(RowMaps rows) : ConfTable<BuildingUpgradeTimeItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
