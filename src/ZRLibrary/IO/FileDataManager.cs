using System.Diagnostics.CodeAnalysis;
using ZRLibrary.Logging;

namespace ZRLibrary.IO;

/// <summary>Reads the data that ships with the program. A failed read gives null.</summary>
public sealed class FileDataManager : FileFolder<FileDataManager>
{
    public const string DefaultFolder = "data";

    FileRoot root;
    IAssetBridge bridge;

    public FileDataManager() => SetRoot(Settings.Current.DataFolder is { Length: > 0 } folder ? folder : DefaultFolder);

    public override string Root => root.Folder;

    [MemberNotNull(nameof(root), nameof(bridge))]
    public void SetRoot(string folder)
    {
        root = new FileRoot(folder);
        bridge = new FolderAssetBridge(root);
        LogRoot();
    }

    /// <summary>Sends all tests and reads through a phone's bridge from now on.</summary>
    public void UseBridge(IAssetBridge packageBridge)
    {
        bridge = packageBridge;
        AppLog.Info($"FileDataManager android:{AAMInitialize()}");
        AppLog.Info($"FileDataManager OBBPath:{AAMGetOBBPath()}");
        AppLog.Info($"FileDataManager OBBFile:{AAMGetOBBFile()}");
    }

    public override string GetPath(string name) => root.GetPath(name);

    public override bool CheckPath(string name) => AAMCheck(name);

    public override byte[]? Read(string name) => AAMRead(name);

    public bool AAMInitialize() => CallBridge(bridge.Initialize);

    public string? AAMGetOBBPath() => CallBridge(bridge.GetOBBPath);

    public string? AAMGetOBBFile() => CallBridge(bridge.GetOBBFile);

    public bool AAMCheck(string path) => CallBridge(() => bridge.Check(path));

    public byte[]? AAMRead(string path) => AAMCheck(path) ? CallBridge(() => bridge.Read(path)) : null;

    public bool AAMCopy(string pathFrom, string pathTo) => CallBridge(() => bridge.Copy(pathFrom, pathTo));

    static T? CallBridge<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception)
        {
            // The far side is foreign code and may fail in any way.
            return default;
        }
    }
}
