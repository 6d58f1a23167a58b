/*
 * Turns marked-up text into a list of characters that each carry their own style. Parse scans once
 * from left to right and hands each bracketed piece to Apply, which opens a style through Open or
 * returns to the one before it from a stack. Strip runs the same scan and keeps only the
 * characters.
 */
using System.Globalization;

namespace Engine.Text;

/// <summary>Reads the tags b, i, color and size. Anything else between angle brackets is shown as written.</summary>
public static class RichText
{
    const float LargestSize = 500;

    static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#0000ff",
        ["brown"] = "#a52a2a",
        ["cyan"] = "#00ffff",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lime"] = "#00ff00",
        ["magenta"] = "#ff00ff",
        ["orange"] = "#ffa500",
        ["purple"] = "#800080",
        ["red"] = "#ff0000",
        ["silver"] = "#c0c0c0",
        ["white"] = "#ffffff",
        ["yellow"] = "#ffff00",
    };

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        List<TextCharacter> characters = [];
        Parse(text, default, characters);
        return string.Concat(characters.Select(character => character.Value));
    }

    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<TextCharacter> characters)
    {
        Stack<TextStyle>? outerStyles = null;
        for (var i = 0; i < text.Length; i++)
        {
            // For "<b>" the length is 2: the tag is the one character between, and skipping 2
            // lands on the bracket that the loop then steps past. When a piece is refused, only
            // its "<" is shown and the scan goes on just after it, so a real tag further along is
            // still found.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), ref style, outerStyles ??= []))
                i += length;
            else
                characters.Add(new(text[i], style));
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, ref TextStyle style, Stack<TextStyle> outerStyles)
    {
        // A closing tag ends the latest open style whatever its kind: in "<b><i>x</b>y" the y is
        // still bold. With nothing open it is dropped from the text and changes nothing.
        if (tag is "/b" or "/i" or "/color" or "/size")
        {
            if (outerStyles.TryPop(out var outer))
                style = outer;
            return true;
        }
        if (Open(tag, style) is not { } inner)
            return false;

        outerStyles.Push(style);
        style = inner;
        return true;
    }

    /// <summary>
    /// Null means that this is no tag. Names must be in lower case, and a size that is not a
    /// positive number is refused.
    /// </summary>
    static TextStyle? Open(ReadOnlySpan<char> tag, TextStyle style)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = tag[(equals + 1)..].Trim("\"' ");
        return name switch
        {
            "b" => style.Bold(),
            "i" => style.Italic(),
            "color" when equals > 0 => style with { Color = ParseColor(value) ?? style.Color },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 => style with
            {
                Size = Math.Min(size, LargestSize),
            },
            _ => null,
        };
    }

    static Color32? ParseColor(ReadOnlySpan<char> value)
    {
        if (NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named))
            value = named;
        return Color.TryParse(value, out var color) ? (Color32)color : null;
    }
}
