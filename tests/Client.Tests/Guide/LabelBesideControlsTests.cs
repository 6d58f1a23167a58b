namespace Client.Tests.Guide;

/// <summary>A framed control's label on a window whose other controls and texts stand close round the frame.</summary>
public sealed class LabelBesideControlsTests : LabelBesideFrameTest
{
    static Label Text(SceneObject parent, string text, Vector2 at, Vector2 size)
    {
        var label = Put(parent, text, at, size).AddComponent<Label>();
        label.Text = text;
        return label;
    }

    /// <summary>
    /// A button beside the frame's right, texts at its left, below and over the most of its top: the label slides
    /// along a side to where it hides none of them, rather than stand over the button, whose caption is a picture.
    /// </summary>
    [Fact]
    public void TheLabelSlidesOffAButtonBesideTheFrame()
    {
        var rect = NewLabel();
        var (size, frame) = (rect.Size, new Vector2(160, 60));

        var panel = Window("Panel");
        var next = Button(panel.SceneObject, "Next", new(frame.X / 2 + 8 + size.X / 2, 0), new(size.X, frame.Y));
        float aboveEnd = frame.X / 2 - 10,
            aboveStart = -frame.X / 2 - size.X - 10;
        Label[] texts =
        [
            Text(panel.SceneObject, "Rename", new(-(frame.X / 2 + 8 + size.X / 2), 0), new(size.X, frame.Y)),
            Text(
                panel.SceneObject,
                "Skills",
                new(0, -(frame.Y / 2 + 8 + size.Y / 2)),
                new(frame.X + 3 * size.X, size.Y)
            ),
            Text(
                panel.SceneObject,
                "Tuned Engine",
                new((aboveStart + aboveEnd) / 2, frame.Y / 2 + 8 + size.Y / 2),
                new(aboveEnd - aboveStart, size.Y)
            ),
        ];
        panel.Open();
        Player.Step();

        var box = BoxBeside(rect, Vector2.Zero, frame);
        Assert.False(box.Overlaps(AreaOf(next)), $"{box} hides the button");
        Assert.False(box.Overlaps(new Rect(-frame / 2, frame)), $"{box} hides the frame");
        foreach (var text in texts)
            Assert.False(box.Overlaps(AreaOf(text.SceneObject)), $"{box} hides \"{text.Text}\"");
    }
}
