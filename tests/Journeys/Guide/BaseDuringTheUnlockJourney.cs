using Client.Guide;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Interface;
using Framework.Tasks;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// After 1-6 is won the map brings in 1-7 before the search lesson, and swallows taps meanwhile: a tap on BASE then
/// says why it does nothing, and once the map stands still the lesson goes on.
/// </summary>
sealed class BaseDuringTheUnlockJourney : SkippedRoadJourney
{
    static bool Unlocking =>
        State.GetSwitchCurrent() == SceneKeys.Map
        && TTaskSystem.Instance is { } tasks
        && tasks.Describe().Contains("NVUnlockLevelTask", StringComparison.Ordinal)
        && NVWorldMapManager.Instance is { IsBlocked: true };

    protected override void Play()
    {
        SkipTo((105, 0));
        WinByTheServer();
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map after 1-6");
        Player.WaitUntil(() => Unlocking, 60, "1-7 coming onto the map");

        // The block stands over every button of the map and over its levels: each tap is answered alike.
        var foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation.SceneObject;
        foreach (
            var (what, at) in (ReadOnlySpan<(string, Vector2)>)
                [("the middle of the map", Screen.Size / 2), ("BASE", GameDriver.PositionOf(foundation))]
        )
        {
            int answered = MapBusyNote.Count;
            Player.TapAt(at);
            Player.Advance(0.2f);
            Assert.True(Unlocking, $"the unlock ended before the tap on {what} could be tried");
            Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
            Assert.True(MapBusyNote.Count > answered, $"the tap on {what} was lost in silence");
            Assert.True(Player.Shows("Not yet: the map takes taps again once it stands still"));
        }
        Look("base-during-the-unlock");

        // The lesson comes once the level stands.
        follower.FollowUntil(() => !Unlocking && GuideFollower.Hands.Count == 1, "the search lesson's hand");
        Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
        Player.WaitUntil(() => HeldNote.Shown is null, HeldNote.ShowSeconds + 1, "the line to go by itself");
        Look("search-lesson-after-the-unlock");
    }
}
