using Client.Guide;
using Client.WorldMap.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A player sent to the map in the middle of the base's lessons meets the chapter's poster first: the hand on BASE and
/// its line wait, shade and all, until the poster has closed, so that one tap on the poster's button closes it and the
/// next reaches BASE.
/// </summary>
sealed class PosterBeforeTheBaseHandJourney : BaseLessonsMapJourney
{
    protected override void Play()
    {
        TakeTheMissionsToTheMap();
        Player.WaitUntil(() => UIWindowChapterCompleted.IsShowing, 10, "the chapter's poster");
        for (int look = 0; look < 10 && UIWindowChapterCompleted.IsShowing; look++)
        {
            foreach (var hand in GuideFollower.Hands)
                Assert.Fail(
                    $"a hand on {hand.GetComponent<UINewbieScreenHandUpdate>()?.btn?.Path} stands over the poster at {look}"
                );
            Assert.False(Player.Shows("Tap BASE"), "the BASE hand's line stands over the poster");
            Assert.DoesNotContain(
                SceneObject.FindComponents<UINewbieCommonMask>(),
                mask => mask.SceneObject.ActiveInHierarchy
            );
            Player.Advance(0.1f);
        }
        Look("poster-before-the-base-hand");
        if (UIWindowChapterCompleted.IsShowing)
            Player.Tap("Onwards");
        Player.WaitUntil(() => Player.Shows("Tap BASE"), 5, "the BASE hand after the poster");
        Look("base-hand-after-the-poster");
        Player.Tap("BASE");
        WaitForScene(SceneKeys.Home);
    }
}
