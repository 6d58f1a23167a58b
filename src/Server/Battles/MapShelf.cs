using ZRGame.Simulation.Maps;

namespace Server.Battles;

/// <summary>
/// The map packs that a copy's battles read, with a record's own read before its first tick: a replay decodes the
/// record's map command inside that tick, and reading the file there held the tick with the file system's calls and,
/// on a loaded machine, with class-library code compiled in it.
/// </summary>
/// <param name="read">Reads a map pack by its file name; null where there is none.</param>
sealed class MapShelf(Func<string, byte[]?> read)
{
    (string File, byte[]? Pack)? held;

    /// <summary>Reads the map's pack now, for the next battle; none gives up the pack held.</summary>
    public void Hold(string map) => held = map.Length > 0 ? (MapPack.FileName(map), read(MapPack.FileName(map))) : null;

    /// <summary>The pack held where it is the one asked for; otherwise read now.</summary>
    public byte[]? Read(string file) => held is { } shelf && shelf.File == file ? shelf.Pack : read(file);
}
