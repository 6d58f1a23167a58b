using System.IO;
using System.Threading.Tasks;

namespace Content.Building;

/// <summary>The assets of one bundle, by the names that the game asks for.</summary>
public sealed class BundleContent
{
    readonly OrderedDictionary<string, Task<Asset>> assets = new(StringComparer.OrdinalIgnoreCase);

    internal BundleContent(string name) => Name = name;

    public string Name { get; }
    public IEnumerable<string> Names => assets.Keys;

    /// <summary>Adds an asset under its own name.</summary>
    public T Add<T>(T asset)
        where T : Asset => Add(asset.Name, asset);

    public T Add<T>(string name, T asset)
        where T : Asset
    {
        Register(name, Task.FromResult<Asset>(asset));
        return asset;
    }

    /// <summary>Starts making an asset on another thread: the way for pictures, sounds and models.</summary>
    public void Add(string name, Func<Asset> make) => Register(name, Task.Run(make));

    /// <summary>Adds a template named after the end of its path, and gives its root to build under.</summary>
    public SceneObject AddTemplate(string name) => Add(name, new Template(name[(name.LastIndexOf('/') + 1)..])).Root;

    /// <summary>Waits for an asset that was added; null when there is none of that name and type.</summary>
    public T? Find<T>(string name)
        where T : Asset => assets.GetValueOrDefault(name)?.GetAwaiter().GetResult() as T;

    public T Get<T>(string name)
        where T : Asset =>
        Find<T>(name) ?? throw new InvalidDataException($"{Name} has no {typeof(T).Name} {name} yet");

    void Register(string name, Task<Asset> asset)
    {
        if (!assets.TryAdd(name, asset))
            throw new InvalidDataException($"{name} is added to {Name} twice");
    }
}
