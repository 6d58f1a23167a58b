namespace ZRData.Tables;

/// <summary>The animations of a home-base model.</summary>
public sealed class BuildingUIModelItem : ConfItem
{
    public string ShowAni = "";
    public string HideAni = "";
    public string StayAni = "";
}

/// <summary>The <see cref="BuildingUIModelItem"/> rows, by model name.</summary>
public sealed class BuildingUIModelTable(RowMaps rows) : ConfTable<BuildingUIModelItem>(rows)
{
    [IndexOn("ModelName")]
    public readonly UniqueIndex IndexModelName = null!;
}
