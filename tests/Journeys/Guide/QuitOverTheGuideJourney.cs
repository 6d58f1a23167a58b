using Client.Guide;
using Client.WorldMap.Windows;

namespace Journeys.Guide;

/// <summary>
/// On the map in the middle of the base's lessons, with the hand on BASE, the back key asks whether to close the game:
/// the guide's hand, frame, shade and lines make way while it shows, and once it is put away BASE and its hand show
/// as before.
/// </summary>
sealed class QuitOverTheGuideJourney : BaseLessonsMapJourney
{
    const string Question = "Are you sure you want to close the game?";

    protected override void Play()
    {
        TakeTheMissionsToTheMap();
        Player.WaitUntil(
            () => UIWindowChapterCompleted.IsShowing || Player.Shows("Tap BASE"),
            10,
            "the poster or BASE"
        );
        if (UIWindowChapterCompleted.IsShowing)
            Player.Tap("Onwards");
        Player.WaitUntil(() => Player.Shows("Tap BASE"), 5, "the BASE hand");
        Look("quit-over-the-guide-before");

        Player.Press(Key.Escape);
        Player.WaitUntil(() => Player.Shows(Question), 5, "the question to close the game");
        Player.Advance(0.5f);
        Look("quit-over-the-guide-question");
        // The blur does not reach the dialogs' canvas: marks left there would stand sharp over it, BASE lit and blurred.
        foreach (var mark in GuideMarks())
            Assert.Fail($"the guide's {mark.Name} stands sharp beside the question to close the game");

        Player.Tap("CANCEL");
        Player.WaitUntil(() => !Player.Shows(Question), 5, "the question put away");
        Player.Advance(0.5f);
        Look("quit-over-the-guide-after");
        Assert.True(Player.Shows("Tap BASE"), "the BASE line went with the question");
        Assert.NotEmpty(GuideFollower.Hands);
        Player.Tap("BASE");
        WaitForScene(ZRGame.Flow.SceneKeys.Home);
    }

    /// <summary>The hands, the shades and the lines of the guide that are showing.</summary>
    static IEnumerable<SceneObject> GuideMarks() =>
        [
            .. GuideFollower.Hands,
            .. SceneObject
                .FindComponents<UINewbieCommonMask>()
                .Select(mask => mask.SceneObject)
                .Where(mask => mask.ActiveInHierarchy),
            .. SceneObject
                .FindComponents<NewBieLabelHint>()
                .Select(label => label.SceneObject)
                .Where(label => label.ActiveInHierarchy),
        ];
}
