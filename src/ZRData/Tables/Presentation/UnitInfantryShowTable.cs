namespace ZRData.Tables;

/// <summary>The soldiers that stand for an infantry troop in the screens.</summary>
public sealed class UnitInfantryShowItem : ConfItem
{
    public string[] ModelAnchor = [];
    public int[] WeaponType = [];
    public string[] AnimationName = [];
}

/// <summary>The <see cref="UnitInfantryShowItem"/> rows, by unit id and level.</summary>
public sealed class UnitInfantryShowTable(RowMaps rows) : ConfTable<UnitInfantryShowItem>(rows)
{
    [IndexOn("UnitId", "Lv")]
    public readonly CompositeIndex IndexUnitIdLv = null!;
}
