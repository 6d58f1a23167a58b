namespace ZRGame.Simulation.Maps;

/// <summary>The file in which a map's rectangle, terrain and path tables ship.</summary>
public static class MapPack
{
    internal const string RectEntry = "MapRect.conf";
    internal const string GridEntry = "MapGrid.conf";

    /// <summary>The hexagons of a long row, where the map's grid is not the usual one; the usual packs have none.</summary>
    internal const string GridWidthEntry = "MapGridWidth.conf";

    public static string FileName(string mapName) => mapName + ".conf.bytes";

    /// <summary>Builds a pack from the terrain flag of each hexagon, computing the path table of every path type.</summary>
    /// <param name="gridWidth">The hexagons of the grid's long rows, <see cref="MapHexagon.DefaultWidth"/> for the usual one.</param>
    public static byte[] Write(Rect rect, IReadOnlyList<int> terrainFlags, int gridWidth = MapHexagon.DefaultWidth)
    {
        var hexagons = Grid(gridWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(terrainFlags.Count, hexagons.GetGridCount());

        var bounds = new StreamWriter();
        bounds.WritePoint(new Vector2(rect.X, rect.Y));
        bounds.WritePoint(new Vector2(rect.Width, rect.Height));
        var grid = new StreamWriter();
        grid.WriteArray(terrainFlags, grid.WriteInt32);

        var entries = new Dictionary<string, byte[]> { [RectEntry] = bounds.GetData(), [GridEntry] = grid.GetData() };
        if (gridWidth != MapHexagon.DefaultWidth)
        {
            var width = new StreamWriter();
            width.WriteInt32(gridWidth);
            entries[GridWidthEntry] = width.GetData();
        }
        foreach (var type in PathTypes.All)
            entries[PathEntry(type)] = new MapHexagonPathfinding(Obstacles(terrainFlags, type), hexagons).Serialize();
        return FilePack.Pack(Settings.Current.PackKey, entries);
    }

    /// <summary>The hexagons that a path type cannot enter.</summary>
    public static HashSet<int> Obstacles(IReadOnlyList<int> terrainFlags, PathType type) =>
        [
            .. Enumerable
                .Range(0, terrainFlags.Count)
                .Where(id => new MapDataV2.GridInfo(id, terrainFlags[id]).ContainsTag(type.BlockTag())),
        ];

    /// <summary>The grid of a pack: the usual one unless the pack gives its width.</summary>
    internal static MapHexagon GridOf(Dictionary<string, byte[]> pack) =>
        pack.TryGetValue(GridWidthEntry, out var width) ? Grid(new StreamReader(width).ReadInt32()) : MapHexagon.Shared;

    static MapHexagon Grid(int width) => width == MapHexagon.DefaultWidth ? MapHexagon.Shared : new MapHexagon(width);

    internal static string PathEntry(PathType type) => $"Pathfinding{type}V2.conf";

    internal static Dictionary<string, byte[]> Open(byte[]? data) =>
        FilePack.Unpack(Settings.Current.PackKey, data)
        ?? throw new InvalidDataException("The map pack is missing or damaged");
}
