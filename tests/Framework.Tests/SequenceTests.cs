/*
 * Checks code that runs over several frames: task chains, the state machine, timers and delayed
 * calls. Small recording tasks, states and timers write to the shared Calls list, with "+" for
 * entering and "-" for leaving. The expected strings thus fix both the order of the calls and the
 * frame in which they come.
 */
using Framework.Model;
using Framework.Tasks;
using Framework.Timing;

namespace Framework.Tests;

public class SequenceTests : HostedTest
{
    /// <summary>
    /// A "|" marks the start of a frame. In sequence, a is entered on the push and ticks in two
    /// frames, then the empty task passes and b is entered in that same second frame. In parallel,
    /// all enter on the push, b ends in the first frame and a in the second, and only then is the
    /// chain done.
    /// </summary>
    [Theory]
    [InlineData(TTask.EChainType.Sequence, "+a, |, |, -a, +empty, -empty, +b, |, -b, done")]
    [InlineData(TTask.EChainType.Synchronize, "+a, +empty, -empty, +b, |, -b, |, -a, done, |")]
    public void AChainRunsItsChildrenAndThenReports(TTask.EChainType type, string expected)
    {
        var system = Spawn<TTaskSystem>();
        Host.Step();
        var chain = new TTask(null, type);
        foreach (var (name, frames) in new[] { ("a", 2), ("empty", 0), ("b", 1) })
            chain.InsertTask(new Step(name, frames, Calls));

        system.PushTask(chain, () => Calls.Add("done"));
        for (int frame = 0; frame < 3; frame++)
        {
            Calls.Add("|");
            Host.Step();
        }

        Expect(expected);
    }

    /// <summary>
    /// A null task has nothing to wait for, so its callback runs within PushTask. Task b is entered
    /// and ticked in the step that ended a, and a single step therefore covers both.
    /// </summary>
    [Fact]
    public void ATaskPushedByACompletionIsTickedInTheSameFrame()
    {
        var system = Spawn<TTaskSystem>();
        system.PushTask(new Step("a", 1, Calls), () => system.PushTask(new Step("b", 1, Calls)));
        system.PushTask(null, () => Calls.Add("at once"));

        Host.Step();

        Expect("+a, at once, -a, +b, -b");
    }

    /// <summary>
    /// A developer's frame profile names the task that took a frame's time, apart from the chain that runs it, where it
    /// said only that the task system updated.
    /// </summary>
    [Fact]
    public void AFrameProfileNamesTheTaskThatTookTheTime()
    {
        var system = Spawn<TTaskSystem>();
        Host.Step();
        var chain = new TTask(null);
        chain.InsertTask(new Slow());
        system.PushTask(chain);
        // Profiling starts after the push, so the measured step holds a tick of the slow task. The
        // switch is static and is turned off again in the finally block.
        FrameProfile.Enabled = true;
        try
        {
            Host.Step();
            var costliest = FrameProfile.Costliest(1).Single();
            Assert.Equal("Slow.Tick", costliest.What);
        }
        finally
        {
            FrameProfile.Enabled = false;
        }
    }

    /// <summary>
    /// After two updates c has been entered but not yet updated. The third update makes it ask for
    /// null, which leaves it without a successor, and the fourth finds no state to run.
    /// </summary>
    [Fact]
    public void StatesChangeByRequestOrBySwitchWithinAnUpdate()
    {
        var machine = new FSM();
        var last = new Phase("c", Calls, self => self.NextState(null));
        var second = new Phase("b", Calls, _ => machine.SwitchFSM(last));
        machine.SwitchFSM(new Phase("a", Calls, self => self.NextState(second)));

        machine.UpdateFSM(1);
        machine.UpdateFSM(1);
        Expect("+a, -a, +b, -b, +c");

        machine.UpdateFSM(1);
        machine.UpdateFSM(1);
        Expect("-c");
    }

    /// <summary>
    /// The three paused steps count for nothing. Of the five that follow, the third would reach
    /// 0.75 but is cut to 0.6, the end is called once, and the last two report nothing.
    /// </summary>
    [Fact]
    public void ATimerStopsExactlyAtItsEndAndNotWhilePaused()
    {
        var timer = Spawn<ReportingTimer>();
        timer.Calls = Calls;
        timer.StartTimer(0.6f, () => Calls.Add("end"));
        timer.Pause();
        Host.Step(3, 0.25f);

        timer.Continue();
        Host.Step(5, 0.25f);

        Expect("0.25, 0.5, 0.6, end");
    }

    /// <summary>
    /// The end callback starts the same timer anew, so finishing the first run must not stop the
    /// second. The second run counts from zero: 0.25 is its only report.
    /// </summary>
    [Fact]
    public void ATimerStartedAgainFromItsOwnEndRunsAgain()
    {
        var timer = Spawn<ReportingTimer>();
        timer.Calls = Calls;
        timer.StartTimer(0.5f, () => timer.StartTimer(0.25f, () => Calls.Add("second end")));
        Host.Step(4, 0.25f);

        Expect("0.25, 0.5, 0.25, second end");
    }

    /// <summary>
    /// Stopping a call with no delay still comes in time, because it does not run inside Invoke.
    /// The third call is due after 2 seconds, but the scene load after the first second takes it
    /// away.
    /// </summary>
    [Fact]
    public void ADelayedCallRunsOnceUnlessStoppedOrItsSceneGoes()
    {
        var kept = InvokeHelper.Invoke(new FuncPoint(Calls.Add, "kept"), 0.5f);
        InvokeHelper.Invoke(() => Calls.Add("stopped"), 0).Stop();
        InvokeHelper.Invoke(() => Calls.Add("left behind"), 2);

        Host.Advance(1);
        Assert.False(kept.IsAlive());
        LoadScene("Next");
        Host.Advance(2);

        Expect("kept");
    }

    sealed class Step(string name, int frames, List<string> calls) : TTask(null)
    {
        public override bool Enter()
        {
            calls.Add($"+{name}");
            return frames > 0;
        }

        /// <summary>
        /// The constructor parameter serves as the countdown, so a step made with 2 is ticked twice
        /// and the second tick returns false. With 0, Enter returns false and the task is left
        /// without a tick.
        /// </summary>
        public override bool Tick() => --frames > 0;

        public override void Exit() => calls.Add($"-{name}");
    }

    sealed class Slow() : TTask(null)
    {
        public override bool Enter() => true;

        /// <summary>
        /// Returning true keeps the task running, so it is still there to be ticked in the profiled
        /// frame.
        /// </summary>
        public override bool Tick()
        {
            System.Threading.Thread.SpinWait(200_000);
            return true;
        }
    }

    sealed class Phase(string name, List<string> calls, Action<Phase> update) : FSM.State
    {
        protected override void OnEnter() => calls.Add($"+{name}");

        protected override void OnUpdate(float deltaTime) => update(this);

        protected override void OnExit() => calls.Add($"-{name}");
    }

    sealed class ReportingTimer : Timer
    {
        public List<string> Calls = [];

        /// <summary>
        /// The first argument is the time elapsed so far, as the expected values 0.25, 0.5 and 0.6
        /// show.
        /// </summary>
        protected override void UpdateTimer(float lasttime, float time) => Calls.Add($"{lasttime}");
    }
}
