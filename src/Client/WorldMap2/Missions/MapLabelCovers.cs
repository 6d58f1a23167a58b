using Client.UI.PlayerBar;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Windows;

namespace Client.WorldMap2.Missions;

/// <summary>
/// Where the map's own controls stand on the screen: the player bar, the chapter's panel, the stamina panel and the
/// corner buttons. The battles' labels float in the world below them, and one that slides under a control is hidden
/// rather than cut.
/// </summary>
public static class MapLabelCovers
{
    const string PlayerBarStrip = "Bar";

    static readonly List<Rect> Areas = [];
    static int measuredAt = -1;

    /// <summary>Whether a label's area on the screen meets any of the controls.</summary>
    public static bool Cover(Rect label)
    {
        if (measuredAt != Clock.FrameCount)
            Measure();
        return Areas.Exists(label.Overlaps);
    }

    /// <summary>The player bar's strip on the screen, while it shows.</summary>
    public static Rect? PlayerBar() =>
        SceneObject.FindComponent<UIWindowPlayerInfo>()?.SceneObject.Find(PlayerBarStrip)
            is { ActiveInHierarchy: true } bar
        && bar.GetComponent<UIRect>() is { } rect
            ? rect.ScreenArea
            : null;

    static void Measure()
    {
        measuredAt = Clock.FrameCount;
        Areas.Clear();
        var map = NVWorldMapManager.Instance;
        var bar = SceneObject.FindComponent<UIWindowPlayerInfo>()?.SceneObject.Find(PlayerBarStrip);
        SceneObject?[] controls =
        [
            bar,
            NVUIMapCanvas.Instance?.m_panelDetailUI,
            SceneObject.FindComponent<NVUIWindowBuyCost>()?.SceneObject,
            map?.BtnFoundation,
            map?.BtnSearchPvP,
        ];
        foreach (var control in controls)
            if (control is { ActiveInHierarchy: true } && control.GetComponent<UIRect>() is { } rect)
                Areas.Add(rect.ScreenArea);
    }
}
