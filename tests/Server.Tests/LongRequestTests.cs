using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using ZRLibrary.IO;

namespace Server.Tests;

/// <summary>
/// A request that waits longer than the quiet limit, as an attack's report behind the replays of others does: the
/// client's keep-alives are answered meanwhile, so neither end takes the line for dead, and the report is answered. A
/// game that asks something else meanwhile, as one whose clock is set asks the time again, keeps its line as well, and
/// both are answered in the order they came; one that came before its line closed is still carried out.
/// </summary>
public sealed class LongRequestTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    /// <summary>Three times as many reports ahead as the program has replayers, each a long replay of crowded armies.</summary>
    const int ReportsAhead = 9;

    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    [Fact]
    public async Task AReportThatWaitsBehindOtherReplaysKeepsItsLine()
    {
        var (raw, _, reportsAhead) = ReportBehindOthers("waits behind");
        using var line = raw;
        using var stop = new CancellationTokenSource();
        var keepingAlive = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                await raw.WriteAsync(new Packet(Route.KeepAlive, null).Pack());
                await Task.Delay(TimeSpan.FromSeconds(1), stop.Token)
                    .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        });

        var waited = System.Diagnostics.Stopwatch.StartNew();
        int keptAlive = 0;
        Packet? answer;
        while ((answer = raw.Read()) is { Route: var route } && route == Route.KeepAlive)
            keptAlive++;
        var took = waited.Elapsed;
        await stop.CancelAsync();
        await keepingAlive;
        await reportsAhead;

        Assert.True(answer is not null, $"the line was closed after {took.TotalSeconds:F1} s: {program.Told}");
        Assert.Equal(2, answer.GetReferenceId());
        Assert.True(
            took < TimeSpan.FromSeconds(ProgramAlone.QuietSeconds) || keptAlive > ProgramAlone.QuietSeconds,
            $"answered after {took.TotalSeconds:F1} s, with {keptAlive} keep-alives answered meanwhile"
        );
    }

    [Fact]
    public async Task ARequestSentWhileAReportWaitsLeavesTheLineAlive()
    {
        var (raw, _, reportsAhead) = ReportBehindOthers("asks while it waits");
        using var line = raw;
        raw.Write(raw.Seal(Route.Time, new TimeRequest { ClientTime = 1 }.ToPayload(), 3));
        using var stop = new CancellationTokenSource();
        int sent = 0;
        var keepingAlive = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    await raw.WriteAsync(new Packet(Route.KeepAlive, null).Pack());
                    Interlocked.Increment(ref sent);
                }
                catch (System.IO.IOException)
                {
                    // The line has closed: the answers say so below.
                    return;
                }
                await Task.Delay(TimeSpan.FromSeconds(1), stop.Token)
                    .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        });

        var waited = System.Diagnostics.Stopwatch.StartNew();
        int keptAlive = 0;
        List<int> answers = [];
        while (answers.Count < 2 && raw.Read() is { } answer)
        {
            if (answer.Route == Route.KeepAlive)
                keptAlive++;
            else
                answers.Add(answer.GetReferenceId());
        }
        var took = waited.Elapsed;
        int sentMeanwhile = Volatile.Read(ref sent);
        await stop.CancelAsync();
        await keepingAlive;
        await reportsAhead;

        Assert.True(
            answers.Count == 2,
            $"the line was closed after {took.TotalSeconds:F1} s, with {keptAlive} keep-alives answered: {program.Told}"
        );
        Assert.Equal([2, 3], answers);
        // Each keep-alive is answered as it comes, save the last one or two, which may still be on their way.
        Assert.True(
            keptAlive >= sentMeanwhile - 2,
            $"{keptAlive} of {sentMeanwhile} keep-alives were answered in the {took.TotalSeconds:F1} s of the wait"
        );
    }

    /// <summary>
    /// Logs the device's account in on a line of its own, and sends its attack's report there behind the long reports of
    /// others, which are under way when it comes.
    /// </summary>
    (RawClient Raw, int Account, Task ReportsAhead) ReportBehindOthers(string device)
    {
        // The same players ahead for every attacker, as the program lets one address make only so many guests.
        var defender = LogIn("defender behind a report");
        var record = ReplayTests.EndlessBattle(ServerProgramTests.SaveDefence(defender), riflemen: 400);
        var ahead = Enumerable.Range(0, ReportsAhead).Select(n => LogIn($"ahead of a report {n}")).ToList();
        var aheadEnemies = ahead.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        var enemy = ReplayTests.Fight(LogIn(device), defender);

        var client = new TestPlayer(program.BaseUrl);
        players.Add(client);
        client.FetchToken(client.EnterAsGuest(device));
        var raw = new RawClient(program.GateServer) { Patience = TimeSpan.FromMinutes(2) }.ExchangeKeys();
        var login = new LoginRequest { AccountId = client.Id, Token = client.Account.GetToken()! };
        raw.Write(raw.Seal(Route.GateLogin, login.ToPayload(), 1));
        Assert.Equal((1, 0), raw.ReadAnswer());

        // Their own lines may close at the quiet limit, as they send no keep-alive; their replays go on.
        var reportsAhead = ahead
            .Select(
                (attacker, n) =>
                    Task.Run(() =>
                    {
                        bool answered = false;
                        attacker.Gate.PvPFightComplete(
                            aheadEnemies[n].combatId,
                            AttackVerdict.Triumph.Result,
                            AttackVerdict.Triumph.Stars,
                            ReplayTests.Post,
                            "",
                            "{}",
                            record,
                            _ => answered = true
                        );
                        attacker.PumpUntil(() => answered || attacker.Disconnected);
                    })
            )
            .ToList();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        raw.Write(raw.Seal(Route.Game, Report(enemy.combatId, record).ToPayload(), 2));
        return (raw, client.Id, Task.WhenAll(reportsAhead));
    }

    /// <summary>
    /// A request that came before the line closed is carried out, as it was before its line went: the line closed while
    /// the report ahead of it waited.
    /// </summary>
    [Fact]
    public async Task ARequestSentJustBeforeTheLineClosesIsCarriedOut()
    {
        string device = "renames and goes";
        var (raw, account, reportsAhead) = ReportBehindOthers(device);
        string name = "GoneAfterwards";
        var rename = new CommonRequest { Action = "NameSet", Parameter = Wire.Write(wire => wire.Text(ref name)) };
        raw.Write(raw.Seal(Route.Player, rename.ToPayload(), 3));
        raw.Dispose();
        await reportsAhead;

        // The rename is stored once the report ahead of it is done with, though no answer of either reaches anybody.
        string stored = Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(name));
        Assert.True(
            SpinWait.SpinUntil(
                () => program.Stored(account).Contains(stored, StringComparison.Ordinal),
                TimeSpan.FromMinutes(2)
            )
        );
        var back = LogIn(device);
        Assert.Equal(name, back.Save.player.name);
    }

    /// <summary>The report as the game writes it.</summary>
    static CommonRequest Report(string combatId, byte[] record)
    {
        var writer = new StreamWriter();
        writer.WriteString(combatId);
        writer.WriteInt32(AttackVerdict.Triumph.Result);
        writer.WriteInt32(AttackVerdict.Triumph.Stars);
        writer.WriteInt32(ReplayTests.Post);
        writer.WriteString("");
        writer.WriteString("{}");
        writer.WriteData(record);
        writer.WriteInt32(0);
        return new CommonRequest { Action = "PvPFightComplete", Parameter = writer.GetData() };
    }

    // The players ahead are the same in every test, and a request of theirs waits while an earlier test's long reports
    // of theirs still replay, which on a busy machine takes more than the minute a player is given by default.
    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = TimeSpan.FromMinutes(3) });
        return players[^1].LogIn(deviceId);
    }
}
