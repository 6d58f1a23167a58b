namespace ZRData.Tables;

/// <summary>A level of the steel factory.</summary>
public sealed class BuildingInfoFactorySteelItem : ConfItem;

/// <summary>The <see cref="BuildingInfoFactorySteelItem"/> rows, by level.</summary>
public sealed class BuildingInfoFactorySteelTable(RowMaps rows) : ConfTable<BuildingInfoFactorySteelItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
