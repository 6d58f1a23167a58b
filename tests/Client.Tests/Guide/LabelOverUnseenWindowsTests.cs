using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Tests.Support;

namespace Client.Tests.Guide;

/// <summary>
/// A framed control's label over a base whose tiles stay active: a full screen drawn over the base hides them, and a
/// base that fades out takes them away, so the label keeps clear of the screen's own buttons, not of the base's.
/// </summary>
public sealed class LabelOverUnseenWindowsTests : InterfaceTest
{
    sealed class Sheet : UIWindow;

    static SceneObject Button(UIWindow window, string name, Vector2 at, Vector2 size)
    {
        var item = new SceneObject(name, window.SceneObject);
        item.GetUIRect().Place(Alignment.MiddleCenter, at, size);
        item.AddComponent<Image>();
        item.AddComponent<Button>();
        return item;
    }

    Sheet Open(string name)
    {
        var window = new SceneObject(name, Canvases.Dialog.Object).AddComponent<Sheet>();
        window.SceneObject.GetUIRect().Stretch();
        window.Open();
        return window;
    }

    /// <summary>
    /// The screen's buttons stand beside the frame's left, right and foot, and a tile of the base, with its caption,
    /// over its top and past both of its ends: the label stands over the base's tile, which the player cannot see.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLabelKeepsClearOfWhatShowsOnly(bool covered)
    {
        var canvas = Canvases.Dialog.Rect;
        var label = ZRStoryState.CreateLabelHint(
            () => canvas.ScreenCenter,
            "TopRight",
            "G_Guide_Label_Buy",
            0,
            0,
            0,
            0
        );
        Player.Step();
        var rect = label!.GetUIRect();
        var (size, frame) = (rect.Size, new Vector2(160, 60));

        var home = Open("Home");
        var tile = Button(home, "Tile", new(0, frame.Y / 2 + 8 + size.Y), new(frame.X + 3 * size.X, 2 * size.Y));
        var caption = new SceneObject("Caption", tile).AddComponent<Label>();
        caption.SceneObject.GetUIRect().Stretch();
        caption.Text = "Options";
        var screen = Open("Screen");
        if (covered)
            screen.SceneObject.AddChild("Backdrop").AddComponent<Image>().SceneObject.GetUIRect().Stretch();
        screen.SceneObject.SetAsLastSibling();
        float side = frame.X / 2 + 8 + size.X,
            tall = frame.Y + 4 * size.Y;
        SceneObject[] buttons =
        [
            Button(screen, "Left", new(-side, 0), new(size.X * 2, tall)),
            Button(screen, "Right", new(side, 0), new(size.X * 2, tall)),
            Button(screen, "Foot", new(0, -(frame.Y / 2 + 8 + size.Y)), new(frame.X + 3 * size.X, 2 * size.Y)),
        ];
        LetFadesEnd();
        if (!covered)
        {
            home.Close();
            Player.Step();
            Assert.True(home.Closing && IsShown(home));
        }

        var offset = LabelBesideFrame.Offset(rect, Vector2.Zero, frame, canvas);
        var box = new Rect(offset - size * rect.Pivot, size);
        foreach (var button in buttons)
            Assert.False(box.Overlaps(button.GetUIRect().AreaIn(canvas)), $"{box} hides {button.Name}");
        Assert.True(
            box.Overlaps(tile.GetUIRect().AreaIn(canvas)),
            $"{box} keeps clear of a tile that is not seen at {tile.GetUIRect().AreaIn(canvas)}"
        );
    }
}
