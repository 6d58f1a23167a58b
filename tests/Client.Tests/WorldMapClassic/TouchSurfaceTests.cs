/*
 * Feeds pointer events and scripted moves straight into the two touch surfaces and reads back
 * their state. The first test follows finger counting through a pinch on WorldMapButton. The
 * second gives MapWorldButton an eye to move, then checks its clamped targets and the callbacks of
 * its moves.
 */
using Client.Tests.Support;
using Client.WorldMapClassic.Touch;
using Client.WorldMapEntities.World;

namespace Client.Tests.WorldMapClassic;

/// <summary>The first map's two touch surfaces: fingers after a pinch, limits that narrow with height, and scripted moves.</summary>
public sealed class TouchSurfaceTests : InterfaceTest
{
    static PointerEvent Finger(int id, Vector2 delta = default) => new() { PointerId = id, Delta = delta };

    [Fact]
    public void After_a_pinch_the_finger_left_down_does_not_drag_and_a_still_finger_is_lifted_at_once()
    {
        var surface = new SceneObject("Surface").AddComponent<WorldMapButton>();
        surface.OnPointerDown(Finger(0));
        surface.OnPointerDown(Finger(1));
        surface.OnPointerDown(Finger(2));
        // Two fingers are tracked at most; the third press is not counted.
        Assert.Equal(2, surface.FingerCount);
        surface.OnPointerUp(Finger(1, new Vector2(3, 0)));
        surface.OnBeginDrag(Finger(0));
        Assert.False(surface.Dragging);

        surface.OnPointerUp(Finger(0, new Vector2(3, 0)));
        Assert.Equal(0, surface.FingerCount);
        surface.OnPointerDown(Finger(0));
        surface.OnBeginDrag(Finger(0));
        // Dragging works again once all fingers have been lifted and a new one is put down.
        Assert.True(surface.Dragging);
    }

    [Fact]
    public void The_entity_map_limits_narrow_with_height_and_a_move_calls_back_once_on_arrival()
    {
        var eye = new SceneObject("Eye");
        // The limits apply here because m_ignoreLimit is turned off.
        var surface = new SceneObject("Surface").AddComponent<MapWorldButton>(b =>
            (b.m_camera, b.m_ignoreLimit) = (eye, false)
        );
        Player.Step();
        // Height is capped at 45. The upper z limit falls from 14 at height 10 to -17 at height
        // 45, so in the last case even z = 0 is pushed back.
        foreach (
            var (asked, kept) in new[]
            {
                (new Vector3(99, 10, 99), new Vector3(30, 10, 14)),
                (new Vector3(-99, 45, -99), new Vector3(-1, 45, -26)),
                (new Vector3(0, 99, 0), new Vector3(0, 45, -17)),
            }
        )
        {
            surface.SetTo(Vector3.Zero);
            surface.LimitedMove(asked);
            Assert.Equal(kept, surface.TargetPosition);
        }

        int calls = 0;
        surface.SetTo(new Vector3(0, 20, 0));
        surface.MoveTo(eye.Position, () => calls++);
        // A move to where the eye already stands calls back within MoveTo and leaves nothing
        // moving.
        Assert.Equal((1, false), (calls, surface.IsMoving));

        surface.MoveTo(new Vector3(6, 20, 0), () => calls += 10);
        surface.MoveTo(new Vector3(3, 20, 0), () => calls += 100);
        Player.Advance(3);
        // 101 is 1 + 100: the second move replaced the first, whose callback would have added 10.
        Assert.Equal(101, calls);
        Assert.Equal(3, eye.Position.X, 0.1f);
    }
}
