using Client.Cameras;
using Client.Tests.Support;

namespace Client.Tests.WorldMap2;

/// <summary>The map's surface turns a real pointer's presses and releases into taps and presses.</summary>
public sealed class MapGestureTests : InterfaceTest
{
    readonly List<string> heard = [];

    void OnClick(int finger, Vector2 position, Vector2 delta) => heard.Add("tap");

    void OnPress(int finger, Vector2 position, Vector2 delta) => heard.Add("press");

    /// <summary>
    /// A quick click that goes down and up in one frame, as a mouse's does on a busy frame, is a tap; a hold across
    /// frames is a tap until it reaches the press time.
    /// </summary>
    [Theory]
    [InlineData(0, "tap")]
    [InlineData(0.1f, "tap")]
    [InlineData(0.5f, "press")]
    public void AReleaseIsATapUntilThePressTime(float held, string expected)
    {
        var surface = Canvases.Main.Object.AddChild("Surface");
        surface.GetUIRect().Stretch();
        var gestures = surface.AddComponent<UIGestures2>();
        Player.Step();
        UIGestures2.OnFingerClick += OnClick;
        UIGestures2.OnFingerPress += OnPress;
        try
        {
            var pointer = new PointerEvent { PointerId = 0, Position = new(200, 200) };
            gestures.OnPointerDown(pointer);
            if (held > 0)
                Player.Advance(held);
            gestures.OnPointerUp(pointer);
            Assert.Equal([expected], heard);
        }
        finally
        {
            UIGestures2.OnFingerClick -= OnClick;
            UIGestures2.OnFingerPress -= OnPress;
        }
    }
}
