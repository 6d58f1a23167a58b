namespace ZRData.Tables;

/// <summary>A unit's performance in the show scene over a range of levels.</summary>
public sealed class BattleUnitShowItem : ConfItem
{
    public int UnitId;

    /// <summary>First and last level.</summary>
    public int[] Lv = [];
    public string BattleMoveAnchor = "";
    public string BattleCameraAnchor = "";
    public float BattleCameraFov;
    public string[] AnimationName = [];
    public string[] AnimationLoop = [];
    public string[] AnimationDelay = [];
    public List<string[]> EffectName = [];
    public List<string[]> EffectAnchor = [];
    public List<float[]> EffectDelay = [];
    public List<string[]> AudioName = [];
    public List<string[]> AudioAnchor = [];
}

/// <summary>The <see cref="BattleUnitShowItem"/> rows, by unit id and level.</summary>
public sealed class BattleUnitShowTable(RowMaps rows)
    : LevelRangeTable<BattleUnitShowItem>(rows, item => (item.UnitId, item.Lv));
