/*
 * Checks which gesture events the surface raises for taps, holds, drags and double taps, and what
 * they do to the camera and the slow motion. A test plays input through Player and then calls
 * Expect, which compares the whole log in order and empties it, so each call covers just the input
 * since the last one. The battle counts as not begun until a test sets Started, and a token that
 * PickToken reports takes precedence over the ground under the finger.
 */
using Client.Cameras;
using Engine.Inputs;
using Engine.UI;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Content.Tests.Cameras;

public sealed class GestureTests : HeardGestures
{
    [Fact]
    public void Taps_tell_ground_teams_and_tokens_apart()
    {
        Player.TapAt(Middle);
        Expect("Down_Ground Click_Ground Up_Finger");
        // This tap follows the first at once, so it counts as the second of a pair and raises no
        // click of its own. The hold after it lasts too long to be a click.
        Player.TapAt(Middle);
        Expect("Down_Ground Up_Finger");
        Player.HoldAt(Middle, 0.5f);
        Expect("Down_Ground Up_Finger");
        Player.TapAt(OnScreen(Own));
        Expect("Down_TeamPlayer Click_TeamSelectPlayer Up_Finger");
        BattleLinks.PickToken = _ => Enemy.GetId();
        Player.TapAt(Middle);
        Expect("Down_TeamEnemy Click_TeamSelectEnemy Up_Finger");
    }

    /// <summary>A click whose press and release reach the surface within one frame, as a quick mouse click can.</summary>
    [Fact]
    public void A_press_and_release_within_one_frame_is_a_tap()
    {
        BattleLinks.PickToken = _ => Enemy.GetId();
        var pointer = new PointerEvent { PointerId = 0, Position = Middle };
        // Calls the surface directly, with no frame between press and release, so the tap cannot
        // depend on a per-frame update having seen the finger down.
        Surface.OnPointerDown(pointer);
        Surface.OnPointerUp(pointer);
        Expect("Down_TeamEnemy Click_TeamSelectEnemy Up_Finger");

        pointer = new PointerEvent { PointerId = 0, Position = OnScreen(Own) };
        BattleLinks.PickToken = null;
        // A second's pause keeps the next click from pairing with the last one as a double tap.
        Player.Advance(1);
        Surface.OnPointerDown(pointer);
        Surface.OnPointerUp(pointer);
        Expect("Down_TeamPlayer Click_TeamSelectPlayer Up_Finger");
    }

    [Fact]
    public void A_drag_means_what_it_began_on()
    {
        Player.Drag(OnScreen(Own), OnScreen(Own) + Aside);
        Expect("Down_TeamPlayer Drag_TeamPlayerLaunch Up_Finger");

        Player.PressAt(OnScreen(Own));
        // Resting 0.4 s before moving turns the drag from an order into a move of the icon, as the
        // battle has not begun.
        Player.Advance(0.4f);
        Player.MoveTo(OnScreen(Own) + Aside, frames: 4);
        Player.Release();
        Expect("Down_TeamPlayer Press_IconMove Press_Drag_IconMove Up_Finger");

        // Multi-select claims the press itself: no Down_Ground is heard, and the view does not
        // pan.
        BattleLinks.IsMultiSelectOn = () => true;
        Player.Drag(Middle, Middle + Aside);
        Expect("Press_TeamSelect Press_Drag_TeamSelect Up_Finger");
        Assert.Equal(0, View.X);

        BattleLinks.IsMultiSelectOn = null;
        Player.Drag(OnScreen(Enemy), OnScreen(Enemy) + Aside);
        Expect("Down_TeamEnemy Drag_CameraMove Up_Finger");
    }

    [Fact]
    public void A_double_tap_on_an_enemy_token_closes_in_on_the_team()
    {
        BattleLinks.PickToken = _ => Enemy.GetId();
        DoubleTap(OnScreen(Enemy));
        Assert.Equal((Enemy.GetPosition(), 104f), (new Vector2(View.X, View.Z), View.Distance));
    }

    [Fact]
    public void A_double_tap_follows_an_own_team_until_the_next_one()
    {
        // Before the battle begins the same double tap must not start a follow.
        DoubleTap(OnScreen(Own));
        Assert.False(Rig.IsTraceTeamState);

        Started = true;
        DoubleTap(OnScreen(Own));
        // The follow holds the camera 30 above and 60 behind the team's marker, about 67 away from
        // it.
        Assert.Equal(
            0,
            Vector3.Distance(Own.GetSceneObject()!.Position + new Vector3(0, 30, -60), Rig.SceneObject.Position),
            0.1f
        );
        // While the follow runs, the drag and the single taps raise nothing; the double tap alone
        // gets through, and it ends the follow.
        Heard.Clear();
        Player.Drag(Middle, Middle + Aside);
        DoubleTap(OnScreen(Own));
        Expect("DoubleClick_ZoomInTeamPlayer");
        Assert.False(Rig.IsTraceTeamState || Surface.Lock);
    }

    /// <summary>Tokens stand close where troops bunch up: quick taps on two of them pick two teams, and follow neither.</summary>
    [Fact]
    public void Taps_on_two_teams_close_together_are_no_double_tap()
    {
        Started = true;
        var other = AddTeam(ArmySide.Player, -70, -40);
        var before = View;
        foreach (var team in (Team[])[Own, other])
        {
            BattleLinks.PickToken = _ => team.GetId();
            // The taps are 6 pixels and about 0.1 s apart, near enough in place and time for a
            // double tap, so only the differing teams keep them from being one.
            Player.TapAt(Middle + new Vector2(team == Own ? 0 : 6, 0));
            Player.Advance(0.1f);
        }
        Player.Advance(1);
        Assert.DoesNotContain("DoubleClick_ZoomInTeamPlayer", Heard);
        Assert.False(Rig.IsTraceTeamState);
        Assert.Equal(before, View);
    }

    /// <summary>A zoom left inside the band where it never rests waits for the pinch's lift, not for an order's.</summary>
    [Fact]
    public void An_order_leaves_the_zoom_as_it_was()
    {
        Started = true;
        // Set directly, with no finger to lift, so the zoom stays at 0.92 until some gesture moves
        // it on.
        ZoomTo(0.92f);
        var before = View;
        Player.Drag(OnScreen(Own), OnScreen(Enemy));
        Assert.Equal(before, View);
    }

    [Fact]
    public void A_lift_during_a_lock_ends_slow_motion_and_becomes_no_tap()
    {
        Started = true;
        Player.PressAt(OnScreen(Own));
        Assert.True(Slowed);
        // The lock falls while the finger is down. The lift must still be heard, or the battle
        // would stay slow, but it must not count as a click.
        Surface.Lock = true;
        Player.Release();
        Assert.False(Slowed);

        Surface.Lock = false;
        Player.TapAt(Middle);
        Expect("Down_TeamPlayer Up_Finger Down_Ground Click_Ground Up_Finger");
    }

    [Fact]
    public void The_mouse_still_works_after_a_lock_cut_a_zoom_short()
    {
        Player.MoveTo(Middle);
        Input.FeedWheel(3);
        // Two frames are too few for the zoom to finish, so the lock catches it halfway; a zoom
        // still held as unfinished would swallow the tap below.
        Player.Step(2);
        Surface.Lock = true;
        Player.Advance(1);
        Surface.Lock = false;

        Player.TapAt(Middle);
        Assert.Contains("Click_Ground", Heard);
    }

    void DoubleTap(Vector2 point)
    {
        Player.TapAt(point);
        Player.TapAt(point);
        // Lets the camera finish its move and keeps a later tap from joining this pair.
        Player.Advance(1);
    }
}
