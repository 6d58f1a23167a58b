using Client.Battle.Director;
using Client.WorldMap2;
using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The officer's talk on the map after the raids, with BASE and the search standing beside it: at every common size of
/// the screen, its box covers neither button.
/// </summary>
sealed class TalkClearOfBaseJourney : SkippedRoadJourney
{
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1366, 768), (800, 600), (1920, 1080)];

    protected override void Play()
    {
        // The last of the three raids, whose way back to the map brings the talk.
        SkipTo((82, 2));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && GameUIDialogManager.Instance is { IsShowing: true },
            "the officer's talk on the map",
            seconds: 600
        );
        Player.Advance(1);
        List<string> covered = [];
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : Sizes)
        {
            Screen.Resize(width, height);
            Player.Advance(0.5f);
            Look($"talk-beside-base-{width}x{height}");
            var box = TalkBox();
            foreach (var (name, button) in Buttons())
                if (box.Overlaps(button))
                    covered.Add($"{width}x{height}: the talk's box {box} covers {name} {button}");
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>The box of the talk that shows, on the screen.</summary>
    static Rect TalkBox() =>
        GameUIDialogManager
            .Instance!.m_Dialog_Content.Select(label => label.SceneObject.Parent!)
            .Single(box => box.ActiveInHierarchy)
            .GetUIRect()
            .ScreenArea;

    static IEnumerable<(string Name, Rect Area)> Buttons()
    {
        var map = NVWorldMapManager.Instance!;
        Assert.True(map.BtnFoundation is { ActiveInHierarchy: true }, "BASE does not show beside the talk");
        yield return ("BASE", map.BtnFoundation!.GetUIRect().ScreenArea);
        if (map.BtnSearchPvP is { ActiveInHierarchy: true } search)
            yield return ("the search", search.GetUIRect().ScreenArea);
    }
}
