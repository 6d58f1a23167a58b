using System.Diagnostics;
using System.Text.Json;
using System.Threading;
using Client.Battle;
using Server.Battles;
using ZRData.Tables;
using ZRGame.Downloads;
using ZRGame.Simulation.Kernel;
using ZRLibrary.IO;

namespace Journeys.Deploy;

/// <summary>
/// A battle played on the wall's clock at x1 and x4, first alone and then while replayers, each in a copy of the simulation of
/// its own as the embedded server runs them, replay a raid's report back to back. The replayers' allocations must not
/// bring a collection into any of the player's ticks, nor the player's battle one into the replays' ticks, and no tick
/// of the fresh battle may compile many methods itself.
/// </summary>
sealed class ReplaysBesideTheBattleJourney : FieldJourney
{
    /// <summary>How long each speed is played, on the wall's clock, unless the environment says otherwise.</summary>
    static readonly float Seconds = float.TryParse(
        Environment.GetEnvironmentVariable("BESIDE_SECONDS"),
        System.Globalization.CultureInfo.InvariantCulture,
        out var seconds
    )
        ? seconds
        : 15;

    /// <summary>
    /// A level given as "C-L" is played with an army of every kind of troop; otherwise the first
    /// level with a tank and a howitzer.
    /// </summary>
    static readonly string? Level = Environment.GetEnvironmentVariable("BESIDE_LEVEL");

    /// <summary>As many replayers as the embedded server runs, unless the environment says otherwise.</summary>
    static readonly int Replayers = int.TryParse(Environment.GetEnvironmentVariable("BESIDE_REPLAYERS"), out int count)
        ? count
        : global::Server.ServerOptions.ReplayersByDefault;

    /// <summary>
    /// The most methods that one tick past the battle's start may compile on its own thread: those of collections and
    /// queries kept nowhere, each met for the first time. Compiled by the ticks that met them, the first moves and the
    /// first blasts each compiled a hundred, over a whole frame's budget in a debug build.
    /// </summary>
    const int MostCompiledInATick = 30;

    /// <summary>
    /// The most methods that the battle's first tick, which reads the map, may compile on its own thread: the class
    /// library's iterators over its numbers alone. It compiled 53 to 76, the map's queries over its own kinds of ground
    /// and paths among them, in 6.8 to 10.5 ms of running in a debug build.
    /// </summary>
    const int MostCompiledInTheFirstTick = 20;

    /// <summary>The longest that the journey waits for the warming, on a busy machine.</summary>
    static readonly TimeSpan WarmingWait = TimeSpan.FromSeconds(60);

    /// <summary>The battle's speeds: normal, and the fastest that a replay plays at.</summary>
    static readonly int[] Speeds = [1, 4];

    protected override void Play()
    {
        // A player spends seconds at the base and in the orders before his first battle, over which the warming
        // that the game began at its start ends; the journey gets there at once, so it waits for it as he would.
        CodeWarmer.Begin();
        Assert.True(CodeWarmer.AwaitWarming(WarmingWait), "the battle code's warming to end");
        using (var opening = new TickWatch())
        {
            if (Level?.Split('-') is [var chapter, var level])
                StartWithEveryTroop(int.Parse(chapter), int.Parse(level));
            else
                StartOnTheWallsClock();
            opening.Stop();
            Console.WriteLine(
                $"Opening: {opening}; {opening.CompiledInTheFirstTick} methods compiled in the first tick"
            );
            Assert.True(
                opening.CompiledInTheFirstTick <= MostCompiledInTheFirstTick,
                $"the battle's first tick compiled {opening.CompiledInTheFirstTick} methods itself, where they are compiled before it"
            );
        }
        var alone = PlayAtEachSpeed();
        Console.WriteLine($"Alone: {alone}");
        Assert.True(
            alone.MostCompiledInATick <= MostCompiledInATick,
            $"a tick of the battle compiled {alone.MostCompiledInATick} methods itself, where they are compiled before it"
        );

        using var replayer = new BusyReplayers(Replayers);
        var (waitedBefore, waitedFor) = (TickCollector.TicksThatWaited, TickCollector.WaitedBeforeTicks);
        var beside = PlayAtEachSpeed();
        int waited = TickCollector.TicksThatWaited - waitedBefore;
        Console.WriteLine(
            $"Beside {replayer}: {beside}; {waited} of the player's ticks waited "
                + $"for a replayer's collection, {(TickCollector.WaitedBeforeTicks - waitedFor).TotalMilliseconds:0.0} ms in all, at most "
                + $"{TickCollector.LongestWaitBeforeATick.TotalMilliseconds:0.0} ms"
        );
        Assert.True(replayer.Battles > 0, "the replayer fought no battle beside the player's");
        Assert.True(beside.Ticks > 0, "the player's battle did not tick");
        Assert.True(
            beside.Held <= alone.Held,
            $"{beside.Held} of the player's ticks held a collection beside the replayer, against {alone.Held} alone"
        );
        // The player's battle brought its collections on whenever its own collector saw them due, with no regard to
        // the replays: 1,221 in 30 seconds, which fell in 3,590 of 3.2 million replay ticks.
        Assert.True(
            replayer.ReplayHeld <= MostReplayTicksHeld,
            $"{replayer.ReplayHeld} of {replayer.ReplayTicks} replay ticks held a collection beside the player's battle"
        );
    }

    /// <summary>The replay ticks that may meet a collection come by itself, which the runtime may still run.</summary>
    const int MostReplayTicksHeld = 10;

    TickWatch PlayAtEachSpeed()
    {
        using var watch = new TickWatch();
        foreach (int speed in Speeds)
        {
            SetSpeed(speed);
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < Seconds && GameUIBase.Instance is { m_bGameOver: false })
                Player.Stall(1f / 30);
        }
        watch.Stop();
        foreach (string line in watch.SlowTicks().Concat(watch.Allocations()).Concat(watch.SampledTypes()))
            Console.WriteLine(line);
        Console.WriteLine(watch.Lateness());
        Console.WriteLine(
            $"{watch.CompiledInTicks} methods compiled inside ticks, at most {watch.MostCompiledInATick} in one; "
                + $"{CodeWarmer.Compiled} compiled ahead"
        );
        return watch;
    }

    /// <summary>As a replay's speed tab sets it: a campaign battle's own button goes no faster than x2.</summary>
    void SetSpeed(int speed)
    {
        Battle.SetGameSpeed(speed);
        Player.Advance(0.1f);
        Assert.Equal(speed, Clock.TimeScale);
    }

    /// <summary>Into a level with one troop of every kind at its first grade, each card dropped along the near edge, on the wall's clock.</summary>
    void StartWithEveryTroop(int chapter, int level)
    {
        (GameUIBase.TicksFollowFrames, GameUIBase.ThreadFollowsFrames) = (false, false);
        LogInAsGuest();
        GiveTroops([.. Content.Army.Roster.All.Select(unit => unit.Id)]);
        EnterCampaignBattle(chapter, level);
        WaitForDeployment();
        string[] cells = [.. "GH".SelectMany(row => Enumerable.Range(1, 8).Select(column => $"{row}{column}"))];
        foreach (var (index, unitId) in Cards.Select(card => card.m_unitInfo.Id).ToList().Index())
            try
            {
                if (Cards.Any(card => card.m_unitInfo.Id == unitId))
                    Drop(unitId, OnScreen(cells[index % cells.Length]));
            }
            catch (Driver.DriverException unplaced)
            {
                // A card that the tray cannot bring into view, as a plane's beyond the airfields, stays unplayed.
                Player.Release();
                Console.WriteLine(unplaced.Message);
            }
        Look("deployed");
        Player.Tap("StartBattle");
        Player.Advance(4);
        Console.WriteLine($"{OwnTeams.Count} own teams against {Enemies.Count}");
    }

    /// <summary>
    /// Replayers of the server's own making, each in a copy of its own on a thread of its own, fighting the warm-up battle
    /// and replaying its record over and over until disposed.
    /// </summary>
    sealed class BusyReplayers : IDisposable
    {
        /// <summary>Attackers of a raid on an unguarded headquarters, at this level.</summary>
        const int RaidersLevel = 5;

        const int MostRaiders = 6;

        readonly CancellationTokenSource stop = new();
        readonly List<Thread> threads = [];
        readonly Lock gate = new();
        int battles;
        int replayTicks;
        int replayHeld;
        double slowestReplayTick;

        public BusyReplayers(int count)
        {
            var tables =
                FileDataManager.GetInstance().Read(FileDownloader.PackagedConfFolder, ConfAhead.ClientFile)
                ?? throw new InvalidOperationException("The game has no table pack for the replayers.");
            string warmUp = JsonSerializer.Serialize(HostRequest.WarmingUp);
            string? replay = null;
            for (int number = 1; number <= count; number++)
            {
                var context = new SimulationContext();
                var worker = ReplayVerifier.Open(context, new BattleFiles(tables, ReadMap));
                // Its first battle compiles the copy's code, before the player's ticks are watched.
                Assert.True(JsonSerializer.Deserialize<bool>(worker(warmUp, stop.Token)), "the replayer read no map");
                // A raid's war report, as the embedded server replays it while the player fights elsewhere.
                replay ??= JsonSerializer.Serialize(new HostRequest(Raid(worker), "", null));
                var thread = new Thread(() => Fight(worker, replay, context))
                {
                    Name = $"Battle replays {number}",
                    IsBackground = true,
                };
                threads.Add(thread);
            }
            foreach (var thread in threads)
                thread.Start();
        }

        public int Battles => Volatile.Read(ref battles);

        public void Dispose()
        {
            stop.Cancel();
            foreach (var thread in threads)
                thread.Join();
            stop.Dispose();
        }

        /// <summary>The replays' ticks that a collection fell in.</summary>
        public int ReplayHeld
        {
            get
            {
                lock (gate)
                    return replayHeld;
            }
        }

        public int ReplayTicks
        {
            get
            {
                lock (gate)
                    return replayTicks;
            }
        }

        public override string ToString()
        {
            lock (gate)
                return $"{threads.Count} replayers of {Battles} replays, {replayTicks} ticks, {replayHeld} held a "
                    + $"collection, the slowest {slowestReplayTick:0.0} ms";
        }

        /// <summary>The record of a raid by troops of every kind on a headquarters, fought in the replayer's copy.</summary>
        static byte[] Raid(Func<string, CancellationToken, string> worker)
        {
            var tables = ZRGame.Simulation.Kernel.DataInScript.Tables;
            var post = tables.ShelterTask.GetItems().First(post => post.HoldsAGarrison);
            List<FieldedTroop> raiders =
            [
                .. global::Server
                    .Game.Opponents.GroundTroopsAt(RaidersLevel, tables)
                    .DistinctBy(unit => unit.UnitId)
                    .Take(MostRaiders)
                    .Select(unit => new FieldedTroop(unit.UnitId, RaidersLevel, unit.TroopCount)),
            ];
            var order = new RaidOrder(
                post.GetFieldInt("ShelterTaskId"),
                post.Map,
                "",
                [new(UnitIds.Headquarters, 1, post.DefenceSpots[0])],
                raiders
            );
            string answer = worker(JsonSerializer.Serialize(new HostRequest(null, "", order)), CancellationToken.None);
            return JsonSerializer.Deserialize<RaidReport>(answer)!.Record;
        }

        void Fight(Func<string, CancellationToken, string> worker, string request, SimulationContext context)
        {
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    var ticks = JsonSerializer.Deserialize<ReplayOutcome>(worker(request, stop.Token))?.Ticks;
                    Interlocked.Increment(ref battles);
                    if (ticks is null)
                        continue;
                    lock (gate)
                    {
                        replayTicks += ticks.Ticks;
                        replayHeld += ticks.Held;
                        slowestReplayTick = Math.Max(slowestReplayTick, ticks.SlowestMilliseconds);
                    }
                }
            }
            catch (OperationCanceledException) { }
            finally
            {
                context.Unload();
            }
        }

        static byte[]? ReadMap(string file) =>
            file == System.IO.Path.GetFileName(file)
                ? FileDataManager.GetInstance().Read(FileDownloader.PackagedConfFolder, file)
                : null;
    }
}
