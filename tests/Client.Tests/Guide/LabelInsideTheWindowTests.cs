namespace Client.Tests.Guide;

/// <summary>
/// A guide's label beside a framed button near a window's border: it stands wholly inside each of the window's panels
/// or wholly clear of it, never across a border, and over none of the window's words and figures.
/// </summary>
public sealed class LabelInsideTheWindowTests : LabelBesideFrameTest
{
    static readonly Vector2 Frame = new(160, 60);

    static SceneObject Panel(SceneObject window, string name, Vector2 at, Vector2 size)
    {
        var panel = Put(window, name, at, size);
        panel.AddComponent<Image>();
        return panel;
    }

    static SceneObject Text(SceneObject parent, string text, Vector2 at, Vector2 size)
    {
        var item = Put(parent, text, at, size);
        item.AddComponent<Label>().Text = text;
        return item;
    }

    /// <summary>
    /// The headquarters' BUILD near a corner of its window, its price just above: beside the button the label would
    /// stand half past the window's edge, so it goes to the button's other side inside the window.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    public void TheLabelBesideAButtonAtTheEdgeStaysInsideTheWindow(int side, int end)
    {
        var rect = NewLabel();
        rect.GetComponent<Client.Guide.NewBieLabelHint>()!.SetLabelText("Start the upgrade", 190, 64);
        var window = Window("Upgrade");
        var size = new Vector2(800, 500);
        var panel = Panel(window.SceneObject, "Frame", Vector2.Zero, size);
        // The button's outer edge a little inside the panel's: the label beside it would stand across the border.
        var at = new Vector2(side * (size.X / 2 - Frame.X / 2 - 24), end * (size.Y / 2 - Frame.Y / 2 - 40));
        var button = Button(window.SceneObject, "Build", at, Frame);
        var cost = Text(
            window.SceneObject,
            "Cost 1,200K",
            at + new Vector2(0, -end * (Frame.Y / 2 + 30)),
            new(200, 40)
        );
        window.Open();
        Player.Step();

        var box = BoxBeside(rect, at, Frame);
        AssertWholeOrClear(box, [AreaOf(panel)]);
        Assert.False(box.Overlaps(AreaOf(button)), $"the label {box} covers the button");
        Assert.False(box.Overlaps(AreaOf(cost)), $"the label {box} covers the price");
    }

    /// <summary>
    /// The troop formation's FORM TROOP at the foot of a column of figures, as wide as the column less a label's
    /// width: inside the column the label would cover the figures, so it stands wholly in the next column, clear of
    /// the border between them, over none of that column's words.
    /// </summary>
    [Fact]
    public void TheLabelLeavesTheFiguresForTheNextPanel()
    {
        var rect = NewLabel();
        rect.GetComponent<Client.Guide.NewBieLabelHint>()!.SetLabelText("Form the troop", 160, 64);
        var window = Window("Formation");
        var left = Panel(window.SceneObject, "Unit", new(-288, -50), new(560, 500));
        var right = Panel(window.SceneObject, "Properties", new(280, -50), new(528, 500));
        // The button hugs the column's right side and foot, and the room at its left is narrower than the label.
        var at = new Vector2(544 - 8 - 180, -300 + 8 + 30);
        var button = Button(window.SceneObject, "Form", at, new(360, 60));
        List<SceneObject> words = [Text(window.SceneObject, "Dig In", new(-400, -200), new(100, 30))];
        words.Add(Text(window.SceneObject, "0/0 240K", new(280, at.Y + 30 + 8 + 20), new(480, 40)));
        for (int row = 0; row < 9; row++)
            words.Add(Text(window.SceneObject, $"Health {row}", new(280, -170 + row * 40), new(480, 30)));
        window.Open();
        Player.Step();

        var box = BoxBeside(rect, at, new(376, 76));
        AssertWholeOrClear(box, [AreaOf(left), AreaOf(right)]);
        Assert.False(box.Overlaps(AreaOf(button)), $"the label {box} covers the button");
        foreach (var item in words)
            Assert.False(box.Overlaps(AreaOf(item)), $"the label {box} covers \"{item.Name}\"");
    }

    static void AssertWholeOrClear(Rect box, Rect[] panels)
    {
        foreach (var room in panels)
        {
            bool inside =
                box.XMin >= room.XMin && box.XMax <= room.XMax && box.YMin >= room.YMin && box.YMax <= room.YMax;
            Assert.True(inside || !box.Overlaps(room), $"the label {box} stands across the border of {room}");
        }
    }
}
