using System.Globalization;

namespace Client.Deploy;

/// <summary>One team of a formation file. A plane has its strategy in place of a spot.</summary>
sealed record FormationRecord(int UnitId, int Level, int Star, int Count, int Spot, int Layer, float[] Path)
{
    /// <summary>Two numbers that open every file, and that nothing reads.</summary>
    public const string Header = "0.00|0.00";

    const char sign1 = '|';
    const char sign2 = '+';
    const char sign3 = ',';
    const int HeaderItems = 2;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The records of a file, with null for each that is malformed.</summary>
    public static IEnumerable<FormationRecord?> ReadAll(string file) =>
        file.Trim().Split(sign1) is { Length: >= HeaderItems } items ? items.Skip(HeaderItems).Select(Parse) : [null];

    /// <summary>As it is appended to a file.</summary>
    public override string ToString() =>
        sign1
        + string.Join(sign2, UnitId, Level, Star, Count, Spot, Layer)
        + sign2
        + string.Join(sign3, Path.Select(coordinate => coordinate.ToString("F2", Invariant)));

    static FormationRecord? Parse(string record)
    {
        if (record.Split(sign2) is not [.. var fields, var points])
            return null;
        var path = Numbers<float>(points.Length > 0 ? points.Split(sign3) : []);
        return
            Numbers<int>(fields) is [var unit, var level, var star, var count, var spot, var layer]
            && path is not null
            && path.Length % 2 == 0
            ? new(unit, level, star, count, spot, layer, path)
            : null;
    }

    static T[]? Numbers<T>(string[] texts)
        where T : struct, IParsable<T>
    {
        var numbers = new T[texts.Length];
        return texts.Index().All(text => T.TryParse(text.Item, Invariant, out numbers[text.Index])) ? numbers : null;
    }
}
