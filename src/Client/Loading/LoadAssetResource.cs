using ZRGame.Assets;

namespace Client.Loading;

/// <summary>Anything from the loaded bundles, or else the asset "Default".</summary>
public sealed class LoadAssetResource : ResourceLoader
{
    public override EngineObject? LoadResource(string id) =>
        AssetManager.GetInstance().LoadAsset<Asset>(id) ?? AssetManager.GetInstance().LoadAsset<Asset>("Default");
}
