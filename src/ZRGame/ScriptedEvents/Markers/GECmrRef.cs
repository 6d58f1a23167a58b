using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>Where the camera stands in a free shot, relative to its anchor.</summary>
public sealed class GECmrRef : SceneComponent
{
    [Authored]
    public float Fov = 60f;
}
