/*
 * Checks where rectangles land once anchors, parents, layout groups and canvas scaling have acted,
 * comparing each with coordinates worked out by hand. Positions are measured from the lower left
 * with y upwards, and the tests that leave the screen alone rely on one canvas unit being one
 * pixel of a 1136 by 640 screen. Tests of rows, columns and grids step the player between a change
 * and the reading, because the groups arrange their children in a frame; poses, anchors and screen
 * boxes are read back at once.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests : CanvasTest
{
    /// <summary>
    /// The canvas takes the smaller of the two ratios of window to design, so neither side falls
    /// below 1136 by 640. At 2560 by 1080 the ratios are 2.25 and 1.6875, and 2560 / 1.6875 gives
    /// 1517.04 units; at 1024 by 768 the width decides, and 768 / 0.9014 gives 852.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 1136, 640)]
    [InlineData(2560, 1080, 1517.04f, 640)]
    [InlineData(1024, 768, 1136, 852)]
    public void ACanvasCoversTheWindowAndNeverShrinksBelowItsDesign(int width, int height, float unitsX, float unitsY)
    {
        var corner = Root.AddRect("Corner").Place(Alignment.UpperRight, default, new(100, 50));
        Screen.Resize(width, height);
        Player.Step();

        Near(new(unitsX, unitsY), Root.GetUIRect().Size);
        Near(Screen.Size, corner.ScreenArea.Max);
    }

    [Fact]
    public void ACameraCanvasConvertsLikeAnOverlay()
    {
        var camera = new SceneObject("Camera")
        {
            Position = new(5, 40, -9),
            EulerAngles = new(50, 30, 0),
        }.AddComponent<Camera>();
        var canvas = Root.GetComponent<Canvas>()!;
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        var image = Add<Image>("Image", 100, 200, 50, 20);

        Near(new(125, 210), image.UIRect.ScreenCenter);
        // Canvas coordinates start from the middle of the screen: 100 - 568 = -468 and 200 - 320 =
        // -120.
        Near(new(-468, -120), canvas.ScreenToCanvas(new(100, 200)));
        Assert.Equal(image.SceneObject, UIEvents.RaycastAll(new(125, 210)).Single().Object);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenBoxIsTheBoxRoundItsCornersAndMakesNoGarbage(bool throughACamera)
    {
        if (throughACamera)
        {
            var camera = new SceneObject("Camera")
            {
                Position = new(5, 40, -9),
                EulerAngles = new(50, 30, 0),
            }.AddComponent<Camera>();
            var canvas = Root.GetComponent<Canvas>()!;
            (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        }
        var image = Add<Image>("Image", 100, 200, 50, 20);
        // Turned, the rectangle has a different corner at each side of its box, so a box made from
        // the minimum and maximum corners alone would fail.
        image.SceneObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        var area = image.UIRect.Area;
        Vector2[] corners =
        [
            .. new[] { area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y) }.Select(
                image.UIRect.LocalToScreen
            ),
        ];
        var box = image.UIRect.ScreenArea;
        Near(corners.Aggregate(Vector2.Min), box.Min);
        Near(corners.Aggregate(Vector2.Max), box.Max);

        // Asked for in every frame for each part of each token that keeps off a countdown.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            box = image.UIRect.ScreenArea;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void PoseAndAnchorsStayInStep()
    {
        var (left, right) = (Add<Image>("Left", 0, 0, 200, 200), Add<Image>("Right", 500, 0, 400, 200));
        var item = left.SceneObject.AddRect("Item").Place(Alignment.LowerRight, new(-10, 10), new(20, 20));

        // The item stands 10 left of its parent's right edge, at 190. Moving it by -30 must
        // rewrite its anchored offset to -40, which then holds as the edge goes out to 300 and
        // carries the item to 260.
        item.SceneObject.Position += new Vector3(-30, 0, 0);
        left.UIRect.Size = new(300, 200);
        Near(new(-40, 10), item.AnchoredPosition);
        Near(new(260, 10), item.SceneObject.Position.XY);

        item.SceneObject.SetParent(right.SceneObject, keepWorldPose: true);
        Near(new(260, 10), item.SceneObject.Position.XY);
        // Under the right-hand parent, whose right edge is at 900, the kept position of 260 became
        // an offset of -640. Without the world pose it is that offset which survives the move
        // back.
        item.SceneObject.SetParent(left.SceneObject, keepWorldPose: false);
        Near(new(-640, 10), item.AnchoredPosition);
    }

    [Fact]
    public void ACopyOfATemplateHangsFromItsNewParent()
    {
        var template = new Template("Bar");
        template.Root.GetUIRect().Stretch(new Edges(10));
        template.Root.AddRect("Close").Place(Alignment.UpperRight, default, new(20, 20));

        var copy = template.Instantiate(Root);
        // The stretch is worked out against the new parent: the upper right corner lies 10 inside
        // 1136 by 640.
        Near(new(1126, 630), copy.Find("Close")!.Position.XY);
    }

    [Theory]
    [InlineData(100, 40, 50)]
    [InlineData(160, 70, 80)]
    [InlineData(400, 100, 290)]
    public void ARowGivesTheLeastThenThePreferredThenTheRest(float width, float first, float second)
    {
        // Spacing takes 10 first. At 160 the least widths use 90 of the remaining 150, and the 60
        // left over is half of what both lack to their preferred widths, so each gets half its
        // lack: 70 and 80. At 400 both reach their preferred widths and the last 180 goes to B,
        // the only flexible one.
        var row = Add<HorizontalLayout>("Row", 0, 0, width, 50);
        (row.ControlWidth, row.Spacing) = (true, 10);
        var a = row.SceneObject.AddRect<LayoutSize>("A", size => (size.MinWidth, size.PreferredWidth) = (40, 100));
        var b = row.SceneObject.AddRect<LayoutSize>(
            "B",
            size => (size.MinWidth, size.PreferredWidth, size.FlexibleWidth) = (50, 110, 1)
        );
        Player.Step();

        Near(new(first, second), new(a.UIRect.Size.X, b.UIRect.Size.X));
        Assert.Equal(first + 10, b.UIRect.ScreenArea.X, 0.01f);
    }

    [Fact]
    public void AFittedColumnFollowsItsTextAndItsChildren()
    {
        var column = Add<VerticalLayout>("Column", 0, 0, 120, 10);
        (column.ControlWidth, column.ControlHeight, column.Padding) = (true, true, new Edges(10));
        column.SceneObject.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var labels = new[] { "A", "B" }
            .Select(name => column.SceneObject.AddRect<Label>(name, l => (l.Text, l.FontSize) = (name, 20)))
            .ToArray();

        // Padding takes 20 and each line of text 25, so two lines make 70. The longer text wraps
        // onto a second line for 95, and hiding that label leaves 20 + 25 = 45.
        Assert.Equal(70, HeightAfter(() => { }));
        Assert.Equal(95, HeightAfter(() => labels[0].Text = "Armoured column"));
        HeightAfter(labels[1].SceneObject.SetAsFirstSibling);
        Assert.True(labels[1].UIRect.ScreenCenter.Y > labels[0].UIRect.ScreenCenter.Y);
        Assert.Equal(45, HeightAfter(() => labels[0].SceneObject.SetActive(false)));

        float HeightAfter(Action change)
        {
            change();
            Player.Step();
            return column.UIRect.Size.Y;
        }
    }

    [Theory]
    [InlineData(0, 0, 60, 60)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(0, 2, 120, 120)]
    public void AGridPlacesItsFifthCell(int columns, int rows, float x, float y)
    {
        // Three cells of 50 with two gaps of 10 fill the 170 exactly, so with no count set the
        // fifth cell is second in the second row. A fixed number of rows fills column by column
        // instead, which puts it at the top of the third column.
        var grid = Add<GridLayout>("Grid", 0, 0, 170, 170);
        (grid.CellSize, grid.Spacing, grid.Columns, grid.Rows) = (new(50, 50), new(10, 10), columns, rows);
        var cells = Enumerable.Range(0, 5).Select(_ => grid.SceneObject.AddRect("Cell")).ToList();
        Player.Step();

        Near(new(x, y), cells[4].ScreenArea.Min);
    }

    /// <summary>A short last line stands in the middle of the full ones when the grid says so, along either axis.</summary>
    [Theory]
    [InlineData(3, 0, true, 60, 60)]
    [InlineData(3, 0, false, 0, 60)]
    [InlineData(0, 3, true, 60, 60)]
    [InlineData(0, 3, false, 60, 120)]
    public void AGridCentresItsShortLastLine(int columns, int rows, bool centres, float x, float y)
    {
        // The fourth cell is alone on its line, so centring puts it at (170 - 50) / 2 = 60 along
        // that line. The first cell must stay in its corner either way.
        var grid = Add<GridLayout>("Grid", 0, 0, 170, 170);
        (grid.CellSize, grid.Spacing, grid.Columns, grid.Rows) = (new(50, 50), new(10, 10), columns, rows);
        grid.CentersLastLine = centres;
        var cells = Enumerable.Range(0, 4).Select(_ => grid.SceneObject.AddRect("Cell")).ToList();
        Player.Step();

        Near(new(x, y), cells[3].ScreenArea.Min);
        Near(new(0, 120), cells[0].ScreenArea.Min);
    }

    [Fact]
    public void BestFitShrinksAWordRatherThanCutIt()
    {
        var label = Add<Label>("Label", 0, 0, 100, 200);
        (label.Text, label.FontSize, label.BestFit) = ("Headquarters", 30, true);

        // The preferred width is that of the word at its full size of 30, so the fitting size is
        // scaled by 100 over that width and rounded down; rounding up could overflow.
        Assert.Equal((int)(30 * 100 / label.PreferredWidth), label.ShownFontSize);
        Assert.False(label.Overflows);
    }
}
