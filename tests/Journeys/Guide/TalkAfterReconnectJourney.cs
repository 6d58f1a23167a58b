using Client.UI.PlayerBar;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// A lesson whose connection is lost while the guide talks over a screen: after RECONNECT the lesson begins again at
/// the base, and its talk stands along the bottom, over none of the base's bar and buttons at the top.
/// </summary>
sealed class TalkAfterReconnectJourney : TalkAfterReconnect
{
    protected override void Play()
    {
        SkipTo((54, 0));
        // The line is lost while the talk stands beside the troop that is being formed.
        new GuideFollower(Player, Look).FollowUntil(
            () => GuideFollower.Where.StartsWith("54.0-0-4", StringComparison.Ordinal) && Talks(),
            "the talk over the new troop"
        );
        Reconnect();
    }
}

/// <summary>
/// The same on the way to the map's later levels, where the base's menu has the garrison's notice to show along the
/// bottom as the login brings the garrison's tasks.
/// </summary>
sealed class TalkAtTheBaseAfterReconnectJourney : TalkAfterReconnect
{
    protected override void Play()
    {
        SkipTo((90, 0));
        new GuideFollower(Player, Look) { Fight = Fight }.FollowUntil(
            () => Talks() && State.GetSwitchCurrent() == ZRGame.Flow.SceneKeys.Home,
            "the talk at the base"
        );
        Reconnect();
    }
}

/// <summary>Loses the line while the guide talks, reconnects, and finds the talk along the bottom of the base.</summary>
abstract class TalkAfterReconnect : SkippedRoadJourney
{
    protected void Reconnect()
    {
        Look("talk-before-the-line-is-lost");

        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Player.Tap("RECONNECT");
        LogInAgain();
        AwaitTheAccount();
        var story = AwaitTheTalk();
        Player.Advance(1);
        Look("talk-after-reconnect");

        var band = story.band.ScreenArea;
        // Along the bottom: with the speaker, or without where the figure would stand over the base's buttons.
        Assert.Contains(story.place, (TalkPlace[])[TalkPlace.Below, TalkPlace.BelowAlone, TalkPlace.BelowBeside]);
        foreach (var top in TopOfTheBase())
            Assert.False(band.Overlaps(top.Area), $"the talk {band} covers {top.What} after the reconnect");
    }

    protected static bool Talks() =>
        UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory))
            is { SceneObject.ActiveInHierarchy: true, content.SceneObject.ActiveInHierarchy: true };

    protected UIWindowStory AwaitTheTalk()
    {
        UIWindowStory? shown = null;
        Player.WaitUntil(
            () =>
                (shown = UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory)))
                    is { SceneObject.ActiveInHierarchy: true, content.SceneObject.ActiveInHierarchy: true },
            120,
            "the guide's talk at the base"
        );
        return shown!;
    }

    /// <summary>The player's bar and the buttons that stand in the upper half of the base's screen.</summary>
    static IEnumerable<(string What, Rect Area)> TopOfTheBase()
    {
        if (UIWindowPlayerInfo.StripOnScreen() is { } bar)
            yield return ("the player's bar", bar);
        foreach (var button in SceneObject.FindComponents<Button>())
        {
            if (
                !button.SceneObject.ActiveInHierarchy
                || button.SceneObject.GetComponentInParents<UIWindowStory>() is not null
            )
                continue;
            var area = button.SceneObject.GetUIRect().ScreenArea;
            if (area.YMin > Screen.Height / 2f && area.Width < Screen.Width / 2f)
                yield return (button.SceneObject.Path, area);
        }
    }
}
