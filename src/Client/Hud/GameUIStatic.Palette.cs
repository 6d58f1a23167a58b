/*
 * Reads the palette from the global configuration values: each getter names a colour key, and
 * PaletteColor joins its three channels with an alpha stored under a key of its own. Nothing is
 * cached here, so each call looks up and parses the text again.
 */
using System.Globalization;

namespace Client.Hud;

public static partial class GameUIStatic
{
    public static Color GetPalette_BrightRed(int alphaId) => PaletteColor("Palette_BrightRed", alphaId);

    public static Color GetPalette_BrightGreen(int alphaId) => PaletteColor("Palette_BrightGreen", alphaId);

    public static Color GetPalette_BrightBlue(int alphaId) => PaletteColor("Palette_BrightBlue", alphaId);

    public static Color GetPalette_DarkRed(int alphaId) => PaletteColor("Palette_DarkRed", alphaId);

    public static Color GetPalette_DarkGreen(int alphaId) => PaletteColor("Palette_DarkGreen", alphaId);

    public static Color GetPalette_DarkBlue(int alphaId) => PaletteColor("Palette_DarkBlue", alphaId);

    public static Color GetPalette_BrightYellow(int alphaId) => PaletteColor("Palette_BrightYellow", alphaId);

    public static Color GetPalette_DarkColor(int alphaId) => PaletteColor("Palette_DarkColor", alphaId);

    public static Color GetPalette_ObstacleOuline1(int alphaId) => PaletteColor("Palette_ObstacleOuline1", alphaId);

    public static Color GetPalette_Obstacle2(int alphaId) => PaletteColor("Palette_Obstacle2", alphaId);

    public static Color GetPalette_ObstacleOuline2(int alphaId) => PaletteColor("Palette_ObstacleOuline2", alphaId);

    /// <summary>
    /// Pieces after the third are ignored, and fewer than three throw: "1,0.5,0,9" gives 1, 0.5 and
    /// 0. The invariant culture keeps the point as the decimal sign whatever the machine's
    /// language.
    /// </summary>
    public static float[] StringToFloat3(string str) =>
        [.. str.Split(',')[..3].Select(piece => float.Parse(piece, CultureInfo.InvariantCulture))];

    static Color PaletteColor(string key, int alphaId)
    {
        var conf = Conf.GetInstance();
        var rgb = StringToFloat3(conf.GlobalValueString(key));
        // An alphaId of 2 reads the key Palette_Alpha2, whichever colour is asked for.
        return new Color(rgb[0], rgb[1], rgb[2], conf.GlobalValueFloat("Palette_Alpha" + alphaId));
    }
}
