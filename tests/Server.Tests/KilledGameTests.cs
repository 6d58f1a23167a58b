using System.Threading;
using Server.Battles;
using Xunit.Abstractions;

namespace Server.Tests;

/// <summary>
/// A game that dies in the middle of an attack on a rival, its line cut with no word, as when its process is killed:
/// the program alone counts the attack once when the player comes back, from another game or the same one.
/// </summary>
public sealed class KilledGameTests(CutOffAttackTests.PatientProgram alone, ITestOutputHelper output)
    : IClassFixture<CutOffAttackTests.PatientProgram>,
        IDisposable
{
    readonly ProgramAlone program = alone.Program;
    readonly List<TestPlayer> players = [];

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// The report went, and the game died while the program replayed it behind others: the login that comes back meanwhile
    /// does not count the attack as left, and once the replay is done the save holds the win alone, paid once.
    /// </summary>
    [Fact]
    public void AReportWhoseGameDiedDuringItsReplayCountsOnceAsItsWin()
    {
        var defender = LogIn("defender of a killed game");
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, record) = ServerProgramTests.WinningFight(defence);
        var crowded = ReplayTests.EndlessBattle(defence, riflemen: 400);
        var ahead = Enumerable.Range(0, 16).Select(n => LogIn($"ahead of a killed game {n}")).ToList();
        var aheadEnemies = ahead.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        string device = "attacker of a killed game";
        var attacker = LogIn(device);
        var enemy = ReplayTests.Fight(attacker, defender);
        var (cups, stamina, medals) = (
            attacker.Save.player.combatPower,
            attacker.Save.player.cost,
            attacker.Save.player.medal
        );

        CutOffAttackTests.ReportAhead(program, ahead, aheadEnemies, crowded);
        attacker.Gate.PvPFightComplete(
            enemy.combatId,
            verdict.Result,
            verdict.Stars,
            ReplayTests.Post,
            "",
            "{}",
            record,
            _ => { }
        );
        Assert.True(SpinWait.SpinUntil(() => Held().Contains(attacker.Id), Patience));
        attacker.Dispose();

        var back = LogIn(device);
        output.WriteLine(
            $"At the login that came back, the report was {(Held().Contains(back.Id) ? "still" : "no longer")} held"
        );
        Assert.True(SpinWait.SpinUntil(() => !Held().Contains(back.Id), Patience));
        Assert.Equal(0, back.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var stat = back.Save.stat;
        Assert.Equal((1, 0), (stat.pvpAttackWin, stat.pvpAttackLost));
        Assert.Equal(stamina - ReplayTests.AttackStamina, back.Save.player.cost);
        Assert.True(back.Save.player.combatPower > cups);
        Assert.Equal(medals, back.Save.player.medal);
        Assert.Equal(0, back.Ask((gate, done) => gate.MailLoad(done)));
        // No answer reached the game that died, so a letter tells why the cups changed; none counts the attack as left.
        var mail = Enumerable
            .Range(0, back.Gate.GetDataMail().Count())
            .Select(back.Gate.GetDataMail().GetMail)
            .ToList();
        Assert.DoesNotContain(mail, one => one.Content.Contains("the game closed during", StringComparison.Ordinal));
        var letter = Assert.Single(mail, one => one.Title.Contains("Your attack is counted", StringComparison.Ordinal));
        Assert.Contains("your game closed before your attack on", letter.Content, StringComparison.Ordinal);
        Assert.Contains($"{back.Save.player.combatPower - cups} cups won", letter.Content, StringComparison.Ordinal);

        // The same report sent again by the game started anew finds nothing to settle, and pays nothing more.
        var again = LogIn(device);
        Assert.Equal(0, ReplayTests.Report(again, enemy, verdict, record));
        Assert.Equal(0, again.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(
            (1, back.Save.player.combatPower, back.Save.player.cost),
            (again.Save.stat.pvpAttackWin, again.Save.player.combatPower, again.Save.player.cost)
        );
        var log = Assert.Single(LogIn("defender of a killed game").Save.pvpLogs, one => one.attackId == back.Id);
        Assert.Equal((verdict.Result, verdict.Stars), (log.result, log.star));
    }

    List<int> Held() => CutOffAttackTests.HeldBy(program);

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
