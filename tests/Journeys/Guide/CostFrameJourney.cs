using Client.Guide;
using Client.Troops.Commit;

namespace Journeys.Guide;

/// <summary>
/// The tank's advance lesson, at the line on what the upgrade costs: the light round the price stays off the button
/// under it, which the next step presses.
/// </summary>
sealed class CostFrameJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        var follower = FollowFrom(56);
        FollowToLine(follower, "This is what the upgrade costs", "the upgrade's price", "lesson-upgrade-cost");
        var light = SceneObject
            .FindComponents<UINewbieCommonMask>()
            .Single(mask => mask.SceneObject.ActiveInHierarchy)
            .SceneObject.GetUIRect()
            .ScreenArea;
        var panel = SceneObject.FindComponent<UIWindowCompleteEffect1>()!;
        var button = panel.upgradeCommitButton.SceneObject.GetUIRect().ScreenArea;
        Assert.True(light.YMin >= button.YMax, $"the light round the price {light} runs over the button {button}");
    }
}
