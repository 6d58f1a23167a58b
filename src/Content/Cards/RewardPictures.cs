/*
 * Paints large pictures from vector outlines and offers them as sprites. A property hands its
 * size, scale and paint method to Picture, which asks Shared for the sprite under this class and
 * the picture's name and supplies the painting as a factory. Emblems drawn on a small grid pass
 * through Enlarged first, which blows them up to one square size. AddAssets reads the properties
 * and registers the sprites under the widget folder, so that they can also be found by name. The
 * paint methods share their outlines and centres through constants and small helpers, and within
 * them later strokes cover earlier ones.
 */
using Client.UI.Widgets;
using Content.Interface.Kit;
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.Cards;

/// <summary>The pictures of cards and results that are too large for the atlas.</summary>
public sealed class RewardPictures : Feature
{
    /// <summary>
    /// The card ground's size in drawing units. Spotlight, PaintField and PaintDrawing measure from
    /// it, and 284 by 404 fits the squared paper exactly: 2 + 14 × 20 + 2 across and 2 + 20 × 20 +
    /// 2 down.
    /// </summary>
    public const float FieldWidth = 284;
    public const float FieldHeight = 404;

    const float EmblemSize = 200;
    /// <summary>
    /// Serves both as the filled shape and as the clip for the shading in PaintTrophy, so the
    /// shading follows any change to the outline.
    /// </summary>
    const string Cup =
        "M6.2 2.6H17.8V8.4C17.8 12 15.4 14 13.2 14.6V17.6L15.4 19H8.6L10.8 17.6V14.6C8.6 14 6.2 12 6.2 8.4Z";
    const string Handles = "M6.4 4.6H2.8C2.8 9 4.6 11 7.6 11.6M17.6 4.6H21.2C21.2 9 19.4 11 16.4 11.6";

    /// <summary>
    /// The sprite's name comes from the emblem's own Name, not from this property, so renaming the
    /// emblem changes the key that AddAssets registers.
    /// </summary>
    public static Sprite Money => Enlarged(Emblems.Money);

    public static Sprite Medal => Enlarged(Emblems.Medal);

    public static Sprite Experience => Enlarged(Emblems.Experience);

    public static Sprite Trophy => Enlarged(Art.OnGrid(nameof(Trophy), PaintTrophy));

    public static Sprite TornFlag => Enlarged(Art.OnGrid(nameof(TornFlag), PaintTornFlag));

    /// <summary>White beams that fade out from the middle.</summary>
    public static Sprite Sunburst => Picture(nameof(Sunburst), 256, 256, scale: 3, PaintSunburst);

    /// <summary>The grey ground of a card, to be tinted.</summary>
    public static Sprite Field => Picture(nameof(Field), FieldWidth, FieldHeight, scale: 2, PaintField);

    /// <summary>Squared drawing paper, likewise.</summary>
    public static Sprite Drawing => Picture(nameof(Drawing), FieldWidth, FieldHeight, scale: 2, PaintDrawing);

    /// <summary>Pale cloth, to be tinted.</summary>
    public static Sprite Ribbon => Picture(nameof(Ribbon), 560, 104, scale: 2, PaintRibbon);

    /// <summary>
    /// PaintBranch draws one side; the mirror line at 150 is half the width of 300 and must move
    /// with it.
    /// </summary>
    public static Sprite Laurel => Picture(nameof(Laurel), 300, 200, scale: 2.5f, b => b.Mirrored(150, PaintBranch));

    public static Sprite Spark =>
        Picture(
            nameof(Spark),
            32,
            32,
            scale: 2,
            b =>
                b.Glow(16, 16, 11, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0))
                    .Fill(Star(16, 16, 15, 0.22f, 4), Ink.White())
        );

    /// <summary>
    /// The key is the folder and the sprite's name, which Picture has prefixed: Sunburst is
    /// registered as "Reward_Sunburst". A new picture has to join this list to be found by name.
    /// </summary>
    public override void AddAssets(ContentAssets assets)
    {
        foreach (
            var sprite in (Sprite[])
                [Money, Medal, Experience, Trophy, TornFlag, Sunburst, Field, Drawing, Ribbon, Laurel, Spark]
        )
            assets.Resources.Add(WidgetManager.Folder + sprite.Name, sprite);
    }

    /// <summary>
    /// The key holds the name but not the size or scale, so a name must stand for one picture
    /// within this class.
    /// </summary>
    static Sprite Picture(string name, float width, float height, float scale, Action<Brush> paint) =>
        Shared.Get(
            (nameof(RewardPictures), name),
            () => new Sprite(Brush.Paint(width, height, scale, paint)) { Name = "Reward_" + name }
        );

    /// <summary>
    /// The factor comes from the width alone, so the art must be no taller than it is wide to fit
    /// the square. Art 24 wide would be drawn 200 / 24 = 8.33 times as large.
    /// </summary>
    static Sprite Enlarged(Art art) =>
        Picture(art.Name, EmblemSize, EmblemSize, scale: 2, b => b.Placed(0, 0, EmblemSize / art.Width, art.Paint));

    /// <summary>
    /// Joins triangles that spread from (x, y), wide and narrow by turns. With a count of 20 they
    /// stand 18 degrees apart and span 11 or 6 degrees, which leaves gaps of 9.5. An odd count
    /// would put two wide beams side by side, the last and the first.
    /// </summary>
    static string Beams(float x, float y, float length, int count) =>
        string.Concat(
            from i in Enumerable.Range(0, count)
            let angle = 360f * i / count
            let half = (i % 2 == 0 ? 110f : 60f) / count
            select Polygon(new Vector2(x, y), Polar(x, y, length, angle - half), Polar(x, y, length, angle + half))
        );

    /// <summary>
    /// The beams run to 140, past the radius of 128 at which their glow reaches zero, so their cut
    /// ends don't show.
    /// </summary>
    static void PaintSunburst(Brush b) =>
        b.Glow(128, 128, 96, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0))
            .Within(
                Beams(128, 128, 140, 20),
                beams => beams.Glow(128, 128, 128, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0))
            );

    /// <summary>
    /// Returns the brush so that painting can go on over the light. PaintField's beams start from
    /// the same point, half the width and 136, and the two must move together.
    /// </summary>
    static Brush Spotlight(Brush b) => b.Glow(FieldWidth / 2, 136, 250, Color.Hex(0xF0F0F0), Color.Hex(0x3C3C3C));

    /// <summary>
    /// The farthest corner lies about 303 from the centre, so beams of 400 run off the card on all
    /// sides.
    /// </summary>
    static void PaintField(Brush b) => Spotlight(b).Fill(Beams(FieldWidth / 2, 136, 400, 24), Ink.White(0.13f));

    static void PaintDrawing(Brush b)
    {
        const float square = 20;
        Spotlight(b);
        // One pass draws a vertical and a horizontal line. The height sets the count, 21 passes
        // from 2 to 402; from the sixteenth on, the vertical line lies beyond the width of 284.
        for (var i = 0; i * square < FieldHeight; i++)
        {
            var at = 2 + i * square;
            var lines = Line(new(at, 0), new(at, FieldHeight)) + Line(new(0, at), new(FieldWidth, at));
            // Every fifth line is stronger, beginning with the third: those at 42, 142, 242 and
            // 342. The one at 142 is the card's middle column.
            b.Stroke(lines, Ink.White(i % 5 == 2 ? 0.55f : 0.3f), 0.8f);
        }
    }

    static void PaintRibbon(Brush b)
    {
        const string band = "M60 8H500V84H60Z";
        // The left tail and its dark fold are mirrored about the middle of 560. They are painted
        // first, because the band, from 60 to 500, has to cover their inner parts and the inner
        // half of its own blurred shadow.
        b.Mirrored(
                280,
                end =>
                    end.Edged("M4 24H104V98H4L32 61Z", (0xB0B0B0, 0x707070), 0x181818, 1.5f)
                        .Fill("M60 84H104V98Z", 0x303030)
            )
            .Stroke(band, Ink.Black(0.5f), 4, blur: 2)
            .Edged(band, (0xFFFFFF, 0xA0A0A0), 0x181818, 1.5f);
    }

    static void PaintBranch(Brush b)
    {
        const string leaf = "M0 0C-9 -10 -8 -24 0 -36C8 -24 9 -10 0 0Z";
        b.Stroke(Line(Enumerable.Range(0, 23).Select(i => Stem(190 + 5 * i))), 0x94681C, 3);
        // Goes from the stem's end at 300 back to 198 in seven steps. The first carries a single
        // leaf and the others a pair, so a branch has 13 leaves, and leaves nearer the start
        // overlap those further on.
        for (var angle = 300; angle > 195; angle -= 17)
        {
            var at = Stem(angle);
            foreach (var lean in angle == 300 ? [0] : (int[])[-32, 32])
                b.Placed(at.X, at.Y, 0.9f, Leaf, degrees: angle + 90 + lean);
        }

        // Used for the line and for the leaves alike, so that the leaves' feet stay on the stem.
        static Vector2 Stem(float degrees) => Polar(150, 90, 100, degrees);

        static void Leaf(Brush brush) =>
            brush.Edged(leaf, CardSprites.Gold, CardSprites.Edge, 1).Stroke("M0 -4V-26", 0xA87419, 1);
    }

    /// <summary>
    /// The handles are stroked twice: 2.2 dark under 1.3 gold leaves a rim of 0.45 on either side,
    /// the same as the cup's edge. The cup comes after them and hides their ends, which start 0.2
    /// inside its sides.
    /// </summary>
    static void PaintTrophy(Brush b) =>
        b.Stroke(Handles, CardSprites.Edge, 2.2f)
            .Stroke(Handles, CardSprites.Gold, 1.3f)
            .Edged(Cup, CardSprites.Gold, CardSprites.Edge, 0.45f)
            .Within(
                Cup,
                cup =>
                    cup.Fill(Box(14.6f, 0, 6, 24), Color.Hex(0x9A5F0C, 0.3f))
                        .Fill(Box(7.4f, 0, 1.2f, 13), Ink.White(0.5f))
            )
            .Edged(Box(5.4f, 1.6f, 13.2f, 1.5f, 0.7f), CardSprites.Gold, CardSprites.Edge, 0.4f)
            .Fill(Star(12, 8.2f, 3.2f), 0xA87419)
            .Edged(Box(7, 19, 10, 3.4f, 0.5f), (0x6B4A2C, 0x3E2917), CardSprites.Edge, 0.45f)
            .Fill(Box(9.6f, 20, 4.8f, 1.4f, 0.3f), CardSprites.Gold);

    /// <summary>
    /// The pole's two strokes leave a rim of (1.6 - 0.9) / 2 = 0.35, equal to the cloth's edge. The
    /// mound is painted after the pole so that it covers the foot.
    /// </summary>
    static void PaintTornFlag(Brush b)
    {
        const string pole = "M9.4 22L6.4 2.6";
        const string cloth = "M6.9 3.4C11 1.6 14 6 20.6 4.4L17.6 7L21.4 8.4L16.4 9.6L19.6 13.6C15 14 12 11 8.4 13Z";
        b.Stroke(pole, CardSprites.Edge, 1.6f)
            .Stroke(pole, (0xA9ADA8, 0x5E6C7A), 0.9f)
            .Edged(cloth, (0x7C8F4A, 0x424F26), CardSprites.Edge, 0.35f)
            .Within(cloth, folds => folds.Fill("M12.4 0L15 0L15.6 16H13Z", Ink.Black(0.18f)))
            .Stroke("M9.2 8L10.6 6L12.6 7.6M9.6 10.2L11 8.2L13 9.8", 0xEFE6CF, 0.9f)
            .Fill(Circle(15.4f, 7, 0.5f) + Circle(14.4f, 10.6f, 0.65f), CardSprites.Edge)
            .Edged("M2.4 23C4 20 7 19 10 19.6C14 18.6 19 20 21.6 23Z", (0x5A4C3C, 0x342B22), CardSprites.Edge, 0.35f)
            .Edged(
                "M12.4 20.8C12.2 15.6 19 16 18.6 21.2L19.6 21.8L11.4 21.4Z",
                (0x7C8F4A, 0x424F26),
                CardSprites.Edge,
                0.35f
            );
    }
}
