using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps;

/// <summary>A map author's note on whether an obstacle is meant to be seen.</summary>
public sealed class MapGroundObstacleConf : SceneComponent
{
    [Authored]
    public bool HideObstacle = true;
}
