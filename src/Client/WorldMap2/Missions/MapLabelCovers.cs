using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Windows;

namespace Client.WorldMap2.Missions;

/// <summary>
/// Where the map's own controls stand on the screen: the player bar, the chapter's panel, the stamina panel and the
/// corner buttons and the hint beside them, the search's clock and count above its button among them. The battles' labels float in the world below them, and one that slides
/// under a control, or past the screen's edge, is hidden rather than cut.
/// </summary>
public static class MapLabelCovers
{
    /// <summary>The reports button in the map's corner, which has no field of its own.</summary>
    public const string BattleLogButton = "BtnBattleLog";

    /// <summary>The chests button beside it, which opens the card lottery.</summary>
    public const string ChestsButton = "BtnChests";

    static readonly List<Rect> Areas = [];
    static int measuredAt = -1;

    /// <summary>Whether a label's area on the screen meets any of the controls, or does not lie wholly on the screen.</summary>
    public static bool Cover(Rect label)
    {
        if (measuredAt != Clock.FrameCount)
            Measure();
        if (!OnScreen(label))
            return true;
        // A loop, not a method group of the label, which would box it and make a delegate: the map's labels ask this
        // for every place they try, every frame.
        foreach (var area in Areas)
            if (label.Overlaps(area))
                return true;
        return false;
    }

    /// <summary>Whether an area meets the passing notice that stands now, as the line that says what a search found.</summary>
    public static bool UnderTheNotice(Rect area) =>
        UIWindowPesudoSuspension.Shown is { Passing: true } notice
        && notice.Card?.ScreenArea is { } line
        && line.Overlaps(area);

    /// <summary>Whether an area lies wholly within the screen.</summary>
    public static bool OnScreen(Rect area) =>
        area.XMin >= 0 && area.YMin >= 0 && area.XMax <= Screen.Width && area.YMax <= Screen.Height;

    /// <summary>
    /// The screen areas of the map's own controls that show now: a note beside something on the map keeps clear of
    /// them, as of a button's sign that has no word to be read.
    /// </summary>
    public static IReadOnlyList<Rect> Shown()
    {
        if (measuredAt != Clock.FrameCount)
            Measure();
        return Areas;
    }

    /// <summary>The player bar's strip on the screen, while it shows.</summary>
    public static Rect? PlayerBar() => UIWindowPlayerInfo.StripOnScreen();

    static void Measure()
    {
        measuredAt = Clock.FrameCount;
        Areas.Clear();
        var map = NVWorldMapManager.Instance;
        SceneObject?[] controls =
        [
            NVUIMapCanvas.Instance?.m_panelDetailUI,
            SceneObject.FindComponent<NVUIWindowBuyCost>()?.objPanel,
            map?.BtnFoundation,
            map?.BtnSearchPvP,
            NVUIMapCanvas.Instance?.m_objWndMap?.Find(BattleLogButton),
            NVUIMapCanvas.Instance?.m_objWndMap?.Find(ChestsButton),
            map?.labelHint?.SceneObject,
        ];
        if (PlayerBar() is { } bar)
            Areas.Add(bar);
        foreach (var control in controls)
            if (control is { ActiveInHierarchy: true } && control.GetComponent<UIRect>() is { } rect)
                Areas.Add(rect.ScreenArea);
        // The search's clock and its count of free searches stand over the field above its button.
        if (map?.BtnSearchPvP is { ActiveInHierarchy: true } search)
            foreach (var words in search.GetComponentsInChildren<Label>())
                if (words.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(words.Text))
                    Areas.Add(words.SceneObject.GetUIRect().ScreenArea);
    }
}
