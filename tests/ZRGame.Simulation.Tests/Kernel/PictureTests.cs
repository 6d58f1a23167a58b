/*
 * Each simulated tick queues a batch of presentation tasks and each Update plays what waits. The
 * tests append tick numbers to a list at playback, so the list shows both order and completeness.
 */
namespace ZRGame.Simulation.Tests.Kernel;

/// <summary>How the frames play the ticks' presentation: in order, and never falling further behind.</summary>
public class PictureTests
{
    // Each tick hands the picture one task that notes the tick's number.
    static void Ticks(TestBattle battle, List<int> shown, int from, int count)
    {
        for (var tick = from; tick < from + count; tick++)
        {
            // The inner call runs only at the frame, after the loop has moved on. Without this
            // copy, ticks 0 to 2 would all note 3.
            var number = tick;
            battle.Tasks.PostLogicCall(() => battle.Tasks.PostTaskStageCall(() => shown.Add(number)));
            battle.Game.Step();
        }
    }

    [Fact]
    public void AFrameAfterSeveralTicksShowsThemAllInOrder()
    {
        using var battle = new TestBattle();
        var shown = new List<int>();
        battle.Game.Update();
        for (var frame = 0; frame < 20; frame++)
        {
            Ticks(battle, shown, frame * 3, 3);
            battle.Game.Update();
            Assert.Equal(0, StageManager.GetInstance().BatchesWaiting);
        }
        Assert.Equal(Enumerable.Range(0, 60), shown);
    }

    [Fact]
    public void FramesThatKeepUpShowOneTickEach()
    {
        using var battle = new TestBattle();
        var shown = new List<int>();
        // Plays whatever setup left waiting, since the loop expects exactly one batch after each
        // tick.
        battle.Game.Update();
        for (var frame = 0; frame < 6; frame++)
        {
            Ticks(battle, shown, frame, 1);
            Assert.Equal(1, StageManager.GetInstance().BatchesWaiting);
            battle.Game.Update();
            Assert.Equal(Enumerable.Range(0, frame + 1), shown);
        }
    }
}
