using Client.Cameras;

namespace Journeys.Battle;

/// <summary>
/// Harrow Wood fought with the mouse, its paths drawn, the view dragged, zoomed and tapped. Routes drawn again from the
/// troops on the march to the enemies high on the screen, one by one and as a group, leave the view as it is; and so
/// does the fight left alone, while troops fall on both sides and the enemy's relief comes up.
/// </summary>
sealed class CameraStillJourney : AttackJourney
{
    int routeSteps,
        groundSteps;

    protected override void Play()
    {
        StartHarrowWood();
        Player.Advance(3);
        Charge();
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Player.Drag(middle + new Vector2(300, 100), middle + new Vector2(300, 40));
        Player.Advance(1);
        Player.Wheel(middle, 2);
        Player.Advance(1);
        Player.TapAt(middle + new Vector2(200, 0));
        Player.Advance(2);
        Look("camera-still-start");

        var camera = CameraController3.Instance!;
        var (view, rig) = (camera.GetCameraInfoCurrent(), camera.SceneObject.Position);
        void AssertStill(string after)
        {
            if (camera.GetCameraInfoCurrent() != view || Vector3.Distance(camera.SceneObject.Position, rig) > 0.01f)
            {
                Look("camera-still-moved");
                Assert.Fail($"{after} moved the view from {view} to {camera.GetCameraInfoCurrent()}");
            }
        }
        RouteUpfield(AssertStill);
        int enemies = Living(Enemies),
            own = Living(OwnTeams);
        var (enemyDeaths, ownDeaths, reliefs) = (0, 0, 0);
        for (int second = 0; second < 400 && !Battle.m_bGameOver; second++)
        {
            Player.Advance(1);
            int nowEnemies = Living(Enemies),
                nowOwn = Living(OwnTeams);
            enemyDeaths += Math.Max(0, enemies - nowEnemies);
            reliefs += Math.Max(0, nowEnemies - enemies);
            ownDeaths += Math.Max(0, own - nowOwn);
            (enemies, own) = (nowEnemies, nowOwn);
            // The verdict's banner flies to the last death: that move is the battle's end, not the view's own.
            if (Battle.m_bGameOver)
                break;
            if (camera.GetCameraInfoCurrent() != view || Vector3.Distance(camera.SceneObject.Position, rig) > 0.01f)
            {
                Look("camera-still-moved");
                Assert.Fail(
                    $"At {second} s, after {enemyDeaths} enemies and {ownDeaths} troops fell and {reliefs} came, "
                        + $"the view went from {view} to {camera.GetCameraInfoCurrent()}"
                );
            }
        }
        Look("camera-still-end");
        Assert.True(enemyDeaths > 0 && reliefs > 0, $"{enemyDeaths} enemies fell and {reliefs} came up");
    }

    static int Living(List<ZRGame.Simulation.Teams.Team> teams) => teams.Count(team => !team.IsDeath());

    /// <summary>
    /// Draws routes as a player does while the troops march: from where each troop is drawn to the enemy highest on the
    /// screen, then a group drawn round all of them and sent by one. Each is a route given, not a drag of the ground.
    /// </summary>
    void RouteUpfield(Action<string> assertStill)
    {
        UIGestures3.OnDrag_TeamPlayerLaunch += CountRouteStep;
        UIGestures3.OnDrag_CameraMove += CountGroundStep;
        try
        {
            RouteEach(assertStill);
            RouteGroup(assertStill);
        }
        finally
        {
            UIGestures3.OnDrag_TeamPlayerLaunch -= CountRouteStep;
            UIGestures3.OnDrag_CameraMove -= CountGroundStep;
        }
    }

    void RouteEach(Action<string> assertStill)
    {
        for (int round = 0; round < 3 && !Battle.m_bGameOver; round++)
            foreach (var team in OwnTeams.Where(team => !team.IsDeath()).ToList())
                if (Upfield() is { } enemy && Drawn(team) is { } from && OnField(from))
                {
                    routeSteps = 0;
                    Trace(from, OnScreen(enemy));
                    Release();
                    assertStill($"a route from team {team.GetId()} at {from} to {OnScreen(enemy)}");
                    Assert.True(routeSteps > 0, $"the drag from team {team.GetId()} at {from} drew no route");
                }
    }

    void RouteGroup(Action<string> assertStill)
    {
        var group = OwnTeams.Where(team => !team.IsDeath()).ToList();
        if (
            Upfield() is not { } target
            || group.Select(Drawn).FirstOrDefault(at => at is { } point && OnField(point)) is not { } lead
        )
            return;
        Player.Tap("MultiSelect");
        var around = group.Select(team => Drawn(team) ?? OnScreen(team)).Where(OnField).ToList();
        if (around.Count < 2)
            return;
        var (low, high) = (
            Vector2.Max(around.Aggregate(Vector2.Min) - new Vector2(60), new Vector2(20, 110)),
            Vector2.Min(
                around.Aggregate(Vector2.Max) + new Vector2(60),
                new Vector2(Screen.Width - 20, Screen.Height * 0.88f)
            )
        );
        Trace(low, new Vector2(high.X, low.Y), high, new Vector2(low.X, high.Y), low);
        Release();
        assertStill("a group drawn round the troops");
        routeSteps = 0;
        Trace(lead, OnScreen(target));
        Release();
        assertStill($"the group's route from {lead} to {OnScreen(target)}");
        Assert.True(routeSteps > 0, $"the group's drag from {lead} drew no route");
        Assert.Equal(0, groundSteps);
    }

    /// <summary>On the field, clear of the screen's edges and of the troop list along its foot.</summary>
    static bool OnField(Vector2 point) =>
        point is { X: > 40, Y: > 120 } && point.X < Screen.Width - 40 && point.Y < Screen.Height * 0.88f;

    void CountRouteStep(Vector2 finger, Vector3 ground) => routeSteps++;

    void CountGroundStep(Vector2 finger, Vector3 ground) => groundSteps++;

    /// <summary>The living enemy drawn highest on the screen, short of the top bar.</summary>
    static ZRGame.Simulation.Teams.Team? Upfield() =>
        Enemies
            .Where(enemy => !enemy.IsDeath() && OnScreen(enemy) is { X: > 80, Y: > 0 } at && at.X < Screen.Width - 80)
            .Where(enemy => OnScreen(enemy).Y < Screen.Height * 0.88f)
            .MaxBy(enemy => OnScreen(enemy).Y);

    /// <summary>Where a troop's models stand on the screen, which on the march is a little off where the battle has it.</summary>
    static Vector2? Drawn(ZRGame.Simulation.Teams.Team team)
    {
        var models = team.GetUnit()
            .Select(unit => unit.GetUnitStage()?.GetActorObject())
            .OfType<SceneObject>()
            .Select(model => CameraController3.Instance!.PlanePointToScreenPoint(model.Position))
            .ToList();
        return models.Count == 0 ? null : models.Aggregate((a, b) => a + b) / models.Count;
    }
}
