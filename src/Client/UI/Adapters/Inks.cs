using System.Globalization;

namespace Client.UI.Adapters;

/// <summary>
/// The colours that the screens write amounts and costs in, as colours for a label and as tags for rich text. The
/// interface's palette takes its ink from here.
/// </summary>
public static class Inks
{
    /// <summary>Text on paper and brass.</summary>
    public static readonly Color Ink = Color.Hex(0x37281E);

    /// <summary>A figure that is met, or a gain, on paper.</summary>
    public static readonly Color GreenInk = Color.Hex(0x46693C);

    /// <summary>A shortfall on a dark ground.</summary>
    public static readonly Color LackOnDark = Color.Hex(0xFF2323);

    /// <summary>A shortfall on paper.</summary>
    public static readonly Color LackOnPaper = Color.Hex(0xFF1E1E);

    /// <summary>The rich text tags that open a run of each ink.</summary>
    public static readonly string InkTag = Tag(Ink),
        GreenInkTag = Tag(GreenInk),
        LackOnDarkTag = Tag(LackOnDark),
        LackOnPaperTag = Tag(LackOnPaper);

    /// <summary>The rich text tag that opens a run of this colour: "&lt;color=#37281EFF&gt;".</summary>
    public static string Tag(Color colour) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"<color=#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}{Byte(colour.A):X2}>"
        );

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
