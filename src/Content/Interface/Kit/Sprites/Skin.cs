/*
 * Paints the window parts as Art with vector brushes, under names made of Prefix and the field's
 * name. Whole makes a picture of one piece, Sliced adds a border that marks off the corners and
 * edges for stretching, and Key builds the buttons on top of Sliced. Raised, Sunken and Gloss give
 * the parts their common relief, so a change there shows in several pictures at once. Sizes inside
 * a paint function have to match the width and height given beside it.
 */
using System.Runtime.CompilerServices;
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>The plates, frames and fittings that windows are made of. The pale ones are meant to be tinted.</summary>
[InAtlas]
public static class Skin
{
    const string Prefix = "Skin_";
    /// <summary>
    /// Matches the fields whose names begin with Button, such as "Skin_ButtonOlive", but not
    /// RoundButton, which becomes "Skin_RoundButton".
    /// </summary>
    public const string ButtonPrefix = Prefix + "Button";

    /// <summary>
    /// Static fields are set from top to bottom, and paint functions below read these two. Keep
    /// them above the pictures, so that a function run during set-up finds them filled.
    /// </summary>
    static readonly Ink BrassEdge = (0xE9CD86, 0x8A6A2C);
    static readonly Ink DarkEdge = 0x0B0D10;

    public static readonly Art Blank = Whole(8, 8, _ => { });
    public static readonly Art Solid = Whole(8, 8, b => b.Fill(Box(0, 0, 8, 8), Ink.White()));
    public static readonly Art Rounded = Sliced(24, 24, 8, b => b.Fill(Box(0, 0, 24, 24, 5), Ink.White()));
    public static readonly Art Rim = Sliced(24, 24, 8, b => b.Stroke(Box(1, 1, 22, 22, 4), Ink.White(), 2));
    public static readonly Art Disc = Whole(80, 80, b => b.Fill(Circle(40, 40, 39), Ink.White()));
    public static readonly Art Ring = Whole(80, 80, b => b.Stroke(Circle(40, 40, 36), Ink.White(), 6));
    public static readonly Art ThinRing = Whole(160, 160, b => b.Stroke(Circle(80, 80, 78), Ink.White(), 3));

    /// <summary>A plate with a round hole: it fills the corners of a square cut-out that should look round.</summary>
    public static readonly Art Hole = Whole(
        160,
        160,
        b => b.Fill(Box(0, 0, 160, 160), Ink.White()).Erase(Circle(80, 80, 79))
    );
    public static readonly Art Glow = Whole(64, 64, b => b.Fill(Circle(32, 32, 16), Ink.White(), blur: 6.5f));
    public static readonly Art Fade = Whole(8, 64, b => b.Fill(Box(0, 0, 8, 64), Ink.Fading(Color.White, 1, 0)));
    /// <summary>
    /// The border of 58 leaves only 4 units in the middle to stretch. It has to be that wide to
    /// hold the rounded corner and the whole run of the blur around it.
    /// </summary>
    public static readonly Art Shadow = Sliced(
        120,
        120,
        58,
        b => b.Fill(Box(26, 26, 68, 68, 8), Ink.Black(0.7f), blur: 10)
    );

    public static readonly Art Dialog = Sliced(96, 120, 28, PaintDialog);
    public static readonly Art Header = Sliced(48, 57, 16, PaintHeader);
    public static readonly Art Card = Sliced(
        40,
        64,
        10,
        b => Raised(b, Box(1, 1, 38, 62, 4), (0x3C4650, 0x303841), (0x66727E, 0x3A434D))
    );
    public static readonly Art CardChosen = Sliced(
        40,
        64,
        10,
        b => Raised(b, Box(1, 1, 38, 62, 4), (0x4D5540, 0x373E33), BrassEdge, 2)
    );
    public static readonly Art Well = Sliced(
        32,
        32,
        12,
        b => Sunken(b, Box(0, 0, 32, 32, 4), 0x191D22, (0x0B0D10, 0x46505B))
    );
    public static readonly Art Field = Sliced(
        32,
        32,
        12,
        b => Sunken(b, Box(0, 0, 32, 32, 4), 0x14171B, (0x6B5B36, 0x9C8348))
    );
    public static readonly Art Paper = Sliced(64, 64, 20, PaintPaper);

    /// <summary>The paper without its ruled line, for words that stand too near its edge to keep inside the line.</summary>
    public static readonly Art PaperPlain = Sliced(64, 64, 20, b => PaintSheet(b));

    /// <summary>Smoked glass, for plates over the battlefield.</summary>
    public static readonly Art Hud = Sliced(
        32,
        32,
        10,
        b =>
            b.Fill(Plate(0.5f, 0.5f, 31, 31, 5), new Ink(Color.Hex(0x232930, 0.9f), Color.Hex(0x12151A, 0.9f)))
                .Stroke(Plate(0.6f, 0.6f, 30.8f, 30.8f, 5), Ink.Fading(Palette.Brass, 0.85f, 0.45f))
    );

    /// <summary>A strip that fades out at both ends, behind announcements.</summary>
    public static readonly Art Banner = Whole(
        128,
        48,
        b =>
            b.Fill(Box(20, -40, 88, 128), Palette.Night.WithAlpha(0.88f), blur: 8)
                .Fill("M0 0.6L64 0L128 0.6L64 1.6ZM0 47.4L64 46.4L128 47.4L64 48Z", Palette.Brass)
    );

    public static readonly Art Divider = Whole(
        128,
        8,
        b => b.Fill("M0 4L20 3.4H108L128 4L108 4.6H20Z", Palette.Brass.WithAlpha(0.6f))
    );

    /// <summary>
    /// The colours are the face's top, the face's bottom and the lit edge. The lip is the bottom
    /// colour darkened, and shows for 3 units because its plate is 46 tall and the face 43.
    /// </summary>
    public static readonly Art ButtonOlive = Key(0x839F45, 0x566F2A, 0xBBD377);
    public static readonly Art ButtonSteel = Key(0x5E6C7A, 0x3E4954, 0x98A7B5);
    public static readonly Art ButtonRust = Key(0xC85F36, 0x8F3A1E, 0xF0996F);
    public static readonly Art ButtonBrass = Key(0xCFA23F, 0x94681C, 0xFBE39B);
    public static readonly Art ButtonDisabled = Key(0x3F4449, 0x373B40, 0x50555B);

    public static readonly Art RoundButton = Whole(
        80,
        80,
        b =>
            b.Edged(Circle(40, 40, 37.5f), BrassEdge, DarkEdge, 1.5f)
                .Edged(Circle(40, 40, 33), (0x56636F, 0x272E36), DarkEdge)
                .Stroke(Circle(40, 40, 32), Ink.Fading(Color.White, 0.35f, 0))
    );

    public static readonly Art Tab = Sliced(
        40,
        40,
        12,
        b => Raised(b, TabShape, (0x2A3139, 0x20252B), (0x56616C, 0x2B323A))
    );
    /// <summary>
    /// The bar at the foot, from y = 36 to 39, lies within the bottom border of 12, so it keeps its
    /// thickness when the tab is stretched.
    /// </summary>
    public static readonly Art TabChosen = Sliced(
        40,
        40,
        12,
        b =>
            Raised(b, TabShape, (0x6C833C, 0x46592A), (0xBBD377, 0x46592A))
                .Fill(Box(1, 36, 38, 3), (0xF3D688, 0xB8923F))
    );

    public static readonly Art Track = Sliced(
        16,
        16,
        4,
        b => Sunken(b, Box(0, 0, 16, 16, 3), 0x101317, (0x07090B, 0x4C5864))
    );
    public static readonly Art Fill = Sliced(12, 12, 2, b => b.Within(Box(0, 0, 12, 12, 1.5f), Gloss));
    public static readonly Art Strip = Whole(12, 12, Gloss);
    /// <summary>
    /// The border sits just above the corner radius of 2.6 and leaves 0.66 of the 6 units to
    /// stretch. A wider border would make the two sides overlap.
    /// </summary>
    public static readonly Art Thumb = Sliced(
        6,
        16,
        2.67f,
        b => b.Fill(Box(0, 0, 6, 16, 2.6f), Palette.Brass.WithAlpha(0.8f))
    );
    public static readonly Art Pill = Sliced(
        28,
        24,
        11.67f,
        b => b.Edged(Box(1, 1, 26, 22, 11), (0xFFFFFF, 0xC4C4C4), Ink.Black(0.75f))
    );
    public static readonly Art Socket = Whole(
        28,
        28,
        b => Sunken(b, Circle(14, 14, 13.5f), 0x14171B, (0x6B5B36, 0x9C8348))
    );
    /// <summary>
    /// The same size as Socket but with a smaller circle, 12 against 13.5, so the socket's rim
    /// shows around it when they are stacked. The inner disc runs from dark to light, against the
    /// outer one, and looks dished.
    /// </summary>
    public static readonly Art Knob = Whole(
        28,
        28,
        b =>
            b.Edged(Circle(14, 14, 12), (0xF8E3A4, 0x9A7530), DarkEdge, 1.2f)
                .Fill(Circle(14, 14, 8), (0xB8923F, 0xEBD08A))
    );

    /// <summary>Four corner marks that point something out.</summary>
    public static readonly Art Brackets = Sliced(
        48,
        48,
        22,
        b =>
            b.Mirrored(
                24,
                half =>
                    half.Stroke("M4 18V4H18M4 30V44H18", Ink.Black(0.6f), 6)
                        .Stroke("M4 18V4H18M4 30V44H18", Palette.Gold, 3.5f)
            )
    );

    /// <summary>
    /// The bottom edge is straight with no cut corners, unlike a Plate, so that a tab can stand on
    /// what is below it.
    /// </summary>
    const string TabShape = "M1 39V8L8 1H32L39 8V39Z";

    static Art Whole(float width, float height, Action<Brush> paint, [CallerMemberName] string name = "") =>
        new(Prefix + name, width, height, paint);

    /// <summary>
    /// The name comes from the calling field. Key has to pass its own name on, or its buttons would
    /// all be called "Skin_Key".
    /// </summary>
    static Art Sliced(
        float width,
        float height,
        float border,
        Action<Brush> paint,
        [CallerMemberName] string name = ""
    ) => new(Prefix + name, width, height, paint, new Edges(border));

    /// <summary>A button's face: a bevelled key that stands on a darker lip.</summary>
    static Art Key(int top, int bottom, int light, [CallerMemberName] string name = "") =>
        Sliced(
            40,
            48,
            12,
            b =>
                b.Edged(Plate(1, 1, 38, 46, 5), Color.Hex(bottom).Shade(0.55f), DarkEdge)
                    .Fill(Plate(1, 1, 38, 43, 5), (top, bottom))
                    .Stroke(Plate(1.6f, 1.6f, 36.8f, 41.8f, 4.7f), Ink.Fading(Color.Hex(light), 1, 0.2f), 1.2f),
            name
        );

    /// <summary>
    /// The edge is stroked at twice the width because Within hides the outer half: a width of 2 is
    /// a stroke of 4 with 2 showing. It returns the brush so that TabChosen can add its bar.
    /// </summary>
    static Brush Raised(Brush b, string shape, Ink face, Ink edge, float width = 1) =>
        b.Edged(shape, face, Ink.Black(0.55f)).Within(shape, inside => inside.Stroke(shape, edge, 2 * width));

    /// <summary>
    /// The blurred dark stroke fades from top to bottom, as if the upper rim cast a shadow inwards.
    /// The edge goes on after it, so it stays crisp, and shows 1 of its 2 units inside the shape.
    /// </summary>
    static void Sunken(Brush b, string shape, Ink face, Ink edge) =>
        b.Fill(shape, face)
            .Within(
                shape,
                inside => inside.Stroke(shape, Ink.Fading(Color.Black, 0.6f, 0), 5, blur: 1.5f).Stroke(shape, edge, 2)
            );

    /// <summary>
    /// Drawn for exactly 12 by 12, the size of both Fill and Strip; resize the three together.
    /// </summary>
    static void Gloss(Brush b) =>
        b.Fill(Box(0, 0, 12, 12), (0xF2F2F2, 0xA6A6A6)).Fill(Box(0, 0, 12, 1.4f), Ink.White());

    /// <summary>
    /// The inner plate starts 2.5 units inside the outer one, which leaves the brass frame. The
    /// rivet at (17, 103) and its mirror image at x = 79 both lie within the corner border of 28,
    /// so stretching does not distort them.
    /// </summary>
    static void PaintDialog(Brush b) =>
        b.Edged(Plate(1, 1, 94, 118, 11), BrassEdge, DarkEdge)
            .Edged(Plate(3.5f, 3.5f, 89, 113, 9.6f), (0x353E48, 0x232930), DarkEdge, 0.8f)
            .Stroke(Plate(8, 8, 80, 104, 7.5f), Palette.Brass.WithAlpha(0.16f))
            .Mirrored(48, half => Rivet(half, 17, 103));

    /// <summary>
    /// The brass line and the shadow under it fill the last 3 units: 54 + 1.6 + 1.4 = 57, the
    /// picture's height.
    /// </summary>
    static void PaintHeader(Brush b) =>
        b.Fill("M0 55V10L10 0H38L48 10V55Z", (0x20262C, 0x14181C))
            .Fill(Box(0, 54, 48, 1.6f), Palette.Brass)
            .Fill(Box(0, 55.6f, 48, 1.4f), Ink.Black(0.45f));

    static void PaintPaper(Brush b) => PaintSheet(b).Stroke(Box(5.5f, 5.5f, 53, 53), Palette.Ink.WithAlpha(0.22f));

    /// <summary>
    /// Returns the brush so that PaintPaper can add its ruled line. The wide blurred stroke is
    /// clipped to the sheet, so it browns the paper inwards from the edge and does not spill out.
    /// </summary>
    static Brush PaintSheet(Brush b)
    {
        var sheet = Box(1, 1, 62, 62, 3);
        return b.Edged(sheet, (0xEFE5C9, 0xE2D3AC), Ink.Black(0.6f))
            .Within(sheet, inside => inside.Stroke(sheet, Color.Hex(0x9C7B42, 0.4f), 5, blur: 4));
    }

    static void Rivet(Brush b, float x, float y) => b.Edged(Circle(x, y, 2.2f), BrassEdge, Ink.Black(0.6f), 0.7f);
}
