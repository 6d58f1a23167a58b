using System.Runtime;
using ZRGame.Simulation.Kernel;

namespace ZRGame.Simulation.Tests.Kernel;

public sealed class ArmyTickTests
{
    /// <summary>Enough squads that the collection is brought on before their tick.</summary>
    const int Squads = 1000;

    // The region without collections that a tick making an army is given must end with it, or the process would
    // collect nothing until it ran out of room; and the army that the crowded registries took in is whole.
    [Fact]
    public void TheTickThatMakesAnArmyEndsTheRoomItWasGivenAndMakesEveryTeam()
    {
        using var battle = new TestBattle();
        for (int n = 0; n < Squads; n++)
            battle.Tasks.PostTaskLogicTeamCreate(
                TestBattle.Describe(Troop.Rifles, ArmySide.Player, new(n % 20 * 20 - 200, -100 - n / 20 * 20))
            );

        TickCollector.BeforeTeamsMade(Squads);
        battle.Step();
        TickCollector.AfterTeamsMade();

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.Empty(battle.Errors);
        var teams = battle.Teams.TeamsOf(ArmySide.Player).ToList();
        Assert.Equal(Squads, teams.Count);
        // In the order they were posted, each with its squad, in the units' registry in the same order.
        Assert.Equal(teams.Select(team => team.GetId()).Order(), teams.Select(team => team.GetId()));
        var units = teams.SelectMany(team => team.GetUnit()).ToList();
        Assert.Equal(Squads * 5, units.Count);
        Assert.Equal(units, UnitManager.GetInstance().GetAllUnits().Values);
        // A second end, as a replay's cut short gives, does nothing.
        TickCollector.AfterTeamsMade();
    }
}
