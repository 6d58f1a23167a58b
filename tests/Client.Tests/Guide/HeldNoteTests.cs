using Client.Guide;
using Client.Guide.Overlays;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// A tap that the guide's mask holds says so where it landed, clear of the figures round it; one that reaches the
/// cut-out, or a drag, says nothing.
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

    /// <summary>
    /// A cut-out that moves under a still finger puts the lift on another panel of the mask than the press: the tap is
    /// held all the same, and not lost in silence.
    /// </summary>
    [Fact]
    public void ATapPressedOnOnePanelAndLiftedOnAnotherIsHeld()
    {
        var hand = GuideHands.MaskedSquareAt(new Vector2(400, 300))!;
        Player.Step(2);
        // Just above the cut-out's top edge and left of it: on the panel above, until the cut-out rises past it.
        var at = new Vector2(150, 356);
        var mask = hand.GetComponentInChildren<UINewbieCommonMask>()!;
        Assert.Same(mask.rtTop.SceneObject, UIEvents.RaycastAll(at)[0].Object);
        int held = HeldTap.Count;

        Player.PressAt(at);
        hand.GetUIRect().AnchoredPosition += new Vector2(0, 20);
        Player.Step(2);
        Assert.Same(mask.rtLeft.SceneObject, UIEvents.RaycastAll(at)[0].Object);
        Player.Release();
        Player.Step();

        Assert.Equal(held + 1, HeldTap.Count);
        Assert.NotNull(HeldNote.Shown);
    }

    /// <summary>
    /// A held tap between two rows of figures, as between a window's supply and its cost: the line stands in the gap
    /// beside the tap rather than over either row, and a tap on it reaches what lies under it.
    /// </summary>
    [Fact]
    public void AHeldLineStandsClearOfTheFiguresRoundTheTap()
    {
        GuideHands.MaskedSquareAt(new Vector2(200, 200));
        Player.Step(2);
        var rows = (Label[])[Row("Supply", "Attack supply  40 + 8", 60), Row("Cost", "Cost  1,200K", -60)];
        Player.Step();
        var at = Screen.Size / 2;

        Player.TapAt(at);
        Player.Step();
        var line = HeldNote.Shown!;
        var note = line.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
        foreach (var row in rows)
        {
            var words = HandRoom.WordArea(row, row.UIRect.ScreenArea, row.UIRect.Size.X);
            Assert.False(note.Overlaps(words), $"the held line {note} covers \"{row.Text}\" at {words}");
        }
        var nearest = Vector2.Clamp(at, note.Min, note.Max);
        Assert.True(Vector2.Distance(nearest, at) < note.Height * 1.5f, $"the held line {note} stands far from {at}");
        Assert.DoesNotContain(UIEvents.RaycastAll(note.Center), hit => hit.Object is { } item && item.IsWithin(line));
    }

    /// <summary>A row of figures across the middle of the main canvas, at a height from its middle.</summary>
    Label Row(string name, string text, float y)
    {
        var item = new SceneObject(name, Canvases.Main.Object);
        item.GetUIRect().Place(Alignment.MiddleCenter, new Vector2(0, y), new Vector2(720, 30));
        var label = item.AddComponent<Label>();
        (label.Text, label.FontSize, label.Alignment) = (text, 22, Alignment.MiddleCenter);
        return label;
    }
}
