using Client.Hud.Results;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.UI;

namespace Content.Results;

/// <summary>The part of a battle scene in which its result is shown.</summary>
public static class ResultScreen
{
    /// <summary>Adds the hidden screen, and its canvas if the scene has none.</summary>
    public static GameUISettlement5 AddTo(SceneObject scene)
    {
        var canvas = scene.Find(CanvasNames.Settlement) is { } found
            ? new Panel(found)
            : SceneCanvases.AddSettlement(scene);
        var root = canvas.Group("Settlement").Hidden();
        var screen = root.With<GameUISettlement5>();
        root.Shade(Palette.Night);
        screen.m_bg0 = root.Group("Background").Hidden().With<RawImage>();
        return screen;
    }
}
