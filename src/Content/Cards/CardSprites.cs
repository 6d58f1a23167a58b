/*
 * Paints the card frames, quality letters and elite plates as atlas art, each array indexed by
 * quality. Metals colours all three; PaintFrame draws the frames, and Hexagon the base that
 * letters and plates share. Static fields are set in the order written, so Gold must stay above
 * Metals, and Metals above the arrays that read it.
 */
using Client.UI.Views;
using Content.Interface.Kit;
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.Cards;

/// <summary>The frames and letters of the four qualities.</summary>
[InAtlas]
public static class CardSprites
{
    public const int Best = 3;

    public static readonly Ink Edge = 0x17130D;
    public static readonly Ink Gold = (0xFFE9A3, 0xD09A2C);

    /// <summary>Iron, bronze, silver and gold.</summary>
    public static readonly Ink[] Metals = [(0x9DA8B3, 0x5C6772), (0xEDB27E, 0xA2602F), (0xF4F6F8, 0x9AA6B2), Gold];

    static readonly string[] Letters =
    [
        "M15 8.2C12.6 5.6 8.8 7 8.8 11.4S12.6 17.2 15 14.6",
        "M9.4 11.2H12.4C15.4 11.2 15.2 7 12.4 7H9.4V15.8H12.8C16 15.8 16 11.2 12.4 11.2",
        "M8.6 15.6L12 6.8L15.4 15.6M9.9 13H14.1",
        "M14.6 7.8C11.6 5.6 8 8.2 10 10.4C11 11.4 13.4 11.4 14.4 12.8C16 15.4 12 17 9.2 14.8",
    ];

    public static readonly Art[] Frames =
    [
        .. Metals.Select((metal, i) => new Art($"CardFrame{i}", 72, 72, b => PaintFrame(b, metal), new Edges(28))),
    ];

    /// <summary>
    /// A name's index also picks its metal and letter, so a fifth name in BigIcon would have
    /// neither.
    /// </summary>
    public static readonly Art[] Qualities =
    [
        .. QualitySprites.BigIcon.Select(
            (name, i) => Art.OnGrid(name, b => Hexagon(b, Metals[i]).Stroke(Letters[i], Metals[i].Top, 1.9f), 64)
        ),
    ];

    /// <summary>What elite points stand on, by quality.</summary>
    public static readonly Art[] ElitePlates =
    [
        .. QualitySprites.Exp.Zip(Metals, (name, metal) => Art.OnGrid(name, b => Hexagon(b, metal), 56)),
    ];

    static Brush Hexagon(Brush b, Ink metal)
    {
        // The dark inner hexagon covers the metal one and leaves a rim of 11 - 8.8 = 2.2 at the
        // corners.
        return b.Edged(Corners(11), metal, Edge, 0.5f).Edged(Corners(8.8f), (0x39424C, 0x1B2026), Edge, 0.3f);

        static string Corners(float radius) =>
            Polygon(Enumerable.Range(0, 6).Select(i => Polar(12, 11.6f, radius, 60 * i)));
    }

    static void PaintFrame(Brush b, Ink metal)
    {
        var window = Plate(11, 11, 50, 50, 12);
        // Erasing ends the chain, so that it cuts the opening through metal and strokes alike.
        b.Edged(Box(1.5f, 1.5f, 69, 69, 10), metal, Edge, 1.2f)
            .Stroke(Box(3, 3, 66, 66, 8.6f), Ink.White(0.4f), 1)
            .Stroke(window, Edge, 2.4f)
            .Erase(window);
        // Mirroring about 36 turns x = 11.5 into 60.5, so two passes give four rivets.
        foreach (var y in (float[])[11.5f, 60.5f])
            b.Mirrored(36, rivet => rivet.Edged(Circle(11.5f, y, 2.2f), metal, Ink.Black(0.55f), 0.8f));
    }
}
