using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Server;
using Server.Battles;
using Support.Server;
using Support.Simulation;
using ZRData.Network;
using ZRData.Tables;
using ZRGame.Simulation.Kernel;
using TestTables = Support.Server.TestTables;

namespace Benchmarks;

/// <summary>Logged-in players who keep changing their saves: first five times a second each, then as fast as they are answered.</summary>
sealed class ServerBenchmark : Benchmark
{
    const int Clients = 200;

    /// <summary>Connections that have exchanged keys and then say nothing, held open beside the players.</summary>
    const int IdleConnections = 1000;
    static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(200);
    static readonly TimeSpan Duration = TimeSpan.FromSeconds(4);

    /// <summary>Attacks recorded and then replayed as the server checks a report, each the length of a whole battle.</summary>
    const int Verifications = 30;

    const int TicksBetweenOrders = 40;

    /// <summary>A command that is still unanswered this long after the end counts as an error.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    List<TestPlayer> players = [];
    List<DataCenter> idle = [];
    int sent;
    int errors;

    public override string Name => "server";

    public override void Run()
    {
        var folder = Directory.CreateTempSubdirectory("salient-benchmark");
        try
        {
            using var server = LocalServer.Start(
                new()
                {
                    DataFolder = folder.FullName,
                    Tables = TestTables.Create().Build(),
                    // Every client of the benchmark comes from the one loopback address.
                    MaxConnectionsPerAddress = 4 * Clients + IdleConnections,
                    GuestsPerAddressPerHour = 2 * Clients,
                }
            );
            players =
            [
                .. Enumerable
                    .Range(0, Clients)
                    .Select(number => new TestPlayer(server.BaseUrl).LogIn($"device{number}")),
            ];
            idle = OpenIdle(server);
            ReportLoads();
            Report("idle_connections", idle.Count(gate => gate.IsConnect()));
            ReportVerification();
        }
        finally
        {
            idle.ForEach(gate => gate.Disconnect());
            players.ForEach(player => player.Dispose());
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Connects and exchanges keys, then leaves the connections alone: the server keeps them for a minute.</summary>
    static List<DataCenter> OpenIdle(LocalServer server)
    {
        List<DataCenter> gates = [];
        for (int n = 0; n < IdleConnections; n++)
        {
            var gate = new DataCenter();
            gate.SetIP(server.GateServer.Address.ToString());
            gate.SetPort(server.GateServer.Port);
            gate.Connect();
            gates.Add(gate);
        }
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Grace && !gates.All(gate => gate.IsConnect()); )
        {
            gates.ForEach(gate => gate.Update());
            Thread.Sleep(1);
        }
        return gates;
    }

    /// <summary>
    /// The replays of attacks by every troop of the test army, as the server runs them, on as many threads, from the
    /// server's start: the slowest of them, the first of each thread included, and how long the threads took to warm up.
    /// </summary>
    static void ReportVerification()
    {
        var army = new Support.Simulation.TestTables();
        // A post with a map, on which a new replayer warms up, as on the game's tables.
        army.Builder.Add(
            new ShelterTaskItem
            {
                ["ShelterTaskId"] = 1,
                Map = TestMaps.Plain,
                DefenceSpots = [10, 11, 12],
            }
        );
        army.Install();
        var records = Enumerable.Range(0, Verifications).Select(Record).ToList();
        var started = Stopwatch.StartNew();
        using var verifier = new ReplayVerifier(
            new BattleFiles(army.Builder.ToPack(), TestMaps.Read),
            new ServerOptions { DataFolder = "", Tables = new() }.Replayers,
            TimeSpan.FromMinutes(1),
            Verifications
        );
        verifier.Warm.GetAwaiter().GetResult();
        Report("verify_warm_up_ms", started.Elapsed.TotalMilliseconds);
        int young = GC.CollectionCount(0);
        var outcomes = Task.WhenAll(records.Select(record => verifier.ReplayAsync(record, "")))
            .GetAwaiter()
            .GetResult();
        var timings = verifier.Timings;
        Report("verifications", timings.Count);
        Report("verify_unended", outcomes.Count(outcome => outcome is not { Ended: true }));
        Report("verify_ms", timings.Max());
        // In the whole process while the threads replay, the players and the idle connections beside them included.
        Report("verify_young_collections", GC.CollectionCount(0) - young);
    }

    /// <summary>Two armies of every troop that fight for the whole of a battle's time, and the record's end.</summary>
    static byte[] Record(int seed)
    {
        using var battle = new TestBattle(TestMaps.Plain, afterStart: game => game.EnableRecord());
        Armies.Deploy(battle, seed);
        int end = (int)(DataInScript.Instance.BattleTime * 1000 / TimeManager.TickInterval);
        while (battle.Tick < end)
        {
            if (battle.Tick % TicksBetweenOrders == 0)
                Armies.Advance(battle);
            battle.Step();
        }
        battle.Tasks.PostTaskLogicGameEnd();
        battle.Step(2);
        return battle.Game.GetRecordSave()!;
    }

    static double Percentile(List<double> sorted, int percent) => sorted[sorted.Count * percent / 100];

    void ReportLoads()
    {
        // The first round only warms the runtime up.
        Play(TimeSpan.Zero);
        var paced = Play(Pace);
        var saturated = Play(TimeSpan.Zero);

        Report("clients", players.Count);
        Report("errors", errors + players.Count(player => player.Disconnected));
        Report("commands_per_s", paced.Count / Duration.TotalSeconds);
        Report("command_p50_ms", Percentile(paced, 50));
        Report("command_p99_ms", Percentile(paced, 99));
        Report("saturated_commands_per_s", saturated.Count / Duration.TotalSeconds);
        Report("saturated_p99_ms", Percentile(saturated, 99));
    }

    /// <returns>Every command's time from when it was due to its answer, in milliseconds, sorted.</returns>
    List<double> Play(TimeSpan pace)
    {
        List<double> latencies = [];
        var clock = Stopwatch.StartNew();

        // Null while that player waits for an answer.
        TimeSpan?[] due = [.. players.Select((_, number) => pace * number / Clients)];
        for (; !due.All(time => time >= Duration) && clock.Elapsed < Duration + Grace; Thread.Sleep(1))
        {
            foreach (var (number, player) in players.Index())
            {
                player.Gate.Update();
                if (due[number] is not { } start || start > clock.Elapsed || start >= Duration)
                    continue;

                due[number] = null;
                Rename(
                    player,
                    () =>
                    {
                        latencies.Add((clock.Elapsed - start).TotalMilliseconds);
                        due[number] = pace > TimeSpan.Zero ? start + pace : clock.Elapsed;
                    }
                );
            }
        }

        errors += due.Count(time => time == null);
        latencies.Sort();
        return latencies;
    }

    void Rename(TestPlayer player, Action answered)
    {
        string name = $"Name{sent++}";
        player.Gate.PlayerNameSet(
            name,
            code =>
            {
                if (code != 0 || player.Save.player.name != name)
                    errors++;
                answered();
            }
        );
    }
}
