using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using Server.Commands;
using Server.Storage;
using ZRData.Tables;
using ZRGame.Simulation.Maps;
using SimulationTables = Support.Simulation.TestTables;
using TestMaps = Support.Simulation.TestMaps;

namespace Server.Tests;

/// <summary>
/// The server program on its own, as a player's <c>--server</c> reaches it: nothing in its process has loaded the
/// game's tables, so each of its paths must read the server's own.
/// </summary>
public sealed class ServerProgramTests : IDisposable
{
    const string TablePack = ZRData.Tables.ConfAhead.ClientFile;

    /// <summary>Only turns a program that never answers, or never ends, into a failure.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string folder = Directory.CreateTempSubdirectory("salient-program").FullName;
    readonly ConcurrentQueue<string> written = new();
    readonly List<TestPlayer> players = [];
    readonly Conf tables;
    readonly Process server;
    readonly string baseUrl;

    public ServerProgramTests()
    {
        var army = new SimulationTables();
        ReplayTests.AddServerRows(army);
        tables = army.Install();
        string packs = Directory.CreateDirectory(Path.Combine(folder, "conf")).FullName;
        File.WriteAllBytes(Path.Combine(packs, TablePack), army.Builder.ToPack());
        foreach (string map in new[] { TestMaps.Plain, TestMaps.Rough })
            File.WriteAllBytes(Path.Combine(packs, MapPack.FileName(map)), TestMaps.Read(MapPack.FileName(map))!);

        server = Start(Path.Combine(folder, "data"));
        server.ErrorDataReceived += (_, line) => written.Enqueue(line.Data ?? "");
        server.BeginErrorReadLine();
        baseUrl =
            server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"The server did not start: {Written}");
    }

    /// <summary>The built program on its own data folder and the test tables, on a free loopback port.</summary>
    Process Start(string data, params string[] more) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    typeof(LocalServer).Assembly.Location,
                    "--data",
                    data,
                    "--tables",
                    Path.Combine(folder, "conf", TablePack),
                    .. more,
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    [Fact]
    public async Task AnAttackIsCheckedPaidAndFiledForItsDefenderToReplay()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        var defence = SaveDefence(defender);
        var enemy = ReplayTests.Fight(attacker, defender);
        var (verdict, record) = WinningFight(defence);
        int cups = attacker.Save.player.combatPower;

        // A report that its record belies is refused, which only a replay can tell.
        Assert.Equal(-1, ReplayTests.Report(attacker, enemy, AttackVerdict.Triumph, record));
        Assert.True(ReplayTests.Report(attacker, enemy, verdict, record) == 0, Written);
        Assert.Equal(
            (1, cups + DataSave.PvPCupsAtStake(0, tables)),
            (attacker.Save.stat.pvpAttackWin, attacker.Save.player.combatPower)
        );

        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var log = Assert.Single(defender.Save.pvpLogs);
        Assert.Equal((attacker.Id, verdict.Result, verdict.Stars), (log.attackId, log.result, log.star));
        Assert.Equal(0, defender.Ask((gate, done) => gate.FileGet(log.replayFileId, done)));
        byte[] filed = defender.Gate.GetDataFile().GetFile(log.replayFileId)!.data;
        Assert.Equal(record, filed);

        using var replayer = new ReplayVerifier(
            BattleFiles.Beside(Path.Combine(folder, "conf", TablePack)),
            1,
            TimeSpan.FromMinutes(1),
            1
        );
        var replay = await replayer.ReplayAsync(filed, log.weatherEffectId);
        Assert.Contains(new AttackVerdict(log.result, log.star), replay!.Allowed);

        Assert.True(
            SpinWait.SpinUntil(() => written.Any(line => line.Contains("report was refused")), Patience),
            Written
        );
        Assert.DoesNotContain(written, line => line.StartsWith("[Error]", StringComparison.Ordinal));
    }

    /// <summary>A refused request ends the player's session, so the program tells its operator which it was.</summary>
    [Fact]
    public void ARefusedCommandIsToldOnTheErrorOutput()
    {
        var player = LogIn("refused");
        Assert.NotEqual(0, player.Ask((gate, done) => gate.PlayerStoreBuy(storeId: -1, done)));
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    written.Any(line =>
                        line.StartsWith(
                            $"[Warning] Server: StoreBuy from account {player.Id} was refused with code {ResultCode.Refused} by StoreBuy",
                            StringComparison.Ordinal
                        )
                    ),
                Patience
            ),
            Written
        );
    }

    /// <summary>Parameters that no screen of the game sends: too short, too long, out of every range, or noise.</summary>
    static readonly byte[][] HostileParameters =
    [
        [],
        [0xFF, 0xFF, 0xFF, 0xFF],
        [0x7F, 0xFF, 0xFF, 0xFF, 0x41],
        .. new[] { int.MinValue, -1, int.MaxValue }.Select(value => Repeat(value, 24)),
        .. Enumerable.Range(0, 3).Select(seed => Noise(seed, 96)),
    ];

    /// <summary>
    /// Whatever an outside client puts in any command, the program refuses it and stays sound: no handler fails, the
    /// connection goes on, and the save still loads and answers the game.
    /// </summary>
    [Fact]
    public void EveryCommandRefusesHostileParametersAndKeepsTheSaveSound()
    {
        var player = LogIn("hostile");
        var commands = CommandTable
            .Game.Keys.Select(action => (action, game: true))
            .Concat(CommandTable.Player.Keys.Select(action => (action, game: false)));
        List<string> failed = [];
        foreach (var (action, game) in commands)
        foreach (byte[] parameter in HostileParameters)
        {
            var request = new CommonRequest { Action = action, Parameter = parameter };
            int code = player.Send(request, game);
            if (code is ResultCode.ServerError or ResultCode.Failed || player.Disconnected)
                failed.Add($"{action} with {Convert.ToHexString(parameter)}: {code}");
        }

        Assert.True(failed.Count == 0, string.Join(Environment.NewLine, failed.Prepend(Written)));
        Assert.Equal(0, player.Ask((gate, done) => gate.GameLogin(done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.DoesNotContain(written, line => line.StartsWith("[Error]", StringComparison.Ordinal));
    }

    static byte[] Repeat(int value, int times)
    {
        var writer = new ZRLibrary.IO.StreamWriter();
        for (int n = 0; n < times; n++)
            writer.WriteInt32(value);
        return writer.GetData();
    }

    static byte[] Noise(int seed, int length)
    {
        byte[] bytes = new byte[length];
        new System.Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// A player who joins a server that runs on its own reads its name, or else its address, where the game's own
    /// server is "Local".
    /// </summary>
    [Fact]
    public void TheProgramGoesByItsNameOrElseItsAddress()
    {
        Assert.Equal(new Uri(baseUrl).Authority, ServerNameAt(baseUrl));
        Assert.Matches(@"^127\.0\.0\.1:\d+$", ServerNameAt(baseUrl));

        using var named = Start(Path.Combine(folder, "named"), "--name", "Northern Front");
        string namedUrl = named.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It did not start.");
        try
        {
            Assert.Equal("Northern Front", ServerNameAt(namedUrl));
        }
        finally
        {
            named.Kill();
            named.WaitForExit();
        }

        Assert.Equal("Local", new Web.LaunchInfo().ServerName);
        Assert.Equal("Dunes", Web.LaunchInfo.NameOnItsOwn(" ", " Dunes ", "http://127.0.0.1:80"));
        Assert.Equal("Ridge", Web.LaunchInfo.NameOnItsOwn("Ridge", "Dunes", "http://127.0.0.1:80"));
        Assert.Equal("127.0.0.1:80", Web.LaunchInfo.NameOnItsOwn(null, "", "http://127.0.0.1:80"));
    }

    /// <summary>
    /// The players' games know the program by its address, so a restart without <c>--port</c> keeps the port that the
    /// data folder used, unless something else holds it by then.
    /// </summary>
    [Fact]
    public void AProgramStartedAgainKeepsItsAddressWhileItIsFree()
    {
        // The port is one of the machine's passing ones, which another program's connection may take for itself
        // between the two starts; the log then says so, and a fresh folder tries again.
        string data = "",
            first = "";
        for (int attempt = 0; attempt < 3; attempt++)
        {
            data = Path.Combine(folder, $"again {attempt}");
            first = AddressOnce(data);
            string again = AddressOnce(data);
            if (again == first)
                break;
            Assert.Contains(
                $"port {new Uri(first).Port}, which this data folder last used, is taken",
                ReadShared(ServerFolder.FileIn(data, ServerFolder.LogFile))
            );
            Assert.True(attempt < 2, $"three starts again in a row found their port taken: {first}, then {again}");
        }

        using (var holder = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, new Uri(first).Port))
        {
            holder.Start();
            Assert.NotEqual(first, AddressOnce(data));
        }
        // The operator who reads the log alone learns why the address changed, as from a port file damaged by hand.
        string log = ServerFolder.FileIn(data, ServerFolder.LogFile);
        Assert.Contains($"port {new Uri(first).Port}, which this data folder last used, is taken", ReadShared(log));
        File.WriteAllText(ServerFolder.FileIn(data, ServerFolder.PortFile), "eighty");
        AddressOnce(data);
        Assert.Contains("names no port, so the server took a free one", ReadShared(log));
    }

    /// <summary>
    /// An operator's Ctrl+C or SIGTERM in the middle of play: the program ends cleanly and says so, the player's game hears
    /// that the line is down, and the program started again on its data folder, at its address, has kept the account and
    /// every change that it answered.
    /// </summary>
    [Fact]
    public void AnInterruptedProgramEndsCleanlyAndKeepsEveryAnsweredChange()
    {
        string data = Path.Combine(folder, "interrupted");
        using var first = Start(data);
        string url = first.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It did not start.");
        players.Add(new(url));
        var player = players[^1].LogIn("interrupted");
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet("Holdfast", done)));

        Assert.Equal(0, Signal(first.Id, Terminate));
        Assert.True(first.WaitForExit(Patience), "the program did not end on its interrupt");
        string told = first.StandardError.ReadToEnd();
        Assert.Equal(0, first.ExitCode);
        Assert.Contains("The server has stopped.", told);
        Assert.DoesNotContain("[Error]", told);
        // A first start says that it starts afresh, as a mistyped folder would; one on the players' saves does not.
        const string Afresh = "held no database, so the server starts afresh there, with no players";
        Assert.Contains($"Server: {Path.GetFullPath(data)} {Afresh}", told);
        player.PumpUntil(() => player.Disconnected);
        // The stop closes the line cleanly, where it used to cut it, and the game's log read a failed connection.
        Assert.EndsWith(": the server closed the connection", player.Gate.GetLostCause());
        // The operator's log says that the player's connection ended with the server, not that its line broke.
        string logged = File.ReadAllText(ServerFolder.FileIn(data, ServerFolder.LogFile));
        Assert.Matches($@"account {player.Id} at \S+ left the gate after [^:]+: the server stopped", logged);

        using var second = Start(data);
        try
        {
            Assert.Equal(url, second.StandardOutput.ReadLine());
            players.Add(new(url));
            var back = players[^1].LogIn("interrupted");
            Assert.Equal((player.Id, "Holdfast"), (back.Id, back.Save.player.name));
        }
        finally
        {
            second.Kill();
            second.WaitForExit();
        }
        Assert.DoesNotContain(Afresh, second.StandardError.ReadToEnd());
    }

    /// <summary>
    /// A program interrupted by its operator, or hung up or asked to quit as a service manager does, or killed outright
    /// as a power cut or the system's out-of-memory killer stops it, while its players write: the next start finds a
    /// whole database, and each player's save holds the last change that was answered, or the one under way, never an
    /// older one. All but the kill end cleanly and soon, and say so.
    /// </summary>
    [Theory]
    [InlineData(Terminate)]
    [InlineData(HangUp)]
    [InlineData(Quit)]
    [InlineData(Kill)]
    public async Task AProgramStoppedMidWriteStartsAgainOnWholeSaves(int signal)
    {
        const int Writers = 4;
        string data = Path.Combine(folder, "killed");
        using var first = Start(data);
        string url = first.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It did not start.");
        var writers = Enumerable.Range(0, Writers).Select(n => LogInAt(url, $"killed {n}")).ToList();
        int[] answered = new int[Writers];
        using var killed = new CancellationTokenSource();
        var writing = writers
            .Select(
                (writer, n) =>
                    Task.Run(() =>
                    {
                        for (int step = 1; !killed.IsCancellationRequested && !writer.Disconnected; step++)
                        {
                            int code = -1;
                            bool done = false;
                            writer.Gate.PlayerNameSet(
                                KilledName(n, step),
                                answer =>
                                {
                                    code = answer;
                                    done = true;
                                }
                            );
                            writer.PumpUntil(() => done || writer.Disconnected);
                            if (done && code == 0)
                                Volatile.Write(ref answered[n], step);
                        }
                    })
            )
            .ToList();
        Assert.True(SpinWait.SpinUntil(() => answered.All(step => step >= 5), Patience), "the writers were not served");

        var stopping = Stopwatch.StartNew();
        Assert.Equal(0, Signal(first.Id, signal));
        if (IgnoredHere(signal))
        {
            // Started under nohup, or as a shell's background job, the program keeps ignoring what it was started
            // ignoring: it serves on, and its operator's terminate stops it.
            Assert.False(first.WaitForExit(TimeSpan.FromSeconds(2)), "the program ended on a signal it was to ignore");
            stopping.Restart();
            Assert.Equal(0, Signal(first.Id, Terminate));
        }
        Assert.True(first.WaitForExit(Patience), "the program did not end on its signal");
        var stopped = stopping.Elapsed;
        killed.Cancel();
        if (signal != Kill)
        {
            string told = await first.StandardError.ReadToEndAsync();
            Assert.True(
                first.ExitCode == 0
                    && told.Contains("The server has stopped.", StringComparison.Ordinal)
                    && !told.Contains("[Error]", StringComparison.Ordinal),
                $"ended with {first.ExitCode}: {told}"
            );
            Assert.True(stopped < StopLimit, $"the program took {stopped} to stop");
        }
        await Task.WhenAll(writing);
        int[] last = [.. answered];
        // The log tells a stop that finished from one cut short.
        Assert.Equal(
            signal != Kill,
            File.ReadAllText(ServerFolder.FileIn(data, ServerFolder.LogFile))
                .TrimEnd()
                .EndsWith(StoppedLine, StringComparison.Ordinal)
        );

        using var second = Start(data);
        try
        {
            Assert.Equal(url, second.StandardOutput.ReadLine());
            for (int n = 0; n < Writers; n++)
            {
                string name = LogInAt(url, $"killed {n}").Save.player.name;
                Assert.True(
                    name == KilledName(n, last[n]) || name == KilledName(n, last[n] + 1),
                    $"writer {n} answered {KilledName(n, last[n])} and reads {name}"
                );
            }
            // The start after a kill says that the last run was cut short, which its log could not say itself.
            string log = ReadShared(ServerFolder.FileIn(data, ServerFolder.LogFile));
            Assert.Equal(
                signal == Kill,
                log[log.LastIndexOf("Server: listening at", StringComparison.Ordinal)..]
                    .Contains("the last run ended without finishing its stop", StringComparison.Ordinal)
            );
        }
        finally
        {
            second.Kill();
            second.WaitForExit();
        }
    }

    static string KilledName(int writer, int step) => $"Kill{writer}x{step}";

    /// <summary>A file that the running program holds open for writing.</summary>
    static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new System.IO.StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// A stop while attacks wait for their replays is as clean and prompt as any other: the host gives the program only
    /// a moment after its interrupt. Without a time limit, a battle that never ends would keep each replayer for its
    /// whole limit. The reports cut short are not settled by the stop, rather than taken on the attackers' word; once the
    /// program is back it replays them again, and these records, which never end, are refused.
    /// </summary>
    [Fact]
    public async Task AProgramStoppedWithReplaysWaitingEndsCleanlyAndSettlesNoneOfThem()
    {
        string data = Path.Combine(folder, "replaying");
        ProcessStartInfo Run(string tables, int battleSeconds)
        {
            string pack = Directory.CreateDirectory(Path.Combine(folder, tables)).FullName;
            var army = new SimulationTables();
            ReplayTests.AddServerRows(army);
            army.Install();
            army.Builder.SetGlobal("BattleTime", battleSeconds);
            File.WriteAllBytes(Path.Combine(pack, TablePack), army.Builder.ToPack());
            foreach (string map in new[] { TestMaps.Plain, TestMaps.Rough })
                File.WriteAllBytes(Path.Combine(pack, MapPack.FileName(map)), TestMaps.Read(MapPack.FileName(map))!);
            string[] arguments =
            [
                typeof(LocalServer).Assembly.Location,
                "--data",
                data,
                "--tables",
                Path.Combine(pack, TablePack),
            ];
            return new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
        }
        var run = Run("untimed", battleSeconds: 0);

        using var first = Process.Start(run)!;
        string url = first.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It did not start.");
        var defender = LogInAt(url, "defender");
        var record = ReplayTests.EndlessBattle(SaveDefence(defender), riflemen: 64);
        // Twice as many attackers as the program ever has replayers, so that some reports wait behind the others.
        var attackers = Enumerable.Range(0, 8).Select(n => LogInAt(url, $"attacker {n}")).ToList();
        var enemies = attackers.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        var reports = attackers
            .Select(
                (attacker, n) =>
                    Task.Run(() =>
                    {
                        int? code = null;
                        attacker.Gate.PvPFightComplete(
                            enemies[n].combatId,
                            AttackVerdict.Triumph.Result,
                            AttackVerdict.Triumph.Stars,
                            ReplayTests.Post,
                            "",
                            "{}",
                            record,
                            answer => code = answer
                        );
                        attacker.PumpUntil(() => code != null || attacker.Disconnected);
                        return code;
                    })
            )
            .ToList();
        // A moment for the reports to reach the replayers; a stop before then must be as clean.
        await Task.Delay(TimeSpan.FromSeconds(2));

        Assert.Equal(0, Signal(first.Id, Terminate));
        Assert.True(first.WaitForExit(TimeSpan.FromSeconds(30)), "the program did not end on its interrupt");
        string told = await first.StandardError.ReadToEndAsync();
        Assert.Equal(0, first.ExitCode);
        Assert.Contains("The server has stopped.", told);
        Assert.DoesNotContain("[Error]", told);
        // A report cut by the stop is left unanswered. A machine that replays half an hour of battle in the moments
        // before the stop finishes some replays, and those reports are refused as records that never end; none may be
        // answered as settled, which the restart below checks in the saves.
        int?[] answers = await Task.WhenAll(reports);
        Assert.True(
            answers.All(code => code is null)
                || answers.All(code => code != ResultCode.Success) && told.Contains("the record never ends"),
            $"answered {string.Join(", ", answers)}; the program said: {told}"
        );

        // The restart replays the reports that the stop left. Their record never ends, and a machine too busy to replay
        // half an hour of it within the replay's limit would take them on their word; with battles of a few seconds a
        // replay is done in moments, and a record that goes on past the battle's time is refused all the same.
        using var second = Process.Start(Run("timed", battleSeconds: 5))!;
        try
        {
            Assert.Equal(url, second.StandardOutput.ReadLine());
            Assert.Empty(LogInAt(url, "defender").Save.pvpLogs);
            Assert.Equal(0, LogInAt(url, "attacker 0").Save.stat.pvpAttackWin);
        }
        finally
        {
            second.Kill();
            second.WaitForExit();
        }
    }

    TestPlayer LogInAt(string url, string deviceId)
    {
        players.Add(new(url));
        return players[^1].LogIn(deviceId);
    }

    /// <summary>
    /// An operator who presses Ctrl+C in the terminal that the program runs in, or closes the terminal: it stops with
    /// every answered change on disk, though a closed terminal leaves it no outputs to write to, and its log ends in
    /// the line that says the stop is done.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProgramStoppedAtItsTerminalStopsCleanly(bool closed)
    {
        string data = Path.Combine(folder, closed ? "terminal closed" : "terminal interrupted");
        using var terminal = new Terminal();
        using var first = terminal.Run(
            "dotnet",
            typeof(LocalServer).Assembly.Location,
            "--data",
            data,
            "--tables",
            Path.Combine(folder, "conf", TablePack)
        );
        string url;
        try
        {
            string shown = terminal.ReadUntil("Log: ", Patience);
            url = System.Text.RegularExpressions.Regex.Match(shown, @"http://127\.0\.0\.1:\d+")
                is { Success: true } found
                ? found.Value
                : throw new InvalidOperationException($"It did not start: {shown}");
            var player = LogInAt(url, "terminal");
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet("Nightwatch", done)));

            if (closed)
                terminal.Close();
            else
            {
                terminal.Interrupt();
                Assert.Contains("The server has stopped.", terminal.ReadUntil("The server has stopped.", Patience));
            }
            Assert.True(first.WaitForExit(Patience), "the program did not end at its terminal");
            Assert.Equal(0, first.ExitCode);
            player.PumpUntil(() => player.Disconnected);
        }
        finally
        {
            if (!first.HasExited)
                first.Kill();
        }
        Assert.EndsWith(StoppedLine, File.ReadAllText(ServerFolder.FileIn(data, ServerFolder.LogFile)).TrimEnd());

        using var second = Start(data);
        try
        {
            Assert.Equal(url, second.StandardOutput.ReadLine());
            Assert.Equal("Nightwatch", LogInAt(url, "terminal").Save.player.name);
        }
        finally
        {
            second.Kill();
            second.WaitForExit();
        }
    }

    const string StoppedLine = "Server: stopped, with every request that it answered on disk";

    const int HangUp = 1;
    const int Quit = 3;
    const int Terminate = 15;
    const int Kill = 9;

    /// <summary>What an operator, or a service manager before it kills, waits for a program to end on its interrupt.</summary>
    static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Whether this process ignores the signal, as nohup leaves a hang-up and a shell leaves a quit to its background
    /// jobs: a program started from here is started ignoring it too.
    /// </summary>
    static bool IgnoredHere(int signal)
    {
        const string Status = "/proc/self/status",
            Ignored = "SigIgn:";
        string? mask = File.Exists(Status)
            ? File.ReadLines(Status).FirstOrDefault(line => line.StartsWith(Ignored, StringComparison.Ordinal))
            : null;
        return mask is not null
            && (
                (
                    ulong.Parse(mask[Ignored.Length..].Trim(), System.Globalization.NumberStyles.HexNumber)
                    >> (signal - 1)
                ) & 1
            ) == 1;
    }

    /// <summary>Sends a signal to one process, by its id.</summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    static extern int Signal(int pid, int signal);

    /// <summary>An operator's mistake stops the program at once, with one line that names it, rather than a server that half works.</summary>
    [Theory]
    [InlineData("content", "there is no content folder")]
    [InlineData("tables", "does not unpack")]
    [InlineData("data", "already in use")]
    [InlineData("port", "address already in use")]
    [InlineData("blank data", "--data names no folder")]
    [InlineData("file data", "is a file, not a folder")]
    [InlineData("file above data", "cannot be made, as ")]
    [InlineData("tables folder", "--tables names the folder ")]
    [InlineData("read-only data", "cannot be written: Read-only file system")]
    [InlineData("later database", "was written by version 99.0.0 of the server, and this one is")]
    [InlineData("port out of range", "--port takes a port from 0 to 65535, 0 for the folder's own, not \"70000\".")]
    [InlineData("unknown option", "Unrecognized command or argument '--prot'")]
    public void AMistakenStartIsToldAndEndsAtOnce(string mistake, string told)
    {
        if (mistake == "read-only data" && Mounts.Refused is not null)
            return;
        string readOnly = Directory.CreateDirectory(Path.Combine(folder, "read-only")).FullName;
        if (mistake == "read-only data")
            Mounts.ReadOnly(readOnly);
        try
        {
            StartsAndIsTold(mistake, told, readOnly);
        }
        finally
        {
            if (mistake == "read-only data")
                Mounts.Unmount(readOnly);
        }
        if (mistake is "data" or "port")
            TheFirstProgramServesOn();
        // Past the folder's claim, the log says it too, as the last it holds.
        if (mistake == "port")
            Assert.Matches(
                $"Server: cannot start: .*{told}[^\n]*$",
                File.ReadAllText(ServerFolder.FileIn(Path.Combine(folder, "mistaken"), ServerFolder.LogFile)).TrimEnd()
            );
    }

    /// <summary>A second program on the folder, as a service manager that restarts too soon starts it, harms the first in nothing.</summary>
    void TheFirstProgramServesOn()
    {
        var player = LogIn("served on");
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet("Unharmed", done)));
        Assert.Equal(
            new Uri(baseUrl).Port.ToString(CultureInfo.InvariantCulture),
            File.ReadAllText(ServerFolder.FileIn(Path.Combine(folder, "data"), ServerFolder.PortFile))
        );
        Assert.DoesNotContain("cannot start", Written, StringComparison.Ordinal);
        Assert.Equal("Unharmed", LogIn("served on").Save.player.name);
    }

    void StartsAndIsTold(string mistake, string told, string readOnly)
    {
        string junk = Path.Combine(folder, "junk.bytes");
        File.WriteAllBytes(junk, Noise(1, 64));
        // Each start but the tables' own is given sound tables, so that it is stopped by its own mistake alone.
        string[] tables = ["--tables", Path.Combine(folder, "conf", TablePack)];
        string stored = Path.Combine(folder, "stored");
        byte[]? database = mistake == "later database" ? StoredDatabase(stored) : null;
        string[] arguments = mistake switch
        {
            "later database" => ["--data", stored, .. tables],
            "port out of range" => ["--data", Path.Combine(folder, "mistaken"), "--port", "70000", .. tables],
            "unknown option" => ["--data", Path.Combine(folder, "mistaken"), "--prot", "8080", .. tables],
            "content" =>
            [
                "--data",
                Path.Combine(folder, "mistaken"),
                "--content",
                Path.Combine(folder, "nowhere"),
                .. tables,
            ],
            "tables" => ["--data", Path.Combine(folder, "mistaken"), "--tables", junk],
            "port" =>
            [
                "--data",
                Path.Combine(folder, "mistaken"),
                "--port",
                new Uri(baseUrl).Port.ToString(CultureInfo.InvariantCulture),
                .. tables,
            ],
            "blank data" => ["--data", " ", .. tables],
            "file data" => ["--data", junk, .. tables],
            "file above data" => ["--data", Path.Combine(junk, "data"), .. tables],
            "tables folder" => ["--data", Path.Combine(folder, "mistaken"), "--tables", folder],
            "read-only data" => ["--data", readOnly, .. tables],
            _ => ["--data", Path.Combine(folder, "data"), .. tables],
        };
        using var program = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var errorOutput = program.StandardError.ReadToEndAsync();
        // One that serves on its mistake is stopped, so that the test fails rather than waits for it.
        bool ended = program.WaitForExit(Patience);
        if (!ended)
            program.Kill();
        program.WaitForExit();
        Assert.True(ended, "the program did not end");
        string error = errorOutput.Result;
        Assert.Equal((1, ""), (program.ExitCode, program.StandardOutput.ReadToEnd()));
        Assert.StartsWith("The server cannot start: ", error, StringComparison.Ordinal);
        Assert.Contains(told, error, StringComparison.Ordinal);
        Assert.Single(error.TrimEnd().Split('\n'));
        // The saves stay as they were, to be opened by the right version or mended.
        if (database is not null)
            Assert.Equal(database, File.ReadAllBytes(ServerFolder.FileIn(stored, ServerFolder.DatabaseFile)));
    }

    /// <summary>
    /// A database with saves in it, as a later version of the program left it: the program used to serve on it, and
    /// write the saves back without what it could not read.
    /// </summary>
    static byte[] StoredDatabase(string data)
    {
        string path = ServerFolder.FileIn(data, ServerFolder.DatabaseFile);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var fill = connection.CreateCommand();
            fill.CommandText = """
                CREATE TABLE kept (body TEXT);
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 2000)
                INSERT INTO kept SELECT printf('save %d', i) FROM n;
                PRAGMA user_version = 99000000;
                """;
            fill.ExecuteNonQuery();
        }
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// The settings beside the program, where its operator names the server, with a slip in them or gone: the program
    /// says which file and what is wrong in one line, and ends. It used to end on a trace of its own code.
    /// </summary>
    [Theory]
    [InlineData("""{ "ServerName": "Hill 112" """, "Cannot read the settings in")]
    [InlineData(null, "Cannot read the settings in")]
    public void ASettingsFileThatDoesNotReadIsToldAndEndsAtOnce(string? settings, string told)
    {
        // A copy of the program, so that the settings of the one that the other tests start stay as they are.
        string program = Directory.CreateDirectory(Path.Combine(folder, "program")).FullName;
        string built = Path.GetDirectoryName(typeof(LocalServer).Assembly.Location)!;
        foreach (string file in Directory.EnumerateFiles(built))
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        string settingsFile = Path.Combine(program, ZRLibrary.Settings.FileName);
        if (settings is null)
            File.Delete(settingsFile);
        else
            File.WriteAllText(settingsFile, settings);

        using var started = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    Path.Combine(program, Path.GetFileName(typeof(LocalServer).Assembly.Location)),
                    "--data",
                    Path.Combine(folder, "settings"),
                    "--tables",
                    Path.Combine(folder, "conf", TablePack),
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        string error = started.StandardError.ReadToEnd();
        Assert.True(started.WaitForExit(Patience), "the program did not end");
        Assert.Equal((1, ""), (started.ExitCode, started.StandardOutput.ReadToEnd()));
        Assert.StartsWith($"The server cannot start: {told} {settingsFile}: ", error, StringComparison.Ordinal);
        Assert.Single(error.TrimEnd().Split('\n'));
    }

    /// <summary>
    /// A log whose older file is in the way, as a folder of that name leaves it, starts afresh without it when it is
    /// full: the program says so on its error output and goes on writing its log, which it used to stop writing
    /// without a word.
    /// </summary>
    [Fact]
    public async Task AProgramWhoseOlderLogIsInTheWayTellsItAndLogsOn()
    {
        string data = Path.Combine(folder, "older log in the way");
        string server = Directory.CreateDirectory(Path.Combine(data, ServerFolder.Name)).FullName;
        string log = Path.Combine(server, ServerFolder.LogFile);
        File.WriteAllBytes(log, new byte[ServerLog.FileBound - 16]);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(log + ".1").FullName, "kept"), "");

        using var program = Start(data);
        try
        {
            Assert.NotNull(program.StandardOutput.ReadLine());
            string? told = await Task.Run(async () =>
                {
                    for (string? line; (line = await program.StandardError.ReadLineAsync()) != null; )
                        if (line.StartsWith("[Warning] Server: ", StringComparison.Ordinal))
                            return line;
                    return null;
                })
                .WaitAsync(Patience);
            Assert.Contains($"{ServerFolder.LogFile}.1 cannot be replaced", told, StringComparison.Ordinal);
            string kept = File.ReadAllText(log);
            Assert.InRange(kept.Length, 1, 1024);
            Assert.Contains("Server: listening at", kept, StringComparison.Ordinal);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    /// <summary>
    /// A database that the program's user may only read, as an operator who locks it or restores it as another user
    /// leaves it: the program says so and ends, and leaves the file as it found it. It used to start, make the file
    /// its owner's to write again, and refuse every change that its players made, with a line in its log at the first.
    /// </summary>
    [Fact]
    public void AProgramWhoseDatabaseItMayOnlyReadIsToldAndEnds()
    {
        // The administrator writes any file, whatever its mode: the program runs as a user whom the mode binds.
        bool administrator = Environment.UserName == "root";
        if (OperatingSystem.IsWindows() || (administrator && !File.Exists("/usr/bin/setpriv")))
            return;
        string data = Path.Combine(folder, "locked");
        Directory.CreateDirectory(data);
        if (administrator)
        {
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
            using var chown = Process.Start("chown", ["-R", "nobody", data]);
            chown.WaitForExit();
        }

        using (var first = StartAsUser(data, administrator))
        {
            Assert.NotNull(first.StandardOutput.ReadLine());
            Assert.Equal(0, Signal(first.Id, Terminate));
            Assert.True(first.WaitForExit(Patience), "the program did not stop");
        }
        string database = ServerFolder.FileIn(data, ServerFolder.DatabaseFile);
        File.SetUnixFileMode(database, UnixFileMode.UserRead);

        using var second = StartAsUser(data, administrator);
        bool ended = second.WaitForExit(Patience);
        if (!ended)
            second.Kill();
        second.WaitForExit();
        Assert.True(ended, "the program served on a database that it may only read");
        string error = second.StandardError.ReadToEnd();
        Assert.Equal((1, ""), (second.ExitCode, second.StandardOutput.ReadToEnd()));
        Assert.StartsWith("The server cannot start: ", error, StringComparison.Ordinal);
        Assert.Contains("salient.db cannot be written", error, StringComparison.Ordinal);
        Assert.Equal(UnixFileMode.UserRead, File.GetUnixFileMode(database));
    }

    /// <summary>The built program on its data folder, as the user "nobody" when this process is the administrator.</summary>
    Process StartAsUser(string data, bool asNobody)
    {
        string[] program =
        [
            typeof(LocalServer).Assembly.Location,
            "--data",
            data,
            "--tables",
            Path.Combine(folder, "conf", TablePack),
        ];
        var start = asNobody
            ? new ProcessStartInfo(
                "setpriv",
                ["--reuid=nobody", "--regid=nogroup", "--clear-groups", "--", "dotnet", .. program]
            )
            : new ProcessStartInfo("dotnet", program);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        // The runtime's own files of the user, which nobody has no home for.
        start.Environment["DOTNET_CLI_HOME"] = data;
        return Process.Start(start)!;
    }

    /// <summary>
    /// On a machine that lets a process open few files, a crowd of connections is held to what fits: the program says
    /// so at its start, refuses the rest with a word to its operator, and serves again once the crowd has gone. Past its
    /// files, it could accept nobody, nor load what it needs, and would end without a word.
    /// </summary>
    [Fact]
    public void AProgramThatMayOpenFewFilesHoldsOnlyTheConnectionsThatFit()
    {
        const int Files = 1000;
        const int Crowd = 600;
        string command = string.Create(
            CultureInfo.InvariantCulture,
            $"ulimit -n {Files} && exec dotnet '{typeof(LocalServer).Assembly.Location}' --data '{Path.Combine(folder, "few")}' --tables '{Path.Combine(folder, "conf", TablePack)}'"
        );
        using var program = Process.Start(
            new ProcessStartInfo("/bin/sh", ["-c", command])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        ConcurrentQueue<string> told = new();
        program.ErrorDataReceived += (_, line) => told.Enqueue(line.Data ?? "");
        program.BeginErrorReadLine();
        try
        {
            string url = program.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It did not start.");
            var web = System.Net.IPEndPoint.Parse(new Uri(url).Authority);
            List<System.Net.Sockets.TcpClient> crowd = [];
            for (int n = 0; n < Crowd; n++)
            {
                var client = new System.Net.Sockets.TcpClient();
                client.Client.Bind(new System.Net.IPEndPoint(System.Net.IPAddress.Parse($"127.0.0.{2 + n / 100}"), 0));
                crowd.Add(client);
                try
                {
                    client.Connect(web);
                }
                catch (System.Net.Sockets.SocketException)
                {
                    // One that the program refused at once, past what fits, may be reset before it is fully open.
                }
            }
            Assert.True(
                SpinWait.SpinUntil(() => told.Any(line => line.Contains("new ones are refused")), Patience),
                string.Join(Environment.NewLine, told)
            );
            Assert.Contains(told, line => line.Contains($"may open {Files} files", StringComparison.Ordinal));

            crowd.ForEach(client => client.Dispose());
            Assert.True(SpinWait.SpinUntil(() => Serves(url), Patience), string.Join(Environment.NewLine, told));
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }

        static bool Serves(string url)
        {
            try
            {
                return TestPlayer.Get($"{url}/about").IsSuccessStatusCode;
            }
            catch (System.Net.Http.HttpRequestException)
            {
                return false;
            }
        }
    }

    /// <summary>Starts the program, reads the address that it printed, and kills it.</summary>
    string AddressOnce(string data)
    {
        using var program = Start(data);
        try
        {
            return program.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException(program.StandardError.ReadToEnd());
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    static string? ServerNameAt(string url) =>
        (string?)TestPlayer.FetchPack($"{url}/launch", ContentServerFiles.ServerEntry)["ServerName"];

    /// <summary>What the server wrote to its standard error, for a failure's message.</summary>
    string Written => string.Join(Environment.NewLine, written);

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(baseUrl));
        return players[^1].LogIn(deviceId);
    }

    /// <summary>The headquarters and two of the defender's own troops, each once.</summary>
    internal static DataSave.PvPTroop[] SaveDefence(TestPlayer defender)
    {
        DataSave.PvPTroop[] troops =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = 1,
                position = ReplayTests.NorthernGrid,
            },
            .. defender
                .Save.troops.Values.DistinctBy(troop => troop.unitId)
                .Take(2)
                .Select(
                    (troop, n) =>
                        new DataSave.PvPTroop
                        {
                            troopId = troop.troopId,
                            unitId = troop.unitId,
                            unitLevel = troop.level,
                            position = ReplayTests.NorthernGrid + 2 * (n + 1),
                        }
                ),
        ];
        Assert.Equal(0, defender.Ask((gate, done) => gate.PvPDefense(ReplayTests.Post, "", troops, 0, done)));
        return troops;
    }

    /// <summary>
    /// The troops of a new account, with no ids, as a plane goes into battle: a fight of them is any new player's own.
    /// </summary>
    internal static DataSave.Troop[] NewArmy =>
        [
            .. Server
                .Game.NewPlayer.StartingTroops(Conf.GetInstance())
                .Select(model => new DataSave.Troop { unitId = model.UnitId, level = model.Level }),
        ];

    /// <summary>An honest fight that the attacker wins, so that the win's payment is seen, short of all three stars.</summary>
    internal static (AttackVerdict Verdict, byte[] Record) WinningFight(
        DataSave.PvPTroop[] defence,
        IReadOnlyCollection<DataSave.Troop>? army = null
    )
    {
        for (int seed = 0; seed < 40; seed++)
        {
            var fight = ReplayTests.FightHonestly(defence, new System.Random(seed), army ?? NewArmy);
            if (fight.Verdict.Result == AttackVerdict.Won && fight.Verdict != AttackVerdict.Triumph)
                return fight;
        }
        throw new InvalidOperationException("No fight was won.");
    }
}
