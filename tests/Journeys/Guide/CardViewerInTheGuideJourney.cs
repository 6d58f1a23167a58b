using Client.Technology.Headquarters;

namespace Journeys.Guide;

/// <summary>
/// The headquarters' new level in the base's lessons: a tap on one of its cards opens the card's model over the way
/// on, and the guide's hand shows the model's close, then CARRY ON again, and the lessons go on.
/// </summary>
[HeadlessOnly]
sealed class CardViewerInTheGuideJourney : SkippedRoadJourney
{
    static UIWindowCommandUnlock? LevelUp =>
        SceneObject.FindComponent<UIWindowCommandUnlock>() is { SceneObject.ActiveInHierarchy: true } window
            ? window
            : null;

    static bool HandOn(SceneObject target) =>
        GuideFollower.Hands is [var hand]
        && UIEvents.RaycastAll(GameDriver.PositionOf(hand)).FirstOrDefault().Object?.IsWithin(target) == true;

    protected override void Play()
    {
        SkipTo((55, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () => LevelUp is { } up && HandOn(up.commitButton.SceneObject),
            "the hand on the new level's way on"
        );
        var levelUp = LevelUp!;

        Player.Tap(levelUp.m_unlockUnitSmallIconInstance[0]);
        Player.WaitUntil(() => levelUp.unlockUnitShowAnchor.ActiveInHierarchy, 5, "the card's model");
        Player.WaitUntil(() => HandOn(levelUp.closeShowButton.SceneObject), 20, "the hand on the model's close");
        Look("card-viewer-in-the-guide");
        Player.TapAt(GameDriver.PositionOf(GuideFollower.Hands[0]));
        Player.WaitUntil(() => !levelUp.unlockUnitShowAnchor.ActiveInHierarchy, 5, "the model closed");
        Player.WaitUntil(() => HandOn(levelUp.commitButton.SceneObject), 20, "the hand back on CARRY ON");
        follower.FollowUntil(() => Status > 56, "the lesson after the new level");
    }
}
