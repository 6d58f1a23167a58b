namespace ZRData.Tables;

/// <summary>A level of the oil factory.</summary>
public sealed class BuildingInfoFactoryOilItem : ConfItem;

/// <summary>The <see cref="BuildingInfoFactoryOilItem"/> rows, by level.</summary>
public sealed class BuildingInfoFactoryOilTable(RowMaps rows) : ConfTable<BuildingInfoFactoryOilItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
