/*
 * Checks that the camera stays put when teams die or arrive, when a follow loses its team, and
 * when a tap comes after a drag. Each test records the view, disturbs it, lets a second or more
 * pass, and compares exactly, so even a slow drift fails.
 */
using Client.Cameras;
using Engine.Maths;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Content.Tests.Cameras;

/// <summary>What the battle camera does by itself once the player's hand has left it: nothing but end what it began.</summary>
public sealed class CameraLeftAloneTests : BattleView
{
    readonly Team own;
    readonly Team enemy;

    public CameraLeftAloneTests()
    {
        (own, enemy) = (AddTeam(ArmySide.Player, -80, -40), AddTeam(ArmySide.Enemy, 90, 60));
        // A double tap follows an own team only once the battle has begun.
        BattleLinks.IsGameStart = () => true;
    }

    [Fact]
    public void A_follow_ends_where_the_player_left_the_view_when_the_followed_team_goes()
    {
        var before = View;
        Player.TapAt(OnScreen(own));
        Player.TapAt(OnScreen(own));
        Player.Advance(1);
        // Proves that the follow began, without which the checks after the team's removal would
        // pass for nothing.
        Assert.True(Rig.IsTraceTeamState);

        TaskManager.GetInstance().PostTaskLogicTeamDestroy(own.GetId(), own.GetTroopId());
        Tick();
        Player.Advance(2);
        Assert.False(Rig.IsTraceTeamState || Surface.Lock);
        Assert.Equal(before, View);
        // The pose is what the rig reports; this checks that the camera object itself has come
        // back too.
        Assert.Equal(0, Vector3.Distance(Rig.SceneObject.Position, PoseOf(before)), 0.5f);
    }

    [Fact]
    public void Teams_that_fall_or_come_leave_the_view_alone()
    {
        // Moves the view off its starting place first, so that a jump back there would show.
        Player.Drag(Middle, Middle + new Vector2(0, 120));
        Player.Advance(2);
        var before = (View, Rig.SceneObject.Position);

        TaskManager.GetInstance().PostTaskLogicTeamDestroy(enemy.GetId(), enemy.GetTroopId());
        Tick();
        Player.Advance(1);
        AddTeam(ArmySide.Enemy, 40, 90);
        Player.Advance(2);
        Assert.Equal(before, (View, Rig.SceneObject.Position));
    }

    [Fact]
    public void A_tap_after_a_drag_flings_nothing()
    {
        Player.Drag(Middle, Middle + new Vector2(0, 120));
        Player.Advance(2);
        var before = View;
        Player.TapAt(Middle + new Vector2(200, 0));
        Player.Advance(2);
        Assert.Equal(before, View);
    }

    [Fact]
    public void A_drag_cut_short_by_a_lock_leaves_no_fling_for_the_next_lift()
    {
        Player.PressAt(Middle);
        Player.MoveTo(Middle + new Vector2(0, 60), frames: 3);
        Surface.Lock = true;
        Player.Release();
        Player.Advance(1);
        Surface.Lock = false;
        // Taken after the lock, so the pan that the drag did make is part of the expected view.
        var before = View;
        Player.TapAt(OnScreen(enemy));
        Player.Advance(2);
        Assert.Equal(before, View);
    }

    Vector3 PoseOf(CameraPose pose)
    {
        // The offset is turned by pitch and yaw about a pivot at height zero. With both angles and
        // the height at 0 and a distance of 100, the camera stands at (X, 0, Z - 100).
        var turn = Rotation.Euler(pose.Pitch, pose.Yaw, 0);
        return new Vector3(pose.X, 0, pose.Z) + turn * new Vector3(0, pose.Height, -pose.Distance);
    }
}
