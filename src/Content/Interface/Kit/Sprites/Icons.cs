/*
 * Draws white signs on a 24 by 24 grid from short SVG path strings and keeps each as an Art in a
 * static field. A field gives its filled shapes, lines, holes and cuts to Sign, which packs them
 * into a Glyph. Glyph.Paint lays them down in that order, so holes and cuts bite through lines as
 * well as fills. Box, Circle, Oval, Rays and Star come from Outline and return path text, which is
 * why they can be joined with + to plain strings.
 */
using System.Runtime.CompilerServices;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>White signs for buttons and lists, named "Icon_" and the field. A new one is one more line.</summary>
[InAtlas]
public static class Icons
{
    const string Speaker = "M2 9H6.5L12 4V20L6.5 15H2Z";
    const string Case = "M4.5 10.5H19.5V22H4.5Z";
    /// <summary>
    /// A line, not a closed shape: Lock and Unlock pass it as a cut, which is erased 1.4 wide. It
    /// starts at y = 14.5, inside the round hole they centre at y = 15, so the two join into one
    /// keyhole.
    /// </summary>
    const string Keyhole = "M12 14.5V18";

    public static readonly Art Close = Sign(line: "M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5", weight: 3.2f);
    public static readonly Art Check = Sign(line: "M4 13L9.5 18.5L20 6", weight: 3.4f);
    public static readonly Art Plus = Sign(line: "M12 4.5V19.5M4.5 12H19.5", weight: 3.6f);
    public static readonly Art Minus = Sign(line: "M4.5 12H19.5", weight: 3.6f);
    public static readonly Art Back = Sign(line: "M11 5L4 12L11 19M5 12H20.5", weight: 3);
    public static readonly Art Left = Sign(line: "M15.5 4L7.5 12L15.5 20", weight: 3.2f);
    public static readonly Art Right = Sign(line: "M8.5 4L16.5 12L8.5 20", weight: 3.2f);
    public static readonly Art Up = Sign(line: "M4 15.5L12 7.5L20 15.5", weight: 3.2f);
    public static readonly Art Down = Sign(line: "M4 8.5L12 16.5L20 8.5", weight: 3.2f);
    public static readonly Art Arrow = Sign("M12 2L22 13H16V22H8V13H2Z");
    public static readonly Art Menu = Sign(line: "M4 6H20M4 12H20M4 18H20", weight: 2.8f);
    public static readonly Art Pause = Sign(Box(5, 4, 5, 16, 1) + Box(14, 4, 5, 16, 1));
    public static readonly Art Play = Sign("M6.5 3.5L21 12L6.5 20.5Z");
    public static readonly Art Stop = Sign(Box(5, 5, 14, 14, 1.5f));
    public static readonly Art Speed = Sign("M2 5L12.5 12L2 19ZM12 5L22.5 12L12 19Z");
    public static readonly Art Skip = Sign("M4 4.5L16 12L4 19.5Z" + Box(16.5f, 4.5f, 3.5f, 15, 0.8f));
    /// <summary>
    /// The arc flags 1 0 ask for the longer way round, anticlockwise: from (18.2, 7) over the top,
    /// down the left side and back to (19.6, 14.6). That leaves a gap on the right, where the
    /// arrowhead sits.
    /// </summary>
    public static readonly Art Replay = Sign("M21.5 2.5V10.5H13.5Z", "M18.2 7A8 8 0 1 0 19.6 14.6", weight: 2.8f);
    public static readonly Art Retreat = Sign("M1.5 8L9 1.5V14.5Z", "M8 8H14A6.2 6.2 0 0 1 14 20.4H7", weight: 3.4f);
    public static readonly Art Exit = Sign(line: "M11 3.5H4V20.5H11M10 12H21M16.5 7.5L21 12L16.5 16.5");
    /// <summary>
    /// The cross lines run from 5 to 19 while the heads have their flat sides at 6 and 18, so a
    /// line ends one unit inside its head and no gap shows.
    /// </summary>
    public static readonly Art Move = Sign(
        "M12 1L16 6H8ZM23 12L18 16V8ZM12 23L8 18H16ZM1 12L6 8V16Z",
        "M12 5V19M5 12H19"
    );
    /// <summary>
    /// The legs of the shackle end at y = 11, below the top of the case at 10.5, so the join is
    /// solid. Its bow is a half circle: 7.8 to 16.2 is 8.4, twice the radius of 4.2.
    /// </summary>
    public static readonly Art Lock = Sign(
        Case,
        "M7.8 11V7.5A4.2 4.2 0 0 1 16.2 7.5V11",
        Circle(12, 15, 1.7f),
        Keyhole
    );
    public static readonly Art Unlock = Sign(Case, "M7.8 11V6.5A4.2 4.2 0 0 1 16 5.5", Circle(12, 15, 1.7f), Keyhole);
    public static readonly Art Clock = Sign(line: Circle(12, 12, 9.3f) + "M12 6.8V12L15.6 14.4");
    /// <summary>
    /// The two side curves swap sides: halfway along, both pass through (12, 12), the neck of the
    /// glass. The sand above ends at y = 11 and the pile below starts at 15, which keeps the neck
    /// free.
    /// </summary>
    public static readonly Art Hourglass = Sign(
        "M8 20L12 15L16 20ZM9 7.5H15L12 11Z",
        "M5 2.5H19M5 21.5H19M7 3C6 11 18 13 17 21M17 3C18 11 6 13 7 21",
        weight: 1.8f
    );
    public static readonly Art Info = Sign(
        Circle(12, 12, 10.5f),
        hole: Circle(12, 7, 1.6f) + Box(10.6f, 10, 2.8f, 8.5f, 1)
    );
    /// <summary>
    /// The same triangle is filled and then stroked 2 wide, which pushes its edges out by one unit.
    /// Change both strings together, or the border parts from the body.
    /// </summary>
    public static readonly Art Warning = Sign(
        "M12 3L22 20.5H2Z",
        "M12 3L22 20.5H2Z",
        Circle(12, 17.7f, 1.5f) + Box(10.7f, 8, 2.6f, 7, 1.2f),
        weight: 2
    );
    public static readonly Art Question = Sign(
        Circle(12, 20, 1.9f),
        "M7 8A5 4.6 0 1 1 14.4 12C12.8 12.8 12 13.4 12 15",
        weight: 3
    );
    public static readonly Art Forbidden = Sign(line: Circle(12, 12, 9) + "M6 6L18 18", weight: 2.8f);
    /// <summary>
    /// Eight rays, 45 degrees apart, make the teeth. They start at radius 6, which is inside the
    /// disc of 8, so they are rooted in it, yet outside the hole of 3.6. Only the part beyond 8
    /// shows as a tooth.
    /// </summary>
    public static readonly Art Gear = Sign(
        Circle(12, 12, 8),
        Rays(12, 12, 6, 9, 8),
        Circle(12, 12, 3.6f),
        weight: 3.8f
    );
    /// <summary>
    /// The hole is a slanted slot whose far end lies outside the round head, so it opens the disc
    /// into a jaw instead of punching a window in it.
    /// </summary>
    public static readonly Art Wrench = Sign(
        Circle(16, 8, 6.3f),
        "M4.5 19.5L14 10",
        "M13.6 7.2L20.4 0.4L23.6 3.6L16.8 10.4Z",
        weight: 4.4f
    );
    public static readonly Art Search = Sign(line: Circle(10, 10, 6.5f) + "M15 15L21 21", weight: 2.8f);
    public static readonly Art Edit = Sign("M3 21L4.2 15.4L16.6 3L21 7.4L8.6 19.8Z", cut: "M13.5 5L19 10.5");
    public static readonly Art Trash = Sign(
        "M5.5 8H18.5L17.5 22H6.5Z",
        "M4 5.5H20M9.5 3H14.5",
        cut: "M10 11V19M14 11V19",
        weight: 2
    );
    public static readonly Art Download = Sign(line: "M12 3V15M7 10.5L12 15.5L17 10.5M4 17V20.5H20V17", weight: 2.6f);
    /// <summary>
    /// The arcs are mirrored about x = 12, as 7.8 and 16.2 show. The left ones take sweep flag 0
    /// and the right ones 1, so both pairs bulge outwards; with the flags swapped they would bend
    /// towards the mast.
    /// </summary>
    public static readonly Art Signal = Sign(
        Circle(12, 10, 2.4f),
        "M12 11V22M7.8 5.8A6 6 0 0 0 7.8 14.2M16.2 5.8A6 6 0 0 1 16.2 14.2M4.6 2.8A10.4 10.4 0 0 0 4.6 17.2M19.4 2.8A10.4 10.4 0 0 1 19.4 17.2",
        weight: 1.9f
    );
    public static readonly Art Sound = Sign(
        Speaker,
        "M15.5 8.5A5 5 0 0 1 15.5 15.5M18.5 5.3A9.6 9.6 0 0 1 18.5 18.7",
        weight: 2
    );
    public static readonly Art Mute = Sign(Speaker, "M15.5 9L21.5 15M21.5 9L15.5 15", weight: 2);
    /// <summary>
    /// The stems line up with the right edges of the note heads: the first head ends at 6 + 3.6 =
    /// 9.6, and a stem 2 wide at x = 8.6 ends there too. A new weight means moving the stems.
    /// </summary>
    public static readonly Art Music = Sign(
        Oval(6, 18.5f, 3.6f, 3) + Oval(17, 16.5f, 3.6f, 3) + "M8.6 4.5L19.6 2.5V6.5L8.6 8.5Z",
        "M8.6 18V4.5L19.6 2.5V16",
        weight: 2
    );
    public static readonly Art Mail = Sign(Box(2, 5, 20, 14.5f, 1.5f), cut: "M2.5 6L12 13.5L21.5 6");
    public static readonly Art Chat = Sign(
        Box(2, 3.5f, 20, 14, 3) + "M6 16H13L6 22Z",
        cut: "M6.5 8.5H17.5M6.5 12.5H14"
    );
    /// <summary>
    /// The shoulders' control points lie at y = 10.5, but the curve itself rises only to about
    /// 13.4. The head ends at 11.7, so a clear gap stays between them.
    /// </summary>
    public static readonly Art Person = Sign(Circle(12, 7, 4.7f) + "M3.5 22C3.5 10.5 20.5 10.5 20.5 22Z");
    public static readonly Art Globe = Sign(
        line: Circle(12, 12, 9.5f) + Oval(12, 12, 4.2f, 9.5f) + "M3.5 8.8H20.5M3.5 15.2H20.5",
        weight: 1.7f
    );
    public static readonly Art Home = Sign("M12 2L23 12H19.5V21.5H14.5V15H9.5V21.5H4.5V12H1Z");
    public static readonly Art Map = Sign(
        "M2 5.5L8.6 3L15.4 5.5L22 3V18.5L15.4 21L8.6 18.5L2 21Z",
        cut: "M8.6 2V20M15.4 4V22"
    );
    public static readonly Art Pin = Sign(
        "M12 23C7 16.5 4.5 13 4.5 9A7.5 7.5 0 0 1 19.5 9C19.5 13 17 16.5 12 23Z",
        hole: Circle(12, 9, 3)
    );
    /// <summary>
    /// The lens is a cut, not a hole: only a ring from radius 3.3 to 4.7 is erased and the disc
    /// inside stays white. Eye leaves its pupil in the same way.
    /// </summary>
    public static readonly Art Camera = Sign("M2 7H7L8.8 4H15.2L17 7H22V20H2Z", cut: Circle(12, 13, 4));
    public static readonly Art Eye = Sign("M1 12C6 2.5 18 2.5 23 12C18 21.5 6 21.5 1 12Z", cut: Circle(12, 12, 4));

    /// <summary>A box seen from above a corner, with the band over its lid: a flat square read as a missing picture.</summary>
    public static readonly Art Crate = Sign(
        "M12 1.8L21.8 6.7V17.3L12 22.2L2.2 17.3V6.7Z",
        cut: "M2.6 6.9L12 11.6L21.4 6.9M12 11.6V21.8M7.1 4.2L16.9 9.2V13.4"
    );

    /// <summary>A shed under a ridged roof, with a rolling door of slats.</summary>
    public static readonly Art Warehouse = Sign(
        "M12 2.5L23 9.5V21.5H1V9.5Z",
        cut: "M6 21.5V12.5H18V21.5M6 15.5H18M6 18.5H18"
    );
    public static readonly Art Trophy = Sign(
        "M6.5 2.5H17.5V9A5.5 5.5 0 0 1 6.5 9Z" + Box(7, 19, 10, 3),
        "M12 14V19M6.5 5H3C3 9 4.5 11 7.5 11.5M17.5 5H21C21 9 19.5 11 16.5 11.5",
        weight: 1.9f
    );
    /// <summary>
    /// The centre sits at y = 13 because a five-pointed star reaches less far down than up: the top
    /// point is at 1.5 and the lower ones at about 22.3, so the margins come out nearly even.
    /// </summary>
    public static readonly Art Star = Sign(Outline.Star(12, 13, 11.5f));

    /// <summary>
    /// A star in a laurel wreath, for the deeds that the staff records: the cup stands for cups and the medal on its
    /// ribbon for medals, and a player reads one picture as one thing.
    /// </summary>
    public static readonly Art Laurels = Sign(
        Outline.Star(12, 10.5f, 5.4f)
            + Circle(4.3f, 17.2f, 1.6f)
            + Circle(3.2f, 12.8f, 1.6f)
            + Circle(4.2f, 8.4f, 1.6f)
            + Circle(19.7f, 17.2f, 1.6f)
            + Circle(20.8f, 12.8f, 1.6f)
            + Circle(19.8f, 8.4f, 1.6f),
        "M8.5 21.5C4.5 19.5 2 15 2.6 10.5C2.9 8 3.8 6 5.2 4.5M15.5 21.5C19.5 19.5 22 15 21.4 10.5C21.1 8 20.2 6 18.8 4.5M8.5 21.5L12 19.8L15.5 21.5",
        weight: 1.6f
    );
    public static readonly Art Flag = Sign(
        "M6 3.5C11 0.5 15 7 21.5 3.5V14C15 17.5 11 11 6 14Z",
        "M4.5 2.5V22",
        weight: 2.2f
    );
    public static readonly Art Shield = Sign(
        "M12 1.5C15 3.6 18 4.5 21 4.6C21.4 13 19.4 19 12 22.8C4.6 19 2.6 13 3 4.6C6 4.5 9 3.6 12 1.5Z",
        hole: "M12 4.6C14 5.8 16 6.5 18.4 6.9C18.3 13 16.6 17 12 19.8Z"
    );
    public static readonly Art Crosshair = Sign(
        Circle(12, 12, 1.7f),
        Circle(12, 12, 7.8f) + Rays(12, 12, 5.2f, 10.8f, 4),
        weight: 2
    );
    public static readonly Art Swords = Sign(
        "M2 2L5.6 3L17.6 15.4L15.4 17.6L3 5.6ZM22 2L21 5.6L8.6 17.6L6.4 15.4L18.4 3Z",
        "M13 20L20 13M17 17L21 21M11 20L4 13M7 17L3 21",
        weight: 2
    );
    public static readonly Art Blast = Sign(
        "M12 1L14.3 7.6L20.6 4L17.6 10.3L23.4 13L17 14.8L19 21.6L13.2 17.4L9.6 23L8.6 16.4L1.6 17.4L6.4 12.2L1.6 6.6L9 7.8Z"
    );
    public static readonly Art Shell = Sign(
        "M12 1C15 4 16 7 16 10V19H8V10C8 7 9 4 12 1Z" + Box(7, 20, 10, 2.5f),
        cut: "M7 10H17"
    );
    public static readonly Art Bomb = Sign(
        "M12 23C5.5 20 6.5 11.5 10.5 7.5L7 5.5V1L12 4L17 1V5.5L13.5 7.5C17.5 11.5 18.5 20 12 23Z",
        cut: "M6 16.5H18"
    );
    public static readonly Art Plane = Sign(
        "M12 1.5C13.4 2 13.7 5 13.7 7.5L22.5 9.6C23.4 10.4 23.2 12.2 22.3 12.5L13.4 13.6L12.9 18.6L16.6 20V22L12 21.6L7.4 22V20L11.1 18.6L10.6 13.6L1.7 12.5C0.8 12.2 0.6 10.4 1.5 9.6L10.3 7.5C10.3 5 10.6 2 12 1.5Z"
    );
    /// <summary>
    /// The cut starts at y = 12, below the canopy's edge at 11, so its seams run right through that
    /// edge. The weight of 1.2 thins the cords alone, since cuts keep their own width.
    /// </summary>
    public static readonly Art Parachute = Sign(
        "M2 11A10 9.5 0 0 1 22 11Z" + Box(9.5f, 18, 5, 5),
        "M3 11L11 19M21 11L13 19M12 11V19",
        cut: "M8 12C8 6 10 3 12 1C14 3 16 6 16 12",
        weight: 1.2f
    );
    public static readonly Art Helmet = Sign(
        "M3.5 14C3.5 1 20.5 1 20.5 14L23 16.5H1Z",
        "M6.5 17C8 22.5 16 22.5 17.5 17",
        cut: "M3 13H21",
        weight: 1.4f
    );
    public static readonly Art Binoculars = Sign(
        Circle(6, 16, 5) + Circle(18, 16, 5) + "M1.3 14.5L5.5 4H10V9H14V4H18.5L22.7 14.5Z",
        hole: Circle(6, 16, 2.8f) + Circle(18, 16, 2.8f)
    );
    public static readonly Art Health = Sign("M9 3H15V9H21V15H15V21H9V15H3V9H9Z");
    /// <summary>
    /// The tooth cuts run down to y = 23, past the end of the jaw at 22, so they are open at the
    /// bottom instead of ending in a thin white bridge.
    /// </summary>
    public static readonly Art Skull = Sign(
        Oval(12, 10.5f, 9, 8.5f) + Box(7, 15, 10, 7, 1.2f),
        hole: Circle(8.2f, 11.5f, 2.4f) + Circle(15.8f, 11.5f, 2.4f) + "M12 14L13.4 17H10.6Z",
        cut: "M10.3 20V23M13.7 20V23"
    );
    public static readonly Art Flame = Sign(
        "M12 1C13 7 20 9 20 15A8 7.6 0 0 1 4 15C4 12 5.6 10 7 8C8 10 8.6 10.6 9.6 11C9 7 10 4 12 1Z",
        hole: "M12 13.5C17 18 14.5 20.6 12 20.6C9.5 20.6 7.6 18 12 13.5Z"
    );
    public static readonly Art Bolt = Sign("M14.5 1L4 14H10.8L9 23L20 9.5H13Z");
    public static readonly Art Promote = Sign("M12 2L21 8.5V13L12 6.8L3 13V8.5ZM12 11L21 17.5V22L12 15.8L3 22V17.5Z");
    public static readonly Art Tree = Sign("M12 1L18 9H15.5L21 17.5H13.5V23H10.5V17.5H3L8.5 9H6Z");
    public static readonly Art Hill = Sign("M0.5 20L9 4.5L14 13L16.6 9.5L23.5 20Z", cut: "M14 13L17 18");
    public static readonly Art Town = Sign(
        "M1.5 21V11L7 6L12.5 11V21ZM14 21V6L18 1.5L22 6V21Z",
        hole: Box(5.5f, 15, 3, 6) + Box(16.8f, 8, 2.4f, 3) + Box(16.8f, 13.5f, 2.4f, 3)
    );
    public static readonly Art Hand = Sign(
        "M8 3A2 2 0 0 1 12 3V9.5L19 11C20.6 11.4 21 12.6 20.8 14L19.4 22.5H9.4L3 15C2 13.2 4 11.6 5.6 13L8 15Z"
    );

    /// <summary>
    /// The compiler fills in name with the field whose initialiser makes the call, so Close becomes
    /// "Icon_Close". Leave it out when adding a sign, and call this straight from the field: a
    /// helper in between would give its own name unless it passed one on. The order of the first
    /// four arguments is the order of painting, and weight reaches the lines only.
    /// </summary>
    static Art Sign(
        string fill = "",
        string line = "",
        string hole = "",
        string cut = "",
        float weight = 2.4f,
        [CallerMemberName] string name = ""
    ) => new Glyph(fill, line, hole, cut, weight).ToArt("Icon_" + name);
}
