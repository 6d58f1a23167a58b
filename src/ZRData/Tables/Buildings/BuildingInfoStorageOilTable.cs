namespace ZRData.Tables;

/// <summary>A level of the oil store.</summary>
public sealed class BuildingInfoStorageOilItem : ConfItem;

/// <summary>The <see cref="BuildingInfoStorageOilItem"/> rows, by level.</summary>
public sealed class BuildingInfoStorageOilTable(RowMaps rows) : ConfTable<BuildingInfoStorageOilItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
