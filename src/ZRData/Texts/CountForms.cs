using System.Globalization;

namespace ZRData.Texts;

/// <summary>
/// Fills the placeholders of a text, where a count may choose its own words: "{0:once|# times}" reads "once" for 1 and
/// "3 times" for 3, with "#" standing for the count. Any other placeholder is written as the invariant culture writes it.
/// </summary>
public sealed class CountForms : IFormatProvider, ICustomFormatter
{
    public const char Separator = '|';
    public const char Count = '#';

    public static readonly CountForms Instance = new();

    CountForms() { }

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format?.Split(Separator) is [var one, var other])
        {
            string written = Written(arg, null);
            return (IsOne(arg) ? one : other).Replace(Count.ToString(), written, StringComparison.Ordinal);
        }
        return Written(arg, format);
    }

    static string Written(object? arg, string? format) =>
        arg is IFormattable formattable
            ? formattable.ToString(format, CultureInfo.InvariantCulture)
            : arg?.ToString() ?? "";

    /// <summary>A count of one in any integer type, or in a text: screens often pass the figures they show.</summary>
    static bool IsOne(object? arg) =>
        arg switch
        {
            sbyte or byte or short or ushort or int or uint or long or ulong => Convert.ToDecimal(
                arg,
                CultureInfo.InvariantCulture
            ) == 1,
            string text => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long count)
                && count == 1,
            _ => false,
        };
}
