using Engine.Assets;
using Engine.Hosting;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Creates its teams several times over. A wave waits for the interval, and for the last wave to exist.</summary>
public abstract class CreateWavesHandler(CreateTeamHandler.Side side) : CreateTeamHandler(side)
{
    [Authored]
    public int LoopCount;

    [Authored]
    public int LoopInterval;

    bool run;
    int count;
    float time;

    protected override void OnHandler() => run = true;

    protected override void OnUpdate()
    {
        if (!run || Clock.Time <= time)
            return;
        (run, count, time) = (false, count + 1, Clock.Time + LoopInterval);
        CreateWave();
    }

    protected override void OnWaveCreated()
    {
        run = count < LoopCount;
        if (!run)
            SetComplete();
    }
}
