/*
 * Paints an officer's bust in code, in the cloth and band colours of a given uniform. Bust hands
 * Shared.Get a name and a function that makes the sprite; that function runs Paint, which calls
 * one method for each layer from the coat up to the cap. Layers lie on top of each other, so their
 * order is part of the drawing. Symmetric parts are drawn for the left side only and mirrored
 * about Middle, while light, shade and ribbons are placed on one side.
 */
using Engine.Rendering;
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>Busts on a clear ground, 320 by 400 units, cut off at the bottom.</summary>
public static class Portraits
{
    public const float Width = 320;
    public const float Height = 400;

    const float Middle = Width / 2;
    const float PixelsPerUnit = 2.5f;
    const string Face =
        "M108 112H212C216 150 213 176 205 197C198 216 182 236 160 237C138 236 122 216 115 197C107 176 104 150 108 112Z";
    const string Coat =
        "M126 250L194 250C214 270 250 276 276 290C300 304 306 350 312 404H8C14 350 20 304 44 290C70 276 106 270 126 250Z";

    static readonly Ink Pen = 0x1E1A14;
    static readonly Ink Brass = (0xFBE3A0, 0xB8862B);
    /// <summary>
    /// Hair and SkinShade are plain colours, not Inks like the two above, because the painting code
    /// calls Shade and WithAlpha on them, which Ink does not have.
    /// </summary>
    static readonly Color Hair = Color.Hex(0x54412F);
    static readonly Color SkinShade = Color.Hex(0xA5603E);

    /// <summary>The officer who guides the player.</summary>
    public static Sprite Officer => Bust("Portrait_Officer", cloth: Color.Hex(0x66713F), band: Color.Hex(0x8E3B24));

    /// <summary>The same officer in another uniform. Add it to a bundle if several templates show it.</summary>
    public static Sprite Bust(string name, Color cloth, Color band) =>
        Shared.Get(
            name,
            () =>
            {
                // The colours reach Shared.Get only inside this function, so the name has to tell
                // one uniform from another. The drawing is 320 by 400 units at 2.5 pixels each,
                // 800 by 1000 pixels, and the sprite gets the same scale so that it measures 320
                // by 400 again.
                var texture = Brush.Paint(Width, Height, PixelsPerUnit, b => Paint(b, cloth, band));
                texture.Filter = TextureFilter.Crisp;
                return new Sprite(texture) { Name = name, PixelsPerUnit = PixelsPerUnit };
            }
        );

    /// <summary>
    /// Back to front: the face's chin reaches y = 237 and covers the neck, which PaintCollar starts
    /// at 210. The cap comes last because it hides the flat top edge of the face and hair at y =
    /// 112.
    /// </summary>
    static void Paint(Brush b, Color cloth, Color band)
    {
        PaintCoat(b, cloth);
        PaintCollar(b, cloth, band);
        PaintDecorations(b);
        PaintHead(b);
        PaintFeatures(b);
        PaintCap(b, cloth, band);
    }

    /// <summary>
    /// The coat runs down to y = 404, past the picture's height of 400, so its bottom outline falls
    /// outside. The shadow reaches x = 330 and relies on Within to trim it to the coat.
    /// </summary>
    static void PaintCoat(Brush b, Color cloth) =>
        b.Edged(Coat, new Ink(cloth.Shade(1.08f), cloth.Shade(0.72f)), Pen, 2)
            .Within(
                Coat,
                coat =>
                    coat.Fill("M226 260C262 300 250 350 258 404H330V260Z", Ink.Black(0.2f))
                        .Stroke("M112 266C84 280 60 286 46 295C28 308 22 350 17 400", Ink.White(0.16f), 5)
            )
            .Mirrored(
                Middle,
                half =>
                    half.Stroke("M54 322C62 350 62 380 60 402", Ink.Black(0.4f), 2)
                        .Edged("M74 364H126V380L100 388L74 380Z", cloth.Shade(0.86f), Pen, 1)
                        .Edged(Circle(100, 378, 3.5f), Brass, Pen, 0.8f)
                        .Edged("M46 287L102 263L111 269L107 278L53 301Z", cloth.Shade(0.66f), Pen, 1.2f)
                        .Fill(Star(66, 286, 6) + Star(83, 279, 6), Brass)
            );

    /// <summary>
    /// Neck, shirt and tie go first, then the mirrored collar and lapels close over them and meet
    /// at x = 160. The seam and the button follow outside the mirrored part, since the button sits
    /// off centre at 168 and must appear once.
    /// </summary>
    static void PaintCollar(Brush b, Color cloth, Color band) =>
        b.Edged("M130 210H190L193 258L160 284L127 258Z", (0xB5744F, 0xDDA57B), Pen, 1.5f)
            .Edged("M124 250L160 270L196 250L192 300L160 356L128 300Z", 0xCDBF98, Pen, 1.2f)
            .Edged("M152 272H168L166 288L175 330L160 356L145 330L154 288Z", (0x4C4028, 0x332A19), Pen, 1)
            .Stroke("M154 288H166", Pen, 1.4f)
            .Mirrored(
                Middle,
                half =>
                    half.Edged("M127 243L160 269L141 290L120 258Z", (0xF0E6C8, 0xD3C59E), Pen, 1.2f)
                        .Edged(
                            "M120 252L100 270L96 298L114 302L104 316L160 372V354C142 322 126 288 120 252Z",
                            new Ink(cloth.Shade(1.22f), cloth.Shade(0.95f)),
                            Pen,
                            1.4f
                        )
                        .Edged("M106 274L116 268L122 292L104 292Z", band, Palette.Brass, 1)
            )
            .Stroke("M160 370V402", Pen, 2)
            .Edged(Circle(168, 386, 5.5f), Brass, Pen, 1);

    static void PaintDecorations(Brush b)
    {
        int[] ribbons = [0xB24E2C, 0x3F6F9C, 0xD9B44A, 0x4D7F4A, 0xE8DFC6, 0x7B3F63];
        foreach (var (i, color) in ribbons.Index())
        {
            // Three ribbons to a row: the fifth, i = 4, lands in column 1 of row 1, at (215, 349).
            // Steps of 15 and 9 leave a gap of one unit around bars of 14 by 8.
            var (x, y) = (200 + i % 3 * 15, 340 + i / 3 * 9);
            b.Edged(Box(x, y, 14, 8), color, Pen, 0.7f).Fill(Box(x + 5.5f, y, 3, 8), Ink.White(0.55f));
        }
    }

    /// <summary>
    /// The ears come before the face, which covers their inner edges. The shadows are drawn larger
    /// than the face and trimmed by Within; the one along the top is the shade under the cap's
    /// peak.
    /// </summary>
    static void PaintHead(Brush b) =>
        b.Mirrored(
                Middle,
                half =>
                    half.Edged("M110 150C96 136 92 156 98 172C101 182 106 188 114 184Z", 0xD99B72, Pen, 1.6f)
                        .Stroke("M106 156C100 152 101 168 108 175", SkinShade, 2)
            )
            .Edged(Face, (0xF2C59C, 0xE2AB80), Pen, 1.8f)
            .Within(
                Face,
                face =>
                    face.Fill(
                            "M196 110C202 150 200 166 190 182C190 206 180 226 160 240H230V110Z",
                            SkinShade.WithAlpha(0.32f)
                        )
                        .Fill("M100 110H220V138C190 150 130 150 100 138Z", SkinShade.WithAlpha(0.5f))
                        .Fill(Oval(128, 180, 12, 8) + Oval(192, 180, 12, 8), Color.Hex(0xD9694B, 0.25f), blur: 5)
            )
            .Mirrored(
                Middle,
                half =>
                    half.Edged(
                        "M104 112H120C118 130 115 140 115 162L109 160C105 146 103 130 104 112Z",
                        new Ink(Hair, Color.Hex(0xB3ABA0)),
                        Pen,
                        0.8f
                    )
            );

    /// <summary>
    /// The nose and mouth are drawn whole because their shading is uneven. Half of the moustache
    /// runs to x = 160.5, just past the middle, so the two halves overlap and no seam shows.
    /// </summary>
    static void PaintFeatures(Brush b) =>
        b.Mirrored(Middle, PaintEye)
            .Fill("M163 156C165 168 170 178 173 185L160 192C167 184 164 170 163 156Z", SkinShade.WithAlpha(0.5f))
            .Stroke("M149 182C145 188 151 190 154 189C158 193 162 193 166 189C169 190 175 188 171 182", 0x7C452B, 1.8f)
            .Stroke("M145 211C154 215 168 215 177 209", 0x6B3322, 2.2f)
            .Stroke("M152 221C157 223 164 223 169 221", SkinShade.WithAlpha(0.6f), 2.2f)
            .Mirrored(
                Middle,
                half =>
                    half.Stroke("M143 182C137 187 134 192 133 196", SkinShade.WithAlpha(0.55f), 1.5f)
                        .Fill(
                            "M160.5 196C150 189 142 201 128 199C133 211 152 209 160.5 203Z",
                            new Ink(Hair.Shade(1.25f), Hair.Shade(0.8f))
                        )
            );

    /// <summary>
    /// Draws the left eye; PaintFeatures mirrors it to get the right one, glint included. The iris
    /// reaches up to y = 153.1, a little above the lid's curve, so Within is what makes the lid cut
    /// it off.
    /// </summary>
    static void PaintEye(Brush b)
    {
        const string eye = "M125 160C130 152 143 152 149 161C142 165 131 165 125 160Z";
        b.Fill(eye, 0xF7F1E4)
            .Within(eye, white => white.Fill(Circle(138, 158.5f, 5.4f), 0x4C6B72).Fill(Circle(138, 158.5f, 2.7f), Pen))
            .Fill(Circle(139.6f, 157, 1.1f), Ink.White())
            .Stroke("M124 160C130 152 143 152 149 160", Pen, 2)
            .Stroke("M128 168C133 170 140 170 145 167M122 162L118 165", SkinShade.WithAlpha(0.6f), 1.2f)
            .Fill("M120 149C126 140 141 141 153 146L152 151C141 147 130 146 120 149Z", Hair.Shade(0.8f));
    }

    /// <summary>
    /// The strap is one path stroked twice, dark at 6.5 and then brass at 4, which leaves a dark
    /// rim of 1.25 on both sides. The studs come after it to cover its ends at x = 106 and 214.
    /// </summary>
    static void PaintCap(Brush b, Color cloth, Color band)
    {
        const string crown = "M104 94C90 86 72 76 74 62C80 42 124 20 160 20S240 42 246 62C248 76 230 86 216 94Z";
        b.Edged(crown, new Ink(cloth.Shade(1.25f), cloth.Shade(0.9f)), Pen, 2)
            .Within(
                crown,
                top =>
                    top.Fill("M70 66C110 60 130 40 160 40S210 60 250 66V100H70Z", Ink.Black(0.2f))
                        .Stroke("M70 66C110 60 130 40 160 40S210 60 250 66", band, 2.5f)
            )
            .Edged("M102 88C134 76 186 76 218 88L217 116H103Z", new Ink(band, band.Shade(0.7f)), Pen, 1.6f)
            .Edged(
                "M102 113C134 102 186 102 218 113C222 122 200 137 160 137S98 122 102 113Z",
                (0x453A30, 0x191512),
                Pen,
                1.6f
            )
            .Stroke("M116 120C128 127 142 129 156 129", Ink.White(0.25f), 2.5f)
            .Stroke("M106 110C136 101 184 101 214 110", Pen, 6.5f)
            .Stroke("M106 110C136 101 184 101 214 110", Brass, 4)
            .Edged(Circle(106, 110, 4) + Circle(214, 110, 4), Brass, Pen, 1)
            .Placed(136, 47, 2, Emblems.PaintCrest);
    }
}
