using ZRGame.Simulation.Kernel;

namespace Server.Battles;

/// <summary>How the server plays a battle that it fights itself: each tick as a frame of the game runs it, then judged.</summary>
static class JudgedTicks
{
    /// <summary>The logic commands committed, one tick, the presentation tasks that it posted, and the judge's look.</summary>
    public static void Step(GameManager game, ReplayJudge judge)
    {
        game.LateUpdate();
        game.Step();
        game.Update();
        judge.AfterTick(TimeManager.GetInstance().TickCount);
    }

    /// <summary>Records the battle's end, and plays on for up to a second until the judge has seen it.</summary>
    public static void End(GameManager game, ReplayJudge judge)
    {
        TaskManager.GetInstance().PostTaskLogicGameEnd();
        for (int spare = 0; judge.EndTick < 0 && spare < TimeManager.TicksPerSecond; spare++)
            Step(game, judge);
    }
}
