/*
 * Declares the colour emblems as Art fields, which Atlas finds through the InAtlas mark and paints
 * when it is built. Picture names an emblem after its field and draws it on a 24 by 24 grid,
 * whatever its final size. Later brush calls cover earlier ones, so their order decides what lies
 * in front. Edged adds its rim outside the shape, which has to leave room for it on the grid.
 */
using System.Runtime.CompilerServices;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>Pictures in full colour, named "Emblem_" and the field: resources, stars, ranks and weather.</summary>
[InAtlas]
public static class Emblems
{
    const string Prefix = "Emblem_";
    /// <summary>
    /// Units, not pixels: at 3 pixels to a unit the atlas holds 312 by 312, against 144 by 144 for
    /// the default 48.
    /// </summary>
    const float Large = 104;
    const string Cloud = "M6.5 15.5A4.3 4.3 0 0 1 6.2 7A6 6 0 0 1 17.6 7.6A4 4 0 0 1 17.8 15.5Z";

    /// <summary>
    /// Brush fits a pair of colours to the bounds of each shape, so a small star gets the same full
    /// blend as a large disc.
    /// </summary>
    static readonly Ink Gold = (0xFFE9A3, 0xD09A2C);
    static readonly Ink Silver = (0xF4F6F8, 0x9AA6B2);
    static readonly Ink Bronze = (0xEDB27E, 0xA2602F);
    static readonly Ink Edge = 0x17130D;

    public static readonly Art Money = Picture(PaintMoney);
    public static readonly Art Medal = Picture(PaintMedal);
    public static readonly Art Fuel = Picture(PaintFuel);
    public static readonly Art Supply = Picture(PaintSupply);
    public static readonly Art Blueprint = Picture(PaintBlueprint);
    public static readonly Art Research = Picture(PaintResearch);
    public static readonly Art Experience = Picture(b =>
        Patch(b, (0x5C93BD, 0x2C557A)).Fill(Outline.Star(12, 11.6f, 6.4f), Silver)
    );

    public static readonly Art Star = Picture(b => FacetedStar(b, Gold, Color.Hex(0x9A5F0C, 0.42f)), Large);
    public static readonly Art StarEmpty = Picture(
        b => FacetedStar(b, (0x4A535D, 0x30373F), Color.Black.WithAlpha(0.22f)),
        Large
    );

    /// <summary>The game's own mark: an arrow that bulges through a front line.</summary>
    public static readonly Art Crest = Picture(PaintCrest, Large);

    /// <summary>"Emblem_Rank1" to "Emblem_Rank9": chevrons, then bars, then stars.</summary>
    public static readonly Art[] Ranks =
    [
        .. Enumerable
            .Range(0, 9)
            .Select(i => Art.OnGrid($"{Prefix}Rank{i + 1}", b => PaintRank(b, i / 3, i % 3 + 1), 48)),
    ];

    public static readonly Art Clear = Picture(b => Sun(b, 12, 12, 5.4f));
    public static readonly Art Cloudy = Picture(b =>
        Sun(b, 16, 8, 3.6f).Placed(-0.6f, 4.6f, 1, cloud => cloud.Edged(Cloud, Silver, Edge, 0.6f))
    );
    public static readonly Art Rain = Picture(b =>
        Overcast(b).Stroke("M8 18L6.6 22M12.6 18L11.2 22M17.2 18L15.8 22", Palette.Sky, 1.6f)
    );
    public static readonly Art Storm = Picture(b =>
        Overcast(b).Edged("M12.6 11L8.4 17.6H11.4L10.4 23L16 15.6H12.8L14.8 11Z", Gold, Edge, 0.5f)
    );
    public static readonly Art Snow = Picture(b => Lined(b, Rays(12, 12, 0, 10, 6) + Barbs(), 0xDDF0FC, 1.4f));
    public static readonly Art Blizzard = Picture(b =>
        Lined(
            Overcast(b),
            Rays(6, 19, 0, 2.6f, 6) + Rays(12.4f, 20, 0, 2.6f, 6) + Rays(18.6f, 18.6f, 0, 2.6f, 6),
            0xDDF0FC,
            0.9f
        )
    );
    public static readonly Art Fog = Picture(b => Lined(Overcast(b), "M3 14.5H17M7 18H21M4 21.5H15", 0xD5DBE0, 1.7f));
    public static readonly Art Sandstorm = Picture(b =>
        Lined(b, "M2 9H13A3 3 0 1 0 10.2 5M4 13H19A3 3 0 1 0 16.4 8.6M2 17H13A2.6 2.6 0 1 1 10.6 20.6", 0xE3BE7A, 1.9f)
    );
    public static readonly Art Night = Picture(b =>
        b.Edged("M11 2.5A9.6 9.6 0 1 0 21.4 14.6A8 8 0 0 1 11 2.5Z", Gold, Edge, 0.6f)
            .Fill(Outline.Star(18, 6.5f, 3.2f, 0.35f, 4), Silver)
    );

    /// <summary>
    /// The compiler fills in the name of the field, so Fuel becomes Emblem_Fuel. Renaming a field
    /// thus renames its sprite, and an atlas lookup by the old name throws.
    /// </summary>
    static Art Picture(Action<Brush> paint, float size = 48, [CallerMemberName] string name = "") =>
        Art.OnGrid(Prefix + name, paint, size);

    /// <summary>
    /// An open line has no fill to cover its rim, so a stroke 1.1 wider goes beneath and shows 0.55
    /// on each side.
    /// </summary>
    static Brush Lined(Brush b, string path, Ink ink, float width) =>
        b.Stroke(path, Edge, width + 1.1f).Stroke(path, ink, width);

    /// <summary>
    /// All lengths follow the radius: at 5.4 the rays run from 8 to 10.3 and are 1.6 wide.
    /// </summary>
    static Brush Sun(Brush b, float x, float y, float radius) =>
        Lined(b, Rays(x, y, radius * 1.48f, radius * 1.9f, 8), 0xF6C94E, radius * 0.3f)
            .Edged(Circle(x, y, radius), (0xFFE98F, 0xF0A62E), Edge, 0.6f);

    /// <summary>
    /// Each barb is a V with its point 5.6 from the centre and its ends at 8.4, 18 degrees to
    /// either side. The 60 degree step matches Snow's six rays.
    /// </summary>
    static string Barbs() =>
        string.Concat(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    Line(
                        Polar(12, 12, 8.4f, 60 * i - 18),
                        Polar(12, 12, 5.6f, 60 * i),
                        Polar(12, 12, 8.4f, 60 * i + 18)
                    )
                )
        );

    static Brush Overcast(Brush b) => b.Edged(Cloud, (0xCFD7DE, 0x7C8996), Edge, 0.6f);

    static Brush Patch(Brush b, Ink cloth) => Patch(b, cloth, Gold);

    /// <summary>A shoulder patch on the 24 grid: a pointed shield of <paramref name="cloth"/> in a rim of metal.</summary>
    internal static Brush Patch(Brush b, Ink cloth, Ink rim) =>
        b.Edged("M3.5 1.5H20.5V16.5L12 22.8L3.5 16.5Z", rim, Edge, 0.6f)
            .Fill("M4.6 2.6H19.4V15.9L12 21.4L4.6 15.9Z", cloth);

    /// <summary>
    /// Shades one half of each of the five points, from centre to tip to the next notch, so that
    /// the star looks folded. The angles and the waist have to match the outline, or the shade
    /// would miss its edges.
    /// </summary>
    static void FacetedStar(Brush b, Ink face, Color shade)
    {
        const float x = 12,
            y = 13,
            radius = 11.4f,
            waist = 0.48f;
        b.Edged(Outline.Star(x, y, radius, waist), face, Edge, 0.55f);
        for (var angle = 0; angle < 360; angle += 72)
            b.Fill(
                Polygon(new Vector2(x, y), Polar(x, y, radius, angle), Polar(x, y, radius * waist, angle + 36)),
                shade
            );
    }

    /// <summary>
    /// Takes a count of 1 to 3. Emblem_Rank5 has index 4, so its tier is 4 / 3 = 1 and its count 4
    /// % 3 + 1 = 2: two bars.
    /// </summary>
    static void PaintRank(Brush b, int tier, int count)
    {
        Patch(
            b,
            tier switch
            {
                0 => (0x5F7436, 0x37451F),
                1 => (0x46586B, 0x252F3A),
                _ => (0x97402A, 0x562114),
            }
        );
        for (var i = 0; i < count; i++)
        {
            // Centres the row on zero: two marks get -0.5 and 0.5, three get -1, 0 and 1. Two bars
            // thus start at 8.5 and 12.7 and, being 2.8 wide, lie evenly about x 12.
            var offset = i - (count - 1) / 2f;
            if (tier == 0)
                b.Placed(
                    0,
                    offset * 4,
                    1,
                    mark => mark.Edged("M12 7.6L17.4 11V13.6L12 10.2L6.6 13.6V11Z", Bronze, Edge, 0.3f)
                );
            else if (tier == 1)
                b.Edged(Box(10.6f + offset * 4.2f, 5.4f, 2.8f, 10.2f, 0.4f), Silver, Edge, 0.3f);
            else
            {
                var centre = Polar(12, 11, count == 1 ? 0 : 3.9f, 360f * i / count);
                b.Edged(Outline.Star(centre.X, centre.Y, count == 1 ? 6 : 3.6f), Gold, Edge, 0.3f);
            }
        }
    }

    static void PaintMoney(Brush b)
    {
        // Each note turns about its own top left corner, and the steeper one goes first so that it
        // lies behind.
        b.Placed(0.8f, 9, 1, Note, degrees: -18).Placed(2.6f, 9.4f, 1, Note, degrees: -4);
        b.Edged(Circle(17.6f, 17.6f, 5), Gold, Edge, 0.6f)
            .Stroke(Circle(17.6f, 17.6f, 3.7f), 0xA87419, 0.5f)
            .Fill(Outline.Star(17.6f, 17.8f, 2.7f), 0xA87419);

        static void Note(Brush note) =>
            note.Edged(Box(0, 0, 18.5f, 10.5f, 0.8f), (0xB4D58A, 0x729F52), Edge, 0.6f)
                .Stroke(Box(1.5f, 1.5f, 15.5f, 7.5f, 0.8f), 0x44692F, 0.6f)
                .Fill(Oval(9.2f, 5.2f, 2.4f, 2.7f) + Circle(4, 5.2f, 0.8f) + Circle(14.5f, 5.2f, 0.8f), 0x44692F);
    }

    /// <summary>
    /// The disc hides the ribbon's lower end. Its radius of 7 and rim of 0.6 end at y 23.6, just
    /// inside the grid.
    /// </summary>
    static void PaintMedal(Brush b) =>
        b.Edged("M6 1.2H18V6.4L13.6 11H10.4L6 6.4Z", (0xD0583A, 0x8E2F1C), Edge, 0.6f)
            .Fill("M10.4 1.2H13.6V11H10.4Z", (0xFAF1DA, 0xBFB293))
            .Edged(Circle(12, 16, 7), Gold, Edge, 0.6f)
            .Fill(Circle(12, 16, 5.4f), (0xB57E1E, 0xE2B447))
            .Fill(Outline.Star(12, 16.3f, 4.7f), 0xFFF3C2);

    static void PaintFuel(Brush b) =>
        b.Edged("M4.6 4.6L7 2.4L9.2 4.8L6.8 7Z", Silver, Edge, 0.6f)
            .Edged(
                "M4.5 8.5L10.5 2H18Q19.5 2 19.5 3.5V21Q19.5 22.5 18 22.5H6Q4.5 22.5 4.5 21Z",
                (0xDB6A40, 0x96391C),
                Edge,
                0.6f
            )
            .Fill(Box(11.4f, 3.8f, 6.2f, 2, 1), Edge)
            .Stroke(
                Box(10, 12.4f, 4, 4.4f) + "M7.4 9.8L10 12.4M16.6 9.8L14 12.4M7.4 19.6L10 16.8M16.6 19.6L14 16.8",
                0x6B2511,
                1.1f
            );

    /// <summary>
    /// The hexagon's own colour is left showing as the right side, once the top and left faces are
    /// laid over it.
    /// </summary>
    static void PaintSupply(Brush b) =>
        b.Edged("M12 1.8L22 6.4V17.4L12 22.4L2 17.4V6.4Z", 0x8A6334, Edge, 0.6f)
            .Fill("M12 1.8L22 6.4L12 11L2 6.4Z", 0xDDB877)
            .Fill("M2 6.4L12 11V22.4L2 17.4Z", 0xB78A4B)
            .Stroke(
                "M3.6 9L10.4 12.2V19.8L3.6 16.4ZL10.4 19.8M20.4 9L13.6 12.2V19.8L20.4 16.4ZL13.6 19.8M5.4 4.9L15.4 9.4M8.8 3.4L18.6 7.9",
                0x5C3F1C,
                0.7f
            );

    static void PaintBlueprint(Brush b) =>
        b.Edged(Box(3, 4.5f, 19, 15.5f, 0.8f), (0x4F8FCB, 0x2A5C94), Edge, 0.6f)
            .Stroke(Box(8, 13, 11.5f, 3.6f, 1.8f) + "M10.5 13L11.4 9.4H15L16 13M15.4 10.8H20", 0xEAF4FD, 0.8f)
            .Edged(Box(1.6f, 3, 4, 18.4f, 1.8f), (0xB4D6F2, 0x5E97CC), Edge, 0.5f);

    static void PaintResearch(Brush b)
    {
        const string flask = "M9.4 3H14.6V9L20.6 19.6Q21.4 22 19 22H5Q2.6 22 3.4 19.6L9.4 9Z";
        // The liquid is a plain box as wide as the grid. Clipping it to the flask gives its shape,
        // so its top at y 13.4 alone sets the level.
        b.Edged(flask, (0xE8F2F5, 0xAFC4CC), Edge, 0.6f)
            .Within(flask, glass => glass.Fill(Box(0, 13.4f, 24, 9), (0x63D0B2, 0x23846F)))
            .Fill(Circle(10, 18, 1.2f) + Circle(14, 16, 0.8f), Ink.White(0.75f))
            .Edged(Box(8.2f, 1.6f, 7.6f, 2, 0.8f), Bronze, Edge, 0.5f);
    }

    internal static void PaintCrest(Brush b)
    {
        const string shield =
            "M12 1.9C15 3.5 17.6 4.1 20.2 4.2C20.5 12.6 18.8 18.4 12 21.9C5.2 18.4 3.5 12.6 3.8 4.2C6.4 4.1 9 3.5 12 1.9Z";
        const string front = "M2 13H5.6C7 13 6.6 5.6 12 5.6S17 13 18.4 13H22";
        // Only the outer half of each stroke survives the filling: outward from the shield come
        // 0.25 of dark, 0.75 of gold and 0.4 of dark. The front runs from x 2 to 22, past both
        // sides, and is clipped there; closing the same line through y 24 gives the area below it.
        b.Stroke(shield, Edge, 2.8f)
            .Stroke(shield, Gold, 2)
            .Edged(shield, (0xA94829, 0x6E2A17), Edge, 0.25f)
            .Within(
                shield,
                field =>
                    field
                        .Fill(front + "V24H2Z", (0x74903D, 0x3A4C1E))
                        .Stroke(front, Edge, 1)
                        .Stroke(front, Palette.Parchment, 0.55f)
            )
            .Edged("M12 7.6L15.6 12.4H13.4L14 18.4L12 17L10 18.4L10.6 12.4H8.4Z", Gold, Edge, 0.28f);
    }
}
