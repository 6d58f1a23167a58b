using System.IO;
using System.Text;

namespace ZRLibrary.IO;

/// <summary>Whole files below one folder. A name that leaves the folder is treated as a file that cannot be had.</summary>
public sealed class FileRoot(string folder)
{
    /// <summary>A relative folder is taken from the program's own, never from the working folder.</summary>
    public string Folder { get; } =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder, AppContext.BaseDirectory));

    /// <summary>Whether the name can only mean a file directly inside a folder, on every system.</summary>
    public static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    public static string? Decode(byte[]? bytes) =>
        bytes is null ? null : Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <exception cref="ArgumentException">The name leaves the folder.</exception>
    public string GetPath(string name) =>
        name.Split('/').All(IsPlainName)
            ? $"{Folder}/{name}"
            : throw new ArgumentException($"\"{name}\" is not a name inside {Folder}.", nameof(name));

    public bool Exists(string name) => Attempt(() => File.Exists(GetPath(name)));

    public byte[]? Read(string name) => Attempt(() => File.ReadAllBytes(GetPath(name)));

    /// <summary>Only its owner can read the file: the login is among them.</summary>
    public bool Write(string name, byte[] data) =>
        Attempt(() =>
        {
            Directory.CreateDirectory(Folder);
            AtomicFile.Write(GetPath(name), data, ownerOnly: true);
            return true;
        });

    public bool CreateFolder(string name) => Attempt(() => Directory.CreateDirectory(GetPath(name)).Exists);

    public bool Delete(string name) =>
        Attempt(() =>
        {
            File.Delete(GetPath(name));
            return true;
        });

    static T? Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return default;
        }
    }
}
