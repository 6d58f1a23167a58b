namespace Client.Tests.Guide;

/// <summary>
/// A framed control's label over a base whose tiles stay active: a full screen drawn over the base hides them, a screen's
/// shade dims them past reading, and a base that fades out takes them away, so the label keeps clear of the screen's own
/// buttons, not of the base's.
/// </summary>
public sealed class LabelOverUnseenWindowsTests : LabelBesideFrameTest
{
    UIWindow Open(string name)
    {
        var window = Window(name);
        window.Open();
        return window;
    }

    /// <summary>
    /// The screen's buttons stand beside the frame's left, right and foot, and a tile of the base, with its caption,
    /// over its top and past both of its ends: the label stands over the base's tile, which the player cannot see, or
    /// sees only through the screen's shade, as the troops' names behind a defeat. Without a backdrop the base closes.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.76f)]
    [InlineData(0f)]
    public void TheLabelKeepsClearOfWhatShowsOnly(float backdrop)
    {
        bool covered = backdrop > 0;
        var rect = NewLabel();
        var (size, frame) = (rect.Size, new Vector2(160, 60));

        var home = Open("Home");
        var tile = Button(
            home.SceneObject,
            "Tile",
            new(0, frame.Y / 2 + 8 + size.Y),
            new(frame.X + 3 * size.X, 2 * size.Y)
        );
        var caption = new SceneObject("Caption", tile).AddComponent<Label>();
        caption.SceneObject.GetUIRect().Stretch();
        caption.Text = "Options";
        var screen = Open("Screen");
        if (covered)
        {
            var shade = screen.SceneObject.AddChild("Backdrop").AddComponent<Image>();
            shade.SceneObject.GetUIRect().Stretch();
            shade.Color = new Color(0.08f, 0.05f, 0.04f, backdrop);
        }
        screen.SceneObject.SetAsLastSibling();
        float side = frame.X / 2 + 8 + size.X,
            tall = frame.Y + 4 * size.Y;
        SceneObject[] buttons =
        [
            Button(screen.SceneObject, "Left", new(-side, 0), new(size.X * 2, tall)),
            Button(screen.SceneObject, "Right", new(side, 0), new(size.X * 2, tall)),
            Button(
                screen.SceneObject,
                "Foot",
                new(0, -(frame.Y / 2 + 8 + size.Y)),
                new(frame.X + 3 * size.X, 2 * size.Y)
            ),
        ];
        LetFadesEnd();
        if (!covered)
        {
            home.Close();
            Player.Step();
            Assert.True(home.Closing && IsShown(home));
        }

        var box = BoxBeside(rect, Vector2.Zero, frame);
        foreach (var button in buttons)
            Assert.False(box.Overlaps(AreaOf(button)), $"{box} hides {button.Name}");
        Assert.True(box.Overlaps(AreaOf(tile)), $"{box} keeps clear of a tile that is not seen at {AreaOf(tile)}");
    }
}
