using System.Threading.Tasks;
using ZRGame.Assets;

namespace Content.Building;

/// <summary>What features add in the second stage: bundles, built-in resources and scenes.</summary>
public sealed class ContentAssets
{
    public const string SceneExtension = Client.Startup.Switching.SceneSwitch.SceneFileExtension;

    readonly SortedDictionary<string, BundleContent> bundles = new(StringComparer.OrdinalIgnoreCase);

    internal ContentAssets(ContentFiles files) => Files = files;

    public ContentFiles Files { get; }
    public Conf Conf => Conf.GetInstance();
    public IEnumerable<BundleContent> Bundles => bundles.Values;

    /// <summary>What <see cref="BuiltInResources"/> loads by path, and the scenes that ship with the program.</summary>
    public BundleContent Resources => Bundle(BuiltInResources.BundleName);

    /// <summary>The bundle of that name, spelt as the game spells it. Asking for it makes it, even if it stays empty.</summary>
    public BundleContent Bundle(string name) =>
        bundles.TryGetValue(name, out var bundle) ? bundle : bundles[name] = new BundleContent(name);

    /// <summary>The file name + ".stage3d", which holds scenes that are loaded on demand.</summary>
    public BundleContent SceneFile(string name) => Bundle(name + SceneExtension);

    /// <summary>Adds a scene that is always at hand, and gives the root to build under.</summary>
    public SceneObject AddScene(string name) => Resources.Add(new SceneAsset(name)).Root;

    internal BundleContent? FindBundle(string name) => bundles.GetValueOrDefault(name);

    internal void Write(FaultList faults)
    {
        var writer = new BundleWriter();
        foreach (var bundle in Bundles)
            Collect(bundle, writer, faults);
        faults.ThrowIfAny();
        Parallel.ForEach(
            writer.BundleNames,
            name => faults.Guard("bundles", () => Files.Add(PathOf(name), writer.Write(name)))
        );
    }

    static void Collect(BundleContent bundle, BundleWriter writer, FaultList faults)
    {
        foreach (var name in bundle.Names)
            faults.Guard($"{bundle.Name}/{name}", () => writer.Add(bundle.Name, name, bundle.Get<Asset>(name)));
        writer.Add(bundle.Name, AssetConf.PathIn(bundle.Name), AssetConf.Listing(bundle.Names));
    }

    static bool IsSceneFile(string name) => name.EndsWith(SceneExtension, StringComparison.Ordinal);

    static string PathOf(string name) =>
        $"{ContentFiles.BundleFolder}/{(IsSceneFile(name) ? name.ToLowerInvariant() : Engine.Assets.Bundle.FileNameOf(name))}";
}
