/*
 * Converts between the text of a table cell and the value of a field, both ways and in the
 * invariant culture. Parsing looks up the target type in one map of delegates, and through CanHold
 * that map also decides which fields count as columns. Formatting goes by the value's runtime type
 * and refuses an element that contains a separator. Bad text throws, and ConfItem.Initialize turns
 * that into a log entry.
 */
using System.Collections;
using System.Globalization;

namespace ZRData.Tables;

/// <summary>The cell syntax: "," between elements, ";" inside an element, ":" after a key.</summary>
public static class Cell
{
    /// <summary>
    /// Adding a type here also turns public row fields of that type into columns, which each row
    /// must then supply.
    /// </summary>
    static readonly Dictionary<Type, Func<string, object>> Parsers = new()
    {
        [typeof(string)] = text => text,
        [typeof(int)] = text => Int(text),
        [typeof(float)] = text => Float(text),
        [typeof(string[])] = Pieces,
        [typeof(int[])] = text => Array.ConvertAll(Pieces(text), ParseInt),
        [typeof(float[])] = text => Array.ConvertAll(Pieces(text), ParseFloat),
        [typeof(Dictionary<string, string>)] = text => Map(text, value => value.Trim()),
        [typeof(Dictionary<string, int>)] = text => Map(text, ParseInt),
        [typeof(Dictionary<string, float>)] = text => Map(text, ParseFloat),
        [typeof(Dictionary<string, string[]>)] = text => Map(text, value => value.Split(';')),
        [typeof(List<string[]>)] = text => Lists(text, value => value),
        [typeof(List<float[]>)] = text => Lists(text, ParseFloat),
    };

    public static bool CanHold(Type type) => Parsers.ContainsKey(type);

    public static object Parse(Type type, string text) => Parsers[type](text);

    /// <summary>
    /// Only a wholly empty cell counts as 0. List and map elements go straight to ParseInt, so
    /// "1,,2" throws.
    /// </summary>
    public static int Int(string text) => text.Length == 0 ? 0 : ParseInt(text);

    public static float Float(string text) => text.Length == 0 ? 0 : ParseFloat(text);

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => ParseFinite<float>(text);

    public static double ParseDouble(string text) => ParseFinite<double>(text);

    /// <summary>The text that reads back as <paramref name="value"/>.</summary>
    public static string Format(object? value) => Format(value, ',');

    /// <summary>
    /// The order of cases matters: strings and maps are also enumerable, and enums are also
    /// formattable, so each comes before the wider case.
    /// </summary>
    static string Format(object? value, char separator) =>
        value switch
        {
            null => "",
            string text => text,
            bool flag => flag ? "1" : "0",
            Enum member => member.ToString("D"),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            IDictionary map => string.Join(
                ',',
                map.Keys.Cast<object>().Select(key => $"{Element(key, ",:")}:{Element(map[key], ",:")}")
            ),
            IEnumerable list => string.Join(
                separator,
                list.Cast<object>().Select(element => Element(element, $",{separator}"))
            ),
            _ => throw new ArgumentException($"A cell cannot hold a {value.GetType().Name}."),
        };

    // The syntax has no escapes, so a separator inside an element would read back as other data.
    static string Element(object? value, string separators)
    {
        var text = Format(value, ';');
        return text.AsSpan().ContainsAny(separators)
            ? throw new ArgumentException($"The cell element \"{text}\" contains one of \"{separators}\".")
            : text;
    }

    static T ParseFinite<T>(string text)
        where T : IFloatingPoint<T>
    {
        // Parsing accepts "NaN" and turns an overflow such as "1e999" into infinity, hence the
        // check that follows.
        var value = T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return T.IsFinite(value) ? value : throw new FormatException($"\"{text}\" is not a finite number.");
    }

    /// <summary>
    /// Splitting an empty text would give one empty element, so an empty cell is made an empty
    /// array first.
    /// </summary>
    static string[] Pieces(string text) => text.Length == 0 ? [] : text.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>
    /// "1;2,3" gives the arrays [1, 2] and [3].
    /// </summary>
    static List<T[]> Lists<T>(string text, Converter<string, T> parse) =>
        [.. Pieces(text).Select(piece => Array.ConvertAll(piece.Split(';'), parse))];

    /// <summary>
    /// A piece without exactly one colon is skipped, so "a:1,b,c:2:3" gives only a = 1. A repeated
    /// key throws.
    /// </summary>
    static Dictionary<string, T> Map<T>(string text, Func<string, T> parse) =>
        Pieces(text)
            .Select(piece => piece.Split(':'))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0].Trim(), parts => parse(parts[1]));
}
