/*
 * Draws the tokens, side marks and reward pictures as vector art on a grid 24 units wide, whose
 * middle is 12, 12. Each Art carries the exact name by which the client's items ask for it, taken
 * from the client's own tables where it has them. Tokens come in layers: a metal disc from Token
 * and a transparent layer of dots from Pips, whose radii are matched so that the dots fall on the
 * disc's rim.
 */
using Client.Troops.Items;
using Client.UI.Items;
using Client.UI.Views;
using Content.Interface.Kit;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Windows;

/// <summary>The layers of a research-point token, and the pictures of rewards, under the names the items ask for.</summary>
[InAtlas]
public static class PointSprites
{
    const float Size = 56;

    static readonly Ink Edge = 0x17130D;
    static readonly Ink Parchment = (0xFAF1DA, 0xD8CBA8);

    /// <summary>Iron, bronze, silver and gold.</summary>
    static readonly Ink[] Metals =
    [
        (0x8D98A3, 0x545E68),
        (0xEDB27E, 0xA2602F),
        (0xF4F6F8, 0x9AA6B2),
        (0xFFE9A3, 0xD09A2C),
    ];

    /// <summary>
    /// Zip pairs names with metals by position and stops at the shorter list, so a fifth name would
    /// get no token without a fifth metal. For the pips, nulls are dropped before counting: of
    /// null, A and B, A gets one pip and B two.
    /// </summary>
    public static readonly Art[] Tokens =
    [
        .. QualitySprites.Research.Zip(Metals, Token),
        .. QualitySprites.Research2.Zip(Metals, Token),
        .. QualitySprites.Guilloche.OfType<string>().Select((name, i) => Pips(name, i + 1)),
    ];

    public static readonly Art Ring = Art.OnGrid("PointsRing", b => b.Edged(Circle(12, 12, 10.5f), Color.White, Edge));

    public static readonly Art[] Sides =
    [
        Art.OnGrid("icon_dianshu_mengjun_1", b => b.Fill(Star(12, 12.6f, 11), Parchment)),
        Art.OnGrid("icon_dianshu_dejun_1", b => b.Fill("M12 2L20 12L12 22L4 12Z", Parchment)),
        Art.OnGrid("icon_dianshu_mengjun_2", b => b.Edged(Circle(12, 12, 10.5f), 0x286717, Edge)),
        Art.OnGrid("icon_dianshu_dejun_2", b => b.Edged(Circle(12, 12, 10.5f), 0xB80000, Edge)),
    ];

    /// <summary>
    /// The first two reuse whole emblems; the others set a mark on a common patch, numbered by unit
    /// group.
    /// </summary>
    public static readonly Art[] Rewards =
    [
        Art.OnGrid("denglujiangli_icon_meijinjiangli_1", b => Scaled(b, Emblems.Money), Size),
        Art.OnGrid("paihang_icon_jiangli_1", b => Scaled(b, Emblems.Medal), Size),
        Elite(1, Circle(12, 7.4f, 2) + "M8 16V12.4Q8 10 12 10T16 12.4V16Z"),
        Elite(2, Box(6, 12, 12, 3.6f, 1.8f) + "M8.6 11.4L9.4 8.4H13L13.4 9.2H18V10.2H13.8L14.2 11.4Z"),
        Elite(3, Circle(10.4f, 13.4f, 2.8f) + "M8.6 10.6L17 5.4L17.8 6.8L10 12.4ZM9 13L5.8 16.2H7.6L10 14Z"),
        Elite(4, "M12 5L13 9.4L18.4 11V12.4L12.8 12.2L12.6 15L14.6 16V17H9.4V16L11.4 15L11.2 12.2L5.6 12.4V11L11 9.4Z"),
    ];

    /// <summary>
    /// The parchment covers the metal up to 8.8 of its 11.2 units, which leaves a rim 2.4 wide.
    /// </summary>
    static Art Token(string name, Ink metal) =>
        Art.OnGrid(
            name,
            b => b.Edged(Circle(12, 12, 11.2f), metal, Edge, 0.5f).Edged(Circle(12, 12, 8.8f), Parchment, Edge, 0.25f),
            Size
        );

    static Art Pips(string name, int count) =>
        Art.OnGrid(
            name,
            b =>
            {
                for (int i = 0; i < count; i++)
                {
                    // Radius 10 is the middle of the token's rim, and a pip of 0.8 stays within
                    // it. Pips stand 20 degrees apart about the centre: one at 0, two at -10 and
                    // 10, three at -20, 0 and 20. The float divisor keeps the halves that even
                    // counts need.
                    var place = Polar(12, 12, 10, (i - (count - 1) / 2f) * 20);
                    b.Fill(Circle(place.X, place.Y, 0.8f), Edge);
                }
            },
            Size
        );

    /// <summary>
    /// The client's own function gives the name, so the two cannot drift apart. The patch takes the
    /// last metal, and the picture is twice the size of a token.
    /// </summary>
    static Art Elite(int unitGroup, string mark) =>
        Art.OnGrid(
            UIUnitElitePoints.GetEliteIcon(unitGroup),
            b => Emblems.Patch(b, (0x5C93BD, 0x2C557A), Metals[^1]).Fill(mark, Parchment),
            2 * Size
        );

    /// <summary>
    /// One factor fits the picture's width to the grid's 24 units and serves its height too, so the
    /// shape is kept.
    /// </summary>
    static void Scaled(Brush brush, Art picture) => brush.Placed(0, 0, 24 / picture.Width, picture.Paint);
}
