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
        var fighters = battle.Add(Troop.Fighter, ArmySide.Enemy, 50, 340);
        var bombers = battle.Add(Troop.Bomber, ArmySide.Enemy, 0, 340);
        Assert.False(battle.RunUntil(() => bombers.CanBeSearch || fighters.CanBeSearch, seconds: 20));

        Map.GetInstance().AirSupportStart = true;

        Assert.False(battle.RunUntil(() => bombers.CanBeSearch || fighters.CanBeSearch, seconds: 3));
        Assert.True(battle.RunUntil(() => bombers.CanBeSearch, seconds: 3));
        Assert.True(fighters.CanBeSearch);
        Assert.True(Map.GetInstance().IsPlaneBomberActived[ArmySide.Enemy]);
    }
}
