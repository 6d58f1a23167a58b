/*
 * Draws unit pictures from path text on a grid centred on 12, 12. Silhouettes is the one table
 * behind it all: each row pairs an icon name with a Glyph, and the small helpers at the end build
 * the repeating parts of those glyphs, such as tracks, wheels and sandbags. When the class is
 * first used, the table is turned into plain art and, through Tokens, into one set of round tokens
 * for each suffix. Of and ShapeOf then look up a finished picture or its raw shape by icon name.
 */
using Content.Army;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>A white silhouette for each class of unit, named by its icon, and the same on a token of each side.</summary>
[InAtlas]
public static class UnitIcons
{
    /// <summary>The motorcycles fight as scouts, but look like nothing else.</summary>
    public const string Motorcycle = nameof(Motorcycle);

    /// <summary>
    /// Infantry and Grenadier share this body. It ends by closing its outline with Z, so Grenadier
    /// can append a further outline that begins with its own M.
    /// </summary>
    const string Soldier =
        "M8.6 5.2C8.6 0.6 14.6 0.6 14.6 5.2L15.4 6H13.8C13.6 8.4 9.8 8.4 9.6 6H7.8ZM8.4 8.6H14L13.6 15L16.4 18.4L16.2 21.4H18V23H13.8V19.2L11 16.6L9.4 19.8L7 23H4.4L7.2 18.6L8.2 15Z";
    /// <summary>
    /// A stroke that begins with its own M, so it can follow the barrel's stroke in the same line
    /// text; the anti-tank gun and the howitzer both end with it.
    /// </summary>
    const string Carriage = "M10 15.5L1.5 19.5";

    /// <summary>
    /// Must stay above the art arrays below: static fields are set in the order they are written,
    /// and those arrays read this table as they are set. An icon may stand here only once, because
    /// the lookups use Single. A new row reaches the plain art and the tokens of every side without
    /// further code.
    /// </summary>
    static readonly (string Icon, Glyph Shape)[] Silhouettes =
    [
        (Tags.Infantry, new(Soldier, "M6 14L22 8.4M13 10L16.4 11", Weight: 1.6f)),
        (Tags.Grenadier, new(Soldier + "M18 7.2L21 6.4L23.6 8.6L21 10.8L18 10Z", "M2 8.6H19", Weight: 2.2f)),
        (
            Tags.Scout,
            new(
                "M2 11H10L11 13H14V10.5H21.5L22.5 16H1.5Z" + Circle(6, 16.5f, 3.2f) + Circle(18, 16.5f, 3.2f),
                "M14.5 10.5L13 6.5M6 11V6.6M3.5 6.6H10",
                Circle(6, 16.5f, 1.2f) + Circle(18, 16.5f, 1.2f),
                Weight: 1.4f
            )
        ),
        (
            Motorcycle,
            new(
                "M7.4 12.2H15L17 10.4H19.8L18.4 14.2H8.6ZM10.2 5.4C10.2 1.6 15 1.6 15 5.4L15.8 6.1H9.6Z"
                    + "M10.8 7H14L17 9.2L16.2 10.6L13.6 9.2L12.8 12H10Z"
                    + Circle(4.8f, 17.4f, 3.5f)
                    + Circle(19.2f, 17.4f, 3.5f),
                "M11.6 11.6L14.2 13.6L13.4 16.6M4.8 17.4L9 13.6M19.2 17.4L17.4 10.2M16.6 9.4L19.2 8.6",
                Circle(4.8f, 17.4f, 1.3f) + Circle(19.2f, 17.4f, 1.3f),
                Weight: 1.8f
            )
        ),
        (
            Tags.ArmouredCar,
            new(
                "M1 13L4 9.5H7L8 5.5H13.5L14.5 9.5H18L23 13L21.5 16H2.5Z" + Wheels(17, 2.8f, 5, 11, 18.5f),
                "M13 7.4H19.5",
                Wheels(17, 1.1f, 5, 11, 18.5f),
                Weight: 1.3f
            )
        ),
        (
            Tags.Decoy,
            // A man of straw in a borrowed helmet, his arms on a crossbar and his stake in the ground.
            new(
                "M8.6 5.2C8.6 0.6 14.6 0.6 14.6 5.2L15.4 6H7.8Z"
                    + Circle(11.6f, 7.6f, 1.9f)
                    + "M8.8 10.4H14.4L13.8 16.6H9.4Z",
                "M3 11.2H20.2M3 11.2L1.8 14M20.2 11.2L21.4 14M11.6 16.6V23M8.2 23H15M9.6 16.6L8.4 19M13.6 16.6L14.8 19",
                Weight: 1.5f
            )
        ),
        (Tags.LightTank, Tracked("M4.5 13.5L6 11H17L19.5 13.5ZM8 10.5L9 7H14L15 10.5Z", "M14 8.8H19.5", 3.5f, 17, 3)),
        (
            Tags.MediumTank,
            Tracked("M2 13.5L3.5 10.8H17L21 13.5ZM6 10.3C6 4.6 14.5 4.6 14.5 10.3Z", "M13 8.2H22.6", 1.5f, 20, 4)
        ),
        (
            Tags.HeavyTank,
            Tracked(
                "M1 13.5V10H21V13.5ZM3.5 9.4V5.4H6V4H9.5V5.4H14.5V9.4Z" + Box(20.8f, 5.9f, 3, 3),
                "M14 7.4H22",
                0.5f,
                22,
                5,
                1.9f
            )
        ),
        (
            Tags.TankDestroyer,
            Tracked("M1 13.5L3 8H12L18.5 13.5Z" + Box(21.3f, 8.8f, 2.4f, 2.4f), "M13 10H22", 0.8f, 18.5f, 4)
        ),
        (
            Tags.AntiTankGun,
            new(
                "M10 7L12 6.5L14.5 14H12Z" + Circle(11.5f, 16.5f, 3.6f),
                "M7 11H23" + Carriage,
                Circle(11.5f, 16.5f, 1.3f),
                Weight: 1.6f
            )
        ),
        (
            Tags.Howitzer,
            new(
                "M5.6 12L14 5.8L16.4 9L8 15.4Z" + Circle(12, 16.5f, 4.4f),
                "M14 8.4L21 3.2" + Carriage,
                Cut: Circle(12, 16.5f, 2),
                Weight: 2.2f
            )
        ),
        (Tags.SelfPropelledGun, Tracked("M1.5 13.5V6.5H9L12 11H18L21 13.5Z", "M9 9.5L20 3.6", 1.5f, 20, 4, 2.2f)),
        (
            Tags.AntiAircraftGun,
            new(
                "M6.5 18L8 11.5H14L15.5 18Z",
                "M9 12L15.5 1.8M12.6 13L19.4 2.6M2.5 21L6 18.6H16L19.5 21",
                Circle(11, 14.8f, 1.3f),
                Weight: 1.8f
            )
        ),
        (
            Tags.Fighter,
            new(
                "M12 2.5C13.4 3 13.6 5 13.6 7.5L21.5 9.4C22.6 10.4 22.2 12 21.3 12.3L13.3 13.4L12.8 18.2L16 19.6V21.4H8V19.6L11.2 18.2L10.7 13.4L2.7 12.3C1.8 12 1.4 10.4 2.5 9.4L10.4 7.5C10.4 5 10.6 3 12 2.5Z",
                "M8.6 3H15.4",
                Weight: 1
            )
        ),
        (
            Tags.Bomber,
            new(
                "M12 2C13.6 2.4 13.7 5 13.7 8L23.6 10.6V12.6L13.5 13.2L13 18L18 19V21.4H6V19L11 18L10.5 13.2L0.4 12.6V10.6L10.3 8C10.3 5 10.4 2.4 12 2Z",
                "M7.4 6.6V10M16.6 6.6V10M3.8 7.8V11M20.2 7.8V11",
                Weight: 2
            )
        ),
        (Tags.Sandbags, new(Bags(15.4f, 1, 8.5f, 16) + Bags(10.6f, 4.7f, 12.2f) + Bags(5.8f, 8.5f))),
        (Tags.Barricade, new(Line: "M2.5 19L10 6M10 19L2.5 6M14 19L21.5 6M21.5 19L14 6M1.2 12.5H22.8", Weight: 2)),
        (
            Tags.Mine,
            new(
                "M2 18V14.5C2 10 22 10 22 14.5V18Z" + Box(8.5f, 7.8f, 7, 3, 1),
                "M12 2.5V5M6 4L7.4 6M18 4L16.6 6",
                Cut: "M1 15H23",
                Weight: 1.4f
            )
        ),
        (
            Tags.Tower,
            new(
                "M4.5 5L12 1L19.5 5ZM6 7.5H18V11.5H6Z",
                "M7.4 5V8M16.6 5V8M8.4 11L6 22.4M15.6 11L18 22.4M8 13L17.4 20M16 13L6.6 20",
                Weight: 1.5f
            )
        ),
        (Tags.Fortress, new("M1 20L3.6 10C5 4.6 19 4.6 20.4 10L23 20Z", Hole: Box(6.5f, 11, 11, 2.8f, 0.8f))),
        (
            Tags.Headquarters,
            new(
                "M2 22V13H7V10.5H17V13H22V22ZM12 1.5H19L17.4 4L19 6.5H12Z",
                "M11.6 1.8V11",
                Box(10.2f, 16, 3.6f, 6) + Box(4.4f, 15.5f, 2.6f, 2.6f) + Box(17, 15.5f, 2.6f, 2.6f),
                Weight: 1.4f
            )
        ),
        (
            Tags.OilFactory,
            new(
                "M13 21.5V13C13 10 23 10 23 13V21.5Z",
                "M2 21L6 2.5H7.4L11.4 21ZM4.6 9.5H8.8L3.4 15.4H10L2.4 21",
                Cut: "M12.8 16H23.4",
                Weight: 1.4f
            )
        ),
        (
            Tags.Truck,
            new(
                Box(1, 5.5f, 13, 9, 1.5f) + "M15 8H19L20.4 11.6L23 12.4V16.5H1V15.2H15Z" + Wheels(17, 2.7f, 6, 18.5f),
                Hole: "M16.4 9.2H18.3L19.2 11.6H16.4Z" + Wheels(17, 1, 6, 18.5f)
            )
        ),
    ];

    /// <summary>
    /// Keeps the bare icon as the art's name, which is what Of searches by.
    /// </summary>
    public static readonly Art[] Plain = [.. Silhouettes.Select(each => each.Shape.ToArt(each.Icon))];
    /// <summary>
    /// The suffix is added to the icon to name each token, so it keeps the sides' pictures apart;
    /// the pair of colours fills the disc and white draws the mark.
    /// </summary>
    public static readonly Art[] Own = Tokens(Client.UI.Views.UnitToken.Own, (0x7C9A41, 0x465C22), Color.White);
    public static readonly Art[] Enemy = Tokens(Client.UI.Views.UnitToken.Enemy, (0xC85F36, 0x7F311A), Color.White);
    public static readonly Art[] Allied = Tokens(Client.UI.Views.UnitToken.Allied, (0x4F8BC0, 0x2B5478), Color.White);
    /// <summary>
    /// The mark is grey here instead of white, and since Tokens shades the rim from the mark's
    /// colour, the rim turns grey with it.
    /// </summary>
    public static readonly Art[] Lost = Tokens(
        Client.UI.Views.UnitToken.Lost,
        (0x4B5056, 0x2C3034),
        Color.Hex(0x94999E)
    );

    /// <summary>
    /// Takes the bare icon, without a token's suffix. Single throws when no art or more than one
    /// has the name, so an unknown icon fails here at once and never comes back as null.
    /// </summary>
    public static Art Of(string icon) => Plain.Single(art => art.Name == icon);

    /// <summary>
    /// Gives the shape before it is coloured, for a caller that paints it itself as Tokens does;
    /// throws on an unknown icon just as Of does.
    /// </summary>
    public static Glyph ShapeOf(string icon) => Silhouettes.Single(each => each.Icon == icon).Shape;

    /// <summary>
    /// Layers are painted from the back: a rim disc of radius 11.2, then the field of radius 10.4,
    /// which leaves 0.8 of rim showing, then the mark. At scale 0.68 the mark's middle lands at 3.8
    /// + 12 * 0.68 = 11.96 across and 3.6 + 8.16 = 11.76 down, close to the disc's centre.
    /// </summary>
    static Art[] Tokens(string suffix, Ink field, Color mark) =>
        [
            .. Silhouettes.Select(each =>
                Art.OnGrid(
                    each.Icon + suffix,
                    b =>
                        b.Edged(Circle(12, 12, 11.2f), mark.Shade(0.88f), Palette.Night, 0.6f)
                            .Fill(Circle(12, 12, 10.4f), field)
                            .Placed(3.8f, 3.6f, 0.68f, inner => each.Shape.Paint(inner, mark))
                )
            ),
        ];

    /// <summary>
    /// Adds the running gear to a hull, so that a tracked vehicle need only give its body, its
    /// barrel and the track's left edge and length. Hulls should end above 14.1, where the track
    /// begins; those in the table end at 13.5. The calibre is the stroke weight of the barrel.
    /// </summary>
    static Glyph Tracked(string body, string barrel, float left, float length, int wheels, float calibre = 1.5f)
    {
        // Half the track's height, and also its corner radius, so the track's ends are full half
        // circles.
        const float radius = 2.6f;
        // Spreads the wheels evenly between the centres of the two round ends. The light tank,
        // with left 3.5, length 17 and 3 wheels, gets 6.1, 12 and 17.9. At least two wheels are
        // needed, as the spacing divides by one less than their number.
        var axles = Enumerable.Range(0, wheels).Select(i => left + radius + (length - 2 * radius) * i / (wheels - 1));
        return new(
            body + Box(left, 14.1f, length, 2 * radius, radius),
            barrel,
            Wheels(14.1f + radius, 1.4f, axles),
            Weight: calibre
        );
    }

    /// <summary>
    /// Joins one circle for each axle, all at the same height. Wheeled vehicles call it twice, with
    /// a large radius for the tyres and a small one for the hubs, so both calls must list the same
    /// axles.
    /// </summary>
    static string Wheels(float y, float radius, params IEnumerable<float> axles) =>
        string.Concat(axles.Select(x => Circle(x, y, radius)));

    /// <summary>
    /// One row of bags, each 7 wide and 4.2 high, from their left edges. The sandbags step by 7.5,
    /// which leaves gaps of 0.5, and each higher row is shifted so that its bags lie over the gaps
    /// below: the bag from 4.7 to 11.7 covers the gap from 8 to 8.5.
    /// </summary>
    static string Bags(float y, params IEnumerable<float> lefts) =>
        string.Concat(lefts.Select(x => Box(x, y, 7, 4.2f, 1.9f)));
}
