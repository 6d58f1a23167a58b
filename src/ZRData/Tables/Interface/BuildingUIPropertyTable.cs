namespace ZRData.Tables;

/// <summary>A property that a building shows.</summary>
public sealed class BuildingUIPropertyItem : ConfItem;

/// <summary>The <see cref="BuildingUIPropertyItem"/> rows, by id.</summary>
public sealed class BuildingUIPropertyTable(RowMaps rows) : ConfTable<BuildingUIPropertyItem>(rows)
{
    [IndexOn("ID")]
    public readonly UniqueIndex IndexPropertyType = null!;
}
