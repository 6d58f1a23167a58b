/*
 * Gets a building template by id through AssetGame's caching call, inside a timing helper labelled
 * with that id.
 */
using Framework.Overlays;
using ZRGame.Assets;

namespace Client.Loading;

/// <summary>Buildings, through their bundle's cache.</summary>
public sealed class LoadBuildingResource : ResourceLoader
{
    public override EngineObject? LoadResource(string id) =>
        PerformanceHelper.TimeCostTest($"Asset {id}", () => AssetGame.GetInstance().CacheTemplateBuilding(id));
}
