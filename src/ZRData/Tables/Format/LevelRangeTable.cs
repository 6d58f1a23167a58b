using System.IO;

namespace ZRData.Tables;

/// <summary>A table whose rows each cover a range of levels of one unit; the first row wins an overlap.</summary>
public abstract class LevelRangeTable<T> : ConfTable<T>
    where T : ConfItem, new()
{
    // Far above any real table, and low enough that a damaged range cannot exhaust memory.
    const long MaxPairs = 1_000_000;

    public readonly Dictionary<(int UnitId, int Level), T> IndexUnitIdLv = [];

    protected LevelRangeTable(RowMaps rows, Func<T, (int UnitId, int[] Levels)> coverage)
        : base(rows)
    {
        long pairs = 0;
        foreach (var item in GetItems())
        {
            if (coverage(item) is not (var unitId, [var first, var last, ..]))
                throw new InvalidDataException($"{typeof(T).Name} needs a first and a last level.");
            pairs += System.Math.Max(0, (long)last - first + 1);
            if (pairs > MaxPairs)
                throw new InvalidDataException($"{GetType().Name} covers too many levels.");
            for (long level = first; level <= last; level++)
                if (!IndexUnitIdLv.TryAdd((unitId, (int)level), item))
                    ConfLog.Error($"Id:{unitId} Lv:{level}");
        }
    }

    public T? GetItemByIdLv(int id, int lv) => IndexUnitIdLv.GetValueOrDefault((id, lv));
}
