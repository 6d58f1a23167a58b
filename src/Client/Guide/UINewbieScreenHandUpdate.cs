/*
 * Each update projects btn through worldCamera to a screen point and turns that into a position on
 * the named canvas, so the hand follows movement.
 */
using Client.WorldMap;

namespace Client.Guide;

/// <summary>Keeps a guide hand over a control that another camera sees.</summary>
public sealed class UINewbieScreenHandUpdate : SceneComponent
{
    public SceneObject? btn;
    public Engine.Rendering.Camera? worldCamera;
    public string canvasName = CanvasNames.Dialog;

    protected override void OnUpdate()
    {
        // Without a living target or a canvas, the hand stays where it was.
        if (!btn.IsAlive() || SceneObject.FindInScene(canvasName) is not { } canvas)
            return;
        var screen = UIMapStaticFunction.ScreenPointOf(btn, worldCamera);
        SceneObject.GetUIRect().AnchoredPosition = UIMapStaticFunction.ScreenToCanvas(screen, canvas).XY;
    }
}
