using Client.Guide;
using Client.Guide.Machine;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// The line that answers a held tap leaves the lesson itself to be read: it stands off the lesson's own line, its hand
/// and what the hand lights, wherever round them the tap lands, and stays whole on the screen.
/// </summary>
public sealed class HeldNoteOffTheLessonTests : RewardTest
{
    [Theory]
    [InlineData(600, 250)]
    [InlineData(700, 160)]
    [InlineData(1000, 200)]
    [InlineData(300, 120)]
    public void TheHeldLineStandsOffTheLessonsLineAndHand(float x, float y)
    {
        // A lesson's hand on a button low on the screen, with its line just above, as a level-up's CARRY ON.
        var button = new Vector2(640, 90);
        GuideHands.MaskedSquareAt(button);
        ZRStoryState.CreateLabelHint(() => button, "TopRight", "Guide_Way_Headquarters", 0, 0, -80, 70);
        Player.Step(2);
        var lesson = GuidePointers.ScreenAreas();
        Assert.True(lesson.Count >= 3, $"the lesson shows {lesson.Count} parts");

        Player.TapAt(new Vector2(x, y));
        Player.Step();

        var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
        foreach (var area in lesson)
            Assert.False(note.Overlaps(area), $"the line {note} covers the lesson's {area}");
        Assert.True(note.XMin >= 0 && note.XMax <= Screen.Width && note.YMin >= 0 && note.YMax <= Screen.Height);
    }
}
