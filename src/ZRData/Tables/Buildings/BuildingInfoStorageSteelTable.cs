namespace ZRData.Tables;

/// <summary>A level of the steel store.</summary>
public sealed class BuildingInfoStorageSteelItem : ConfItem;

/// <summary>The <see cref="BuildingInfoStorageSteelItem"/> rows, by level.</summary>
public sealed class BuildingInfoStorageSteelTable(RowMaps rows) : ConfTable<BuildingInfoStorageSteelItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
