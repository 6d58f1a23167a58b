using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps.Markers;

/// <summary>Points to the main objects of a map's base scene.</summary>
public sealed class MapSceneConf : SceneComponent
{
    [Authored]
    public SceneObject? ground,
        skybox,
        items,
        terrain;
}
