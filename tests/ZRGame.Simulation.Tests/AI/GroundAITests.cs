/*
 * Runs single ground teams through simulated ticks and checks which states their AI passes through
 * under orders, shelling, obstacles and broken morale. Each test builds its own TestBattle, adds
 * teams, gives an order or a shock, then steps the battle until a state, position or death shows
 * up. Orders go in as posted tasks, so a test steps the battle before it reads their effect.
 * RunUntil tells whether its condition came true in time, and most tests assert on that before
 * looking at positions.
 */
namespace ZRGame.Simulation.Tests.AI;

public sealed class GroundAITests
{
    [Fact]
    public void A_launched_team_drives_its_route_holds_and_reports_on_the_main_thread()
    {
        using var battle = new TestBattle();
        var team = battle.Add(Troop.Tank, ArmySide.Player, 0, -100);
        List<bool> reportedInTick = [];

        // The callback stores whether LogicScope was active as it ran, so comparing the list with
        // a single false proves two things: it ran exactly once, and outside the logic scope.
        battle.Tasks.PostTaskLogicTeamLaunch(
            team.GetId(),
            [new(0, -50), new(0, 0), new(80, 0)],
            Team.NoTeam,
            () => reportedInTick.Add(LogicScope.IsActive)
        );
        // The order has to take hold first; otherwise the wait for Hold below could be met by the
        // state the team had before it was launched.
        battle.Step();
        Assert.Equal(TeamStates.Launch, team.TeamState);

        Assert.True(battle.RunUntil(() => team.TeamState == TeamStates.Hold));
        Assert.InRange(Vector2.Distance(team.GetPosition(), new(80, 0)), 0, 10);
        Assert.Equal([false], reportedInTick);
    }

    [Fact]
    public void A_locked_team_ignores_orders_and_alarms()
    {
        using var battle = new TestBattle();
        var team = battle.Add(Troop.Tank, ArmySide.Enemy, 0, 100);

        // The step after this order puts the lock in force before the alarm sounds for the team's
        // own side.
        battle.Tasks.PostTaskLogicTeamLaunch(team.GetId(), [new(0, 0)], Team.NoTeam, lockInHold: true);
        battle.Step();
        battle.Teams.HeadquartersAlarm(ArmySide.Enemy);

        Assert.Equal(TeamStates.Hold, team.TeamState);
    }

    [Fact]
    public void A_shelled_enemy_and_its_neighbour_hunt_the_gun_down()
    {
        // With a view of 200 the gun sees the first tank, 150 away. The neighbour is 210 from the
        // gun but only 60 from the shelled tank, while the far team is about 236 from that tank
        // and must stay out of it.
        using var battle = new TestBattle(tables: tables => tables[Troop.Howitzer].Attributes.ViewRange = 200);
        var gun = battle.Add(Troop.Howitzer, ArmySide.Player, 0, -100);
        battle.Add(Troop.Tank, ArmySide.Enemy, 0, 50);
        var neighbour = battle.Add(Troop.Tank, ArmySide.Enemy, 0, 110);
        var farAway = battle.Add(Troop.Tank, ArmySide.Enemy, 190, 190);

        Assert.True(battle.RunUntil(() => neighbour.TeamState == TeamStates.Move));
        Assert.True(battle.RunUntil(gun.IsDeath));
        Assert.Equal(TeamStates.Hold, farAway.TeamState);
        Assert.Empty(battle.Errors);
    }

    /// <summary>
    /// A null in the last column means the barricade does not stop the team at all.
    /// </summary>
    [Theory]
    [InlineData(Troop.Tank, ArmySide.Player, TeamStates.Hold)]
    [InlineData(Troop.Tank, ArmySide.Enemy, TeamStates.Attack)]
    [InlineData(Troop.Rifles, ArmySide.Enemy, null)]
    public void A_barricade_stops_all_but_infantry(Troop troop, int owner, string? stopsIn)
    {
        using var battle = new TestBattle();
        battle.Add(Troop.Barricade, owner, 0, 0);
        var team = battle.Add(troop, ArmySide.Player, 0, -100);

        battle.Launch(team, new Vector2(0, 100));
        battle.Step();
        // The result is not asserted, so a team still in Launch at the time limit fails on the
        // state check below.
        battle.RunUntil(() => team.TeamState != TeamStates.Launch);

        // A team that gets through also ends in Hold, at the end of its route, so the state alone
        // cannot tell it from one held up by its own side's barricade. The position does: past y =
        // 0 or short of it.
        Assert.Equal(stopsIn ?? TeamStates.Hold, team.TeamState);
        Assert.Equal(stopsIn == null, team.GetPosition().Y > 0);
    }

    [Theory]
    [InlineData(ArmySide.Player, -190)]
    [InlineData(ArmySide.Player, 0)]
    [InlineData(ArmySide.Enemy, 20)]
    [InlineData(ArmySide.Enemy, 200)]
    public void A_routed_team_leaves_by_its_own_edge(int side, float x)
    {
        using var battle = new TestBattle();
        var team = battle.Add(Troop.Tank, side, x, 0);
        // Both sides march towards y = 100, so a player team has to turn round to reach its edge
        // at negative y, while an enemy team carries on.
        battle.Launch(team, new Vector2(x / 2, 100));
        battle.Step(2);

        // No step follows before the check: losing this much morale must put the team into
        // Collapse within the call itself.
        team.Morale!.SubValue(90, 0, false);
        Assert.Equal(TeamStates.Collapse, team.TeamState);

        Assert.True(
            battle.RunUntil(() => battle.Teams.GetTeam(team.GetId()) == null),
            $"Stuck at {team.GetPosition()}"
        );
        // The sign flip lets one range serve both edges: a player team that left at y = -200 is
        // checked as 200.
        Assert.InRange(team.GetPosition().Y * (side == ArmySide.Player ? -1 : 1), 170, 240);
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void A_rout_ends_once_and_leaves_the_dying_to_their_deaths()
    {
        var stages = new Recorder();
        // The factory has to be in place before the battle starts, so that the team added next
        // gets a listener from it.
        using var battle = new TestBattle(beforeStart: game => game.StageFactory = stages);
        var team = battle.Add(Troop.Tank, ArmySide.Player, 0, -100);
        battle.Launch(team, new Vector2(0, 100));
        battle.Step(2);
        team.Morale!.SubValue(90, 0, false);
        var (dying, arrived) = (team.GetUnit()[0], team.GetUnit()[1]);

        dying.KillDirectly();
        battle.Step();
        // Clearing the flag makes this unit count as having reached the edge. The rout then takes
        // it out of the team, but must leave the unit that is still dying.
        arrived.UnitMoving = false;
        battle.Step(2);
        Assert.Same(dying, Assert.Single(team.GetUnit()));

        Assert.True(battle.RunUntil(team.IsDeath));
        // Other commands may be in the list; only this one must occur exactly once, although the
        // last unit dies after the rout has ended.
        Assert.Single(stages.Commands, GameCommand.Team_FinishCollapse);
    }

    /// <summary>
    /// All listeners made here write to the one Commands list, so commands are not told apart by
    /// team.
    /// </summary>
    sealed class Recorder : HeadlessStageFactory
    {
        public List<string> Commands { get; } = [];

        public override TeamStageBase CreateTeamStage(int id, Team team) => new Listener(id, team, Commands);

        sealed class Listener(int id, Team team, List<string> commands) : TeamStageBase(id, team)
        {
            public override void OnCommand(string command, object? param) => commands.Add(command);
        }
    }
}
