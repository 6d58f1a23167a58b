namespace ZRData.Tables;

/// <summary>
/// Which units a chest's points go to: those of the quality that the points are of, or of the nearest quality that the
/// player's headquarters has opened, the lower of two as near.
/// </summary>
public static class ChestQualities
{
    /// <summary>The qualities of points that a chest holds, from 0 to 3.</summary>
    public const int Count = 4;

    /// <summary>The units that a chest may give points to at a headquarters level.</summary>
    public static IEnumerable<UnitInfoItem> Units(Conf tables, int commandLevel) =>
        tables.UnitInfo.OpenedAt(commandLevel);

    /// <summary>The qualities of those units, each once, from the lowest.</summary>
    public static List<int> Open(Conf tables, int commandLevel) =>
        [.. Units(tables, commandLevel).Select(unit => unit.Quality).Distinct().Order()];

    /// <summary>The quality of the units that points of <paramref name="quality"/> go to; none where no unit is open.</summary>
    public static int? Landing(int quality, IReadOnlyCollection<int> open) =>
        open.Count == 0 ? null : open.OrderBy(one => int.Abs(one - quality)).ThenBy(one => one).First();
}
