using System.IO;

namespace Engine.Assets;

/// <summary>
/// Writes a set of bundles. A reference to an asset that was added becomes a link to it, in whichever bundle it lies;
/// any other asset is stored along with each bundle that uses it.
/// </summary>
public sealed class BundleWriter
{
    readonly Dictionary<string, OrderedDictionary<string, Asset>> bundles = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<Asset, (string Bundle, string Path)> homes = [];

    public IEnumerable<string> BundleNames => bundles.Keys;

    public Asset? Find(string bundle, string path) => bundles.GetValueOrDefault(bundle)?.GetValueOrDefault(path);

    public void Add(string bundle, string path, Asset asset)
    {
        if (!bundles.TryGetValue(bundle, out var assets))
            bundles[bundle] = assets = new(StringComparer.OrdinalIgnoreCase);
        if (!assets.TryAdd(path, asset))
            throw new InvalidDataException($"{bundle}: {path} is added twice");
        homes.TryAdd(asset, (bundle, path));
    }

    /// <summary>The bytes of one bundle's file. Several bundles may be written at once, on different threads.</summary>
    /// <exception cref="InvalidDataException">Lists every required member left unset and every stray reference.</exception>
    public byte[] Write(string bundle)
    {
        var queue = bundles[bundle].Select(pair => (Path: pair.Key, Asset: pair.Value)).ToList();
        var numbers = queue
            .Index()
            .DistinctBy(item => item.Item.Asset)
            .ToDictionary(item => item.Item.Asset, item => item.Index);
        List<BundleFile.Entry> entries = [];
        List<string> faults = [];
        for (var i = 0; i < queue.Count; i++)
        {
            var (path, asset) = queue[i];
            var content = new MemoryStream();
            new AssetWriter(
                new BinaryWriter(content),
                WriteReference,
                fault => faults.Add($"{bundle}: {asset.Name}: {fault}")
            ).Write(asset);
            entries.Add(BundleFile.Entry.Pack(path, asset is SceneAsset, content.ToArray()));
        }
        return faults.Count == 0
            ? new BundleFile(bundle, entries).ToBytes()
            : throw new InvalidDataException(string.Join('\n', faults));

        void WriteReference(BinaryWriter output, Asset asset)
        {
            if (!numbers.ContainsKey(asset) && homes.TryGetValue(asset, out var home))
            {
                output.Write((byte)ReferenceTag.OtherBundle);
                output.Write(home.Bundle);
                output.Write(home.Path);
                return;
            }
            if (numbers.TryAdd(asset, queue.Count))
                queue.Add(("", asset));
            output.Write((byte)ReferenceTag.SameBundle);
            output.Write(numbers[asset]);
        }
    }
}
