/*
 * Gets a lab unit template by id, for the alliance fixed when the loader is made.
 */
using ZRGame.Assets;

namespace Client.Loading;

/// <summary>One side's detailed unit models.</summary>
public sealed class LoadLabUnitResource(string alliance) : ResourceLoader
{
    public override EngineObject? LoadResource(string id) => AssetGame.GetInstance().GetTemplateUnitLab(id, alliance);
}
