using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps.Markers;

/// <summary>A named place on a map.</summary>
public class MapObject : SceneComponent
{
    [Authored]
    public string Name = nameof(MapObject);
}
