namespace Engine.Assets;

/// <summary>The assets that ship with the program and are loaded by path, with no bundle to open first.</summary>
public static class BuiltInResources
{
    public const string BundleName = "resources";

    /// <summary>Null when nothing of that type has the path, or the program has not opened the bundle.</summary>
    public static T? Load<T>(string path)
        where T : Asset => Bundle.FindOpen(BundleName)?.Load<T>(path);

    public static IEnumerable<T> LoadAll<T>(string folder)
        where T : Asset =>
        (Bundle.FindOpen(BundleName)?.Paths ?? [])
            .Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase))
            .Select(Load<T>)
            .OfType<T>();
}
