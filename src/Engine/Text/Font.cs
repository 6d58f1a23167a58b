using System.IO;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Engine.Text;

/// <summary>The metrics and outlines of one typeface. Sizes are em heights; nothing here needs a window.</summary>
public sealed unsafe class Font
{
    /// <summary>Distance between baselines, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, in ems; puts capitals in the middle of the line.</summary>
    public const float Ascent = 0.98f;

    const int SpacesPerTab = 4;

    static readonly string[] FileNames =
    [
        "OpenSans-Regular",
        "OpenSans-Bold",
        "OpenSans-Italic",
        "OpenSans-BoldItalic",
        "OpenSans_Condensed-Bold",
    ];

    static readonly Font?[] Loaded = new Font?[FileNames.Length];

    readonly stbtt_fontinfo outlines;
    readonly float emsPerUnit;
    readonly Dictionary<char, float> advances = [];

    Font(FontFace face)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", FileNames[(int)face] + ".ttf");
        outlines = CreateFont(File.ReadAllBytes(path), 0) ?? throw new InvalidDataException($"{path} is not a font.");
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(outlines, 1);
    }

    public static Font Of(FontFace face) => Loaded[(int)face] ??= new Font(face);

    /// <summary>How far the pen moves for a character. One the font lacks takes the room of its empty box.</summary>
    public float Advance(char character, float size)
    {
        if (!advances.TryGetValue(character, out var ems))
            advances[character] = ems = ReadAdvance(character);
        return ems * size;
    }

    public float Width(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character, size);
        return width;
    }

    public float GlyphHeight(char character, float size)
    {
        int left,
            top,
            right,
            bottom;
        var scale = size * emsPerUnit;
        stbtt_GetCodepointBitmapBox(outlines, character, scale, scale, &left, &top, &right, &bottom);
        return bottom - top;
    }

    internal static bool IsBlank(char character) =>
        char.IsWhiteSpace(character) || char.IsControl(character) || char.IsLowSurrogate(character);

    /// <summary>Draws a character with its pen <paramref name="shift"/> of a pixel to the right.</summary>
    internal GlyphBitmap Rasterise(char character, float pixelSize, float shift, int margin)
    {
        int left,
            top,
            right,
            bottom;
        var scale = pixelSize * emsPerUnit;
        stbtt_GetCodepointBitmapBoxSubpixel(outlines, character, scale, scale, shift, 0, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        var bitmap = new GlyphBitmap(left - margin, margin - top, width + 2 * margin, height + 2 * margin);
        fixed (byte* coverage = bitmap.Coverage)
        {
            var start = coverage + margin * bitmap.Width + margin;
            stbtt_MakeCodepointBitmapSubpixel(
                outlines,
                start,
                width,
                height,
                bitmap.Width,
                scale,
                scale,
                shift,
                0,
                character
            );
        }
        return bitmap;
    }

    float ReadAdvance(char character)
    {
        if (character == '\t')
            return SpacesPerTab * ReadAdvance(' ');
        if (char.IsControl(character) || char.IsLowSurrogate(character))
            return 0;

        int advance,
            bearing;
        stbtt_GetCodepointHMetrics(outlines, character, &advance, &bearing);
        return advance * emsPerUnit;
    }
}
