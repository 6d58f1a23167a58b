using Client.Guide.Machine;
using Client.Guide.Story;
using Client.Home.Garrison;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Troops.Camp;

namespace Journeys.Guide;

/// <summary>
/// After the garrison's lesson, which says that the defence is posted whenever the player likes, the way to the map
/// leaves the Garrison button open: its window opens, with no hand pointing back out of it, the back key closes it,
/// and the lesson's hand comes back once it has closed. Meanwhile the bays that the lesson holds show no arrow that promises an advance.
/// </summary>
sealed class GarrisonWheneverJourney : SkippedRoadJourney
{
    static ZRStoryState? Lesson => ZRSceneHome3.Current?.GetStory()?.Current;

    static bool PointsAtTheMap =>
        Lesson is StoryEnterMap { Status: 82, SubStatus: 1, curElement: 1, CoveredBy: null }
        && GuideFollower.Hands.Count == 1;

    protected override void Play()
    {
        SkipTo((82, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Player.Shows("Here you post the defence"), "the lesson's word on the defence");
        Look("garrison-lesson-defence");
        follower.FollowUntil(() => PointsAtTheMap, "the hand on the way to the map");
        Player.Advance(1);

        var labels = SceneObject.FindComponent<UIWindowUnitBaseInfo>()!;
        Assert.Contains(labels.zrTroopToUnitInfos.Keys, troop => labels.CanUpgrade(troop.GetConfItem()));
        Assert.DoesNotContain(labels.zrTroopToUnitInfos.Values, item => item.upgradeHint.ActiveInHierarchy);
        Look("bays-held-without-arrows");

        var garrison = SceneObject.FindComponent<UIWindowHome>()!.defenseButton;
        // The lesson's cover lies over the button still, and passes a tap on it on.
        Player.TapAt(GameDriver.PositionOf(garrison.SceneObject));
        Player.WaitUntil(
            () => SceneObject.FindComponent<UIWindowStaffDefence>() is { SceneObject.ActiveInHierarchy: true },
            20,
            "the garrison's window"
        );
        Player.Advance(2);
        Assert.Empty(GuideFollower.Hands);
        var deploy = SceneObject.FindComponent<UIWindowStaffDefence>()!.GetDefenceButton();
        Assert.Null(GameDriver.ObstacleTo(deploy.SceneObject));
        Look("garrison-open-after-the-lesson");

        // The back key closes it as its own button does, and asks nothing about closing the game.
        Player.Press(Key.Escape);
        Player.Advance(0.5f);
        Assert.False(Player.Shows("Are you sure you want to close the game?"), "the back key asks to quit the game");
        Player.WaitUntil(() => PointsAtTheMap, 20, "the lesson's hand back");
        Assert.False(SceneObject.FindComponent<UIWindowStaffDefence>() is { SceneObject.ActiveInHierarchy: true });
        Look("garrison-closed-hand-back");
    }
}
