using ZRLibrary.Logging;

namespace ZRLibrary.IO;

/// <summary>What the two folders share: files by name, where a category is a folder below the root.</summary>
public abstract class FileFolder<T> : SingletonAuto<T>
    where T : class, new()
{
    private protected FileFolder()
    {
        AppLog.Info($"{typeof(T).Name} initialize");
        AppLog.Info($"{typeof(T).Name} platform:{Environment.OSVersion.Platform}");
    }

    public abstract string Root { get; }

    public abstract string GetPath(string name);

    public string GetPath(string category, string name) => GetPath(Join(category, name));

    public abstract bool CheckPath(string name);

    public bool CheckPath(string category, string name) => CheckPath(Join(category, name));

    /// <summary>Null when the file cannot be read.</summary>
    public abstract byte[]? Read(string name);

    public byte[]? Read(string category, string name) => Read(Join(category, name));

    public string? ReadText(string name) => FileRoot.Decode(Read(name));

    public string? ReadText(string category, string name) => FileRoot.Decode(Read(category, name));

    private protected static string Join(string category, string name) => $"{category}/{name}";

    private protected void LogRoot() => AppLog.Info($"{typeof(T).Name} path:{Root}");
}
