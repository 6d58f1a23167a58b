/*
 * Drives a full-screen UIGestures surface with a headless player and checks the finger events it
 * raises. The constructor builds the surface and subscribes handlers that write each event as a
 * line of text into heard, so tests compare order and arguments as strings. The events are static,
 * so Dispose has to take the handlers off again.
 */
using Client.Classic.Cameras;
using Driver;

namespace Client.Tests.Classic;

public sealed class GestureSurfaceTests : IDisposable
{
    readonly GameDriver player = GameDriver.Headless();
    readonly List<string> heard = [];

    public GestureSurfaceTests()
    {
        var surface = new SceneObject("Canvas").AddComponent<Canvas>().SceneObject.AddChild("Surface");
        surface.GetUIRect().Stretch();
        surface.AddComponent<UIGestures>();
        UIGestures.OnFingerDown += Down;
        UIGestures.OnFingerUp += Up;
        UIGestures.OnFingerBeginDragMove += Begin;
        UIGestures.OnFingerDragMove += Drag;
        UIGestures.OnFingerClick += Click;
        // Two frames pass before any input, so the stretched surface is laid out when the pointer
        // arrives.
        player.Step(2);
    }

    public void Dispose()
    {
        // A handler left behind would keep this instance alive and go on hearing later tests'
        // gestures.
        UIGestures.OnFingerDown -= Down;
        UIGestures.OnFingerUp -= Up;
        UIGestures.OnFingerBeginDragMove -= Begin;
        UIGestures.OnFingerDragMove -= Drag;
        UIGestures.OnFingerClick -= Click;
        player.Dispose();
    }

    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void The_pointer_comes_as_the_first_touch_and_a_lift_holds_no_time()
    {
        // The pointer is held for half a second, yet the up event reports 0 as its held time. The
        // click comes after the up.
        player.HoldAt(Middle, 0.5f);
        Assert.Equal([$"down -1 {Middle}", $"up -1 {Middle} 0", $"click -1 {Middle}"], heard);
    }

    [Fact]
    public void A_drag_begins_where_the_finger_was_before_its_first_move()
    {
        // The begin event must carry the press position, not the place reached after the first of
        // the four moves.
        player.PressAt(Middle);
        player.MoveTo(Middle + new Vector2(40, 0), frames: 4);
        player.Release();
        var begin = Assert.Single(heard, line => line.StartsWith("begin", StringComparison.Ordinal));
        Assert.Equal($"begin -1 {Middle}", begin);
        Assert.Contains(heard, line => line.StartsWith("drag -1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The result is the bitwise complement, -id - 1, so -1 becomes 0 and 1 becomes -2; the mapping
    /// is its own inverse.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-2, 1)]
    [InlineData(0, -1)]
    [InlineData(1, -2)]
    public void Pointers_become_their_complement(int pointerId, int fingerIndex) =>
        Assert.Equal(fingerIndex, UIGestures.FingerIndexOf(pointerId));

    void Down(int finger, Vector2 at) => heard.Add($"down {finger} {at}");

    void Up(int finger, Vector2 at, float held) => heard.Add($"up {finger} {at} {held}");

    void Begin(int finger, Vector2 at) => heard.Add($"begin {finger} {at}");

    void Drag(int finger, Vector2 at, Vector2 delta) => heard.Add($"drag {finger} {at}");

    void Click(int finger, Vector2 at, float time) => heard.Add($"click {finger} {at}");
}
