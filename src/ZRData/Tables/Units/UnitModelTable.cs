namespace ZRData.Tables;

/// <summary>A unit's look and refunds at one level, which is one pair of grade and reform.</summary>
public sealed class UnitModelItem : ConfItem
{
    public int UnitId;
    public int Level;
    public int Grade;
    public int Reform;
    public int CommandLevel;
    public int MoneyDismiss;
    public int ReformPointReturn;
    public int ReformPointDecompose;
    public int RepairTime;
    public string Model = "";
    public string Model2 = "";
    public string BattlePreviewTexture = "";
    public string SpecialModel = "";
    public string ModelTexture = "";
    public float[] ModelTexCut = [];
    public string UITag = "";
    public string UnitTag = "";
    public string BaseUnitIcon = "";
    public string Name = "";
    public int UnitDeathEffect;
}

/// <summary>The <see cref="UnitModelItem"/> rows, by unit id and level.</summary>
public sealed class UnitModelTable(RowMaps rows) : ConfTable<UnitModelItem>(rows.Where(IsInUse))
{
    /// <summary>The grade at which a troop is formed and a chest's blueprint is shown, and whose reforms are a defence's levels.</summary>
    public const int FirstGrade = 1;

    [IndexOn("UnitId", "Level")]
    public readonly CompositeIndex IndexUnitId = null!;

    [IndexOn("UnitId", "Grade", "Reform")]
    public readonly CompositeIndex IndexUnitIdGrade = null!;

    [IndexOn("Model2")]
    public readonly GroupIndex IndexModel2 = null!;

    public UnitModelItem? Find(int unitId, int level) => IndexUnitId.Find(unitId, level);

    // A negative grade switches a row off.
    static bool IsInUse(RowMap row) => Cell.ParseInt(row[nameof(UnitModelItem.Grade)]) >= 0;
}
