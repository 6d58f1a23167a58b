/*
 * Checks the order in which streamed tasks enter, tick and leave, by having small tasks write to a
 * shared log that is compared as one string. A plus marks an entry and a minus an exit. Tasks are
 * pushed to the shared runner, and the headless host's frames drive it.
 */
using Engine.Hosting;
using ZRGame.Presentation.Tasks;

namespace ZRGame.Tests.Presentation;

public sealed class TaskChainTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStepStartsInTheFrameInWhichTheLastOfTheOneBeforeEnds()
    {
        var root = new TStreamTask();
        root.InsertTask(new Work("idle", 0, log));
        // The null member must be passed over without holding up the group, which lasts as long as
        // its longest task.
        root.InsertTask(TStreamTask.Together(new Work("short", 1, log), null, new Work("long", 2, log)));
        root.InsertTask(new Work("last", 1, log));

        TStreamTaskSystem.Instance.PushTask(root, () => log.Add("end"));
        host.Step();
        for (int frame = 0; frame < 10 && !log.Contains("end"); frame++)
            host.Step();

        Assert.Equal("+idle -idle +short +long -short -long +last -last end", string.Join(' ', log));
    }

    [Fact]
    public void ABrokenTaskEndsAloneAndACallbackMayPushAnother()
    {
        var runner = TStreamTaskSystem.Instance;
        runner.PushTask(null, () => log.Add("nothing"));
        // The callback does the pushing, so "+pushed" in the log proves both that a task ending in
        // an exception still calls back and that the runner accepts a push at that moment.
        runner.PushTask(new Broken(), () => runner.PushTask(new Work("pushed", 1, log)));
        runner.PushTask(new Work("sound", 1, log));

        host.Step(2);

        Assert.Equal("nothing +sound +pushed -sound -pushed", string.Join(' ', log));
    }

    sealed class Work(string name, int frames, List<string> log) : TStreamTask
    {
        public override bool Enter()
        {
            log.Add($"+{name}");
            // With 0 frames the task is over on entry and never ticks; with 2, the first tick
            // returns true and the second false.
            return frames > 0;
        }

        public override bool Tick() => --frames > 0;

        public override void Exit() => log.Add($"-{name}");
    }

    sealed class Broken : TStreamTask
    {
        public override bool Tick() => throw new InvalidOperationException("broken");
    }
}
