using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>A rectangle on the ground, centred on its object.</summary>
public sealed class GEArea : SceneComponent
{
    [Authored]
    public float Width;

    [Authored]
    public float Height;

    public Rect GetRect() => new(SceneObject.Position.XZ - new Vector2(Width, Height) / 2f, new Vector2(Width, Height));
}
