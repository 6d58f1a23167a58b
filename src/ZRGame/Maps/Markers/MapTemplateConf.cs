using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps.Markers;

/// <summary>Points to the main objects of a map's template, and keeps each hexagon's terrain flag.</summary>
public sealed class MapTemplateConf : SceneComponent
{
    [Authored]
    public MapGround? ground;

    [Authored]
    public MapGroundGridManager? manager;

    [Authored]
    public MapGroundObstacleManager? obstacle;

    [Authored]
    public SceneObject? tree1,
        tree2,
        tree3,
        tree4,
        items;

    [Authored]
    public int[] gridInfo = [];
}
