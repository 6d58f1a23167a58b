using Client.UI.Overlays;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using ZRGame.Flow;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Journeys.Guide;

/// <summary>
/// Past the first level the chapter takes no tap in the overview, where nothing points the way on: a view taken out to
/// the overview while the guide leads to a level, even before the level's hand came, goes back to the level, whose
/// hand comes back.
/// </summary>
[HeadlessOnly]
sealed class LevelAfterTheOverviewJourney : SkippedRoadJourney
{
    static EMapLodLevel? View => NVMapMainCameraManager.Instance?.GetMapLodLevel();

    /// <summary>On the map, with one hand, and that one a level's.</summary>
    static bool PointsAtTheLevel =>
        State.GetSwitchCurrent() == SceneKeys.Map
        && View == EMapLodLevel.Lod_Detail
        && GuideFollower.Hands is [var hand]
        && NVWorldMapManager.Instance?.ListHand.Contains(hand) == true;

    protected override void Play()
    {
        SkipTo((81, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(() => PointsAtTheLevel, "the hand on level 1-2");
        Player.WaitUntil(
            () => Framework.Tasks.TTaskSystem.Instance is { IsIdle: true } && PointsAtTheLevel,
            30,
            "the chapter's view built"
        );
        WaitForTheMapToTakeTouches();
        Player.Advance(2);

        // As a pinch out, or a key on the chapter's way back, takes the view out.
        SceneObject.FindComponent<UIButtonBacktoGeneral>()!.OnClick();
        Player.WaitUntil(() => View == EMapLodLevel.Lod_General, 20, "the overview");
        // As when the view went out before the level's hand came.
        NVWorldMapManager.Instance!.CloseAllHand();
        Player.Advance(0.1f);
        Assert.Empty(GuideFollower.Hands);

        Player.WaitUntil(() => PointsAtTheLevel, 30, "the view back on the level, with its hand");
        Look("level-after-the-overview");
        Assert.Equal(81, Status);
    }
}
