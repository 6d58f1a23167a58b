/*
 * Runs the account harness against a real local server and checks its lists, its result file and
 * the log. The constructor starts the server on a temporary folder and points the register and
 * login singletons at it; a test then writes an account list and steps the player until the
 * harness stops preparing. The harness, the two singletons, the documents root and the log event
 * outlive a test, so Dispose has to undo the changes made to them.
 */
using System.Diagnostics;
using System.IO;
using System.Net;
using System.Threading;
using Client.DevTools.Testin;
using Client.Tests.Support;
using Server;
using Support.Server;
using ZRLibrary;
using ZRLibrary.IO;
using ZRLibrary.Logging;

namespace Client.Tests.DevTools;

/// <summary>The test-account harness against a local server of its own.</summary>
public sealed class TestinTests : InterfaceTest
{
    /// <summary>
    /// Shared by the account rows and the log checks, so that a password reaching the log can be
    /// recognised by its text.
    /// </summary>
    const string Password = "hunter2-secret";

    /// <summary>
    /// Holds the server's data, apart from the client's documents below, where the result file is
    /// written.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("salient-testin");
    readonly DirectoryInfo documents = Directory.CreateTempSubdirectory("salient-testin-documents");
    readonly LocalServer server;
    readonly List<LogEntry> written = [];

    /// <summary>What was logged so far: lines come from the network's threads too, while a test reads them.</summary>
    List<LogEntry> log
    {
        // Returns a copy made under the lock, so a test can walk through it while a network thread
        // adds another line. Walking the live list would throw when it changed.
        get
        {
            lock (written)
                return [.. written];
        }
    }

    /// <summary>
    /// Takes the same lock as the reader, since this handler runs on whichever thread wrote the
    /// line.
    /// </summary>
    void Keep(LogEntry entry)
    {
        lock (written)
            written.Add(entry);
    }

    /// <summary>
    /// The server must be running before its addresses can be asked for. Registering goes to a
    /// service URL, while login needs the account and gate hosts and ports, so each address is
    /// split into its parts.
    /// </summary>
    public TestinTests()
    {
        server = LocalServer.Start(new() { DataFolder = folder.FullName, Tables = Conf.GetInstance() });
        FileDocumentsManager.GetInstance().SetRoot(documents.FullName);
        var addresses = TestPlayer.ServerAddresses(server.BaseUrl);
        var (login, gate) = (
            IPEndPoint.Parse((string)addresses["ServerLogin"]![0]!),
            IPEndPoint.Parse((string)addresses["ServerGate"]![0]!)
        );
        ZRAutoRegister.Instance.ServiceUrl = (string)addresses["ServerVQ"]!;
        ZRAutoLogin.Instance.Server = new()
        {
            Host = login.Address.ToString(),
            AccountPort = login.Port,
            GateHost = gate.Address.ToString(),
            GatePort = gate.Port,
        };
        AppLog.Written += Keep;
    }

    static string Results => FileDocumentsManager.GetInstance().GetPath(ZRTestinTest.ResultFile);

    /// <summary>
    /// The order matters: the log handler is taken off first, the three actors go while the server
    /// still runs, and the documents root is moved back before the folder under it is deleted.
    /// </summary>
    public override void Dispose()
    {
        AppLog.Written -= Keep;
        foreach (var actor in (SceneComponent[])[ZRTestinTest.Instance, ZRAutoRegister.Instance, ZRAutoLogin.Instance])
            actor.SceneObject.Destroy();
        server.Dispose();
        base.Dispose();
        FileDocumentsManager.GetInstance().SetRoot(Salient.Testing.TemporaryDocuments.Folder);
        folder.Delete(recursive: true);
        documents.Delete(recursive: true);
    }

    /// <summary>
    /// Writes the list in the table's form, a header with the column names and one array per
    /// account, such as [1, account, password, 1, ""]. Called with no accounts it writes a valid
    /// table with an empty data array.
    /// </summary>
    static void WriteAccounts(params (int Id, string Account)[] accounts)
    {
        var rows = string.Join(",", accounts.Select(a => $"[{a.Id}, \"{a.Account}\", \"{Password}\", 1, \"\"]"));
        Directory.CreateDirectory(Path.GetDirectoryName(ZRTestinConf.AccountPath)!);
        File.WriteAllText(
            ZRTestinConf.AccountPath,
            $"{{\"Header\": [\"ID\", \"Account\", \"Password\", \"MainTask\", \"SubTask\"], \"Data\": [{rows}]}}"
        );
    }

    /// <summary>
    /// Steps the player by hand until the harness is done. Replies arrive in real time from the
    /// network, so each round sleeps a millisecond, and the limit of one minute is measured by a
    /// stopwatch, not by game time.
    /// </summary>
    void Run()
    {
        var harness = ZRTestinTest.Instance;
        harness.StartTest();
        for (var waited = Stopwatch.StartNew(); harness.IsPreparing; Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The harness never finished");
            Player.Step();
        }
    }

    [Fact]
    public void EveryAccountIsPreparedInTurnAndASecondRunAppendsAgain()
    {
        WriteAccounts((1, "one@test.example"), (2, "two@test.example"), (3, "three@test.example"));
        Run();
        Assert.Equal(["one@test.example", "two@test.example", "three@test.example"], ZRTestinTest.Instance.Prepared);
        // The player's name is "Test" and the account's ID, so "Test3" shows that the last login
        // was the third account.
        Assert.Equal("Test3", ZRAutoLogin.Instance.Gate.GetDataSave().player.name);
        var lines = File.ReadAllText(Results).Split("\r\n");
        // Three lines that each end in a line break split into four pieces, the last one empty.
        Assert.Equal(4, lines.Length);
        Assert.Equal("", lines[^1]);
        Assert.All(
            lines[..^1],
            (line, i) => Assert.Matches($@"^{new[] { "one", "two", "three" }[i]}@test\.example \S+ \d+$", line)
        );

        // Registered already: logged in again, and written down again.
        Run();
        // The prepared list starts afresh with each run, but the file grows: 3 + 3 lines and the
        // empty end make 7 pieces.
        Assert.Equal(3, ZRTestinTest.Instance.Prepared.Count);
        Assert.Equal(7, File.ReadAllText(Results).Split("\r\n").Length);
        // The second word of each line is an ID the server gave out; neither it nor the password
        // may turn up in the log.
        var ids = lines[..^1].Select(line => line.Split(' ')[1]).ToArray();
        Assert.DoesNotContain(log, entry => entry.Message.Contains(Password) || ids.Any(entry.Message.Contains));
    }

    [Fact]
    public void ARefusedNameIsLoggedAsFailedAndNotWrittenDownAndTheRunGoesOn()
    {
        // "Test-1" is not a name that the server takes.
        WriteAccounts((-1, "bad@test.example"), (4, "four@test.example"));
        Run();
        Assert.Equal(["bad@test.example"], ZRTestinTest.Instance.Failed);
        Assert.Equal(["four@test.example"], ZRTestinTest.Instance.Prepared);
        Assert.StartsWith("four@test.example ", File.ReadAllText(Results));
        Assert.Contains(
            log,
            entry =>
                entry.Severity == LogSeverity.Error
                && entry.Message.StartsWith("bad@test.example name error:", StringComparison.Ordinal)
        );
        Player.Errors.Clear();
    }

    [Fact]
    public void AGateThatRefusesIsTriedAFewTimesApartAndTheRunStops()
    {
        WriteAccounts((5, "five@test.example"), (6, "six@test.example"));
        // Port 0 lets the system pick a free port. Closing the listener again leaves a number
        // where nothing answers, so connections to it are refused.
        using var closed = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        int port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        ZRAutoLogin.Instance.Server = ZRAutoLogin.Instance.Server! with { GatePort = port };

        var harness = ZRTestinTest.Instance;
        harness.StartTest();
        for (var waited = Stopwatch.StartNew(); harness.IsPreparing; Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The harness never gave up");
            Player.Step();
        }
        // Each attempt logs one "LoginGate" line, so counting them counts the tries. The second
        // account appears in neither list, because the run stops at the first.
        var tries = log.Where(entry => entry.Message == "LoginGate").ToList();
        Assert.Equal(ZRAutoLogin.GateAttempts, tries.Count);
        Assert.Equal(["five@test.example"], harness.Failed);
        Assert.Empty(harness.Prepared);
        Assert.False(File.Exists(Results));
        Player.Errors.Clear();
    }

    [Fact]
    public void NoPasswordLeavesForAServerThatShowsAnotherKey()
    {
        WriteAccounts((7, "seven@test.example"), (8, "eight@test.example"));
        var settings = Settings.Current;
        try
        {
            // Expects a fingerprint that is not the local server's, so the key it shows must be
            // turned down before a password goes out.
            Settings.Current = settings with { ServerKeyFingerprint = new('0', 64) };
            using var sent = new PasswordsSent();
            Run();
            Assert.Equal(0, sent.Count);
        }
        finally
        {
            Settings.Current = settings;
        }
        // The first account alone is listed as failed: a wrong key ends the run, unlike a refused
        // name, which lets it go on.
        Assert.Equal(["seven@test.example"], ZRTestinTest.Instance.Failed);
        Assert.Empty(ZRTestinTest.Instance.Prepared);
        Assert.Contains(
            log,
            entry =>
                entry.Message
                == "seven@test.example register error: the account server showed no trusted key, so no password was sent"
        );
        Player.Errors.Clear();

        // With the server's own key the same list is prepared.
        Settings.Current = settings with
        {
            ServerKeyFingerprint = server.KeyFingerprint,
        };
        try
        {
            Run();
        }
        finally
        {
            Settings.Current = settings;
        }
        Assert.Equal(["seven@test.example", "eight@test.example"], ZRTestinTest.Instance.Prepared);
    }

    /// <summary>
    /// The rows are text that is not JSON, a table without a header, a row longer than its header,
    /// and a row that is no array. The last one also holds a password, so an error that quoted the
    /// data would be caught.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"Data": []}""")]
    [InlineData("""{"Header": ["ID"], "Data": [[1, 2]]}""")]
    [InlineData("""{"Header": ["ID", "Password"], "Data": [[1, "hunter2-secret"], 5]}""")]
    public void AnUnreadableListIsLoggedWithoutItsCellsAndPreparesNothing(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ZRTestinConf.AccountPath)!);
        File.WriteAllText(ZRTestinConf.AccountPath, text);
        Run();
        Assert.Equal(0, ZRTestinConf.accountTable.Count());
        Assert.Empty(ZRTestinTest.Instance.Prepared);
        Assert.False(File.Exists(Results));
        Assert.Contains(log, entry => entry.Severity == LogSeverity.Error);
        Assert.DoesNotContain(log, entry => entry.Message.Contains(Password));
        Player.Errors.Clear();
    }

    /// <summary>
    /// A missing file logs one error. An empty list is valid and adds none, so the count is still
    /// one after the second run.
    /// </summary>
    [Fact]
    public void AnEmptyListOrNoneAtAllPreparesNothing()
    {
        Run();
        Assert.Single(log, entry => entry.Severity == LogSeverity.Error);
        WriteAccounts();
        Run();
        Assert.Single(log, entry => entry.Severity == LogSeverity.Error);
        Assert.False(File.Exists(Results));
    }
}
