/*
 * Checks when a battle's ticks fall due, what pausing and single-stepping do to them, and what an
 * observer is told of each. The timing tests give the game a HandClock before it starts, move it
 * by hand and call StepIfDue, so they wait for no real time. The observer tests hang a
 * ThreadObserver on the static TimeManager.Observer, step the battle and take it off again in a
 * finally. The last two tests involve threads: one races pauses against a looping logic thread,
 * the other lets a started game fail.
 */
using System.Threading;

namespace ZRGame.Simulation.Tests.Kernel;

public class ClockTests
{
    /// <summary>
    /// A tick lasts 125 ms at scale 1, so scale 4 gives 125 / 4 = 31.25, cut to 31, while a scale
    /// of -1 runs at the plain 125.
    /// </summary>
    [Theory]
    [InlineData(1, 125)]
    [InlineData(4, 31)]
    [InlineData(-1, 125)]
    public void TicksComeAtTheScaledPeriodAndAreNeverMadeUp(float scale, int period)
    {
        var clock = new HandClock();
        using var battle = new TestBattle(map: null, beforeStart: game => game.Clock = clock);
        battle.Tasks.PostTaskLogicTimeScale(scale);
        // At 125 ms the clock reads 124, 125, 1375 and 1376 in turn: no tick, the first, just one
        // more although ten periods went by, and then none, since the missed ones are dropped.
        Assert.Equal([0, 1, 2, 2], new[] { period - 1, 1, 10 * period, 1 }.Select(TickAfter));

        int TickAfter(int milliseconds)
        {
            clock.Milliseconds += milliseconds;
            battle.Game.StepIfDue();
            return battle.Tick;
        }
    }

    [Theory]
    [InlineData(1, 125)]
    [InlineData(4, 31)]
    public void ATickIsDueWithinTheTimeLeftToItsPeriod(float scale, int period)
    {
        var clock = new HandClock();
        using var battle = new TestBattle(map: null, beforeStart: game => game.Clock = clock);
        battle.Tasks.PostTaskLogicTimeScale(scale);
        clock.Milliseconds += period;
        // The posted scale is already in force in this call: at scale 4 it must tick at 31 ms, or
        // the time left would not count from here.
        battle.Game.StepIfDue();
        var time = TimeManager.GetInstance();
        // Leaves 30 ms of the period, 95 of 125 or 1 of 31 having gone. The bound itself counts as
        // within, so 30 is due and 29 is not.
        clock.Milliseconds += period - 30;
        Assert.Equal(
            (false, true, true),
            (time.IsTickDueWithin(29), time.IsTickDueWithin(30), time.IsTickDueWithin(31))
        );
        Assert.Equal(30, time.MillisecondsUntilTickDue());
        clock.Milliseconds += 30;
        Assert.True(time.IsTickDueWithin(0));
        Assert.Equal(0, time.MillisecondsUntilTickDue());
    }

    /// <summary>The logic thread sleeps until the next tick falls due, and the tick watch tells how late each one began.</summary>
    [Fact]
    public void ATickTellsHowLateItBeganAndTheNextHowFarOff()
    {
        var clock = new HandClock();
        using var battle = new TestBattle(map: null, beforeStart: game => game.Clock = clock);
        var time = TimeManager.GetInstance();
        clock.Milliseconds += TimeManager.TickInterval + 7;
        battle.Game.StepIfDue();
        // The next tick is a full interval from the late beginning, not 7 ms less.
        Assert.Equal((7L, (long)TimeManager.TickInterval), (time.LastTickLateBy, time.MillisecondsUntilTickDue()));
        clock.Milliseconds += 3 * TimeManager.TickInterval;
        // Three intervals on, a tick that was due after one is two overdue, which shows as a
        // negative time.
        Assert.Equal(-2L * TimeManager.TickInterval, time.MillisecondsUntilTickDue());
        time.Stop();
        Assert.Equal(long.MaxValue, time.MillisecondsUntilTickDue());
    }

    [Fact]
    public void AnObserverHearsEveryTickThatRunsAndNoneWhilePaused()
    {
        using var battle = new TestBattle();
        var observer = new ThreadObserver();
        int before = battle.Tick;
        // The observer is static, so the finally clears it even when a step fails; left set, it
        // would be called by the battles of later tests.
        TimeManager.Observer = observer;
        try
        {
            battle.Step(3);
            TimeManager.GetInstance().PauseTick();
            // Run while paused, this step neither raises the tick count nor calls the observer:
            // three ticks before it and one after make the four expected.
            battle.Game.Step();
            TimeManager.GetInstance().RecoverTick();
            battle.Step(1);
        }
        finally
        {
            TimeManager.Observer = null;
        }
        Assert.Equal(before + 4, battle.Tick);
        Assert.Equal(
            Enumerable.Range(before + 1, 4).SelectMany(tick => new[] { "began", $"ended {tick}" }),
            observer.Heard
        );
    }

    /// <summary>Hears only the ticks of the thread that made it: other tests' battles may tick meanwhile.</summary>
    sealed class ThreadObserver : ITickObserver
    {
        /// <summary>
        /// Taken as the observer is made, so it must be made on the thread that steps the battle,
        /// or it notes nothing.
        /// </summary>
        readonly int thread = Environment.CurrentManagedThreadId;

        public List<string> Heard { get; } = [];

        public void Began()
        {
            if (Environment.CurrentManagedThreadId == thread)
                Heard.Add("began");
        }

        public void Ended(int tick)
        {
            if (Environment.CurrentManagedThreadId == thread)
                Heard.Add($"ended {tick}");
        }

        public List<TickPhase> Phases { get; } = [];

        public void PhaseEnded(TickPhase phase)
        {
            if (Environment.CurrentManagedThreadId == thread)
                Phases.Add(phase);
        }
    }

    [Fact]
    public void AnObserverHearsEachPartOfATickEndInTurn()
    {
        using var battle = new TestBattle();
        battle.Add(Troop.Tank, ArmySide.Player, 0, 0);
        var observer = new ThreadObserver();
        TimeManager.Observer = observer;
        try
        {
            battle.Game.Step();
        }
        finally
        {
            TimeManager.Observer = null;
        }
        // The layers up to the teams' are named one by one; those behind it, Count - Team - 1 of
        // them, are expected as OtherLayers.
        TickPhase[] layers =
        [
            TickPhase.OtherLayers,
            TickPhase.Units,
            TickPhase.OtherLayers,
            TickPhase.Bullets,
            TickPhase.Teams,
            .. Enumerable.Repeat(TickPhase.OtherLayers, ObjectLayer.Count - ObjectLayer.Team - 1),
        ];
        Assert.Equal(
            [
                TickPhase.LogicCalls,
                TickPhase.Commands,
                .. layers,
                TickPhase.Removals,
                TickPhase.Registries,
                TickPhase.TeamContacts,
                TickPhase.UnitContacts,
                TickPhase.Separation,
                TickPhase.Sight,
                TickPhase.Strategy,
                TickPhase.Presentation,
            ],
            observer.Phases
        );
    }

    [Fact]
    public void ASingleStepRunsCommandsButMovesNothing()
    {
        using var battle = new TestBattle();
        var tank = battle.Add(Troop.Tank, ArmySide.Player, 0, 0);
        // Sets the tank moving first: one at rest would keep its position whether or not the
        // single step held it still.
        battle.Launch(tank, tank.GetPosition(), new Vector2(0, 150));
        battle.Step(16);
        var (tick, position) = (battle.Tick, tank.GetPosition());

        battle.Tasks.PostTaskLogicPauseTick();
        battle.Tasks.PostTaskLogicTeamCreate(TestBattle.Describe(Troop.Rifles, ArmySide.Player, new Vector2(100, 0)));
        battle.Tasks.PostTaskLogicRunOneTick();
        // Of these five steps just the requested one counts: the tick rises by 1 and the rifles'
        // team is made, while the tank stays where it was.
        battle.Step(5);

        Assert.Equal((tick + 1, position), (battle.Tick, tank.GetPosition()));
        Assert.Equal(2, GameData.GetInstance().GetData().GetPlayerTeams().Count);
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void ASingleStepIsNeverLostToARunningLogicThread()
    {
        using var log = new LogCapture();
        var game = GameManager.CreateInstance();
        game.StartStepped(new SilentHost());
        var time = TimeManager.GetInstance();
        using var done = new CancellationTokenSource();
        var logic = new Thread(() =>
        {
            while (!done.IsCancellationRequested)
                game.Step();
        });
        logic.Start();
        try
        {
            for (int round = 0; round < 2000; round++)
            {
                time.RecoverTick();
                // Waits a little longer each round, so that the pause falls at different points of
                // the logic thread's loop.
                Thread.SpinWait(round);
                time.PauseTick();
                int pausedAt = time.TickCount;
                time.RunOneTick();
                // Neither wait has a time limit: a condition that never comes true hangs the test
                // instead of failing it.
                SpinWait.SpinUntil(time.DoRunOneTick);
                SpinWait.SpinUntil(time.IsTickPaused);
                Assert.Equal(pausedAt + 1, time.TickCount);
            }
        }
        finally
        {
            // The loop must have ended before the game stops, or it would go on stepping a stopped
            // battle.
            done.Cancel();
            logic.Join();
            game.Stop();
        }
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AFailureEndsTheThreadButNotTheHost()
    {
        using var log = new LogCapture();
        var game = GameManager.CreateInstance();
        game.SetCallback(() => throw new InvalidOperationException("boom"), null);
        // An exception left uncaught on a thread ends the whole process, so this one must turn
        // into a single logged error, and Stop must still return.
        game.Start(new SilentHost());
        game.Stop();
        Assert.StartsWith("error:boom ", Assert.Single(log.Errors));
    }

    /// <summary>
    /// Stands still until a test sets it. At 1000 timestamps a second, a timestamp is the count of
    /// milliseconds itself.
    /// </summary>
    sealed class HandClock : TimeProvider
    {
        public long Milliseconds { get; set; }
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
