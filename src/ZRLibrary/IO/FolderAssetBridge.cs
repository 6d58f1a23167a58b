namespace ZRLibrary.IO;

/// <summary>The desktop's side of the bridge: the package is a plain folder, without expansion files.</summary>
public sealed class FolderAssetBridge(FileRoot root) : IAssetBridge
{
    public bool Initialize() => true;

    public string? GetOBBPath() => null;

    public string? GetOBBFile() => null;

    public bool Check(string path) => root.Exists(path);

    public byte[]? Read(string path) => root.Read(path);

    public bool Copy(string pathFrom, string pathTo)
    {
        if (root.Read(pathFrom) is not { } data)
            return false;
        AtomicFile.Write(pathTo, data);
        return true;
    }
}
