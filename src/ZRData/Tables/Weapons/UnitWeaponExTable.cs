namespace ZRData.Tables;

/// <summary>A second weapon that some of a troop may carry.</summary>
public sealed class UnitWeaponExItem : WeaponItem;

/// <summary>The <see cref="UnitWeaponExItem"/> rows, by weapon id.</summary>
public sealed class UnitWeaponExTable(RowMaps rows) : ConfTable<UnitWeaponExItem>(rows)
{
    [IndexOn("WeaponId")]
    public readonly UniqueIndex IndexWeaponId = null!;
}
