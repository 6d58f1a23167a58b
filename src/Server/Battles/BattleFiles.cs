using System.IO;

namespace Server.Battles;

/// <summary>What a replay reads besides its record: the game's table pack, and the map packs by file name.</summary>
public sealed record BattleFiles(byte[] Tables, Func<string, byte[]?> ReadMap)
{
    /// <summary>A table pack, and the map packs in its folder, as a built game's "Conf" folder holds them.</summary>
    /// <exception cref="IOException">The table pack cannot be read.</exception>
    public static BattleFiles Beside(string tablePack)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(tablePack))!;
        return new(File.ReadAllBytes(tablePack), name => ReadIfThere(folder, name));
    }

    static byte[]? ReadIfThere(string folder, string name)
    {
        // A record names its map, so the name must stay a plain file of this folder.
        if (name != Path.GetFileName(name))
            return null;
        string path = Path.Combine(folder, name);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
