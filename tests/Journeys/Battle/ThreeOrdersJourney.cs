using Client.Cameras;
using Client.Hud.Panels;
using Client.Hud.Tokens;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Harrow Wood at double speed: three orders drawn in quick succession, each from a troop's token to the nearest
/// enemy, a fifth of a second apart, as a hurried hand draws them. The orders are taken, and the view stays where it
/// was, at the zoom that it had: an order moves troops, never the camera.
/// </summary>
sealed class ThreeOrdersJourney : AttackJourney
{
    const float Apart = 0.2f;
    const int Orders = 3;

    protected override void Play()
    {
        StartHarrowWood();
        Player.Tap(Player.Find<AccelerateButton>());
        Assert.Equal(2, Clock.TimeScale);
        Player.Advance(4);
        var orders = new List<int>();
        Control.OnTeamLaunch += (teams, _) => orders.AddRange(teams);

        var camera = CameraController3.Instance!;
        var (view, zoom) = (camera.GetCameraInfoCurrent(), camera.GetCameraCurrentLerp());
        var rig = camera.SceneObject.Position;
        var drawn = new List<int>();
        foreach (var team in OwnTeams.Where(team => !team.IsDeath() && OnTheScreen(TokenAt(team))).Take(Orders))
        {
            var enemy = Enemies
                .Where(enemy => !enemy.IsDeath())
                .MinBy(enemy => Vector2.Distance(enemy.GetPosition(), team.GetPosition()))!;
            // The token as it stands now: the troops walk on between the orders.
            var from = TokenAt(team);
            Player.PressAt(from);
            Player.MoveTo(OnScreen(enemy), frames: 3);
            Player.Release();
            drawn.Add(team.GetId());
            Player.Advance(Apart);
        }
        Look("three-orders");
        Player.Advance(2);
        Look("three-orders-after");

        Assert.Equal(Orders, drawn.Count);
        Assert.All(drawn, id => Assert.Contains(id, orders));
        Assert.False(camera.IsTraceTeamState, "an order began a follow");
        Assert.Equal((view, zoom), (camera.GetCameraInfoCurrent(), camera.GetCameraCurrentLerp()));
        Assert.True(Vector3.Distance(camera.SceneObject.Position, rig) < 0.01f, "the camera left its rig's place");
    }

    static Vector2 TokenAt(Team team) =>
        GameDriver.PositionOf(GameUITeamTokenManager.Instance!.GetToken(team.GetId())!.SceneObject);

    static bool OnTheScreen(Vector2 point) =>
        point.X > 0 && point.Y > 0 && point.X < Screen.Width && point.Y < Screen.Height;
}
