namespace ZRData.Tables;

/// <summary>A unit's main weapon at one level.</summary>
public sealed class UnitWeaponItem : WeaponItem;

/// <summary>The <see cref="UnitWeaponItem"/> rows, by unit id and level.</summary>
public sealed class UnitWeaponTable(RowMaps rows) : ConfTable<UnitWeaponItem>(rows)
{
    [IndexOn("UnitId", "Level")]
    public readonly CompositeIndex IndexUnitId = null!;

    public UnitWeaponItem? Find(int unitId, int level) => IndexUnitId.Find(unitId, level);
}
