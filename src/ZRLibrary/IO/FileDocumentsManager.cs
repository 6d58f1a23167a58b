using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Text;

namespace ZRLibrary.IO;

/// <summary>The player's writable folder. A failed read gives null; a failed write gives false and keeps the old file.</summary>
public sealed class FileDocumentsManager : FileFolder<FileDocumentsManager>
{
    FileRoot root;

    public FileDocumentsManager() =>
        SetRoot(Settings.Current.DocumentsFolder is { Length: > 0 } folder ? folder : DefaultFolder);

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Salient"
        );

    public override string Root => root.Folder;

    [MemberNotNull(nameof(root))]
    public void SetRoot(string folder)
    {
        root = new FileRoot(folder);
        LogRoot();
    }

    public override string GetPath(string name) => root.GetPath(name);

    public override bool CheckPath(string name) => root.Exists(name);

    public override byte[]? Read(string name) => root.Read(name);

    /// <summary>Creates no sub-folder.</summary>
    public bool Write(string name, byte[] data) => root.Write(name, data);

    public bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the category's folder when it is missing.</summary>
    public bool Write(string category, string name, byte[] data) =>
        root.CreateFolder(category) && Write(Join(category, name), data);

    public bool Write(string category, string name, string text) => Write(category, name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name) => root.Delete(name);

    public void Delete(string category, string name) => Delete(Join(category, name));
}
