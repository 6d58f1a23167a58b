using ZRGame.Assets;

namespace Client.Loading;

/// <summary>The furnishings of the laboratory.</summary>
public sealed class LoadLabResource : ResourceLoader
{
    public override EngineObject? LoadResource(string id) => AssetGame.GetInstance().GetTemplateLab(id);
}
