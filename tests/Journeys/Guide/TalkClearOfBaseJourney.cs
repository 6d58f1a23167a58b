using Client.Battle.Director;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Engine.UI;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The officer's talk on the map after the raids, with BASE and the search standing beside it: at every common size of
/// the screen, its box covers neither button, and the reports button under the officer's figure fades out for the talk,
/// whose catcher takes every tap, so that it never shows through him. A talk from the other side, whose officer stands
/// over BASE and whose box reaches REPORTS on the narrowest screen, fades both.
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
            covered.AddRange(ShowingUnderTheTalk(box).Select(under => $"{width}x{height}: {under}"));
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        if (ReportsBackAfterTheTalk(follower))
            TalkOnTheRight();
    }

    /// <summary>A talk of the officer who stands on the right fades each corner button that he or his box covers.</summary>
    void TalkOnTheRight()
    {
        var line = Content.Director.Officer.Enemy.Line(Content.Director.Mood.Calm);
        line.TextId = "Guide_82_6";
        bool read = false;
        NVUIMapCanvas.Instance!.OpenCommandDialog([line], () => read = true);
        List<string> covered = [];
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : Sizes)
        {
            Screen.Resize(width, height);
            Player.Advance(0.5f);
            Look($"talk-on-the-right-{width}x{height}");
            covered.AddRange(ShowingUnderTheTalk(TalkBox()).Select(under => $"{width}x{height}: {under}"));
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Player.TapAt(new(Screen.Width / 2f, Screen.Height / 2f));
        Player.WaitUntil(() => read, 5, "the talk on the right to end at a tap");
    }

    /// <summary>Once the talk has been read, REPORTS stands whole again and takes a tap; false while another talk follows.</summary>
    bool ReportsBackAfterTheTalk(GuideFollower follower)
    {
        follower.FollowUntil(
            () => GameUIDialogManager.Instance is { IsShowing: false },
            "the end of the talk",
            seconds: 60
        );
        Player.Advance(0.5f);
        if (GameUIDialogManager.Instance is { IsShowing: true })
            return false;
        var reports = NVUIMapCanvas.Instance!.m_objWndMap!.Find(MapLabelCovers.BattleLogButton)!;
        Assert.True(
            reports.GetComponent<OpacityGroup>() is { Alpha: 1, CatchesPointer: true, Interactable: true },
            "REPORTS stays faded after the talk"
        );
        return true;
    }

    /// <summary>The box of the talk that shows, on the screen.</summary>
    static Rect TalkBox() =>
        GameUIDialogManager
            .Instance!.m_Dialog_Content.Select(label => label.SceneObject.Parent!)
            .Single(box => box.ActiveInHierarchy)
            .GetUIRect()
            .ScreenArea;

    /// <summary>Each corner button that shows under the officer's frame or the talk's box.</summary>
    static IEnumerable<string> ShowingUnderTheTalk(Rect box)
    {
        var figures = GameUIIcon3DManager.Instance!;
        Assert.True(figures.Speaking is not null, "no officer's figure shows beside the talk");
        var figure = figures.FrameArea(figures.Speaking!.Value)!.Value;
        var map = NVUIMapCanvas.Instance!.m_objWndMap!;
        var reports = map.Find(MapLabelCovers.BattleLogButton)!;
        Assert.True(reports.ActiveInHierarchy, "REPORTS does not stand in its corner beside the talk");
        foreach (var corner in map.GetComponentsInChildren<GivesWayToTheTalk>())
        {
            var area = corner.SceneObject.GetUIRect().ScreenArea;
            if (corner.GetComponent<OpacityGroup>() is { Alpha: 0, CatchesPointer: false })
                continue;
            if (figure.Overlaps(area))
                yield return $"the officer's figure {figure} stands over {corner.SceneObject.Name} {area}, which shows";
            if (box.Overlaps(area))
                yield return $"the talk's box {box} stands over {corner.SceneObject.Name} {area}, which shows";
        }
    }

    static IEnumerable<(string Name, Rect Area)> Buttons()
    {
        var map = NVWorldMapManager.Instance!;
        Assert.True(map.BtnFoundation is { ActiveInHierarchy: true }, "BASE does not show beside the talk");
        yield return ("BASE", map.BtnFoundation!.GetUIRect().ScreenArea);
        if (map.BtnSearchPvP is { ActiveInHierarchy: true } search)
            yield return ("the search", search.GetUIRect().ScreenArea);
    }
}
