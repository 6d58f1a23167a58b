using Client.Guide;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// A tap that the guide's mask holds says so where it landed; one that reaches the cut-out, or a drag, says nothing.
/// </summary>
public sealed class HeldNoteTests : RewardTest
{
    [Fact]
    public void AHeldTapSaysWhereTheLessonGoesOn_ForAWhile()
    {
        var pointed = new Vector2(200, 200);
        GuideHands.MaskedSquareAt(pointed);
        Player.Step(2);
        int held = HeldTap.Count;

        Player.TapAt(pointed);
        Player.Step();
        Assert.Equal(held, HeldTap.Count);
        Assert.Null(HeldNote.Shown);

        // A drag across the mask is no tap, and neither is held nor said to be.
        Player.PressAt(new(700, 450));
        Player.MoveTo(new(940, 470), frames: 10);
        Player.Release();
        Player.Step();
        Assert.Equal(held, HeldTap.Count);
        Assert.Null(HeldNote.Shown);

        foreach (var at in (Vector2[])[new(900, 500), new(400, 100)])
        {
            Player.TapAt(at);
            Player.Step();
            Assert.Single(SceneObject.FindComponents<HeldNote>());
            Assert.True(Player.Shows("Not yet: the lesson goes on where the hand points"));
            var area = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
            Assert.True(area.XMin >= 0 && area.XMax <= Screen.Width && area.YMin > at.Y, $"{area} for a tap at {at}");
        }
        Assert.True(HeldTap.Count >= held + 2);
        Player.Advance(HeldNote.ShowSeconds + 0.1f);
        Assert.Null(HeldNote.Shown);
        Assert.False(Player.Shows("Not yet"));
    }
}
