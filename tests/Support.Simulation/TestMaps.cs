using Engine.Maths;
using ZRGame.Simulation.Maps;

namespace Support.Simulation;

/// <summary>The maps of the test battles.</summary>
public static class TestMaps
{
    /// <summary>Open ground everywhere.</summary>
    public const string Plain = "Plain";

    /// <summary>Every kind of terrain across the middle rows, with a hill on the very centre.</summary>
    public const string Rough = "Rough";

    /// <summary>
    /// <see cref="RoughFronts"/> fields of <see cref="Rough"/> side by side from west to east, on one grid as many times
    /// as wide and as deep: each its terrain, hexagon for hexagon, in the same place of its own 450 of width. The short
    /// rows' hexagons that straddle two fields are open ground.
    /// </summary>
    public const string RoughFronts = "RoughFronts";

    /// <summary>The fields of <see cref="RoughFronts"/>.</summary>
    public const int Fronts = 4;

    /// <summary>The width of one field, and of <see cref="Rough"/>.</summary>
    public const float FrontWidth = 450;

    static readonly (int Hexagon, MapObjectType Kind)[] RoughTerrain =
    [
        (38, MapObjectType.Hill),
        (35, MapObjectType.Wood),
        (44, MapObjectType.Wood),
        (41, MapObjectType.City),
        (48, MapObjectType.Highland),
        (34, MapObjectType.Cliff),
        (50, MapObjectType.Valley),
    ];

    static readonly Dictionary<string, Lazy<byte[]>> Packs = new()
    {
        [MapPack.FileName(Plain)] = new(() => Pack()),
        [MapPack.FileName(Rough)] = new(() => Pack(RoughTerrain)),
        [MapPack.FileName(RoughFronts)] = new(() => PackFronts(RoughTerrain, Fronts)),
    };

    public static byte[]? Read(string file) => Packs.GetValueOrDefault(file)?.Value;

    /// <summary>Where the middle of a field of <see cref="RoughFronts"/> lies, from 0 in the west.</summary>
    public static float FrontCentre(int front) => (front - (Fronts - 1) / 2f) * FrontWidth;

    static byte[] Pack(params (int Hexagon, MapObjectType Kind)[] terrain)
    {
        var flags = new int[MapHexagon.GridCount];
        foreach (var (hexagon, kind) in terrain)
            flags[hexagon] |= 1 << (int)kind;
        return MapPack.Write(new Rect(-225, -225, 450, 450), flags);
    }

    static byte[] PackFronts((int Hexagon, MapObjectType Kind)[] terrain, int fronts)
    {
        var one = MapHexagon.Shared;
        var grid = new MapHexagon(fronts * one.Width);
        var flags = new int[grid.GetGridCount()];
        for (var front = 0; front < fronts; front++)
            foreach (var (hexagon, kind) in terrain)
            {
                var at = one.GetGridCenter(hexagon) + new Vector2(FrontCentre(front), 0);
                flags[grid.FindGrid(at)] |= 1 << (int)kind;
            }
        var width = grid.FieldWidth;
        return MapPack.Write(new Rect(-width / 2, -225, width, 450), flags, grid.Width);
    }
}
