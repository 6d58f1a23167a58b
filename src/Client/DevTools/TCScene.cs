namespace Client.DevTools;

/// <summary>The objects that make up the loaded battle map, so that the battle can destroy them.</summary>
public sealed class TCScene : SingleActorAuto<TCScene>
{
    public SceneObject? mapBaseItem;
    public SceneObject? mapBaseTerrain;
    public SceneObject? mapTerrain;
    public SceneObject? mapItem;
    public List<MeshRenderer> mapGround = [];
}
