using Content.Interface.Kit;
using static Content.Interface.Kit.Outline;

namespace Content.Classic;

/// <summary>The pictures that the earlier battle screens ask for by name.</summary>
[InAtlas]
public static class ClassicSprites
{
    const float MarkSize = 96;

    /// <summary>Letters on a grid of 12 by 20, as the level figures are drawn.</summary>
    static readonly (string Mark, string Line, Ink Plate)[] MarkLetters =
    [
        ("S", "M9.2 5.4C8.4 3 3.4 2.4 2.9 5.6C2.4 9 9.6 9.2 9.4 13.6C9.2 17.6 3.6 17.8 2.6 14.8", (0xF6D77A, 0xB7831F)),
        ("A", "M2 17L6 3L10 17M3.5 12H8.5", (0xD9DEE3, 0x8C98A4)),
        ("B", "M3 3V17H6.8C10.8 17 10.8 10 6.8 10H3M3 10H6.4C9.8 10 9.8 3 6.4 3H3", (0xE2A477, 0x9A5A2C)),
        ("C", "M9.6 5.2C8.2 2.4 2.6 2.4 2.6 10C2.6 17.6 8.2 17.6 9.6 14.8", (0x8E9AA6, 0x4E5964)),
    ];

    /// <summary>The total mark's plate: "bg_Sji_01" and its kind.</summary>
    public static readonly Art[] TotalMarks =
    [
        .. MarkLetters.Select(mark => new Art(
            $"bg_{mark.Mark}ji_01",
            MarkSize,
            MarkSize,
            b => PaintMark(b, mark.Line, mark.Plate)
        )),
    ];

    /// <summary>The small badge of one condition.</summary>
    public static readonly Art[] SmallMarks =
    [
        .. MarkLetters.Select(mark => new Art(
            $"Classic_Mark_{mark.Mark}",
            48,
            48,
            b => PaintMark(b, mark.Line, mark.Plate, 0.5f)
        )),
    ];

    /// <summary>Bronze, silver and gold medals for the elite tasks.</summary>
    public static readonly Art[] EliteMedals =
    [
        Emblems.Medal.As("icon_tongxun_01"),
        Emblems.Medal.As("icon_yinxun_01"),
        Emblems.Medal.As("icon_jinxun_01"),
    ];

    /// <summary>The small token's second background: a plate with a rim, tinted by side.</summary>
    public static readonly Art TokenPlate = new(
        Client.Classic.Tokens.SmallToken.SecondBackground,
        40,
        40,
        b => b.Fill(Box(2, 2, 36, 36, 7), Ink.White()).Stroke(Box(3.5f, 3.5f, 33, 33, 6), Ink.White(0.55f), 2)
    );

    /// <summary>Dims a team that is out of sight.</summary>
    public static readonly Art TokenCover = new(
        Client.Classic.Tokens.SmallToken.CoverSprite,
        40,
        40,
        b => b.Fill(Box(2, 2, 36, 36, 7), Ink.White())
    );

    /// <summary>Marks a decoy troop: a hollow figure.</summary>
    public static readonly Art GhostMark = Art.OnGrid(
        Client.Classic.Tokens.SmallToken.GhostSprite,
        b => b.Stroke(Circle(12, 6.5f, 3.5f) + "M5 21V16C5 11 19 11 19 16V21", Ink.White(), 2.4f),
        size: 16
    );

    static void PaintMark(Brush b, string letter, Ink plate, float scale = 1)
    {
        float size = MarkSize * scale;
        b.Fill(Circle(size / 2, size / 2, size / 2 - 2), plate);
        b.Stroke(Circle(size / 2, size / 2, size / 2 - 5 * scale), (0xFFF4D6, 0xFFF4D6), 2 * scale);
        b.Placed(size * 0.25f, size * 0.1f, size / 24, grid => grid.Stroke(letter, 0x2A1E12, 3.2f));
    }
}
