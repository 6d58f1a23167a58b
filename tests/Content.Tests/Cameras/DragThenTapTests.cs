using Client.Cameras;
using Engine.Maths;

namespace Content.Tests.Cameras;

/// <summary>
/// Orders drawn with a mouse and the taps that come after them: a drag's release is never a tap, a tap after a drag
/// never the second of a double tap, and two taps on the ground leave the view where it stands.
/// </summary>
public sealed class DragThenTapTests : HeardGestures
{
    public DragThenTapTests() => Started = true;

    [Fact]
    public void A_drag_that_ends_on_a_token_is_no_tap_on_it()
    {
        BattleLinks.PickToken = at => Vector2.Distance(at, OnScreen(Enemy)) < 30 ? Enemy.GetId() : 0;
        Player.Drag(OnScreen(Own), OnScreen(Enemy));
        Expect("Down_TeamPlayer Drag_TeamPlayerLaunch Up_Finger");
        Assert.False(Rig.IsTraceTeamState);
    }

    /// <summary>
    /// At double speed on slow frames the frames show the ticks late, and a troop on the move is drawn well behind where
    /// it is. A drag from its middle or from the edge of its ring as drawn is an order all the same.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.9f)]
    public void A_drag_from_where_a_moving_troop_is_drawn_is_its_order(float outOfTheRing)
    {
        var marker = Own.GetSceneObject()!;
        var behind = new Vector2(-66, 0);
        marker.Position += behind.OnGround();
        var pressed = marker.Position.XZ + Vector2.Normalize(behind) * Own.GetSizeSelect() * outOfTheRing;
        Player.Drag(Rig.PlanePointToScreenPoint(pressed.OnGround(GroundHeight)), OnScreen(Enemy));
        Expect("Down_TeamPlayer Drag_TeamPlayerLaunch Up_Finger");
        Assert.Equal(0, View.X);
    }

    /// <summary>A tap on a troop, a quick flick of an order from it, and a tap on it again, all within the double-tap time.</summary>
    [Fact]
    public void A_tap_after_a_drag_is_a_tap_of_its_own()
    {
        var troop = OnScreen(Own);
        Player.TapAt(troop);
        Player.PressAt(troop);
        Player.MoveTo(troop + Aside, frames: 2);
        Player.Release();
        Player.TapAt(troop);
        Player.Advance(1);
        Expect(
            "Down_TeamPlayer Click_TeamSelectPlayer Up_Finger Down_TeamPlayer Drag_TeamPlayerLaunch Up_Finger "
                + "Down_TeamPlayer Click_TeamSelectPlayer Up_Finger"
        );
        Assert.False(Rig.IsTraceTeamState, "a tap after an order began to follow the troop");
    }

    [Fact]
    public void Two_quick_taps_on_the_ground_leave_the_view_where_it_stands()
    {
        var before = View;
        Player.TapAt(Middle);
        Player.TapAt(Middle);
        Player.Advance(1);
        Expect("Down_Ground Click_Ground Up_Finger Down_Ground Up_Finger");
        Assert.Equal(before, View);
        Assert.False(Rig.IsTraceTeamState);
    }

    /// <summary>A drag that a lock kept from the surface, as a follow's, is a drag still once the lock has gone.</summary>
    [Fact]
    public void A_drag_under_a_lock_is_no_tap_when_the_lock_ends_before_its_release()
    {
        Player.PressAt(OnScreen(Own));
        Surface.Lock = true;
        Player.MoveTo(OnScreen(Own) + Aside, frames: 3);
        Surface.Lock = false;
        Player.Release();
        Player.Advance(1);
        Assert.DoesNotContain("Click_TeamSelectPlayer", Heard);
        Assert.DoesNotContain("DoubleClick_ZoomInTeamPlayer", Heard);
    }
}
