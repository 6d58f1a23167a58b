using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps.Markers;

/// <summary>Marks where a scenery effect plays.</summary>
public sealed class MapEffectConf : SceneComponent
{
    [Authored]
    public Entry effect = new();

    public sealed class Entry
    {
        [Authored]
        public string name = "";
    }
}
