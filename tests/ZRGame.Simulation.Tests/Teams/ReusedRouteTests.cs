using Engine.Maths;

namespace ZRGame.Simulation.Tests.Teams;

/// <summary>
/// Orders plan into lists that a team keeps, and units follow paths in arrays that fallen units gave back: a team or
/// unit that reuses them must move exactly as a new one does.
/// </summary>
public sealed class ReusedRouteTests
{
    static readonly Vector2[] LongRoute = [new(-150, -100), new(-100, 0), new(100, 0), new(150, 100), new(0, 150)];
    static readonly Vector2[] ShortRoute = [new(60, -60)];
    static readonly Vector2 Start = new(0, -150);

    /// <summary>What a team and its units were told to follow, right after an order.</summary>
    static (Vector2[] Team, Vector2[]? Shown, UnitMove.PathNode[] Unit) Followed(Team team) =>
        (team.Route.ToArray(), team.curPath, team.GetUnit()[0].WayPoints.ToArray());

    // The enemy's routes are followed as given, where the player's may be cut short.
    static (Vector2[], Vector2[]?, UnitMove.PathNode[]) AfterOneOrder(Vector2[] route)
    {
        using var battle = new TestBattle(TestMaps.Rough);
        var tank = battle.Add(Troop.Tank, ArmySide.Enemy, Start.X, Start.Y);
        battle.Launch(tank, route);
        battle.Step();
        return Followed(tank);
    }

    [Fact]
    public void A_shorter_second_order_leaves_nothing_of_the_first()
    {
        var expected = AfterOneOrder(ShortRoute);
        Assert.NotEmpty(expected.Item3);
        using var battle = new TestBattle(TestMaps.Rough);
        var tank = battle.Add(Troop.Tank, ArmySide.Enemy, Start.X, Start.Y);
        // Both in one tick, so that the second plans from where the first did.
        battle.Launch(tank, LongRoute);
        battle.Launch(tank, ShortRoute);
        battle.Step();

        var (team, shown, unit) = Followed(tank);
        Assert.Equal(expected.Item1, team);
        Assert.Equal(expected.Item2, shown);
        Assert.Equal(expected.Item3, unit);
    }

    [Fact]
    public void A_unit_that_takes_a_fallen_units_path_array_follows_its_own_path()
    {
        using var battle = new TestBattle(TestMaps.Rough);
        var fallen = battle.Add(Troop.Tank, ArmySide.Player, -100, -150);
        battle.Launch(fallen, LongRoute);
        battle.Step();
        var longPath = fallen.GetUnit()[0].WayPoints.Length;
        battle.Tasks.PostTaskLogicTeamDestroy(fallen.GetId(), fallen.GetTroopId());
        Assert.True(battle.RunUntil(() => battle.Teams.GetTeams().Count == 0, seconds: 10));

        var tank = battle.Add(Troop.Tank, ArmySide.Player, Start.X, Start.Y);
        battle.Launch(tank, ShortRoute);
        battle.Step();
        var unit = tank.GetUnit()[0];
        var team = tank.Route.ToArray();
        Assert.InRange(team.Length, 2, longPath - 1);
        Assert.Equal(
            team.Select(point => point + unit.PositionInTeam),
            unit.WayPoints.ToArray().Select(n => n.Position)
        );
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void A_path_array_given_back_is_lent_again_only_from_the_next_tick()
    {
        using var battle = new TestBattle(TestMaps.Rough);
        var arrays = UnitManager.GetInstance().WayPointArrays;
        var given = arrays.Take(5);
        Assert.Equal(8, given.Length);
        arrays.GiveBack(given);
        Assert.NotSame(given, arrays.Take(7));

        battle.Step();
        Assert.NotSame(given, arrays.Take(9));
        Assert.Same(given, arrays.Take(6));
        Assert.NotSame(given, arrays.Take(6));
    }

    // Ordered and chasing teams show their paths in arrays that the presentation gives back once it shows newer ones:
    // an array must not change while a presentation holds it, nor be shown by two teams at once.
    [Fact]
    public void A_shown_path_array_is_never_lent_while_it_is_shown()
    {
        using var battle = new TestBattle(TestMaps.Rough);
        Armies.Deploy(battle);
        var reused = 0;
        var seen = new HashSet<Vector2[]>(ReferenceEqualityComparer.Instance);
        var shown = new Dictionary<Vector2[], (int Team, Vector2[] Points)>(ReferenceEqualityComparer.Instance);
        for (int tick = 0; tick < 600; tick++)
        {
            if (tick % 25 == 0)
                Armies.Advance(battle);
            battle.Step();
            var now = new Dictionary<Vector2[], (int Team, Vector2[] Points)>(ReferenceEqualityComparer.Instance);
            foreach (var team in battle.Teams.GetTeams().Values)
            {
                if (team.GetTeamStage()?.syncedPath is not [_, ..] path)
                    continue;
                if (shown.TryGetValue(path, out var before))
                {
                    Assert.Equal(before.Team, team.GetId());
                    Assert.Equal(before.Points, path);
                }
                // Back after a tick in which nobody showed it: given back and lent again.
                else if (!seen.Add(path))
                    reused++;
                Assert.True(now.TryAdd(path, (team.GetId(), [.. path])), "two teams show one array");
            }
            shown = now;
        }
        Assert.True(reused > 20, $"only {reused} path arrays were lent again");
        Assert.Empty(battle.Errors);
    }

    // A team that leaves while it shows a path leaves no newer one to take its place: the array goes back with its
    // presentation, to be lent again, rather than staying lent for the rest of the battle.
    [Fact]
    public void A_leaving_teams_shown_path_is_lent_again()
    {
        using var battle = new TestBattle(TestMaps.Rough);
        var tank = battle.Add(Troop.Tank, ArmySide.Enemy, Start.X, Start.Y);
        battle.Launch(tank, LongRoute);
        battle.Step(2);
        var shown = tank.GetTeamStage()?.syncedPath;
        Assert.NotNull(shown);

        battle.Tasks.PostTaskLogicTeamDestroy(tank.GetId(), tank.GetTroopId());
        Assert.True(battle.RunUntil(() => battle.Teams.GetTeams().Count == 0, seconds: 10));
        battle.Step();
        Assert.Same(shown, TaskManager.GetInstance().ShownPaths.Copy([.. shown]));
        Assert.Empty(battle.Errors);
    }

    // The route that an order came to reaches the presentation as a value, with its path as shown and its target.
    [Fact]
    public void An_order_tells_the_presentation_its_route_and_target()
    {
        var stages = new RouteStages();
        using var battle = new TestBattle(TestMaps.Rough, beforeStart: game => game.StageFactory = stages);
        var tank = battle.Add(Troop.Tank, ArmySide.Enemy, Start.X, Start.Y);
        battle.Launch(tank, LongRoute);
        battle.Step();
        var foe = battle.Add(Troop.Rifles, ArmySide.Player, 0, 150);
        battle.Tasks.PostTaskLogicTeamLaunch(tank.GetId(), [], foe.GetId());
        battle.Step();

        var (first, second) = (stages.Routes[0], stages.Routes[^1]);
        Assert.Equal((tank.GetId(), Team.NoTeam), (first.Team, first.Route.TargetTeamId));
        Assert.Equal(LongRoute[^1], first.Route.Path?[^1]);
        Assert.Equal((2, tank.GetId(), foe.GetId()), (stages.Routes.Count, second.Team, second.Route.TargetTeamId));
        Assert.Empty(battle.Errors);
    }

    sealed class RouteStages : HeadlessStageFactory
    {
        public List<(int Team, TeamRoute Route)> Routes { get; } = [];

        public override TeamStageBase CreateTeamStage(int id, Team team) => new Listener(id, team, this);

        sealed class Listener(int id, Team team, RouteStages stages) : TeamStageBase(id, team)
        {
            readonly int teamId = team.GetId();

            public override void ShowRoute(TeamRoute route) => stages.Routes.Add((teamId, route));
        }
    }
}
