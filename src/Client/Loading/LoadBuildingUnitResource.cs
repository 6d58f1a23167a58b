using ZRGame.Assets;

namespace Client.Loading;

/// <summary>One side's unit models for the home base.</summary>
public sealed class LoadBuildingUnitResource(string alliance) : ResourceLoader
{
    public override EngineObject? LoadResource(string id) => AssetGame.GetInstance().GetTemplateUnitHome(id, alliance);
}
