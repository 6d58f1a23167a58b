using System.Threading;

namespace ZRGame.Simulation.Tests.Kernel;

public class BattleRandomTests
{
    /// <summary>
    /// A battle stopped on another thread of the process, as the game's own beside the embedded server's replayers,
    /// clears the shared generator; the battle that ticks on here still draws from its own, and draws what it would have.
    /// </summary>
    [Fact]
    public void AnotherBattlesStopLeavesTheTickingBattleItsOwnDraws()
    {
        var undisturbed = PlaceRiflesAndTank(clearShared: false);
        var disturbed = PlaceRiflesAndTank(clearShared: true);
        Assert.Equal(undisturbed, disturbed);
    }

    [Fact]
    public void ABattlesStopLeavesTheSharedGeneratorOfALaterBattle()
    {
        var earlier = GameManager.CreateInstance();
        earlier.StartStepped(null);
        earlier.Stop();
        var later = Random.CreateInstance();
        earlier.Stop();
        Assert.Same(later, Random.GetInstance());
        Random.DestroyInstance();
        GameManager.DestroyInstance();
    }

    static List<Vector2> PlaceRiflesAndTank(bool clearShared)
    {
        using var battle = new TestBattle();
        if (clearShared)
        {
            var teardown = new Thread(Random.DestroyInstance);
            teardown.Start();
            teardown.Join();
        }
        var rifles = battle.Add(Troop.Rifles, ArmySide.Player, 0, -40);
        var tank = battle.Add(Troop.Tank, ArmySide.Enemy, 0, 40);
        battle.Step(TestBattle.TicksPerSecond);
        Assert.Empty(battle.Errors);
        return [.. new[] { rifles, tank }.SelectMany(team => team.GetUnit()).Select(unit => unit.GetPosition())];
    }
}
