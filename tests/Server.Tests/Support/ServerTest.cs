using System.IO;
using ZRLibrary.Logging;

namespace Server.Tests.Support;

/// <summary>A real server in a temporary folder, with a clock that the test moves. Any logged error fails the test.</summary>
public abstract class ServerTest : IDisposable
{
    readonly LogCapture log = new();
    readonly List<TestPlayer> players = [];
    readonly ManualClock clock = new();
    readonly List<string> expectedErrors = [];

    protected ServerTest()
    {
        Options = new()
        {
            DataFolder = Folder,
            Tables = TestTables.Create().Build(),
            Clock = clock,
        };
        Running = LocalServer.Start(Options);
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("salient-server").FullName;

    protected ServerOptions Options { get; }

    protected LogCapture Log => log;

    protected LocalServer Running { get; private set; }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Running.Dispose();
        log.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(log.Errors, error => !expectedErrors.Exists(error.Contains));
    }

    /// <summary>Takes an error that the test provokes off the record; it fails unless such an error was logged.</summary>
    protected void ExpectError(string text)
    {
        Assert.Contains(log.Errors, error => error.Contains(text, StringComparison.Ordinal));
        expectedErrors.Add(text);
    }

    protected void Restart(ServerOptions? options = null)
    {
        Running.Dispose();
        Running = LocalServer.Start(options ?? Options);
    }

    protected void Wait(TimeSpan time) => clock.Now += time;

    protected TestPlayer NewClient()
    {
        players.Add(new(Running.BaseUrl));
        return players[^1];
    }

    protected TestPlayer LogIn(string deviceId = "device") => NewClient().LogIn(deviceId);

    /// <summary>A clock that only the test moves: its timestamps, which the server's waits run on, move with it.</summary>
    sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.UtcTicks;
    }
}
