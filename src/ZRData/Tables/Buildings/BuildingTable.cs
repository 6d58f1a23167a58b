namespace ZRData.Tables;

/// <summary>A type of building.</summary>
public sealed class BuildingItem : ConfItem;

/// <summary>The <see cref="BuildingItem"/> rows, by building type.</summary>
public sealed class BuildingTable(RowMaps rows) : ConfTable<BuildingItem>(rows)
{
    [IndexOn("BuildingType")]
    public readonly UniqueIndex IndexBuildingType = null!;
}
