using Client.Guide.Targets;
using Client.Troops.Camp;

namespace Journeys.Guide;

/// <summary>
/// The lesson that lights the tank to advance it, under a cover that holds the rest of the base, leaves the tank's
/// advance arrow: only what the cover keeps from a tap loses its arrow. The light holds the tank's own tag whole, with
/// the level that the lesson raises, rather than hide it as a tag that its edge would cut.
/// </summary>
sealed class AdvanceLessonArrowJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((56, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Player.Shows("Tap the tank"), "the tank's lesson");
        Player.Advance(1);
        var labels = SceneObject.FindComponent<UIWindowUnitBaseInfo>()!;
        var tank = GuideTargets.Find("UpTank");
        var lit = labels.zrTroopToUnitInfos.Single(pair => pair.Key.GetSceneNode() == tank).Value;
        Assert.True(lit.upgradeHint.ActiveInHierarchy, "the tank that the lesson lights has lost its arrow");
        Assert.True(
            lit.SceneObject.GetComponent<OpacityGroup>() is not { Alpha: 0 },
            "the light round the tank hides the tank's own tag and its level"
        );
        Look("advance-lesson-arrow");
    }
}
