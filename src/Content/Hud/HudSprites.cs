/*
 * Draws the battle display's pictures as vector art, each with a name, a size and a drawing step.
 * Several names come from constants of the client classes, so the picture and its user agree on
 * one spelling. The helpers at the end hold what families of pictures share, such as rims and pen
 * widths. Static fields are set from top to bottom, so the order matters: Metals and DigitStrokes
 * must stand above the arrays made from them, and Figures above Counts. Where an array is built by
 * position, the index carries meaning, as a digit or a quality.
 */
using Client.Hud.Marks;
using Client.Hud.Notices;
using Client.Hud.Panels;
using Client.Hud.Tokens;
using Content.Interface.Kit;
using static Content.Interface.Kit.Outline;

namespace Content.Hud;

/// <summary>The pictures of the battle display.</summary>
[InAtlas]
public static class HudSprites
{
    /// <summary>
    /// Fits a box of 44 by 48: a rounded body down to y 41, then a point reaching to (22, 47).
    /// Back, shape, glow and frames all use it, so they line up when stacked.
    /// </summary>
    const string TokenOutline = "M5 1H39Q43 1 43 5V37Q43 41 39 41H27L22 47L17 41H5Q1 41 1 37V5Q1 1 5 1Z";
    /// <summary>
    /// A multiplication sign of two crossing strokes, in the same 11 by 17 box as the digits. It
    /// sits low, from y 7 to 14, beside the digits' foot at about 15.
    /// </summary>
    const string Times = "M2.5 7L8.5 14M8.5 7L2.5 14";
    /// <summary>
    /// Shared by the figures and the speed button, so that digits look equally heavy in both.
    /// </summary>
    const float DigitWeight = 2.7f;

    /// <summary>Pen strokes in a box of 11 by 17.</summary>
    static readonly string[] DigitStrokes =
    [
        Box(2.2f, 2, 6.6f, 13, 3.2f),
        "M3 4.4L6.2 2V15",
        "M2.2 4.8C2.4 1 8.8 1 8.8 5C8.8 8 3 11.5 2.2 15H9",
        "M2.3 3.6C4 0.9 8.5 1.7 8.5 4.9C8.5 7.2 6.6 8.1 4.9 8.1C10.4 8.1 9.8 15 5.3 15C3.8 15 2.7 14.4 2.1 13.3",
        "M7.4 15V2L1.7 11.3H9.5",
        "M8.4 2H3L2.5 7.8C10.4 4.8 10.6 15 5.2 15C3.8 15 2.7 14.4 2.1 13.4",
        "M7.8 2C3.6 2 2.2 6 2.2 10.6C2.2 16.5 8.8 16.4 8.8 11C8.8 6.2 3.4 6.2 2.3 10",
        "M2 2H9L4.4 15",
        Oval(5.5f, 4.9f, 2.9f, 2.9f) + Oval(5.5f, 11.5f, 3.3f, 3.5f),
        "M3.2 15C7.4 15 8.8 11 8.8 6.4C8.8 0.5 2.2 0.6 2.2 6C2.2 10.8 7.6 10.8 8.7 7",
    ];

    /// <summary>The rims of the four qualities: iron, bronze, silver and gold.</summary>
    static readonly Ink[] Metals =
    [
        (0x8F9AA3, 0x565F68),
        (0xE0A46C, 0x94592C),
        (0xFFFFFF, 0xA9B8C6),
        (0xFFEBA0, 0xD19E30),
    ];

    /// <summary>
    /// The token outline filled dark, with a translucent black edge.
    /// </summary>
    public static readonly Art TokenBack = new(
        "Token_Back",
        44,
        48,
        b => b.Edged(TokenOutline, 0x14181C, Ink.Black(0.8f), 0.8f)
    );
    public static readonly Art TokenShape = new("Token_Shape", 44, 48, b => b.Fill(TokenOutline, Ink.White()));
    /// <summary>
    /// Shaded from white to grey without any hue of its own.
    /// </summary>
    public static readonly Art TokenPlate = new(
        "Token_Plate",
        38,
        27,
        b => b.Fill(Box(0, 0, 38, 27, 2), (0xFFFFFF, 0xA4A4A4))
    );
    /// <summary>
    /// The box is 20 larger each way than the token's, and the drawing is moved in by 10 to keep it
    /// centred. The gold stroke reaches 4.5 beyond the outline and its blur needs further room. The
    /// narrower white stroke comes second so that it stays on top.
    /// </summary>
    public static readonly Art TokenGlow = new(
        "Token_Glow",
        64,
        68,
        b =>
            b.Placed(
                10,
                10,
                1,
                glow => glow.Stroke(TokenOutline, Palette.Gold, 9, blur: 2.5f).Stroke(TokenOutline, Ink.White(), 5.5f)
            )
    );
    /// <summary>
    /// One frame per entry of Metals, the index being the quality, so the names run from
    /// Token_Frame0 to Token_Frame3. The stroke is centred on the outline, and keeping it within
    /// that outline leaves the inner half, about 1.3 wide.
    /// </summary>
    public static readonly Art[] TokenFrames =
    [
        .. Metals.Select(
            (metal, quality) =>
                new Art(
                    $"Token_Frame{quality}",
                    44,
                    48,
                    b => b.Within(TokenOutline, rim => rim.Stroke(TokenOutline, metal, 2.6f))
                )
        ),
    ];

    /// <summary>
    /// The three bars differ only in name and shading, so they can replace each other without a
    /// change of layout.
    /// </summary>
    public static readonly Art OwnBar = Bar("Own", (0xC4F06E, 0x7DBE32));
    public static readonly Art AllyBar = Bar("Ally", (0xA4DBFF, 0x4E9FE0));
    public static readonly Art EnemyBar = Bar("Enemy", (0xFF9A70, 0xE8482A));

    /// <summary>
    /// Pictures made with OnGrid are drawn around (12, 12), whatever number is given last; shapes
    /// should stay between 0 and 24.
    /// </summary>
    public static readonly Art Chip = Art.OnGrid(
        "Token_Chip",
        b => b.Edged(Circle(12, 12, 10.6f), 0x14181C, 0xB9B4A4, 1.1f),
        20
    );
    /// <summary>
    /// The class name is needed in front of Star, because this field hides the imported method of
    /// the same name.
    /// </summary>
    public static readonly Art Star = Art.OnGrid(
        TokenStar.StarSprite,
        b => b.Edged(Outline.Star(12, 13, 10, 0.5f), (0xFFF0A8, 0xE8B02E), Palette.Night, 1.8f),
        14
    );
    public static readonly Art Flag = Edged("Token_Flag", "M4 2H6.6V22H4ZM6.6 3H21L17.4 8L21 13H6.6Z");
    public static readonly Art Chevron = Edged("Token_Chevron", "M3 6L12 13L21 6V12L12 19L3 12Z");
    /// <summary>
    /// An arrow pointing up. Weak uses the same arrow mirrored about y 12, so 4.6 there becomes
    /// 19.4; change both together.
    /// </summary>
    public static readonly Art Strong = Medal(
        "Token_Strong",
        (0x8CCB3C, 0x4A8418),
        "M12 4.6L18.6 12.4H14.6V18.4H9.4V12.4H5.4Z"
    );
    public static readonly Art Weak = Medal(
        "Token_Weak",
        (0xF0593A, 0xA02414),
        "M12 19.4L18.6 11.6H14.6V5.6H9.4V11.6H5.4Z"
    );

    /// <summary>
    /// The dot is a stroke only 0.1 long that owes its visible size to the pen's width of 2.4.
    /// </summary>
    public static readonly Art Exclamation = Art.OnGrid(
        ScreenHints.ExclamationSprite,
        b =>
            b.Edged("M12 2.5L22.4 21H1.6Z", (0xFFE070, 0xF0A81E), Palette.Night, 1.2f)
                .Stroke("M12 9V14.4M12 18V18.1", Palette.Night, 2.4f),
        32
    );
    /// <summary>
    /// The ring and its four ticks are joined into one path, so Inked lays the dark edge under both
    /// before any colour. The ticks run from 6.4 to 11 and so cross the ring at 8.4.
    /// </summary>
    public static readonly Art Aim = Art.OnGrid(
        ScreenHints.AimSprite,
        b => Inked(b, Circle(12, 12, 8.4f) + Rays(12, 12, 6.4f, 11, 4), 0xFF5A3C, 1.1f),
        64
    );
    public static readonly Art Shield = Art.OnGrid(
        ScreenHints.ShieldSprite,
        b => Inked(b, "M12 1.6L20.6 4.6V11C20.6 17 16.6 20.6 12 22.6C7.4 20.6 3.4 17 3.4 11V4.6Z", 0x8CD2FF, 1.1f),
        64
    );

    /// <summary>
    /// The index is the digit and also ends the name, so DigitStrokes must keep its ten entries in
    /// order from 0 to 9.
    /// </summary>
    public static readonly Art[] Figures =
    [
        .. DigitStrokes.Select((strokes, digit) => Character(UIUnitFigure.SpritePrefix + digit, strokes)),
    ];
    public static readonly Art Plus = Character(UIUnitFigure.SpritePrefix + "+", "M1.8 9H9.2M5.5 5.2V12.8");
    public static readonly Art Minus = Character(UIUnitFigure.SpritePrefix + "-", "M3.6 9H8.6");
    /// <summary>
    /// The same drawings under the names that the unit counts use, so a changed digit changes in
    /// both places.
    /// </summary>
    public static readonly Art[] Counts =
    [
        .. Figures.Select((art, digit) => art.As(TokenUnitCount.DigitPrefix + digit)),
    ];
    public static readonly Art CountSign = Character(TokenUnitCount.DigitPrefix + "x", Times);

    /// <summary>
    /// The speed is cut to a whole number, which then picks the digit and completes the name. It
    /// must lie between 0 and 9, and the two speeds must differ after the cut: 1.5 would be shown
    /// and named as 1.
    /// </summary>
    public static readonly Art NormalSpeed = Speed((int)AccelerateButton.Speeds[0], Palette.Parchment);
    public static readonly Art DoubleSpeed = Speed((int)AccelerateButton.Speeds[1], Color.Hex(0xFFD23C));
    /// <summary>
    /// Three small squares inside a broken frame: the second path draws the four corners with a
    /// dash between each pair.
    /// </summary>
    public static readonly Art Lasso = new Glyph(
        Box(6, 7, 5, 5, 1) + Box(13, 7, 5, 5, 1) + Box(9.5f, 13.4f, 5, 5, 1),
        "M2 6V3H5M9.6 3H14.4M19 3H22V6M22 10.4V14.6M22 19V22H19M14.4 22H9.6M5 22H2V19M2 14.6V10.4",
        Weight: 1.7f
    ).ToArt("Hud_Lasso");

    public static readonly Art[] ArmyFlags =
    [
        ArmyFlag(TokenFlag.AlliedFlag, Palette.Olive),
        ArmyFlag(TokenFlag.AxisFlag, Palette.Steel),
    ];

    /// <summary>Named by the ids of the weathers, in their order.</summary>
    public static readonly Art[] Skies =
    [
        .. Weather.Weathers.All.Zip(
            [
                Emblems.Clear,
                Emblems.Rain,
                Emblems.Storm,
                Emblems.Snow,
                Emblems.Blizzard,
                Emblems.Fog,
                Emblems.Sandstorm,
            ],
            (weather, emblem) => emblem.As(weather.Id)
        ),
    ];

    static Art Bar(string side, Ink ink) => new($"Token_Bar{side}", 12, 8, b => b.Fill(Box(0, 0, 12, 8), ink));

    /// <summary>
    /// White with a dark edge, so that a tint given by the user of the picture can colour it.
    /// </summary>
    static Art Edged(string name, string shape) =>
        Art.OnGrid(name, b => b.Edged(shape, Ink.White(), Palette.Night, 1.4f), 24);

    /// <summary>
    /// Painted from back to front. The white disc has a radius of 11 and the enamel 9.7, which
    /// leaves a white rim of 1.3 around the sign.
    /// </summary>
    static Art Medal(string name, Ink enamel, string sign) =>
        Art.OnGrid(
            name,
            b =>
                b.Edged(Circle(12, 12, 11), Ink.White(), Palette.Night, 0.9f)
                    .Fill(Circle(12, 12, 9.7f), enamel)
                    .Fill(sign, Ink.White()),
            28
        );

    /// <summary>
    /// The strokes must fit the 11 by 17 box with half the pen's width to spare, or they are cut at
    /// the edge.
    /// </summary>
    static Art Character(string name, string strokes) =>
        new(name, 11, 17, b => b.Stroke(strokes, Ink.White(), DigitWeight));

    /// <summary>
    /// The sign takes the left 11 units and the digit starts at 12, so its 11 units end at 23 of
    /// the 24.
    /// </summary>
    static Art Speed(int times, Color color) =>
        new(
            $"Hud_Speed{times}",
            24,
            17,
            b =>
                b.Stroke(Times, color, 2.2f)
                    .Placed(12, 0, 1, digit => digit.Stroke(DigitStrokes[times], color, DigitWeight))
        );

    /// <summary>
    /// The cloth leaves a margin of 1 for its dark edge, and the pale chevron spans its full height
    /// from 1 to 15.
    /// </summary>
    static Art ArmyFlag(string name, Color cloth) =>
        new(
            name,
            24,
            16,
            b => b.Edged(Box(1, 1, 22, 14, 1), cloth, Palette.Night).Fill("M5 1H9L15 8L9 15H5L11 8Z", Palette.Parchment)
        );

    /// <summary>
    /// Strokes the line twice, the dark one first. Being 0.8 wider, it shows as an edge of 0.4 on
    /// both sides: for a width of 1.1 the dark stroke is 1.9.
    /// </summary>
    static void Inked(Brush b, string line, Ink ink, float width) =>
        b.Stroke(line, Ink.Black(0.65f), width + 0.8f).Stroke(line, ink, width);
}
