namespace ZRData.Tables;

/// <summary>How a type of building is shown.</summary>
public sealed class BuildingUIItem : ConfItem;

/// <summary>The <see cref="BuildingUIItem"/> rows, by building type.</summary>
public sealed class BuildingUITable(RowMaps rows) : ConfTable<BuildingUIItem>(rows)
{
    [IndexOn("BuildingType")]
    public readonly UniqueIndex IndexBuildingType = null!;
}
