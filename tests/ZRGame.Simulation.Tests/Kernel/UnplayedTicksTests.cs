using ZRGame.Simulation.Kernel;

namespace ZRGame.Simulation.Tests.Kernel;

public sealed class UnplayedTicksTests
{
    /// <summary>Longer than any frame that the battle had met before, as a window opened for the first time may take.</summary>
    const int UnplayedTicks = 5 * TestBattle.TicksPerSecond;

    // While the main thread plays no tick back, as on a long frame, the presentation's tasks do not come back to their
    // pools; the looks between ticks fill them, so that the ticks themselves make none. Each unplayed tick made its own,
    // 9 kB for a dozen troops, the first time the pause was that long.
    [Fact]
    public void TicksThatNoFramePlaysBackTakeTheirTasksFromThePools()
    {
        using var battle = new TestBattle();
        for (int n = 0; n < 6; n++)
        {
            battle.Add(Troop.Rifles, ArmySide.Player, n * 20 - 60, -60);
            battle.Add(Troop.Tank, ArmySide.Enemy, n * 20 - 60, 60);
        }
        battle.Step(5 * TestBattle.TicksPerSecond);
        int framesBefore = StageManager.GetInstance().Frames;

        long inTicks = 0;
        for (int tick = 0; tick < UnplayedTicks; tick++)
        {
            battle.Game.LateUpdate();
            long before = GC.GetAllocatedBytesForCurrentThread();
            battle.Game.Step();
            inTicks += GC.GetAllocatedBytesForCurrentThread() - before;
            // The battle's thread looks between its ticks whether or not a frame has played them.
            battle.Tasks.KeepPoolsAhead();
        }

        Assert.Equal(framesBefore, StageManager.GetInstance().Frames);
        Assert.True(StageManager.GetInstance().BatchesWaiting >= UnplayedTicks);
        // What is left, some 300 B a tick, is the spare queues that carry the batches growing the first time they do.
        Assert.InRange(inTicks / UnplayedTicks, 0, 1024);
        // Played back at last, every task goes back and the battle goes on as before.
        battle.Step(TestBattle.TicksPerSecond);
        Assert.Equal(0, StageManager.GetInstance().BatchesWaiting);
        Assert.Empty(battle.Errors);
    }
}
