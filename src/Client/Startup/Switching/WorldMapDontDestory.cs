namespace Client.Startup.Switching;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class WorldMapDontDestory : SceneComponent
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
