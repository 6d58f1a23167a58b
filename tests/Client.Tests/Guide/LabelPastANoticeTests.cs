using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Tests.Support;

namespace Client.Tests.Guide;

/// <summary>A framed button at the screen's foot, with a neighbour beside it and a notice along its top.</summary>
public sealed class LabelPastANoticeTests : InterfaceTest
{
    sealed class Bar : UIWindow;

    /// <summary>
    /// The neighbour fills the frame's left, a hand the right, the screen's edge its foot and a notice the whole of
    /// its top: the label stands above the notice, clear of all of them, rather than on the neighbour or the notice.
    /// </summary>
    [Fact]
    public void TheLabelStandsPastWhatRunsAlongTheFrame()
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
        var (size, frame) = (rect.Size, new Vector2(100, 100));
        var centre = new Vector2(0, canvas.Area.YMin + frame.Y / 2 + 4);

        var bar = new SceneObject("Bar", Canvases.Dialog.Object).AddComponent<Bar>();
        bar.SceneObject.GetUIRect().Stretch();
        SceneObject Put(string name, Vector2 at, Vector2 area)
        {
            var item = new SceneObject(name, bar.SceneObject);
            item.GetUIRect().Place(Alignment.MiddleCenter, at, area);
            item.AddComponent<Image>();
            item.AddComponent<Button>();
            return item;
        }
        float beside = frame.X / 2 + 8 + size.X;
        SceneObject[] neighbours =
        [
            Put("Missions", centre - new Vector2(beside, 0), new(size.X * 2, frame.Y + 2 * size.Y)),
            Put("Hand", centre + new Vector2(beside, 0), new(size.X * 2, frame.Y + 2 * size.Y)),
            Put("Notice", centre + new Vector2(0, frame.Y / 2 + 20), new(frame.X + 4 * size.X, 32)),
        ];
        bar.Open();
        LetFadesEnd();

        var offset = LabelBesideFrame.Offset(rect, centre, frame, canvas);
        var box = new Rect(centre + offset - size * rect.Pivot, size);
        foreach (var neighbour in neighbours)
            Assert.False(box.Overlaps(neighbour.GetUIRect().AreaIn(canvas)), $"{box} hides {neighbour.Name}");
        Assert.False(box.Overlaps(new Rect(centre - frame / 2, frame)), $"{box} hides the frame");
        Assert.True(box.YMin < centre.Y + frame.Y / 2 + 36 + 16, $"{box} stands far from the notice");
    }
}
