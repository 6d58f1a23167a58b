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
        Assert.False(battle.RunUntil(() => planes.CanBeSearch, seconds: 20));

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
        Assert.False(battle.RunUntil(() => bombers.CanBeSearch || fighters.CanBeSearch, seconds: 20));

        Map.GetInstance().AirSupportStart = true;

        Assert.False(battle.RunUntil(() => bombers.CanBeSearch || fighters.CanBeSearch, seconds: 3));
        Assert.True(battle.RunUntil(() => bombers.CanBeSearch, seconds: 3));
        Assert.True(fighters.CanBeSearch);
        Assert.True(Map.GetInstance().IsPlaneBomberActived[ArmySide.Enemy]);
    }

    [Fact]
    public void Bombers_with_no_ground_troops_beside_them_go_up_and_a_tank_sent_at_them_keeps_to_the_field()
    {
        using var battle = new TestBattle();
        var tank = battle.Add(Troop.Tank, ArmySide.Player, 0, -100);
        var bombers = battle.Add(Troop.Bomber, ArmySide.Enemy, 0, 340);
        var fullStrength = tank.GetTeamHP();

        Assert.True(battle.RunUntil(() => bombers.CanBeSearch, seconds: 10));
        Assert.False(Map.GetInstance().AirSupportStart);
        Assert.True(battle.RunUntil(() => tank.GetTeamHP() < fullStrength, seconds: 30));

        Assert.True(bombers.CanBeSearch);
        battle.Tasks.PostTaskLogicTeamLaunch(tank.GetId(), wayPoints: null, bombers.GetId());
        battle.Step();
        Assert.Equal(TeamStates.Launch, tank.TeamState);
        var field = Map.GetInstance().GetMapRect();
        battle.RunUntil(() => !bombers.CanBeSearch, seconds: 30);
        Assert.True(field.Contains(tank.GetPosition()), $"The tank left the field for {tank.GetPosition()}");
        Assert.Empty(battle.Errors);
    }
}
