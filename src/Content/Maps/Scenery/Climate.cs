/*
 * Holds the palettes, plant shares and lighting of the four terrain groups and finds them by the
 * group's letter. Summer is written out in full and the others are copies of it with changes, so
 * an edit to Summer also reaches each climate that does not set that value itself. MapScenes takes
 * the light of its scenes from here, and through Props the kit of models that goes into each
 * group's art bundle.
 */
using static Engine.Maths.Color;

namespace Content.Maps.Scenery;

/// <summary>The colours, plants and light of one terrain group.</summary>
sealed record Climate
{
    /// <summary>
    /// Must stay above the other climates: static fields are initialised from top to bottom, and a
    /// copy made before this one exists would fail on null.
    /// </summary>
    static readonly Climate Summer = new()
    {
        Name = nameof(Summer),
        Grass = [Hex(0x93B072), Hex(0xA8BE80), Hex(0xC0C78E)],
        Upland = Hex(0xD2D298),
        ForestFloor = Hex(0x557D42),
        Earth = Hex(0xA98A5C),
        Rock = Hex(0xA39E92),
        Shore = Hex(0xD2C494),
        Road = Hex(0xD6C194),
        Shallows = Hex(0x8CCBC0),
        Deeps = Hex(0x4688A4),
        Crops =
        [
            Hex(0xE0C66E),
            Hex(0xD5B660),
            Hex(0xBFA47C),
            Hex(0x93B574),
            Hex(0xBFCE86),
            Hex(0xA0C080),
            Hex(0xCDCB78),
        ],
        Leaves = [Hex(0x4F8A3E), Hex(0x659C42), Hex(0x7CAC48), Hex(0x467E45)],
        Needles = Hex(0x3A6F4A),
        ConiferShare = 0.25f,
        Roofs = [Hex(0xB45E44), Hex(0x9E503C), Hex(0xBE7850), Hex(0x6C7482)],
        Walls = [Hex(0xF2E8D0), Hex(0xE6D2A8), Hex(0xDDD8CC)],
        Blooms = [Hex(0xF6F2E0), Hex(0xF2D24E), Hex(0xDC5A44)],
        Sun = new(1, 0.93f, 0.76f),
        SunAngles = new(44, 58),
        Ambient = new(0.55f, 0.63f, 0.76f),
        Haze = Hex(0xCBDCDA),
        Sky = Hex(0x6FA6D8),
    };

    /// <summary>
    /// Keeps Summer's rock, shore, needles, walls, ambient light and sky. The copy is shallow, so
    /// the array of walls is the very same object in both and must not be altered in place.
    /// </summary>
    static readonly Climate Autumn = Summer with
    {
        Name = nameof(Autumn),
        Grass = [Hex(0x90A862), Hex(0xB0B974), Hex(0xCEC688)],
        Upland = Hex(0xDED09C),
        ForestFloor = Hex(0x8C7440),
        Earth = Hex(0x9C7A52),
        Road = Hex(0xDCC8A0),
        Shallows = Hex(0x8DBDB0),
        Deeps = Hex(0x40809A),
        Crops = [Hex(0xDDBE74), Hex(0xB8966E), Hex(0xAC8E6C), Hex(0xA6B270), Hex(0xCDA45C), Hex(0xBDB468)],
        Leaves = [Hex(0xDA8A30), Hex(0xC45F2E), Hex(0xE2B23C), Hex(0x8A9A3E)],
        ConiferShare = 0.3f,
        Roofs = [Hex(0x5F6A7A), Hex(0x9C4A38), Hex(0x747C88), Hex(0xB2603E)],
        Blooms = [Hex(0xDA8A30), Hex(0xE8D8A0)],
        Sun = new(1.04f, 0.95f, 0.8f),
        SunAngles = new(41, -55),
        Haze = Hex(0xE2D8BE),
    };

    /// <summary>
    /// The only climate that sets Snow; in the others it stays null. Its sun has the same colour as
    /// Summer's but is written out, so a change to Summer's does not carry over.
    /// </summary>
    static readonly Climate Winter = Summer with
    {
        Name = nameof(Winter),
        Grass = [Hex(0xCFDAE6), Hex(0xE0E7EE), Hex(0xEBEEF1)],
        Upland = Hex(0xF6F7F8),
        ForestFloor = Hex(0xA9BCC4),
        Earth = Hex(0x9AA2AE),
        Rock = Hex(0x848C9A),
        Shore = Hex(0xC2D6E2),
        Road = Hex(0xB4AEA8),
        Shallows = Hex(0xB4D8E4),
        Deeps = Hex(0x4C83A6),
        Crops = [Hex(0xD6DEE6), Hex(0xDDD9CE), Hex(0xC9C8C6), Hex(0xE8EDF2)],
        Leaves = [Hex(0xC9D8DC), Hex(0xB2C4C4), Hex(0x9FA9A2)],
        Needles = Hex(0x38645A),
        ConiferShare = 0.92f,
        Snow = Hex(0xF2F6FA),
        Roofs = [Hex(0xF2F6FA), Hex(0xE4ECF4), Hex(0x6A7484)],
        Walls = [Hex(0xA8563E), Hex(0xD8B678), Hex(0x8A6A4C), Hex(0xC9BDA8)],
        Blooms = [Hex(0xA89878)],
        Sun = new(1, 0.93f, 0.76f),
        SunAngles = new(36, 62),
        Ambient = new(0.62f, 0.7f, 0.84f),
        Haze = Hex(0xDCE4EE),
    };

    /// <summary>
    /// Keeps Summer's needles, sun colour and sky. With a conifer share of 0 the needles' colour is
    /// inherited without being chosen for this climate.
    /// </summary>
    static readonly Climate Desert = Summer with
    {
        Name = nameof(Desert),
        Grass = [Hex(0xC4A272), Hex(0xD2B786), Hex(0xDEC89C)],
        Upland = Hex(0xE2D2AC),
        ForestFloor = Hex(0x9CA458),
        Earth = Hex(0xC08C58),
        Rock = Hex(0xBC7C52),
        Shore = Hex(0xB8B070),
        Road = Hex(0xB4936A),
        Shallows = Hex(0x7CD2BE),
        Deeps = Hex(0x2E9CB0),
        Crops = [Hex(0xD8B67C), Hex(0xB4B068), Hex(0xE4C890)],
        Leaves = [Hex(0x5E9444), Hex(0x7AA24A), Hex(0x8E9A52)],
        IsArid = true,
        ConiferShare = 0,
        Roofs = [Hex(0xDCC49C), Hex(0xD0B084)],
        Walls = [Hex(0xF4E8D0), Hex(0xE8D0A4)],
        Blooms = [Hex(0x9A9858)],
        SunAngles = new(48, -50),
        Ambient = new(0.6f, 0.62f, 0.74f),
        Haze = Hex(0xEEDFC2),
    };

    /// <summary>
    /// Has to come after the four climates, or it would be filled with nulls. Sorting by letter
    /// makes MapScenes add the groups' props in the same order on each run. A new group needs an
    /// entry here before a map can use it.
    /// </summary>
    public static IReadOnlyDictionary<char, Climate> Groups { get; } =
        new SortedDictionary<char, Climate>
        {
            ['A'] = Summer,
            ['B'] = Autumn,
            ['C'] = Winter,
            ['D'] = Desert,
        };

    /// <summary>
    /// Must differ between climates, because Props is stored under it. A copy that forgot to set it
    /// would share the kit of the climate it was copied from.
    /// </summary>
    public required string Name { get; init; }

    /// <summary>Open ground: lush, middling and dry.</summary>
    public required Color[] Grass { get; init; }
    /// <summary>
    /// Colours that are not required fall back to the default value if a climate is written from
    /// scratch without them. The arrays are required, as they would otherwise be null.
    /// </summary>
    public Color Upland { get; init; }
    public Color ForestFloor { get; init; }
    public Color Earth { get; init; }
    public Color Rock { get; init; }
    public Color Shore { get; init; }
    public Color Road { get; init; }
    public Color Shallows { get; init; }
    public Color Deeps { get; init; }
    public required Color[] Crops { get; init; }
    public required Color[] Leaves { get; init; }
    public required Color[] Blooms { get; init; }
    public Color Needles { get; init; }
    /// <summary>
    /// A share from 0 to 1: a quarter in Summer, 0.92 in Winter and none in Desert.
    /// </summary>
    public float ConiferShare { get; init; }

    /// <summary>What lies on boughs and boulders, if anything does.</summary>
    public Color? Snow { get; init; }

    /// <summary>Palms, flat roofs, dunes and few fields.</summary>
    public bool IsArid { get; init; }
    public required Color[] Roofs { get; init; }
    public required Color[] Walls { get; init; }
    /// <summary>
    /// Given as numbers rather than in hexadecimal, so a channel can pass 1, as Autumn's red does
    /// at 1.04.
    /// </summary>
    public Color Sun { get; init; }

    /// <summary>Pitch and yaw.</summary>
    public Vector2 SunAngles { get; init; }
    public Color Ambient { get; init; }
    public Color Haze { get; init; }
    public Color Sky { get; init; }

    /// <summary>
    /// Looked up on each access and built only when first asked for, so setting up the climates
    /// builds no models. As nothing is kept in the record itself, a copy made with changes cannot
    /// carry along the kit of its source.
    /// </summary>
    public PropKit Props => Shared.Get((typeof(PropKit), Name), () => new PropKit(this));
}
