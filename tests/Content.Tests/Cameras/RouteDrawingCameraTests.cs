using Client.Cameras;
using Engine.Hosting;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Content.Tests.Cameras;

/// <summary>A route drawn from a team moves the view only while it is drawn, and a fling feels alike at any speed.</summary>
public sealed class RouteDrawingCameraTests : BattleView
{
    readonly Team own;

    public RouteDrawingCameraTests()
    {
        own = AddTeam(ArmySide.Player, -80, -40);
        BattleLinks.IsGameStart = () => true;
    }

    public override void Dispose()
    {
        Clock.TimeScale = 1;
        base.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_route_drawn_to_the_edge_leaves_the_view_where_its_finger_lifts(float speed)
    {
        Clock.TimeScale = speed;
        // Near enough that the limits leave room for a glide.
        ZoomTo(0.3f);
        var edge = new Vector2(Middle.X, Screen.Height - 4);
        Player.PressAt(OnScreen(own));
        Player.MoveTo(edge, frames: 6);
        // What the team's control does each frame that the finger rests at the edge.
        Rig.StartAutoMoveCameraOnScreenSide(edge, default);
        for (var frame = 0; frame < 10; frame++)
        {
            Rig.AutoMoveCameraOnScreenSide(edge - new Vector2(0, 12), default);
            Rig.StartAutoMoveCameraOnScreenSide(edge, default);
            Player.Step();
        }
        var released = View;
        Player.Release();
        Player.Advance(2);

        Assert.True(released.Z > 20, $"the edge scrolled the view to {released}");
        Assert.Equal(released, View);
    }

    [Theory]
    // The battle's slow motion while a finger is down, its double speed, and its pause.
    [InlineData(0.2f)]
    [InlineData(2f)]
    [InlineData(0.001f)]
    public void A_fling_runs_in_real_time_whatever_the_battle_speed(float speed)
    {
        float normal = FlingLength(restFrames: 0);
        Clock.TimeScale = speed;
        Assert.Equal(normal, FlingLength(restFrames: 0), 0.01f);
        Assert.Equal(0, FlingLength(restFrames: 12));
    }

    /// <summary>How far the view glides on after a drag released a number of frames after its last step.</summary>
    float FlingLength(int restFrames)
    {
        Rig.SetCameraAnchor(0, 0, 0);
        ZoomTo(0.4f);
        Player.PressAt(Middle);
        Player.MoveTo(Middle - new Vector2(120, 0), frames: 6);
        Player.Step(restFrames);
        var released = View.X;
        Player.Release();
        Player.Advance(2);
        return View.X - released;
    }
}
