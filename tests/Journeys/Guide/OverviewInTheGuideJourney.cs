using Client.UI.Overlays;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using ZRGame.Flow;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Journeys.Guide;

/// <summary>
/// Past the first level nothing points the way on in the map's overview: the chapter takes no tap there, and the
/// search button and the rivals show only in a chapter's view. A view taken out to the overview while the guide leads
/// to a level, even before the level's hand came, or while it points at the rivals or teaches the search, goes back
/// into the chapter, and the lesson's hand comes back.
/// </summary>
abstract class OverviewInTheGuideJourney : SkippedRoadJourney
{
    static EMapLodLevel? View => NVMapMainCameraManager.Instance?.GetMapLodLevel();

    /// <summary>On the map in a chapter's view, with one hand, and that one the map's.</summary>
    static bool PointsOnTheMap =>
        State.GetSwitchCurrent() == SceneKeys.Map
        && View == EMapLodLevel.Lod_Detail
        && GuideFollower.Hands is [var hand]
        && NVWorldMapManager.Instance?.ListHand.Contains(hand) == true;

    /// <summary>Goes from a point of the guide to the map's hand, out to the overview, and back.</summary>
    protected void OutAndBackAt((int Status, int Sub) start, bool takeTheHand, string picture)
    {
        SkipTo(start);
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => PointsOnTheMap, $"the map's hand at {start}");
        OutAndBack(takeTheHand);
        Look(picture);
        Assert.Equal(start.Status, Status);
    }

    /// <summary>Takes the view out to the overview, as a pinch out or a key on the chapter's way back would.</summary>
    void OutAndBack(bool takeTheHand)
    {
        Player.WaitUntil(
            () => Framework.Tasks.TTaskSystem.Instance is { IsIdle: true } || PointsOnTheMap,
            30,
            "the chapter's view built"
        );
        WaitForTheMapToTakeTouches();
        Player.Advance(2);
        Assert.True(PointsOnTheMap);

        SceneObject.FindComponent<UIButtonBacktoGeneral>()!.OnClick();
        Player.WaitUntil(() => View == EMapLodLevel.Lod_General, 20, "the overview");
        // As when the view went out before the level's hand came.
        if (takeTheHand)
            NVWorldMapManager.Instance!.CloseAllHand();
        Player.WaitUntil(() => PointsOnTheMap, 30, "the view back in the chapter, with the lesson's hand");
    }
}
