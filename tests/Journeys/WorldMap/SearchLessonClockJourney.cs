using Client.WorldMap2;
using Client.WorldMap2.Missions;
using Journeys.Guide;

namespace Journeys.WorldMap;

/// <summary>
/// The search lesson asks for a search that costs nothing, and the words by the search button agree: they count the
/// free searches left today, and the clock beside them counts down to when they are renewed, not to a free search.
/// The search that the lesson's hand asks for asks for no medals.
/// </summary>
sealed class SearchLessonClockJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((110, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () => LevelBeforeTheSearchJourney.OnTheMap && LevelBeforeTheSearchJourney.PointsAtTheSearch,
            "the hand on the search"
        );
        Player.Advance(1);
        Look("search-lesson");

        int left = FreeSearchesLeft.Left(Gate.GetDataSave().player.enemyRefreshCount);
        Assert.True(left > 0, "the lesson's search is not free");
        Assert.True(Player.Shows($"Free searches left today: {left}"), "no count of the free searches");
        Assert.True(Player.Shows("Renewed in"), "the clock is not said to renew the free searches");
        Assert.False(Player.Shows("Free search in"), "the clock is read as the time to a free search");

        Player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        Player.Advance(1);
        Assert.False(
            NVMissionManager.Instance!.searchConfirmWindow is { SceneObject.ActiveInHierarchy: true },
            "the lesson's search asks for medals"
        );
    }
}
