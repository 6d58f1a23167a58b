using Client.WorldMap.Windows;

namespace Journeys.Guide;

/// <summary>
/// At the base's first lessons a tap on the colonel's line itself reads on, as a tap beside it and the arrow do: the
/// line's panel took the tap and did nothing with it, at every size of the window.
/// </summary>
sealed class TalkPanelTapJourney : OpeningFilmJourney
{
    const string FirstLine = "This is the base, Commander.";

    protected override void Play()
    {
        ToTheNameWindow();
        SignByTheWindow("Linden40");
        Follower.FollowUntil(() => Player.Shows(FirstLine), "the base's first talk");
        Player.Advance(1);
        Player.Tap(Player.Find<UIWindowStory>().content);
        Player.Advance(1);
        Look("talk-panel-tapped");
        Assert.False(Player.Shows(FirstLine), "a tap on the colonel's line left it where it was");
    }
}
