using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Text;
using ZRLibrary.Logging;

namespace ZRLibrary.IO;

/// <summary>The player's writable folder. A failed read gives null; a failed write gives false and keeps the old file.</summary>
public sealed class FileDocumentsManager : SingletonAuto<FileDocumentsManager>
{
    FileRoot root;

    public FileDocumentsManager()
    {
        AppLog.Info("FileDocumentsManager initialize");
        AppLog.Info($"FileDocumentsManager platform:{Environment.OSVersion.Platform}");
        SetRoot(Settings.Current.DocumentsFolder is { Length: > 0 } folder ? folder : DefaultFolder);
    }

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Salient"
        );

    public string Root => root.Folder;

    [MemberNotNull(nameof(root))]
    public void SetRoot(string folder)
    {
        root = new FileRoot(folder);
        AppLog.Info($"FileDocumentsManager path:{Root}");
    }

    public string GetPath(string name) => root.GetPath(name);

    public string GetPath(string category, string name) => GetPath($"{category}/{name}");

    public bool CheckPath(string name) => root.Exists(name);

    public bool CheckPath(string category, string name) => CheckPath($"{category}/{name}");

    public byte[]? Read(string name) => root.Read(name);

    public byte[]? Read(string category, string name) => Read($"{category}/{name}");

    public string? ReadText(string name) => FileRoot.Decode(Read(name));

    public string? ReadText(string category, string name) => FileRoot.Decode(Read(category, name));

    /// <summary>Creates no sub-folder.</summary>
    public bool Write(string name, byte[] data) => root.Write(name, data);

    public bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the category's folder when it is missing.</summary>
    public bool Write(string category, string name, byte[] data) =>
        root.CreateFolder(category) && Write($"{category}/{name}", data);

    public bool Write(string category, string name, string text) => Write(category, name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name) => root.Delete(name);

    public void Delete(string category, string name) => Delete($"{category}/{name}");
}
