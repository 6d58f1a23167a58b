namespace ZRData.Tables;

/// <summary>Where a unit stands in the troop screens over a range of levels.</summary>
public sealed class UnitUIAnchorItem : ConfItem
{
    public int UnitId;

    /// <summary>First and last level.</summary>
    public int[] Lv = [];
    public string[] ModelAnchor = [];
    public string[] BigModelAnchor = [];
    public string UIAnchor = "";
    public string UpgradeAnchor = "";
    public string CameraAnchor = "";
    public string RotateAnchor = "";
    public string SceneName = "";
    public string MoveAnchor = "";
}

/// <summary>The <see cref="UnitUIAnchorItem"/> rows, by unit id and level.</summary>
public sealed class UnitUIAnchorTable(RowMaps rows)
    : LevelRangeTable<UnitUIAnchorItem>(rows, item => (item.UnitId, item.Lv));
