/*
 * Gets a building template by id through AssetGame's plain getter, inside a timing helper labelled
 * with that id.
 */
using Framework.Overlays;
using ZRGame.Assets;

namespace Client.Loading;

/// <summary>Buildings from any loaded bundle.</summary>
public sealed class LoadBuildingOnceResource : ResourceLoader
{
    public override EngineObject? LoadResource(string id) =>
        PerformanceHelper.TimeCostTest($"Asset {id}", () => AssetGame.GetInstance().GetTemplateBuilding(id));
}
