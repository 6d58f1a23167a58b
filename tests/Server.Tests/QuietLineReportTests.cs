using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;
using Server.Battles;

namespace Server.Tests;

/// <summary>
/// An attack's report whose game goes quiet while the report replays behind others, as one whose machine hung or whose
/// line broke without a word does: the program closes its line at the quiet limit, settles the report all the same,
/// and a letter tells of it, as no result screen did: the connection to the game was lost.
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
        var (raw, account, device, cups, waited) = ReportBehindOthers(program, players, "quiet", reportsAhead: 6);
        using var line = raw;
        // The line sends nothing more: no keep-alive, and no close.
        Assert.True(
            raw.Read() is null,
            $"the report was answered after {waited.Elapsed.TotalSeconds:F1} s, before its line went quiet"
        );
        // The game's own line of the account, which the report's line dismissed, left before it. The line is closed once
        // the replay ahead of it ends, which on a busy machine can be past a minute ("after 1 min 4 s").
        string quiet =
            $"account {account} at 127.0.0.1 left the gate after [^:]+: nothing came for {ProgramAlone.QuietSeconds} s";
        Assert.True(SpinWait.SpinUntil(() => Regex.IsMatch(program.Told, quiet), Patience), program.Told);

        Assert.True(SpinWait.SpinUntil(() => !CutOffAttackTests.HeldBy(program).Contains(account), Patience));
        ToldByLetter(LogIn(device), cups);
    }

    /// <summary>The player's mail holds one letter of the counted attack, which says why no result screen showed it.</summary>
    internal static void ToldByLetter(TestPlayer back, int cups)
    {
        Assert.Equal(1, back.Save.stat.pvpAttackWin);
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

    /// <summary>
    /// An attacker's honest report sent on a line of its own behind <paramref name="reportsAhead"/> rounds of the long
    /// replays of others, as many in a round as the program has replayers: its line, account, device, cups before the
    /// attack, and the time since it was sent.
    /// </summary>
    internal static (RawClient Raw, int Account, string Device, int Cups, Stopwatch Waited) ReportBehindOthers(
        ProgramAlone program,
        List<TestPlayer> players,
        string name,
        int reportsAhead
    )
    {
        TestPlayer NewPlayer()
        {
            players.Add(new(program.BaseUrl) { Patience = Patience });
            return players[^1];
        }
        TestPlayer logIn(string deviceId) => NewPlayer().LogIn(deviceId);

        var defender = logIn($"defender, {name}");
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, won) = ServerProgramTests.WinningFight(defence);
        // Crowded armies that nobody wins: each replay runs to the battle's time, and keeps its replayer meanwhile.
        var endless = ReplayTests.EndlessBattle(defence, riflemen: 1600);
        for (int n = 0; n < reportsAhead * ServerOptions.ReplayersByDefault; n++)
        {
            var ahead = logIn($"ahead, {name} {n}");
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
        string device = $"attacker, {name}";
        var attacker = logIn(device);
        var enemy = ReplayTests.Fight(attacker, defender);
        int cups = attacker.Save.player.combatPower;

        var client = NewPlayer();
        client.FetchToken(client.EnterAsGuest(device));
        var raw = new RawClient(program.GateServer) { Patience = Patience }.ExchangeKeys();
        var login = new LoginRequest { AccountId = client.Id, Token = client.Account.GetToken()! };
        raw.Write(raw.Seal(Route.GateLogin, login.ToPayload(), 1));
        Assert.Equal((1, 0), raw.ReadAnswer());
        var waited = Stopwatch.StartNew();
        raw.Write(raw.Seal(Route.Game, CutLineTests.Report(enemy.combatId, verdict, won).ToPayload(), 2));
        Assert.True(SpinWait.SpinUntil(() => CutOffAttackTests.HeldBy(program).Contains(client.Id), Patience));
        return (raw, client.Id, device, cups, waited);
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
