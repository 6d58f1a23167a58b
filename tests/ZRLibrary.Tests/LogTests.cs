using System.IO;
using ZRLibrary.Logging;

namespace ZRLibrary.Tests;

public sealed class LogTests
{
    const string Trace = "\n   at Server.Commands.AttackCommands.PvPFightComplete()\n   at Server.Peers.GatePeer.Run()";

    readonly ManualClock clock = new();
    readonly List<LogEntry> written = [];

    [Fact]
    public void ARepeatedFailureIsWrittenOnceAMinuteWithItsCount()
    {
        using var filter = new RepeatFilter(written.Add, clock);
        for (int n = 0; n < 5000; n++)
        {
            filter.Write(Error($"Server: a raid on {n} failed: System.NullReferenceException: no reference.{Trace}"));
            clock.Now += TimeSpan.FromMilliseconds(10);
        }
        filter.Write(Error("Server: the database is full"));
        filter.Write(new(LogSeverity.Warning, "Server: a raid on 7 failed: System.NullReferenceException"));

        // 50 s have passed: the first of each kind alone is written, whole.
        Assert.Equal(3, written.Count);
        Assert.EndsWith(Trace, written[0].Message, StringComparison.Ordinal);

        clock.Now += TimeSpan.FromSeconds(15);
        filter.Flush();
        var count = Assert.Single(written.Skip(3));
        Assert.Equal(LogSeverity.Error, count.Severity);
        Assert.StartsWith("4999 more like \"Server: a raid on 0 failed", count.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", count.Message, StringComparison.Ordinal);

        // A new minute begins with the failure written whole again.
        filter.Write(Error($"Server: a raid on 9 failed: System.NullReferenceException: no reference.{Trace}"));
        Assert.EndsWith(Trace, written[^1].Message, StringComparison.Ordinal);
    }

    /// <summary>A minute ends a minute after it began, though the machine's clock is set back by hours within it.</summary>
    [Fact]
    public void AClockSetBackEndsEachMinuteOnTime()
    {
        using var filter = new RepeatFilter(written.Add, clock);
        filter.Write(Error("Server: a raid on 1 failed"));
        filter.Write(Error("Server: a raid on 2 failed"));
        clock.Set = TimeSpan.FromHours(-3);
        clock.Now += RepeatFilter.Window;
        filter.Write(Error("Server: a raid on 3 failed"));

        Assert.Equal(
            [
                "Server: a raid on 1 failed",
                "1 more like \"Server: a raid on 1 failed\" in the minute after 12:00:00 UTC",
                "Server: a raid on 3 failed",
            ],
            written.Select(entry => entry.Message)
        );
    }

    [Fact]
    public void MessagesOfEveryOtherKindShareOneCountBeyondTheMostKinds()
    {
        var filter = new RepeatFilter(written.Add, clock);
        for (int n = 0; n < RepeatFilter.MostKinds + 500; n++)
            filter.Write(Error($"Server: /path/{new string('x', n % 40)}{(char)('a' + n / 40)} failed"));
        Assert.Equal(RepeatFilter.MostKinds + 1, written.Count);

        filter.Dispose();
        Assert.Equal("499 other messages", string.Join(' ', written[^1].Message.Split(' ').Take(3)));
    }

    /// <summary>
    /// Lines that name another account or another address are each told, as the operator must see who came in; lines that
    /// differ in anything else with a digit, and a flood of one player's line, still fold into one count.
    /// </summary>
    [Theory]
    [InlineData(
        "Server: account 12 at 127.0.0.1 logged in at the gate; 1 in",
        "Server: account 13 at 127.0.0.1 logged in at the gate; 2 in",
        true
    )]
    [InlineData(
        "Server: a client that never logged in at 127.0.0.1 left the gate after 3 s: it broke the protocol",
        "Server: a client that never logged in at 127.0.0.2 left the gate after 4 s: it broke the protocol",
        true
    )]
    [InlineData(
        "Server: account 7 at ::1 left the gate after 3 s: the line broke",
        "Server: account 7 at ::ffff:10.1.2.3 left the gate after 3 s: the line broke",
        true
    )]
    [InlineData(
        "Server: 127.0.0.2 has 512 connections open, the most allowed; more are refused",
        "Server: 127.0.0.3 has 512 connections open, the most allowed; more are refused",
        true
    )]
    [InlineData(
        "Server: a login failed, as the stored password of account-service user 4 does not read",
        "Server: a login failed, as the stored password of account-service user 5 does not read",
        true
    )]
    [InlineData(
        "Server: StoreBuy from account 12 was refused with code 3 by StoreBuy",
        "Server: StoreBuy from account 12 was refused with code 4 by StoreBuy",
        false
    )]
    [InlineData(
        "Server: account 12 at 127.0.0.1 logged in at the gate; 1 in",
        "Server: account 12 at 127.0.0.1 logged in at the gate; 2 in",
        false
    )]
    [InlineData("Server: the letter 4 of account 9 is damaged", "Server: the letter 5 of account 9 is damaged", false)]
    [InlineData(
        "Server: a game of version 1.0.1 at 127.0.0.1 was asked to update",
        "Server: a game of version 1.0.2 at 127.0.0.1 was asked to update",
        false
    )]
    [InlineData("Server: a raid on 1 failed at 12:00:00", "Server: a raid on 2 failed at 12:00:01", false)]
    public void LinesThatNameAnotherAccountOrAddressAreEachTold(string first, string second, bool toldApart)
    {
        using var filter = new RepeatFilter(written.Add, clock);
        filter.Write(new(LogSeverity.Info, first));
        filter.Write(new(LogSeverity.Info, second));
        filter.Write(new(LogSeverity.Info, first));
        Assert.Equal(toldApart ? [first, second] : [first], written.Select(entry => entry.Message));
    }

    /// <summary>A crowd of players who come in within a minute are told up to a bound, and the rest in one count.</summary>
    [Fact]
    public void ACrowdOfAccountsIsToldUpToItsBound()
    {
        using var filter = new RepeatFilter(written.Add, clock);
        for (int account = 1; account <= RepeatFilter.MostNamedOfAKind + 30; account++)
            filter.Write(new(LogSeverity.Info, $"Server: account {account} at 127.0.0.1 logged in at the gate"));
        filter.Write(Error("Server: the database is full"));
        // The first beyond the bound begins the count of the rest, as the first of any kind does.
        Assert.Equal(RepeatFilter.MostNamedOfAKind + 2, written.Count);

        clock.Now += RepeatFilter.Window;
        filter.Flush();
        Assert.StartsWith(
            $"29 more like \"Server: account {RepeatFilter.MostNamedOfAKind + 1} at",
            written[^1].Message,
            StringComparison.Ordinal
        );
    }

    /// <summary>Seven runs keep the last five before the current one, numbered from the latest, and the first two are gone.</summary>
    [Fact]
    public void EachRunKeepsTheLogsOfTheFiveBeforeIt()
    {
        string folder = Directory.CreateTempSubdirectory("salient-log").FullName;
        try
        {
            string path = Path.Combine(folder, "game.log");
            for (int run = 1; run <= 7; run++)
            {
                EarlierLogs.MakeRoom(path, kept: 5);
                File.WriteAllText(path, $"run {run}");
            }
            Assert.Equal(
                ["game.1.log", "game.2.log", "game.3.log", "game.4.log", "game.5.log", "game.log"],
                Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
            );
            Assert.Equal(
                ["run 7", "run 6", "run 5", "run 4", "run 3", "run 2"],
                [
                    File.ReadAllText(path),
                    .. Enumerable.Range(1, 5).Select(n => File.ReadAllText(EarlierLogs.PathOf(path, n))),
                ]
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ARolledLogNeverHoldsMoreThanTwiceItsBound()
    {
        string folder = Directory.CreateTempSubdirectory("salient-log").FullName;
        try
        {
            const int Bound = 64 * 1024;
            var file = new RollingLogFile(Path.Combine(folder, "server.log"), Bound, clock);
            for (int n = 0; n < 5000; n++)
                file.Write(Error($"entry {n} {new string('x', 1000)}"));
            file.Write(Error(new string('y', 10 * Bound)));
            file.Write(Error("the last entry"));
            file.Dispose();

            Assert.Equal(2, Directory.GetFiles(folder).Length);
            Assert.InRange(new FileInfo(file.FilePath).Length + new FileInfo(file.OlderFilePath).Length, 1, 2 * Bound);
            Assert.EndsWith("[Error] the last entry\n", File.ReadAllText(file.FilePath), StringComparison.Ordinal);
            Assert.StartsWith("2030-01-01 12:00:00.000 [Error] yyyy", File.ReadAllText(file.OlderFilePath));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file.FilePath));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A log whose older file cannot be replaced starts afresh without it and says so, and keeps within its bound: it
    /// used to roll at every entry, each roll failing, and wrote nothing again.
    /// </summary>
    [Fact]
    public void ALogWhoseOlderFileCannotBeReplacedGoesOnWithinItsBound()
    {
        string folder = Directory.CreateTempSubdirectory("salient-log").FullName;
        try
        {
            const int Bound = 64 * 1024;
            var file = new RollingLogFile(Path.Combine(folder, "server.log"), Bound, clock);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(file.OlderFilePath).FullName, "kept"), "");
            List<string?> problems = [];
            for (int n = 0; n < 500; n++)
            {
                file.Write(Error($"entry {n} {new string('x', 1000)}"));
                problems.Add(file.Problem);
            }
            file.Dispose();

            Assert.InRange(new FileInfo(file.FilePath).Length, 1, Bound);
            Assert.Contains("[Error] entry 499 ", File.ReadAllText(file.FilePath), StringComparison.Ordinal);
            Assert.Contains(problems, problem => problem?.Contains("cannot be replaced") == true);
            Assert.Null(problems[^1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Writes that fail on a full disk leave the entries before them: each used to roll the log on, so that the second
    /// failure put an empty file over the older one. On a disk of its own, which needs the administrator's rights.
    /// </summary>
    [Fact]
    public void AFullDiskKeepsTheEntriesWrittenBeforeIt()
    {
        string folder = Directory.CreateTempSubdirectory("salient-log").FullName;
        // A container may withhold the right to mount: there is no disk to fill there.
        if (Run("mount", "-t", "tmpfs", "-o", "size=256k", "salient-test", folder) != 0)
        {
            Directory.Delete(folder);
            return;
        }
        try
        {
            var file = new RollingLogFile(Path.Combine(folder, "server.log"), 64 * 1024, clock);
            file.Write(Error("before the disk filled"));
            string filler = Path.Combine(folder, "filler");
            using (var fill = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
                for (byte[] page = new byte[4096]; ; )
                    try
                    {
                        fill.Write(page);
                    }
                    catch (IOException)
                    {
                        break;
                    }
            for (int n = 0; n < 4; n++)
                file.Write(Error($"on a full disk {new string('x', 8192)}"));
            File.Delete(filler);
            file.Write(Error("once there was room"));
            file.Dispose();

            string kept = string.Concat(Directory.GetFiles(folder).Select(File.ReadAllText));
            Assert.Contains("[Error] before the disk filled\n", kept, StringComparison.Ordinal);
            Assert.Contains("[Error] once there was room\n", kept, StringComparison.Ordinal);
        }
        finally
        {
            Assert.Equal(0, Run("umount", folder));
            Directory.Delete(folder, recursive: true);
        }
    }

    static int Run(string program, params string[] arguments)
    {
        using var run = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo(program, arguments) { RedirectStandardError = true }
        )!;
        run.StandardError.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode;
    }

    static LogEntry Error(string message) => new(LogSeverity.Error, message);

    /// <summary>Time that passes as the test moves <see cref="Now"/>, on a machine whose clock is set on by <see cref="Set"/>.</summary>
    sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public TimeSpan Set { get; set; }

        public override DateTimeOffset GetUtcNow() => Now + Set;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.UtcTicks;
    }
}
