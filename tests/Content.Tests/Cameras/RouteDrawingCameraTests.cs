using Client.Cameras;
using Client.Hud;
using Engine.Hosting;
using Engine.Inputs;
using Engine.UI;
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

    [Fact]
    public void A_drag_from_an_own_token_over_a_foe_in_contact_draws_a_path_and_pans_nothing()
    {
        // The token floats above its team, and there the ground is the enemy's, who stands right ahead.
        var token = OnScreen(own) + new Vector2(0, 26 * Screen.Height / Canvas.DesignSize.Y);
        var ground = Rig.FingerPointToGroundPosition(token);
        var enemy = AddTeam(ArmySide.Enemy, ground.X, ground.Z);
        Assert.True(GameUIStatic.IsPickTeam(enemy, ground) && !GameUIStatic.IsPickTeam(own, ground));
        BattleLinks.PickToken = point => Vector2.Distance(point, token) < 16 ? own.GetId() : 0;
        var drawn = 0;
        UIGestures3.Dele_State draw = (_, _) => drawn++;
        UIGestures3.OnDrag_TeamPlayerLaunch += draw;
        var before = View;

        Player.PressAt(token);
        Player.MoveTo(token - new Vector2(0, 150), frames: 6);
        Player.Release();
        Player.Advance(1);
        UIGestures3.OnDrag_TeamPlayerLaunch -= draw;

        Assert.True(drawn > 0, "the drag drew the team's path");
        Assert.Equal(before, View);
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

    [Theory]
    // A slow machine's frames, and a window held still by a load.
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void A_fling_goes_as_far_at_a_slow_frame_rate(float frameSeconds)
    {
        float normal = FlingAtRate(Host.FrameTime);
        Assert.InRange(FlingAtRate(frameSeconds), normal * 0.85f, normal * 1.15f);
    }

    /// <summary>How far the view glides on after a drag of 240 pixels in 0.5 s, with frames of the given length.</summary>
    float FlingAtRate(float frameSeconds)
    {
        Rig.SetCameraAnchor(0, 0, 0);
        ZoomTo(0.4f);
        int frames = (int)MathF.Ceiling(0.5f / frameSeconds);
        Player.PressAt(Middle);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.FeedMouseMove(Middle - new Vector2(240f * frame / frames, 0));
            Player.Stall(frameSeconds);
        }
        var released = View.X;
        Input.FeedMouseButton(MouseButton.Left, down: false);
        for (var elapsed = 0f; elapsed < 2; elapsed += frameSeconds)
            Player.Stall(frameSeconds);
        return View.X - released;
    }

    /// <summary>How far the view glides on after a drag released a number of frames after its last step.</summary>
    float FlingLength(int restFrames)
    {
        Rig.SetCameraAnchor(0, 0, 0);
        ZoomTo(0.4f);
        var released = DragAndLetGo(restFrames);
        return View.X - released;
    }
}
