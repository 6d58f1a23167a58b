/*
 * Checks how a tank moves when its goal lies behind a ring of hexagons that it cannot cross. Two
 * tests run a battle on a map pack built in memory: an order is posted, one step lets the battle
 * take it up, and further steps run until the tank has closed in. The third asks the pathfinder
 * directly, without a battle.
 */
using Engine.Maths;

namespace ZRGame.Simulation.Tests.Teams;

/// <summary>An order that no path reaches still moves the team, as near to the goal as it can get.</summary>
public sealed class OrderTests
{
    const string Moat = "Moat";

    /// <summary>From the middle of the moat to the centres just outside it, with a little to spare.</summary>
    const float RimDistance = 95;

    static readonly int Island = MapHexagon.Shared.FindGrid(Vector2.Zero);

    static Vector2 IslandCentre => MapHexagon.Shared.GetGridCenter(Island);

    /// <summary>Water all round the middle hexagon, which nobody can reach.</summary>
    static byte[] MoatPack()
    {
        // Each entry is a set of bits, one bit per map object type; hexagons that the loop does
        // not visit stay at 0.
        var flags = new int[MapHexagon.GridCount];
        foreach (var hexagon in MapHexagon.Shared.GetNearGridA(Island))
            flags[hexagon] = 1 << (int)MapObjectType.Valley;
        return MapPack.Write(new Rect(-225, -225, 450, 450), flags);
    }

    /// <summary>
    /// The reader is replaced in beforeStart, ahead of the battle's start, and answers null for
    /// every file but the moat's pack.
    /// </summary>
    static TestBattle MoatBattle() =>
        new(
            map: Moat,
            beforeStart: _ => GameManager.ReadConf = file => file == MapPack.FileName(Moat) ? MoatPack() : null
        );

    [Fact]
    public void A_point_order_into_the_moat_goes_to_its_rim()
    {
        using var battle = MoatBattle();
        var tank = battle.Add(Troop.Tank, ArmySide.Player, 0, -150);

        var path = Map.GetInstance().GroupPathFind(tank.GetPathType(), tank.GetPosition(), IslandCentre);
        Assert.NotNull(path);
        battle.Tasks.PostTaskLogicTeamLaunch(tank.GetId(), path, Team.NoTeam);
        battle.Step();
        Assert.Equal(TeamStates.Launch, tank.TeamState);

        Assert.True(battle.RunUntil(() => tank.TeamState == TeamStates.Hold));
        Assert.InRange(Vector2.Distance(tank.GetPosition(), IslandCentre), 0, RimDistance);
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void An_attack_on_a_team_out_of_reach_closes_in_on_it()
    {
        using var battle = MoatBattle();
        var tank = battle.Add(Troop.Tank, ArmySide.Player, 0, -150);
        var enemy = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, IslandCentre.X, IslandCentre.Y);

        // Without way points, the battle itself has to find the route to the target team.
        battle.Tasks.PostTaskLogicTeamLaunch(tank.GetId(), wayPoints: null, enemy.GetId());
        battle.Step();
        Assert.Equal(TeamStates.Launch, tank.TeamState);

        // The result is dropped: on a timeout the check below fails and reports the distance that
        // was reached.
        battle.RunUntil(() => Vector2.Distance(tank.GetPosition(), IslandCentre) < RimDistance, seconds: 30);
        Assert.InRange(Vector2.Distance(tank.GetPosition(), IslandCentre), 0, RimDistance);
    }

    [Fact]
    public void Of_the_reachable_ground_the_nearest_centre_is_the_goal()
    {
        var moat = new MapHexagonPathfinding([.. MapHexagon.Shared.GetNearGridA(Island)]);
        var from = MapHexagon.Shared.GetGridCenter(0);
        Assert.Null(moat.PathFindEx(from, IslandCentre));

        var path = moat.PathFindNearest(from, IslandCentre)!;
        // The path cannot end at IslandCentre, so its last point is mapped back to a hexagon,
        // which may be any one of that ring.
        Assert.Contains(MapHexagon.Shared.FindGrid(path[^1]), MapHexagon.Shared.GetNearGridB(Island));
        Assert.Equal(from, path[0]);

        // Reachable goals keep their own path.
        var open = MapHexagon.Shared.GetGridCenter(84);
        Assert.Equal(moat.PathFindEx(from, open), moat.PathFindNearest(from, open));
    }
}
