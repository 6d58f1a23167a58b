namespace ZRData.Tables;

/// <summary>How the troop screens present a unit at one level.</summary>
public sealed class UnitUI2Item : ConfItem
{
    public string CameraAnchor = "";
    public string[] BarrackUnitInfoPropertyList = [];
    public string[] TroopInfoPropertyList = [];
    public string[] AnimationName = [];
    public string[] AnimationLoop = [];
    public string[] AnimationDelay = [];
    public string[] UnitRawImageOffset = [];
}

/// <summary>The <see cref="UnitUI2Item"/> rows, by unit id and level.</summary>
public sealed class UnitUI2Table(RowMaps rows) : ConfTable<UnitUI2Item>(rows)
{
    [IndexOn("UnitId", "Lv")]
    public readonly CompositeIndex IndexUnitIdLv = null!;
}
