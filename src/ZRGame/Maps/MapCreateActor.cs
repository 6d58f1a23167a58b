using Engine.Scenes;
using ZRGame.Simulation.Stage;

namespace ZRGame.Maps;

/// <summary>Tells the battle's controller that the map exists, once the scene has settled.</summary>
public sealed class MapCreateActor : SceneComponent
{
    public string MapName = "";

    protected override void OnStart() => StageEvent.GetInstance()?.FireOnMapCreate();
}
