namespace ZRData.Tables;

/// <summary>The price of bringing a unit to a level.</summary>
public sealed class UnitCostItem : ConfItem
{
    public int UpgradeBlueprint;
    public int UpgradeMoney;
    public int UpgradeReformPoint;
}

/// <summary>The <see cref="UnitCostItem"/> rows, by unit id and level.</summary>
public sealed class UnitCostTable(RowMaps rows) : ConfTable<UnitCostItem>(rows)
{
    [IndexOn("UnitId", "Level")]
    public readonly CompositeIndex IndexUnitId = null!;

    public UnitCostItem? Find(int unitId, int level) => IndexUnitId.Find(unitId, level);
}
