using Framework.Tasks;

namespace Client.DevTools.Samples;

/// <summary>Runs one fixed tree through the scene's task runner, and traces its steps.</summary>
public sealed class TaskSystemTest : SceneComponent
{
    public bool Ended { get; private set; }

    protected override void OnStart()
    {
        var together = new TTask(this, TTask.EChainType.Synchronize);
        together.InsertTask(new LevelEndTask());
        together.InsertTask(new LevelEndTask1());

        var sequence = new TTask(this);
        sequence.InsertTask(new ArrowAniTask());
        sequence.InsertTask(new HightAniTask());
        sequence.InsertTask(together);
        TTaskSystem.Required.PushTask(sequence, OnEnd);
    }

    void OnEnd()
    {
        Ended = true;
        ZROutput.Log("PushTask End!");
    }

    /// <summary>Runs for its seconds from its entry, tracing both ends; one that is not accepted on entry is skipped.</summary>
    abstract class TracedTask(string name, bool accepts, float seconds) : TTask(owner: null)
    {
        /// <summary>The game time of the entry.</summary>
        public float EnterTime;

        public override bool Enter()
        {
            EnterTime = Clock.Time;
            ZROutput.Log($"{name}--Enter Task: {Clock.Time}");
            return accepts;
        }

        public override bool Tick() => Clock.Time - EnterTime < seconds;

        public override void Exit() => ZROutput.Log($"{name}--Exit Task: {Clock.Time}");
    }

    sealed class ArrowAniTask() : TracedTask("ArrowAni", accepts: false, seconds: 2);

    sealed class HightAniTask() : TracedTask("HightAni", accepts: false, seconds: 4);

    sealed class LevelEndTask() : TracedTask("LevelEnd", accepts: true, seconds: 1);

    sealed class LevelEndTask1() : TracedTask("LevelEnd1", accepts: true, seconds: 1.5f);
}
