/*
 * Runs small battles to check when planes take off, whom they hit and how ground troops answer
 * them. Each test places teams in a TestBattle, steps it until a condition holds or the time runs
 * out, and reads CanBeSearch as the sign that a plane team is up. Orders are posted as tasks and
 * take effect in a following step. The static Map holds AirSupportStart, which a test sets itself
 * when it needs it.
 */
namespace ZRGame.Simulation.Tests.AI;

public sealed class AircraftAITests
{
    [Theory]
    [InlineData(Troop.Bomber)]
    [InlineData(Troop.Fighter)]
    public void The_players_planes_fly_one_sortie_for_each_order(Troop troop)
    {
        using var battle = new TestBattle();
        var planes = battle.Add(troop, ArmySide.Player, 0, -340);
        var target = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 20, 100);
        Map.GetInstance().AirSupportStart = true;
        // Even with air support started, the player's planes must stay down for 20 seconds without
        // an order.
        Assert.False(battle.RunUntil(() => planes.CanBeSearch, seconds: 20));

        // The second round shows that the planes can go out again after coming back, and the
        // strength is read anew so that each sortie must do damage of its own.
        for (var sortie = 0; sortie < 2; sortie++)
        {
            var before = target.GetTeamHP();
            battle.Tasks.PostTaskLogicTeamPlaneAttack(planes.GetId(), new(20, 0, 100));
            battle.Step();
            Assert.True(planes.CanBeSearch);

            Assert.True(battle.RunUntil(() => !planes.CanBeSearch), $"Still at {planes.GetPosition()}");
            Assert.True(target.GetTeamHP() < before);
        }
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void Enemy_bombers_wait_for_the_ground_fight_and_bring_their_escort()
    {
        using var battle = new TestBattle();
        battle.AddDummy(Troop.Tank, ArmySide.Player, 0, -100);
        battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 150);
        var fighters = battle.Add(Troop.Fighter, ArmySide.Enemy, 50, 340);
        var bombers = battle.Add(Troop.Bomber, ArmySide.Enemy, 0, 340);
        // With ground teams on both sides and AirSupportStart still false, neither bombers nor
        // fighters may go up.
        Assert.False(battle.RunUntil(() => bombers.CanBeSearch || fighters.CanBeSearch, seconds: 20));

        Map.GetInstance().AirSupportStart = true;

        // Together with the next check this sets the delay: the bombers go up more than 3 but
        // within about 6 seconds of the start of air support.
        Assert.False(battle.RunUntil(() => bombers.CanBeSearch || fighters.CanBeSearch, seconds: 3));
        Assert.True(battle.RunUntil(() => bombers.CanBeSearch, seconds: 3));
        Assert.True(fighters.CanBeSearch);
        Assert.True(Map.GetInstance().IsPlaneBomberActived[ArmySide.Enemy]);
    }

    [Fact]
    public void Bombers_with_no_ground_troops_beside_them_go_up_and_ground_troops_sent_at_them_answer()
    {
        using var battle = new TestBattle();
        var tank = battle.Add(Troop.Tank, ArmySide.Player, 0, -100);
        var flak = battle.Add(Troop.Flak, ArmySide.Player, 40, -120);
        var bombers = battle.Add(Troop.Bomber, ArmySide.Enemy, 0, 340);
        var fullStrength = tank.GetTeamHP();
        var bomberStrength = bombers.GetTeamHP();

        // No enemy ground team stands on the map, so the bombers go up by themselves, and
        // AirSupportStart stays false.
        Assert.True(battle.RunUntil(() => bombers.CanBeSearch, seconds: 10));
        Assert.False(Map.GetInstance().AirSupportStart);
        Assert.True(battle.RunUntil(() => tank.GetTeamHP() < fullStrength, seconds: 30));

        // The bombers must still be up here, as they are the target of the orders that follow.
        Assert.True(bombers.CanBeSearch);
        foreach (var team in (Team[])[tank, flak])
            battle.Tasks.PostTaskLogicTeamLaunch(team.GetId(), wayPoints: null, bombers.GetId());
        battle.Step();
        Assert.Equal(TeamStates.Launch, tank.TeamState);
        var field = Map.GetInstance().GetMapRect();
        // While the bombers fly out over the edge, the tank keeps to the ground that it was sent to.
        Assert.True(battle.RunUntil(() => !field.Contains(bombers.GetPosition()), seconds: 30));
        // Goes on with the target outside the field, so that a path chasing it over the edge would
        // show.
        battle.Step(8);
        // A missing or empty path passes too; otherwise the last point must lie inside the field.
        Assert.True(
            tank.curPath is not [.., var end] || field.Contains(end),
            $"The tank makes for {tank.curPath?[^1]}"
        );
        Assert.True(bombers.GetTeamHP() < bomberStrength, "The flak never fired at the bombers");
        Assert.Empty(battle.Errors);
    }
}
