namespace ZRData.Tables;

/// <summary>A level of the money store.</summary>
public sealed class BuildingInfoStorageMoneyItem : ConfItem;

/// <summary>The <see cref="BuildingInfoStorageMoneyItem"/> rows, by level.</summary>
public sealed class BuildingInfoStorageMoneyTable(RowMaps rows) : ConfTable<BuildingInfoStorageMoneyItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
