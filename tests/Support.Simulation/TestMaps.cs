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

    static readonly Dictionary<string, byte[]> Packs = new()
    {
        [MapPack.FileName(Plain)] = Pack(),
        [MapPack.FileName(Rough)] = Pack(
            (38, MapObjectType.Hill),
            (35, MapObjectType.Wood),
            (44, MapObjectType.Wood),
            (41, MapObjectType.City),
            (48, MapObjectType.Highland),
            (34, MapObjectType.Cliff),
            (50, MapObjectType.Valley)
        ),
    };

    public static byte[]? Read(string file) => Packs.GetValueOrDefault(file);

    static byte[] Pack(params (int Hexagon, MapObjectType Kind)[] terrain)
    {
        var flags = new int[MapHexagon.GridCount];
        foreach (var (hexagon, kind) in terrain)
            flags[hexagon] |= 1 << (int)kind;
        return MapPack.Write(new Rect(-225, -225, 450, 450), flags);
    }
}
