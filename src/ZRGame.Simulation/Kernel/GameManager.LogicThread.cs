using System.Threading;

namespace ZRGame.Simulation.Kernel;

public sealed partial class GameManager
{
    /// <summary>Runs the ticks, on a thread of its own or, until one is started, on the caller's.</summary>
    sealed class LogicThread(OnStart? onStart, OnStop? onStop, TimeManager.OnUpdate onUpdate, Random random)
    {
        const int SleepMilliseconds = 10;

        /// <summary>
        /// A tick due this soon may come before the next wake, which a loaded machine can put off by a sleep or two.
        /// </summary>
        const int TickDueSoonMilliseconds = 3 * SleepMilliseconds;

        Thread? thread;

        /// <summary>Whether the ticks run on a thread of their own.</summary>
        public bool Threaded => thread != null;
        volatile bool flag;
        bool begun;

        public void Start()
        {
            flag = true;
            thread = new Thread(Run) { Name = "Battle logic", IsBackground = true };
            thread.Start();
        }

        public void Stop()
        {
            flag = false;
            if (thread != null)
                thread.Join();
            else if (begun)
                End();
        }

        public bool Step()
        {
            using var scope = LogicScope.Enter();
            var outer = Draw();
            bool fenced = TickCollector.TickBegins();
            try
            {
                Begin();
                return TimeManager.GetInstance().TryTick(onUpdate);
            }
            finally
            {
                if (fenced)
                    TickCollector.TickEnded();
                ticking = outer;
            }
        }

        public void StepIfDue()
        {
            using var scope = LogicScope.Enter();
            var outer = Draw();
            // Beside replayers, no lock to wait on while no tick is due; the margin covers a tick that falls due meanwhile.
            bool fenced = TimeManager.GetInstance().IsTickDueWithin(SleepMilliseconds) && TickCollector.TickBegins();
            try
            {
                Begin();
                TimeManager.GetInstance().UpdateLogic(onUpdate);
            }
            finally
            {
                if (fenced)
                    TickCollector.TickEnded();
                ticking = outer;
            }
        }

        /// <summary>Makes this battle's generator the one that the calling thread draws from; returns the one before.</summary>
        Random? Draw()
        {
            var outer = ticking;
            ticking = random;
            return outer;
        }

        void Run()
        {
            try
            {
                do
                {
                    StepIfDue();
                    TaskManager.GetInstance().KeepPoolsAhead();
                    var time = TimeManager.GetInstance();
                    long untilDue = time.MillisecondsUntilTickDue();
                    TickCollector.PlayersTickDueIn(untilDue);
                    TickCollector.BetweenTicks(collectNow: untilDue <= TickDueSoonMilliseconds);
                    // Woken as the tick falls due, not up to a sleep later: a tick that is late stays late.
                    Thread.Sleep((int)long.Clamp(untilDue, 1, SleepMilliseconds));
                } while (flag);
                TickCollector.PlayersTickDueIn(long.MaxValue);
                End();
            }
            catch (Exception error)
            {
                ZROutput.LogError($"error:{error.Message} {error.StackTrace}");
            }
        }

        void Begin()
        {
            if (begun)
                return;

            begun = true;
            onStart?.Invoke();
            StageManager.GetInstance().CommitTask();
        }

        void End()
        {
            using var scope = LogicScope.Enter();
            var outer = Draw();
            try
            {
                onStop?.Invoke();
                StageManager.GetInstance().CommitTask();
            }
            finally
            {
                ticking = outer;
            }
        }
    }
}
