/*
 * Drives presses, drags, wheel turns and typing through the player and checks which object hears
 * them, and in what order. Canvas graphics, colliders behind them and immediate controls compete
 * for the same pointer, so most scenes here stack several of them over one point. Handlers append
 * to lists as events arrive, and the tests compare those lists whole, which catches an extra event
 * as well as a missing one. Input is given in screen pixels with y upwards, while the immediate
 * controls lay out their rectangles from the top.
 */
using Driver;
using Engine.Hosting;
using Engine.Inputs;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// Fixture for the pointer tests; it inherits the canvas, the screen and the player that they act
/// on.
/// </summary>
public class PointerTests : CanvasTest
{
    /// <summary>
    /// The centre of the 1136 by 640 screen, which the full-size graphics and the box of AddBox
    /// both cover.
    /// </summary>
    static readonly Vector2 Middle = new(568, 320);

    [Fact]
    public void HitsComeFrontToBack()
    {
        // A clear colour and, below, a group alpha of 0 do not stop a graphic from being hit. Only
        // the one that does not catch the pointer and the one clipped to a 10 by 10 corner are
        // missing from the result.
        Add<Image>("First", 0, 0, 1136, 640).Color = Color.Clear;
        Add<Image>("Deaf", 0, 0, 1136, 640).CatchesPointer = false;
        var last = Add<Image>("Last", 0, 0, 1136, 640);
        Add<Image>("Child", 0, 0, 1136, 640, last.SceneObject).SceneObject.AddComponent<OpacityGroup>().Alpha = 0;
        Add<Image>("Clipped", 0, 0, 1136, 640, Add<Clipper>("Small", 0, 0, 10, 10).SceneObject);
        // Being behind colliders outweighs canvas order: this canvas comes after the box, while
        // the one of order -5 still comes before it.
        FullCanvas("Surface", canvas => canvas.BehindColliders = true);
        FullCanvas("Top", canvas => canvas.Order = 5);
        FullCanvas("Bottom", canvas => canvas.Order = -5);
        AddBox();

        Assert.Equal(
            "Top Child Last First Bottom Box Surface",
            string.Join(' ', UIEvents.RaycastAll(Middle).Select(hit => hit.Object!.Name))
        );
    }

    [Fact]
    public void EventsBubbleAndADragBeginsPastTheThreshold()
    {
        var trigger = Add<PointerTrigger>("Panel", 500, 300, 200, 100);
        // The icon covers the panel as its child, so the panel hears the presses by bubbling.
        Add<Image>("Icon", 0, 0, 200, 100, trigger.SceneObject);
        var heard = Listen(trigger);
        Player.Step();

        Player.PressAt(Middle);
        // Three pixels stay within the drag threshold, so this press ends in a click. The second
        // one goes far outside the panel, and its release gives Up and EndDrag without a click.
        Player.MoveTo(Middle + new Vector2(3, 0));
        Player.Release();
        Player.PressAt(Middle);
        Player.MoveTo(new(100, 100));
        Player.Release();

        Assert.Equal("Enter Down Up Click Down Exit BeginDrag Drag Up EndDrag", string.Join(' ', heard));
    }

    [Fact]
    public void APressTakenAwayClicksAndDropsNothingButEndsItsDrag()
    {
        var trigger = Add<PointerTrigger>("Panel", 500, 300, 200, 100);
        var heard = Listen(trigger);
        List<(PointerEventKind, bool)> taken = [];
        foreach (var kind in (PointerEventKind[])[PointerEventKind.Up, PointerEventKind.EndDrag])
            trigger.On(kind).Add(pointer => taken.Add((kind, pointer.Canceled)));
        Player.Step();

        Player.PressAt(Middle);
        // The cancel is only fed here; the step after it delivers it, as an Up with no Click.
        Input.FeedPointerCancel();
        Player.Step();
        Player.PressAt(Middle);
        Player.MoveTo(new(100, 100));
        Player.MoveTo(Middle);
        Input.FeedPointerCancel();
        Player.Step();
        // The cancel has already ended the press, so this release must add nothing to what was
        // heard.
        Player.Release();

        Assert.Equal("Enter Down Up Down Exit BeginDrag Drag Enter Drag Up EndDrag", string.Join(' ', heard));
        Assert.Equal(0, Input.TouchCount);
        // Told to the handlers, which put back what the press had picked up; the next press is a plain one.
        Assert.All(taken, told => Assert.True(told.Item2, $"{told.Item1} was not told that the press was taken"));
        // A press without movement ends in an Up and no EndDrag, so the last entry is this Up, and
        // it must not carry the cancelled mark over from the press before.
        Player.PressAt(Middle);
        Player.Release();
        Assert.Equal((PointerEventKind.Up, false), taken[^1]);
    }

    [Fact]
    public void AColliderIsClickedOnlyWhereNoGraphicIsInTheWay()
    {
        var heard = Listen(AddBox().AddComponent<PointerTrigger>());
        Player.Tap("Box");
        Assert.False(UIEvents.IsPointerOverInterface);

        // The cover takes the second tap, so the single click counted at the end is the one from
        // before it was added.
        Add<Image>("Cover", 0, 0, 1136, 640);
        Player.Step();
        Player.TapAt(Middle);
        Assert.True(UIEvents.IsPointerOverInterface);
        Assert.Single(heard, PointerEventKind.Click);
    }

    [Fact]
    public void TheWheelPinchesASurfaceWithBothFingersAndPressesNoButton()
    {
        var surface = Add<Surface>("Surface", 0, 0, 1136, 640);
        var button = Add<Button>("Button", 600, 0, 500, 640);
        button.OnClick.Add(() => Assert.Fail("clicked"));
        Player.Step();

        // One turn of the wheel arrives as two pointers, 0 and 1, both going down before either
        // lifts. The second turn is over the button, where it must neither click nor reach the
        // surface beneath, so the surface's list stays at four entries.
        Player.Wheel(Middle, 1);
        Player.Wheel(button.UIRect.ScreenCenter, 1);
        Assert.Equal("down0 down1 up0 up1", string.Join(' ', surface.Heard));
    }

    [Theory]
    [InlineData(100, true, "is covered by Canvas/Cover")]
    [InlineData(2000, false, "is off the screen")]
    public void TheDriverRefusesAButtonThePlayerCannotReach(float x, bool covered, string complaint)
    {
        Add<Button>("Buy", x, 100, 100, 40);
        Add<Image>("Cover", 0, 0, 1136, 640).Enabled = covered;
        // Leaves the driver no time to wait for the button to become reachable.
        Player.Patience = TimeSpan.Zero;

        Assert.Contains(complaint, Assert.Throws<DriverException>(() => Player.Tap("Canvas/Buy")).Message);
    }

    [Fact]
    public void ImmediateControlsTakeInputBeforeTheCanvas()
    {
        Add<Button>("Below", 0, 0, 1136, 640).OnClick.Add(() => Assert.Fail("clicked"));
        var panel = Root.AddComponent<DeveloperPanel>();
        Player.Step(2);

        // The three controls are stacked 20 high, so these heights are their middles: button,
        // toggle, then text field. The field is tapped last so that it has the focus when the
        // typing starts, and its limit of 4 cuts the text to "abcd".
        foreach (var fromTop in new[] { 10, 30, 50 })
            Player.TapAt(new(50, 640 - fromTop));
        Player.Type("abcdef");
        Assert.Equal((1, true, "abcd"), (panel.Clicks, panel.Ticked, panel.Typed));
    }

    /// <summary>
    /// The same rectangles hold the same controls at any window size: presses, the driver's cover test and the drawn
    /// triangles all grow by the canvases' scale, so a tap where the control shows takes it.
    /// </summary>
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void ImmediateControlsScaleWithTheScreenAsTheCanvasesDo(int width, int height)
    {
        Screen.Resize(width, height);
        var panel = Root.AddComponent<DeveloperPanel>();
        Player.Step(2);
        var scale = Root.GetComponent<Canvas>()!.ScaleFactor;

        Assert.Equal(scale, Gui.Scale, 3);
        foreach (var fromTop in new[] { 10, 30, 50 })
            Player.TapAt(new(50 * scale, height - fromTop * scale));
        Player.Type("abcdef");
        Assert.Equal((1, true, "abcd"), (panel.Clicks, panel.Ticked, panel.Typed));

        // The button is 100 units wide, so the probes fall 2 units to either side of its end. At
        // 1920 by 1080 the scale is 1.6875, which puts the end at 168.75 pixels and the probes at
        // about 165 and 172.
        Assert.True(Gui.Covers(new(98 * scale, height - 10 * scale)), "the right end of the button is not taken");
        Assert.False(Gui.Covers(new(102 * scale, height - 10 * scale)), "a press past the button is taken");
        var overlay = Graphics.Collect(null);
        Assert.Contains(
            Enumerable.Range(0, overlay.Count),
            i => overlay[i].Order == int.MaxValue && Math.Abs(overlay[i].Matrix.M11 - scale) < 1e-4f
        );
    }

    [Fact]
    public void ControlsBelowACanvasDrawUnderItAndTakeOnlyWhatNothingShownOverThemTakes()
    {
        var surface = Add<Surface>("Surface", 0, 0, 1136, 640);
        int windowTaps = 0;
        Add<Button>("Window", 0, 0, 300, 640).OnClick.Add(() => windowTaps++);
        var panel = Root.AddComponent<PanelBelow>();
        panel.Under = Root.GetComponent<Canvas>()!;
        Player.Step(2);

        // Both taps are 20 below the top, in the middle of the panel's two controls. The window
        // button spans 0 to 300 and takes the first; at 650 only the surface lies over the
        // control, and it must neither block the tap nor hear it.
        Player.TapAt(new(100, 640 - 20));
        Player.TapAt(new(650, 640 - 20));

        Assert.Equal((1, 0, 1), (windowTaps, panel.Covered, panel.Clear));
        Assert.Empty(surface.Heard);
        var overlay = Graphics.Collect(null);
        var orders = Enumerable.Range(0, overlay.Count).Select(i => overlay[i].Order).ToList();
        Assert.Contains(-1, orders);
        Assert.DoesNotContain(int.MaxValue, orders);
    }

    /// <summary>
    /// A press that wanders past a drag's threshold, over a button that nothing drags, still clicks a plain button but
    /// not one that takes only taps, whether the wandering came in steps, came back, or fell in the frame of the lift;
    /// and a press that came down before a button could be used clicks neither.
    /// </summary>
    [Theory]
    [InlineData("tap", true, true)]
    [InlineData("jitter", true, true)]
    [InlineData("drag", true, false)]
    [InlineData("there and back", true, false)]
    [InlineData("drag in one slow frame", true, false)]
    [InlineData("pressed before it could be used", false, false)]
    public void OnlyATapClicksAButtonThatTakesOnlyTaps(string gesture, bool plainClicks, bool tapOnlyClicks)
    {
        var plain = Add<Button>("Plain", 0, 0, 568, 640);
        var tapOnly = Add<Button>("TapOnly", 568, 0, 568, 640);
        tapOnly.TapsOnly = true;
        List<string> clicked = [];
        plain.OnClick.Add(() => clicked.Add("plain"));
        tapOnly.OnClick.Add(() => clicked.Add("tap only"));
        Player.Step();

        foreach (var button in (Button[])[plain, tapOnly])
        {
            // Both ends of the movement lie inside the button, 284 - 100 to 284 + 100 for the
            // plain one, so a click is lost to the distance moved and not to leaving the button.
            var from = button.UIRect.ScreenCenter - new Vector2(100, 0);
            var far = from + new Vector2(200, 40);
            if (gesture == "pressed before it could be used")
                button.Enabled = false;
            Player.PressAt(from);
            switch (gesture)
            {
                case "jitter":
                    Player.MoveTo(from + new Vector2(3, -2), frames: 2);
                    break;
                case "drag":
                    Player.MoveTo(far, frames: 10);
                    break;
                case "there and back":
                    Player.MoveTo(far, frames: 5);
                    Player.MoveTo(from, frames: 5);
                    break;
                case "drag in one slow frame":
                    // Feeds the move without stepping, so that the release finds it in the same
                    // frame.
                    Input.FeedMouseMove(far);
                    break;
                case "pressed before it could be used":
                    Player.Step();
                    button.Enabled = true;
                    Player.Step();
                    break;
            }
            Player.Release();
        }

        Assert.Equal((plainClicks, tapOnlyClicks), (clicked.Contains("plain"), clicked.Contains("tap only")));
        // No button may click twice for one press.
        Assert.Equal(clicked.Distinct().Count(), clicked.Count);
    }

    /// <summary>
    /// Subscribes to each kind of event and returns the live list, which goes on filling in order
    /// of arrival after the call.
    /// </summary>
    static List<PointerEventKind> Listen(PointerTrigger trigger)
    {
        List<PointerEventKind> heard = [];
        foreach (var kind in Enum.GetValues<PointerEventKind>())
            trigger.On(kind).Add(() => heard.Add(kind));
        return heard;
    }

    /// <summary>
    /// The canvas gets its settings as it is added, and the graphic on the same object gives the
    /// pointer something to hit.
    /// </summary>
    static void FullCanvas(string name, Action<Canvas> setUp) =>
        new SceneObject(name).AddComponent(setUp).SceneObject.AddComponent<Graphic>();

    /// <summary>
    /// Colliders are hit through the raycaster on the camera, so the box needs both; it stands 10
    /// in front of the camera, under the middle of the screen.
    /// </summary>
    static SceneObject AddBox()
    {
        new SceneObject("Camera").AddComponent<Camera>().SceneObject.AddComponent<ColliderRaycaster>();
        return new SceneObject("Box") { Position = new(0, 0, 10) }
            .AddComponent<BoxCollider>()
            .SceneObject;
    }

    /// <summary>
    /// Records presses by pointer number, which tells the wheel's two fingers apart.
    /// </summary>
    sealed class Surface : Graphic, IPointerDownHandler, IPointerUpHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent eventData) => Heard.Add($"down{eventData.PointerId}");

        public void OnPointerUp(PointerEvent eventData) => Heard.Add($"up{eventData.PointerId}");
    }

    sealed class PanelBelow : SceneComponent
    {
        public Canvas Under = null!;
        public int Covered;
        public int Clear;

        /// <summary>
        /// The two controls must stay between the begin and end calls to be placed below the
        /// canvas. Each button returns true when clicked, which is added up as 1.
        /// </summary>
        protected override void OnGui()
        {
            Gui.BeginBelow(Under);
            Covered += Gui.Button(new Rect(50, 10, 100, 20), "Under the window") ? 1 : 0;
            Clear += Gui.Button(new Rect(600, 10, 100, 20), "In the open") ? 1 : 0;
            Gui.EndBelow();
        }
    }

    sealed class DeveloperPanel : SceneComponent
    {
        public int Clicks;
        public bool Ticked;
        public string Typed = "";

        /// <summary>
        /// Immediate controls return their new value, so the tick and the text are passed in and
        /// stored back on each call; otherwise a change would be lost by the next one.
        /// </summary>
        protected override void OnGui()
        {
            Clicks += Gui.Button(new Rect(0, 0, 100, 20), "Go") ? 1 : 0;
            Ticked = Gui.Toggle(new Rect(0, 20, 100, 20), Ticked, "Fog");
            Typed = Gui.TextField(new Rect(0, 40, 100, 20), Typed, maxLength: 4);
        }
    }
}
