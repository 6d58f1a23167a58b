/*
 * Runs the built server as a separate process and plays against it over its real ports. The
 * constructor writes a table pack into a temporary folder, and Start launches the program on it.
 * The program's first line of standard output is its base address, while its log lines and the
 * arena's address come by standard error and gather in a queue. Dispose closes the players before
 * it stops the process and deletes the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Net;
using System.Threading;
using SimulationTables = Support.Simulation.TestTables;

namespace Server.Tests.Arena;

/// <summary>The arena on the server program alone, as a developer runs it for the game's arena test panel.</summary>
public sealed class ArenaProgramTests : IDisposable
{
    const string TablePack = ZRData.Tables.ConfAhead.ClientFile;
    const string ArenaLine = "Arena: ";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly string folder = Directory.CreateTempSubdirectory("salient-arena").FullName;
    /// <summary>
    /// Filled by the process's error reader on another thread while the test searches it, hence the
    /// concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<string> written = new();
    readonly List<IDisposable> players = [];
    Process? server;

    public ArenaProgramTests()
    {
        var army = new SimulationTables();
        // The server's rows must be in before ToPack below, because the program gets its tables
        // only from the written file.
        ReplayTests.AddServerRows(army);
        army.Install();
        File.WriteAllBytes(Path.Combine(folder, TablePack), army.Builder.ToPack());
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        if (server is { HasExited: false })
            server.Kill();
        // Kill returns before the process is gone; waiting here lets it release its files before
        // the folder is deleted.
        server?.WaitForExit();
        server?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Returns at once, without waiting for the program to be ready: callers wait for the lines
    /// they need. Standard output is left unread for them.
    /// </summary>
    Process Start(params string[] more)
    {
        var started = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    typeof(LocalServer).Assembly.Location,
                    "--data",
                    Path.Combine(folder, "data"),
                    "--tables",
                    Path.Combine(folder, TablePack),
                    .. more,
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Data is null at the end of the stream; the empty string keeps the StartsWith and
        // Contains searches from meeting a null.
        started.ErrorDataReceived += (_, line) => written.Enqueue(line.Data ?? "");
        started.BeginErrorReadLine();
        return started;
    }

    TestArenaPlayer Player(string baseUrl, string device)
    {
        var player = new TestPlayer(baseUrl);
        // Listed before the login, so that a login that throws still leaves the player to be
        // disposed.
        players.Add(player);
        var arena = new TestArenaPlayer(player.LogIn(device));
        players.Add(arena);
        return arena;
    }

    [Fact]
    public void TwoPlayersOfTheProgramPlayInLockstep()
    {
        // Port 0 lets the system pick a free port, so the real one is known only from the line
        // that the program writes.
        server = Start("--arena-port", "0");
        string baseUrl = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("No address.");
        Assert.True(SpinWait.SpinUntil(() => written.Any(line => line.StartsWith(ArenaLine)), Patience));
        var arena = IPEndPoint.Parse(written.First(line => line.StartsWith(ArenaLine))[ArenaLine.Length..]);
        Assert.True(IPAddress.IsLoopback(arena.Address));

        var (first, second) = (Player(baseUrl, "first").Connect(arena), Player(baseUrl, "second").Connect(arena));
        // The first is seated before the second asks, which settles the slots 0 and 1 checked
        // below.
        first.Arena.EnterRoom();
        first.PumpUntil(first.Arena.IsPlayerEnterRoom);
        second.Arena.EnterRoom();
        second.PumpUntil(() => second.Arena.IsEnemyEnterRoom());
        first.PumpUntil(first.Arena.IsEnemyEnterRoom);
        second.Arena.StartGame();
        first.PumpUntil(() => first.Arena.IsGameStart() && first.Limits.Count > 0);
        first.Arena.SendCommand(0, "HeHeCommand"u8.ToArray());
        foreach (var player in new[] { first, second })
            player.PumpUntil(() => player.Commands.Count == 1 && player.Limits.Count > 4);

        Assert.Equal((0, 1), (first.Arena.GetSlot(), second.Arena.GetSlot()));
        Assert.Equal(first.Commands[0].Tick, second.Commands[0].Tick);
        // The default beat lets the battles run on by two ticks a quarter of a second.
        Assert.Equal([2, 4, 6, 8, 10], first.Limits.Take(5));
        Assert.DoesNotContain(written, line => line.Contains("[Error]") || line.Contains("was refused"));
    }

    [Fact]
    public void WithoutTheArgumentTheArenaIsShut()
    {
        server = Start();
        Assert.NotNull(server.StandardOutput.ReadLine());
        // An empty queue would prove nothing, so the test waits for a line of the program's log
        // before it looks for the arena's.
        Assert.True(SpinWait.SpinUntil(() => written.Any(line => line.StartsWith("Log: ")), Patience));
        Assert.DoesNotContain(written, line => line.StartsWith(ArenaLine));
    }
}
