using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using ZRLibrary.IO;

namespace Server.Tests;

/// <summary>
/// A request that waits longer than the quiet limit, as an attack's report behind the replays of others does: the
/// client's keep-alives are answered meanwhile, so neither end takes the line for dead, and the report is answered.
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
        var defender = LogIn("defender of a long wait");
        var record = ReplayTests.EndlessBattle(ServerProgramTests.SaveDefence(defender), riflemen: 400);
        var ahead = Enumerable.Range(0, ReportsAhead).Select(n => LogIn($"ahead {n}")).ToList();
        var aheadEnemies = ahead.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        string device = "waits behind";
        var enemy = ReplayTests.Fight(LogIn(device), defender);

        // The waiting attacker speaks for itself, with a keep-alive every second, well within the limit.
        var client = new TestPlayer(program.BaseUrl);
        players.Add(client);
        client.FetchToken(client.EnterAsGuest(device));
        using var raw = new RawClient(program.GateServer) { Patience = TimeSpan.FromMinutes(2) }.ExchangeKeys();
        raw.Write(
            raw.Seal(
                Route.GateLogin,
                new LoginRequest { AccountId = client.Id, Token = client.Account.GetToken()! }.ToPayload(),
                1
            )
        );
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
        await Task.Delay(TimeSpan.FromSeconds(1));
        raw.Write(raw.Seal(Route.Game, Report(enemy.combatId, record).ToPayload(), 2));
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
        await Task.WhenAll(reportsAhead);

        Assert.True(answer is not null, $"the line was closed after {took.TotalSeconds:F1} s: {program.Told}");
        Assert.Equal(2, answer.GetReferenceId());
        Assert.True(
            took < TimeSpan.FromSeconds(ProgramAlone.QuietSeconds) || keptAlive > ProgramAlone.QuietSeconds,
            $"answered after {took.TotalSeconds:F1} s, with {keptAlive} keep-alives answered meanwhile"
        );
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

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
