/*
 * Copies offsetX to the renderer's texture offset on every update; the value is not advanced here,
 * so the tracks move only as offsetX is changed.
 */
using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Meshes;

/// <summary>Scrolls the texture of a tank's tracks.</summary>
public sealed class TankPedrailControl : SceneComponent
{
    [Authored]
    public float offsetX;

    protected override void OnUpdate()
    {
        if (GetComponent<Renderer>() is { } renderer)
            renderer.Material.TextureOffset = new Vector2(offsetX, 0);
    }
}
