namespace ZRData.Tables;

/// <summary>The model and anchors of a home-base building.</summary>
public sealed class BuildingUI2Item : ConfItem
{
    public string Model = "";
    public string[] ModelAnchor = [];
    public string NameAnchor = "";
    public string CameraAnchor = "";
    public int Param1;
}

/// <summary>The <see cref="BuildingUI2Item"/> rows, by id.</summary>
public sealed class BuildingUI2Table(RowMaps rows) : ConfTable<BuildingUI2Item>(rows)
{
    [IndexOn("ID")]
    public readonly UniqueIndex IndexBuildingType = null!;
}
