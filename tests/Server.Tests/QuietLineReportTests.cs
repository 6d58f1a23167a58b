using System.Diagnostics;
using System.Threading;
using Server.Battles;

namespace Server.Tests;

/// <summary>
/// A game that goes quiet while its attack's report replays, as one whose machine hung or whose line broke without a
/// word: the program closes its line at the quiet limit, settles the report all the same, and the letter that tells of
/// it says that the connection was lost, not that the game closed or that the server stopped.
/// </summary>
public sealed class QuietLineReportTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    [Fact]
    public void AReportWhoseLineWentQuietDuringItsReplayIsToldAsAConnectionLost()
    {
        var defender = LogIn("defender of a quiet line");
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, won) = ServerProgramTests.WinningFight(defence);
        // Crowded armies that nobody wins: each replay runs to the battle's long time, and keeps its replayer meanwhile.
        var endless = ReplayTests.EndlessBattle(defence, riflemen: 1600);
        for (int n = 0; n < 2 * ServerOptions.ReplayersByDefault; n++)
        {
            var ahead = LogIn($"ahead of a quiet line {n}");
            var aheadEnemy = ReplayTests.Fight(ahead, defender);
            var triumph = AttackVerdict.Triumph;
            ahead.Gate.PvPFightComplete(
                aheadEnemy.combatId,
                triumph.Result,
                triumph.Stars,
                ReplayTests.Post,
                "",
                "{}",
                endless,
                _ => { }
            );
            ahead.Gate.Update();
        }
        string device = "attacker of a quiet line";
        var attacker = LogIn(device);
        var enemy = ReplayTests.Fight(attacker, defender);
        int cups = attacker.Save.player.combatPower;

        // The report goes on a line of its own, which then sends nothing more: no keep-alive, and no close.
        var client = new TestPlayer(program.BaseUrl) { Patience = Patience };
        players.Add(client);
        client.FetchToken(client.EnterAsGuest(device));
        using var raw = new RawClient(program.GateServer) { Patience = Patience }.ExchangeKeys();
        var login = new LoginRequest { AccountId = client.Id, Token = client.Account.GetToken()! };
        raw.Write(raw.Seal(Route.GateLogin, login.ToPayload(), 1));
        Assert.Equal((1, 0), raw.ReadAnswer());
        var waited = Stopwatch.StartNew();
        raw.Write(raw.Seal(Route.Game, CutLineTests.Report(enemy.combatId, verdict, won).ToPayload(), 2));
        Assert.True(
            raw.Read() is null,
            $"the report was answered after {waited.Elapsed.TotalSeconds:F1} s, before its line went quiet"
        );
        // The game's own line of the account, which the report's login dismissed, left before it.
        string quiet =
            $"account {client.Id} at 127.0.0.1 left the gate after \\d+ s: nothing came for {ProgramAlone.QuietSeconds} s";
        Assert.True(
            SpinWait.SpinUntil(() => System.Text.RegularExpressions.Regex.IsMatch(program.Told, quiet), Patience),
            program.Told
        );

        Assert.True(SpinWait.SpinUntil(() => !CutOffAttackTests.HeldBy(program).Contains(client.Id), Patience));
        var back = LogIn(device);
        Assert.True(back.Save.stat.pvpAttackWin == 1, program.Told);
        Assert.Equal(0, back.Ask((gate, done) => gate.MailLoad(done)));
        var mail = Enumerable.Range(0, back.Gate.GetDataMail().Count()).Select(back.Gate.GetDataMail().GetMail);
        var letter = Assert.Single(mail, one => one.Title.Contains("Your attack is counted", StringComparison.Ordinal));
        Assert.Contains(
            "the connection to your game was lost before your attack on",
            letter.Content,
            StringComparison.Ordinal
        );
        Assert.Contains($"{back.Save.player.combatPower - cups} cups won", letter.Content, StringComparison.Ordinal);
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
