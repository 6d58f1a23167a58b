/*
 * Feeds a touch surface with finger moves and reads back the named input axes it writes: Pan,
 * Scale, Pitch and Rotation. The first three tests call the move methods directly, with Reset
 * standing between frames. The last goes through pointer events and lets Player.Step run the
 * frames.
 */
using Client.Home.Inputs;
using Client.Tests.Support;
using Framework.Inputs;

namespace Client.Tests.Home;

/// <summary>The base's touch surface: when a drag pans, how two fingers zoom and turn, and the step after a lift.</summary>
public sealed class HomeTouchInputTests : InterfaceTest
{
    readonly HomeTouchInput surface;

    public HomeTouchInputTests() => surface = new SceneObject("Touch").AddComponent<HomeTouchInput>();

    static Vector2 Pan => ZRInputWrapper<Vector2>.GetAxis("Pan");

    static float Axis(string name) => ZRInputWrapper<float>.GetAxis(name);

    [Fact]
    public void A_drag_pans_from_ten_pixels_a_frame_and_stops_at_a_still_frame()
    {
        (float Step, bool Pans)[] frames = [(9, false), (12, true), (3, true), (0, true), (3, false)];
        // A step of 9 is too short to start a pan and 12 starts it, after which 3 still pans. The
        // still frame ends the drag, so the same 3 no longer pans.
        foreach (var (step, pans) in frames)
        {
            // Reset clears the axes but not the drag under way, or the 3 after the 12 would not
            // pan.
            surface.Reset();
            surface.SingleMove(new(step, 0));
            Assert.Equal(pans ? new Vector2(step, 0) : Vector2.Zero, Pan);
        }
    }

    [Fact]
    public void Two_fingers_moving_apart_zoom_and_tilt_by_the_same_factor()
    {
        // The gap between the fingers grows from 100 to 200, and the factor is old over new, 0.5.
        surface.DoubleMove(new(0, 0), new(-50, 0), new(100, 0), new(150, 0));
        Assert.Equal(0.5f, Axis("Scale"), 5);
        Assert.Equal(0.5f, Axis("Pitch"), 5);

        surface.Reset();
        // Both gaps are zero here, and the scale must stay 1 instead of becoming 0 / 0.
        surface.DoubleMove(new(10, 10), new(10, 10), new(10, 10), new(10, 10));
        Assert.Equal(1, Axis("Scale"));
    }

    [Fact]
    public void Two_fingers_turning_a_quarter_turn_anticlockwise_turn_the_view_back()
    {
        Vector2 last1 = new(-50, 0),
            last2 = new(50, 0);
        // Each finger turns 45 degrees about the other's last place. The expected 1.5708 is the
        // sum of both turns; the line through the fingers itself turns only about 74 degrees.
        var quarter = Matrix3x2.CreateRotation(MathF.PI / 4);
        var cur1 = last2 + Vector2.Transform(last1 - last2, quarter);
        var cur2 = last1 + Vector2.Transform(last2 - last1, quarter);
        surface.DoubleMove(last1, cur1, last2, cur2);
        Assert.Equal(-1.5708f, Axis("Rotation"), 3);
    }

    [Fact]
    public void Lifting_the_last_finger_repeats_the_last_pan_once()
    {
        surface.OnPointerDown(new PointerEvent { PointerId = 0, Position = new(100, 100) });
        surface.Pan(new(20, 0));
        surface.OnPointerUp(new PointerEvent { PointerId = 0, Position = new(120, 100) });
        Assert.False(surface.IsPress());
        Player.Step();
        Assert.Equal(new Vector2(20, 0), Pan);
        Player.Step();
        Assert.Equal(Vector2.Zero, Pan);
        Assert.Equal(1, Axis("Scale"));
    }
}
