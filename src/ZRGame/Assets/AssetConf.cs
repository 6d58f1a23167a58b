using Engine.Assets;

namespace ZRGame.Assets;

/// <summary>A bundle's name map: the short names by which the game asks for its assets.</summary>
public sealed class AssetConf : Engine.Assets.Asset
{
    [Authored]
    public List<Asset> assets = [];

    /// <summary>Where a bundle keeps its map.</summary>
    public static string PathIn(string bundleName) => bundleName + nameof(AssetConf);

    /// <summary>The map of a bundle whose assets are asked for by their own paths.</summary>
    public static AssetConf Listing(IEnumerable<string> paths) =>
        new() { assets = [.. paths.Select(path => new Asset { name = path, path = path })] };

    public sealed class Asset
    {
        [Authored]
        public string name = "";

        [Authored]
        public string path = "";
    }
}
