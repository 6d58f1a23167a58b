namespace Client.Tests.Guide;

/// <summary>A framed button at the screen's foot, with a neighbour beside it and a notice along its top.</summary>
public sealed class LabelPastANoticeTests : LabelBesideFrameTest
{
    /// <summary>
    /// The neighbour fills the frame's left, a hand the right, the screen's edge its foot and a notice the whole of
    /// its top: the label stands above the notice, clear of all of them, rather than on the neighbour or the notice.
    /// </summary>
    [Fact]
    public void TheLabelStandsPastWhatRunsAlongTheFrame()
    {
        var rect = NewLabel();
        var (size, frame) = (rect.Size, new Vector2(100, 100));
        var centre = new Vector2(0, Canvases.Dialog.Rect.Area.YMin + frame.Y / 2 + 4);

        var bar = Window("Bar");
        // Their inner edges stand off the frame, or off a label wider than the frame, so that room is left between
        // them over the notice.
        float beside = MathF.Max(frame.X, size.X + 32) / 2 + 8 + size.X;
        SceneObject[] neighbours =
        [
            Button(bar.SceneObject, "Missions", centre - new Vector2(beside, 0), new(size.X * 2, frame.Y + 2 * size.Y)),
            Button(bar.SceneObject, "Hand", centre + new Vector2(beside, 0), new(size.X * 2, frame.Y + 2 * size.Y)),
            Button(bar.SceneObject, "Notice", centre + new Vector2(0, frame.Y / 2 + 20), new(frame.X + 4 * size.X, 32)),
        ];
        bar.Open();
        LetFadesEnd();

        var box = BoxBeside(rect, centre, frame);
        foreach (var neighbour in neighbours)
            Assert.False(box.Overlaps(AreaOf(neighbour)), $"{box} hides {neighbour.Name}");
        Assert.False(box.Overlaps(new Rect(centre - frame / 2, frame)), $"{box} hides the frame");
        Assert.True(box.YMin < centre.Y + frame.Y / 2 + 36 + 16, $"{box} stands far from the notice");
    }
}
