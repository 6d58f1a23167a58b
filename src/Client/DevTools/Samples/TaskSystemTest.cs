using Framework.Tasks;

namespace Client.DevTools.Samples;

/// <summary>Runs one fixed tree through the scene's task runner, and traces its steps.</summary>
public sealed class TaskSystemTest : SceneComponent
{
    public bool Ended { get; private set; }

    protected override void OnStart()
    {
        var together = new TTask(this, TTask.EChainType.Synchronize);
        together.InsertTask(new TracedTask("LevelEnd", accepts: true, seconds: 1));
        together.InsertTask(new TracedTask("LevelEnd1", accepts: true, seconds: 1.5f));

        var sequence = new TTask(this);
        sequence.InsertTask(new TracedTask("ArrowAni", accepts: false, seconds: 2));
        sequence.InsertTask(new TracedTask("HightAni", accepts: false, seconds: 4));
        sequence.InsertTask(together);
        TTaskSystem.Required.PushTask(sequence, OnEnd);
    }

    void OnEnd()
    {
        Ended = true;
        ZROutput.Log("PushTask End!");
    }

    sealed class TracedTask(string name, bool accepts, float seconds) : TTask(owner: null)
    {
        public override bool Enter()
        {
            m_taskEnterTime = Clock.Time;
            ZROutput.Log($"{name}--Enter Task: {Clock.Time}");
            return accepts;
        }

        public override bool Tick() => Clock.Time - m_taskEnterTime < seconds;

        public override void Exit() => ZROutput.Log($"{name}--Exit Task: {Clock.Time}");
    }
}
