using Client.Hud.Results;
using Client.UI.Windows;
using Content.Interface.Kit;
using Engine.UI;

namespace Content.Results;

/// <summary>The part of a battle scene in which its result is shown.</summary>
public static class ResultScreen
{
    /// <summary>Over the battle's panels and under its dialogs.</summary>
    const int CanvasOrder = 150;

    /// <summary>Adds the hidden screen, and its canvas if the scene has none: an overlay, since the cameras are off by then.</summary>
    public static GameUISettlement5 AddTo(SceneObject scene)
    {
        var root = new Panel(scene.Find(CanvasNames.Settlement) ?? AddCanvas(scene)).Group("Settlement").Hidden();
        var screen = root.With<GameUISettlement5>();
        root.Shade(Palette.Night);
        screen.m_bg0 = root.Group("Background").Hidden().With<RawImage>();
        return screen;
    }

    static SceneObject AddCanvas(SceneObject scene)
    {
        var item = scene.AddChild(CanvasNames.Settlement);
        item.Layer = Layers.UI;
        var canvas = item.AddComponent<Canvas>();
        (canvas.Mode, canvas.Order) = (CanvasMode.Overlay, CanvasOrder);
        return item;
    }
}
