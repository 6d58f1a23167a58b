namespace ZRData.Tables;

/// <summary>How a bullet fares against armour: columns "ArmorType0" onward, each "armour ignored, damage factor".</summary>
public sealed class UnitBulletItem : ConfItem;

/// <summary>The <see cref="UnitBulletItem"/> rows, by bullet id.</summary>
public sealed class UnitBulletTable(RowMaps rows) : ConfTable<UnitBulletItem>(rows)
{
    [IndexOn("BulletId")]
    public readonly UniqueIndex IndexBulletId = null!;

    public float GetArmorIgnore(int bulletId, int armorType) => GetValue(bulletId, armorType, 0, "ArmorIgnore");

    public float GetDamageFix(int bulletId, int armorType) => GetValue(bulletId, armorType, 1, "DamageFix");

    float GetValue(int bulletId, int armorType, int element, string sheet)
    {
        if (IndexBulletId.Find(bulletId) is not { } bullet)
        {
            ConfLog.Error($"No bulletId in {sheet} Sheet!! {bulletId}");
            return 0;
        }
        var column = $"ArmorType{armorType}";
        return bullet.HasField(column) ? bullet.GetFieldFloatArray(column).ElementAtOrDefault(element) : 0;
    }
}
