namespace ZRData.Tables;

/// <summary>A level of the airfield.</summary>
public sealed class BuildingInfoCampPlaneItem : ConfItem;

/// <summary>The <see cref="BuildingInfoCampPlaneItem"/> rows, by level.</summary>
public sealed class BuildingInfoCampPlaneTable(RowMaps rows) : ConfTable<BuildingInfoCampPlaneItem>(rows)
{
    [IndexOn("Level")]
    public readonly UniqueIndex IndexLevel = null!;
}
