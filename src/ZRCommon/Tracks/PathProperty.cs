using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Tracks;

/// <summary>Named values at one node of the path on this object.</summary>
public sealed class PathProperty : SceneComponent
{
    [Authored]
    public sealed class Property
    {
        public string name = "";
        public string param = "";
    }

    [Authored]
    public int nodeId;

    [Authored]
    public Property[] property = [];
}
