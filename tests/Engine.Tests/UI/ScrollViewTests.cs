/*
 * Checks the scroll view through simulated pointer, wheel and spring input on a list built anew
 * for each test. The constructor stacks 20 rows of 50 in a 200-high view, so the content is 1000
 * high and scrolls from 0 at the top to 800 at the bottom. Tests read the offset through Scrolled,
 * and row clicks are gathered in clicked, which shows whether a gesture was taken for a tap.
 */
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollViewTests : CanvasTest
{
    readonly ScrollView list;
    readonly List<int> clicked = [];

    public ScrollViewTests()
    {
        list = Add<ScrollView>("List", 100, 100, 200, 200);
        list.SceneObject.AddComponent<Clipper>();
        list.Horizontal = false;
        list.Content = list.SceneObject.AddRect("Content").Place(Alignment.UpperLeft, default, new(200, 0));
        var content = list.Content.SceneObject;
        content.AddComponent<VerticalLayout>();
        content.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        foreach (var row in Enumerable.Range(0, 20))
            Add<Button>($"Row{row}", 0, 0, 200, 50, content).OnClick.Add(() => clicked.Add(row));
        // The frames run here give the layout and the fitter time to size the content before a
        // test scrolls it.
        Player.Step(2);
    }

    float Scrolled => list.Content.AnchoredPosition.Y;

    /// <summary>
    /// The pointer climbs 120 but the content moves only about 110, and the sideways drift of 30 is
    /// ignored because Horizontal is off. The second drag adds at most 100, to about 210, so
    /// reaching 250 proves that the list coasted on after the release.
    /// </summary>
    [Fact]
    public void ADragScrollsWithoutClickingAndAFlingCoasts()
    {
        Player.Drag(new Vector2(200, 120), new(230, 240));
        Player.Advance(1);
        Assert.Equal(110, Scrolled, 1f);

        Player.PressAt(new(200, 120));
        Player.MoveTo(new(200, 220), frames: 5);
        Player.Release();
        Player.Advance(5);
        Assert.InRange(Scrolled, 250, 500);
        Assert.Equal((Vector2.Zero, 0f), (list.Velocity, list.Content.AnchoredPosition.X));
        Assert.Empty(clicked);
    }

    /// <summary>
    /// Pulling down by 200 at the top would give -200 if followed fully. Elastic gives way only in
    /// part and springs back, while Clamped does not move.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -90, -30)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void APullPastTheEndComesBack(ScrollMovement movement, float least, float most)
    {
        list.Movement = movement;
        Player.PressAt(new(200, 280));
        Player.MoveTo(new(200, 80), frames: 10);
        Assert.InRange(Scrolled, least, most);

        Player.Release();
        Player.Advance(2);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void TheWheelTheSpringAndThePositionStopAtTheEnds()
    {
        Player.ScrollTo(Player.Find("Row19"));
        Player.Tap("Row19");
        Player.Wheel(list.UIRect.ScreenCenter, -5);
        Assert.Equal((19, 800f, 0f), (clicked.Single(), Scrolled, list.VerticalPosition));

        var finished = 0;
        list.SpringTo(Player.Find("Row0").GetUIRect()).OnFinished = () => finished++;
        Player.Advance(3);
        Assert.Equal((1, 0f), (finished, Scrolled));

        // The position runs from 1 at the top to 0 at the bottom, so 0.25 gives (1 - 0.25) * 800 =
        // 600.
        list.VerticalPosition = 0.25f;
        Assert.Equal(600, Scrolled);
    }
}
