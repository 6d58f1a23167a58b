using System.Collections.Concurrent;

namespace ZRData.Tables;

/// <summary>How a bullet fares against armour: columns "ArmorType0" onward, each "armour ignored, damage factor".</summary>
public sealed class UnitBulletItem : ConfItem;

/// <summary>The <see cref="UnitBulletItem"/> rows, by bullet id.</summary>
public sealed class UnitBulletTable(RowMaps rows) : ConfTable<UnitBulletItem>(rows)
{
    [IndexOn("BulletId")]
    public readonly UniqueIndex IndexBulletId = null!;

    // The battle asks for every shot and every search, from the logic thread and the screens alike: read each cell once.
    readonly ConcurrentDictionary<(int BulletId, int ArmorType), float[]> cells = new();

    public float GetArmorIgnore(int bulletId, int armorType) => GetValue(bulletId, armorType, 0, "ArmorIgnore");

    public float GetDamageFix(int bulletId, int armorType) => GetValue(bulletId, armorType, 1, "DamageFix");

    float GetValue(int bulletId, int armorType, int element, string sheet)
    {
        if (cells.TryGetValue((bulletId, armorType), out var known))
            return known.ElementAtOrDefault(element);
        if (IndexBulletId.Find(bulletId) is not { } bullet)
        {
            ConfLog.Error($"No bulletId in {sheet} Sheet!! {bulletId}");
            return 0;
        }
        var column = $"ArmorType{armorType}";
        var values = bullet.HasField(column) ? bullet.GetFieldFloatArray(column) : [];
        return cells.GetOrAdd((bulletId, armorType), values).ElementAtOrDefault(element);
    }
}
