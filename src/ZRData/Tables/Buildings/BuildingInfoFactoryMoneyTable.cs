namespace ZRData.Tables;

/// <summary>A level of the money factory.</summary>
public sealed class BuildingInfoFactoryMoneyItem : ConfItem;

/// <summary>The <see cref="BuildingInfoFactoryMoneyItem"/> rows, by level.</summary>
public sealed class BuildingInfoFactoryMoneyTable(RowMaps rows) : ConfTable<BuildingInfoFactoryMoneyItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
