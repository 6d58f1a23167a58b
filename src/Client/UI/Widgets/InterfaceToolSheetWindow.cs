using System.Globalization;
using Client.DevTools.Windows;
using Client.Loading;
using Client.UI.Anchors;
using Framework.Anchors;

namespace Client.UI.Widgets;

/// <summary>
/// The interface's helpers that no screen carries yet, on one sheet that the developer's list opens: a plate kept in
/// front, plates ordered by depth, a button handed out by its wrapper, a turning mask, pictures kept by key, a clip and
/// sparks that play in real time, a ring that follows a moving mark, and a switch that stops the game's clock.
/// </summary>
public static class InterfaceToolSheetWindow
{
    public const string TemplatePath = "Common/Widgets/InterfaceToolSheet";
    public const string WrappedName = "Wrapped";
    public const string PressesName = "WrappedPresses";
    public const string FollowedName = "Followed";
    public const string ClockName = "StopClock";
    public const string ClockStateName = "ClockState";

    /// <summary>The keys under which the sheet keeps its two pictures, and the names of the icons that show them.</summary>
    public static readonly string[] PictureKeys = ["Star", "Flag"];

    [DeveloperWindow("Interface tools, not yet placed")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        Fill(sheet);
    }

    static void Fill(SceneObject sheet)
    {
        int presses = 0;
        var count = sheet.FindDeep(PressesName)!.RequireComponent<Label>();
        count.Text = "0";
        sheet
            .GetComponentInChildren<UIButtonWrapper>()!
            .GetButton()
            .SetAction(() => count.Text = (++presses).ToString(CultureInfo.InvariantCulture));

        var kept = sheet.GetComponentInChildren<ZRPreLoadRes>()!;
        foreach (var key in PictureKeys)
            if (kept.SceneObject.FindDeep(key)?.GetComponent<Image>() is { } icon)
                icon.Sprite = kept.LoadRes(key) as Sprite;

        var follower = sheet.GetComponentInChildren<BindAnchorHelper>()!;
        follower.SetAnchor(new TransformAnchor(sheet.FindDeep(FollowedName)));

        StopsTheClock(sheet);
    }

    /// <summary>The switch halts the game's clock and starts it again; the sheet's close starts it again as well.</summary>
    static void StopsTheClock(SceneObject sheet)
    {
        float running = Clock.TimeScale;
        var texts = Language.GetInstance();
        var state = sheet.FindDeep(ClockStateName)!.RequireComponent<Label>();
        void Show() =>
            state.Text = texts.GetText(
                Clock.TimeScale == 0 ? "DevTest_Tools_ClockStopped" : "DevTest_Tools_ClockRunning"
            );
        Show();
        sheet
            .FindDeep(ClockName)!
            .RequireComponent<Button>()
            .SetAction(() =>
            {
                Clock.TimeScale = Clock.TimeScale == 0 ? running : 0;
                Show();
            });
        sheet
            .FindDeep("Close")
            ?.GetComponent<Button>()
            ?.SetAction(() =>
            {
                Clock.TimeScale = running;
                sheet.Destroy();
            });
    }
}
