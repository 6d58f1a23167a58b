using Client.Guide.Machine;

namespace Client.Tests.Guide;

/// <summary>
/// A guide's label beside a framed button near a window's border, as the headquarters' BUILD near its window's right
/// edge: the label stands inside the window, or wholly clear of it, never across its border.
/// </summary>
public sealed class LabelInsideTheWindowTests : LabelBesideFrameTest
{
    static readonly Vector2 PanelSize = new(800, 500);

    [Theory]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    public void TheLabelKeepsOffTheWindowsBorder(int side, int end)
    {
        var rect = NewLabel();
        // As wide as the lesson's own words for the button.
        rect.GetComponent<Client.Guide.NewBieLabelHint>()!.SetLabelText("Start the upgrade", 190, 64);
        var window = Window("Upgrade");
        var panel = Put(window.SceneObject, "Panel", Vector2.Zero, PanelSize);
        panel.AddComponent<Image>();
        var frame = new Vector2(160, 60);
        // The button's outer edge a little inside the panel's: the label beside it would stand across the border.
        var at = new Vector2(side * (PanelSize.X / 2 - frame.X / 2 - 24), end * (PanelSize.Y / 2 - frame.Y / 2 - 40));
        var button = Button(panel, "Build", at, frame);
        window.Open();
        Player.Step();
        var point = () => button.GetUIRect().ScreenCenter;
        ZRStoryState.PutBesideTheFrame(rect.SceneObject, point, () => frame, button.GetUIRect());
        Player.Step(2);

        var box = rect.AreaIn(Canvases.Dialog.Rect);
        var room = AreaOf(panel);
        bool inside = box.XMin >= room.XMin && box.XMax <= room.XMax && box.YMin >= room.YMin && box.YMax <= room.YMax;
        Assert.True(inside || !box.Overlaps(room), $"the label {box} stands across the window's border {room}");
        Assert.False(box.Overlaps(AreaOf(button)), $"the label {box} covers the button");
    }
}
