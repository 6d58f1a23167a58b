using Client.WorldMap.Nodes;

namespace Client.Tests.WorldMap;

/// <summary>
/// A name on the land shows only whole: inside the screen, off the player's bar, and clear of the tiles that stand
/// between it and the eye.
/// </summary>
public sealed class WholeNameTests
{
    /// <summary>A camera straight over the origin, looking down, whose 400-pixel screen sees 20 units each way.</summary>
    static readonly Vector3 Eye = new(0, 40, 0);

    static readonly Rect Screen = new(Vector2.Zero, new Vector2(400, 400));

    /// <summary>The player's bar along the top of the screen.</summary>
    static readonly Rect Bar = new(new Vector2(0, 370), new Vector2(400, 30));

    static Vector3 ToScreen(Vector3 world) => new((world.X + 20) * 10, (world.Z + 20) * 10, Eye.Y - world.Y);

    /// <summary>The tops of three glyphs in a row along x, lying on the ground, the first at a point.</summary>
    static IEnumerable<Vector3> Name(float x, float z = 0) =>
        Enumerable
            .Range(0, 3)
            .SelectMany(n => WholeName.TopCorners(new Bounds(new(x + n, 0.1f, z), new(0.8f, 0.2f, 1))));

    /// <summary>A tile standing 4 units up, 4 units across, round a point on the ground.</summary>
    static Bounds Tile(float x, float z) => new(new(x, 2, z), new(4, 4, 4));

    public static TheoryData<string, float, float, Bounds[], bool> Cases() =>
        new()
        {
            { "in the open", -1, 0, [], true },
            { "past the left edge", -20.5f, 0, [], false },
            { "past the right edge", 18.5f, 0, [], false },
            { "under the player's bar", -1, 18, [], false },
            { "beside a tile", -1, 0, [Tile(8, 0)], true },
            { "under a tile's side", 2.5f, 0, [Tile(5, 0)], false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_name_shows_whole_or_not_at_all(string where, float x, float z, Bounds[] tiles, bool shows) =>
        Assert.True(WholeName.Shows(Name(x, z), ToScreen, Screen, [Bar], Eye, tiles) == shows, where);

    [Fact]
    public void A_tile_hides_only_what_it_stands_in_front_of()
    {
        var tile = Tile(0, 0);
        // From a low eye to the south, the tile stands before a glyph just north of it, and not before one to its side.
        var eye = new Vector3(0, 6, -20);
        Assert.True(WholeName.Crosses(tile, eye, new Vector3(0, 0.2f, 3)));
        Assert.False(WholeName.Crosses(tile, eye, new Vector3(6, 0.2f, 3)));
        Assert.False(WholeName.Crosses(tile, eye, new Vector3(0, 0.2f, -3)));
    }
}
