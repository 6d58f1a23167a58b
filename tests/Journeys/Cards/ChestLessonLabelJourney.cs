using Client.Guide;
using Engine.Maths;
using Journeys.Guide;

namespace Journeys.Cards;

/// <summary>
/// The chest's lesson at the supply centre: the label beside the hand on OPEN stands clear of the crate's list and of
/// the frame round the button, with room round it, rather than squeezed into the gap between them.
/// </summary>
sealed class ChestLessonLabelJourney : SkippedRoadJourney
{
    /// <summary>Screen pixels that the label keeps off the words and the frame beside it.</summary>
    const float Room = 8;

    protected override void Play()
    {
        FollowToLine(FollowFrom(58), "Buy it", "the chest's buy step", "chest-buy-label");

        var label = SceneObject
            .FindComponents<NewBieLabelHint>()
            .Single(hint =>
                hint.SceneObject.ActiveInHierarchy
                && hint.SceneObject.GetComponentInChildren<Label>() is { Text: "Buy it" }
            )
            .SceneObject.GetUIRect()
            .ScreenArea;
        var around = Rect.FromCorners(label.Min - new Vector2(Room), label.Max + new Vector2(Room));
        foreach (var (words, area) in ShownWords.All())
            Assert.False(around.Overlaps(area), $"the label {label} stands against \"{words.Text}\" at {area}");
    }
}
