namespace ZRGame.Simulation.Maps;

/// <summary>The file in which a map's rectangle, terrain and path tables ship.</summary>
public static class MapPack
{
    internal const string RectEntry = "MapRect.conf";
    internal const string GridEntry = "MapGrid.conf";

    public static string FileName(string mapName) => mapName + ".conf.bytes";

    /// <summary>Builds a pack from the terrain flag of each hexagon, computing the path table of every path type.</summary>
    public static byte[] Write(Rect rect, IReadOnlyList<int> terrainFlags)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(terrainFlags.Count, MapHexagon.GridCount);

        var bounds = new StreamWriter();
        bounds.WritePoint(new Vector2(rect.X, rect.Y));
        bounds.WritePoint(new Vector2(rect.Width, rect.Height));
        var grid = new StreamWriter();
        grid.WriteArray(terrainFlags, grid.WriteInt32);

        var entries = new Dictionary<string, byte[]> { [RectEntry] = bounds.GetData(), [GridEntry] = grid.GetData() };
        foreach (var type in PathTypes.All)
            entries[PathEntry(type)] = new MapHexagonPathfinding(Obstacles(terrainFlags, type)).Serialize();
        return FilePack.Pack(Settings.Current.PackKey, entries);
    }

    /// <summary>The hexagons that a path type cannot enter.</summary>
    public static HashSet<int> Obstacles(IReadOnlyList<int> terrainFlags, PathType type) =>
        [
            .. Enumerable
                .Range(0, terrainFlags.Count)
                .Where(id => new MapDataV2.GridInfo(id, terrainFlags[id]).ContainsTag(type.BlockTag())),
        ];

    internal static string PathEntry(PathType type) => $"Pathfinding{type}V2.conf";

    internal static Dictionary<string, byte[]> Open(byte[]? data) =>
        FilePack.Unpack(Settings.Current.PackKey, data)
        ?? throw new InvalidDataException("The map pack is missing or damaged");
}
