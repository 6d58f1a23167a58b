using ZRData.Protocol;
using ZRLibrary.IO;

namespace ZRGame.Downloads;

/// <summary>One of the two downloaded folders. Its files have the same names on the server and on the device.</summary>
public sealed record ContentFolder(string Name, string VersionFile, string ListFile, string FileSuffix)
{
    /// <summary>The folder of asset bundles, also where the packaged ones lie beside the program.</summary>
    public const string AssetsName = "data_asset";

    public static readonly ContentFolder Assets = new(
        AssetsName,
        ContentServerFiles.AssetVersion,
        ContentServerFiles.AssetList,
        ""
    );

    public static readonly ContentFolder Conf = new(
        "data_conf",
        ContentServerFiles.ConfVersion,
        ContentServerFiles.ConfList,
        ".dat"
    );

    /// <summary>The file that a key of the folder's list stands for.</summary>
    public string FileOf(string key) => key + FileSuffix;

    internal bool Admits(string key) =>
        FileRoot.IsPlainName(key)
        && !new[] { VersionFile, ListFile }.Contains(FileOf(key), StringComparer.OrdinalIgnoreCase);

    internal byte[]? Read(string file) => FileDocumentsManager.GetInstance().Read(Name, file);

    internal bool Write(string file, byte[] data) => FileDocumentsManager.GetInstance().Write(Name, file, data);

    internal void Delete(string file) => FileDocumentsManager.GetInstance().Delete(Name, file);
}
