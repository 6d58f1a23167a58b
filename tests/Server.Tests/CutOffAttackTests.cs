using System.Threading.Tasks;
using Server.Battles;

namespace Server.Tests;

/// <summary>
/// An attack on another player's base cut off before its report, by a restart of the program or by a login on the
/// account elsewhere: on the way back the attacker finds the opponent still on offer, with nothing taken for the
/// attack, the defender's base is as it was, and the deploy spots bought with medals are paid for once.
/// </summary>
public sealed class CutOffAttackTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("login elsewhere")]
    public void AnAttackCutOffBeforeItsReportLeavesItsPaidSpotsToTheNext(string cut)
    {
        var defender = LogIn($"defender, {cut}");
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, record) = ServerProgramTests.WinningFight(defence);

        string attackerDevice = $"attacker, {cut}";
        var attacker = LogIn(attackerDevice);
        var before = attacker.Save.player;
        var (medals, stamina, cups) = (before.medal, before.cost, before.combatPower);
        var enemy = ReplayTests.Fight(attacker, defender);
        int bothSpots = ReplayTests.SpotPrices.Sum();
        BuyBothSpots(attacker);
        // A repeat in the same attack is the spot that it has.
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerFightCostBuy(1, done)));
        Assert.Equal(medals - bothSpots, attacker.Save.player.medal);

        if (cut == "restart")
            Assert.Equal(0, program.Restart());
        var back = LogIn(attackerDevice);
        if (cut == "login elsewhere")
            attacker.PumpUntil(() => attacker.LoggedOut || attacker.Disconnected);
        var player = back.Save.player;
        Assert.Equal((medals - bothSpots, stamina, cups), (player.medal, player.cost, player.combatPower));
        var offered = Assert.Single(back.Save.pvpEnemies, one => one.combatId == enemy.combatId);
        Assert.NotEqual(DataSave.PvPEnemy.Beaten, offered.state);
        Assert.Empty(LogIn($"defender, {cut}").Save.pvpLogs);

        // The same opponent again: the spots are the cut attack's, and the report uses them up.
        Assert.Equal(0, back.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        BuyBothSpots(back);
        Assert.Equal(medals - bothSpots, back.Save.player.medal);
        Assert.Equal(0, ReplayTests.Report(back, enemy, verdict, record));
        int paid = back.Save.player.medal;
        Assert.Equal(0, back.Ask((gate, done) => gate.PlayerFightCostBuy(1, done)));
        Assert.Equal(paid - ReplayTests.SpotPrices[0], back.Save.player.medal);
    }

    /// <summary>
    /// A report whose replay the stop cut off goes unanswered, and the game never sends it again: the program kept it,
    /// and settles it once it is back, before the attacker's login is answered, as it would have settled it then.
    /// </summary>
    [Fact]
    public async Task AReportThatARestartCutOffIsSettledOnceTheProgramIsBack()
    {
        var defender = LogIn("defender of a cut report");
        var defence = ServerProgramTests.SaveDefence(defender);
        var (verdict, record) = ServerProgramTests.WinningFight(defence);
        var crowded = ReplayTests.EndlessBattle(defence, riflemen: 400);
        // As many long replays ahead as a program ever has replayers, so that the report waits when the stop comes.
        var ahead = Enumerable.Range(0, 4).Select(n => LogIn($"ahead of a cut report {n}")).ToList();
        var aheadEnemies = ahead.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        var attacker = LogIn("attacker of a cut report");
        var enemy = ReplayTests.Fight(attacker, defender);
        int cups = attacker.Save.player.combatPower;

        for (int n = 0; n < ahead.Count; n++)
            ahead[n]
                .Gate.PvPFightComplete(
                    aheadEnemies[n].combatId,
                    AttackVerdict.Triumph.Result,
                    AttackVerdict.Triumph.Stars,
                    ReplayTests.Post,
                    "",
                    "{}",
                    crowded,
                    null
                );
        await Task.Delay(TimeSpan.FromMilliseconds(500));
        int? answer = null;
        attacker.Gate.PvPFightComplete(
            enemy.combatId,
            verdict.Result,
            verdict.Stars,
            ReplayTests.Post,
            "",
            "{}",
            record,
            code => answer = code
        );
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        Assert.Equal(0, program.Restart());
        attacker.PumpUntil(() => answer != null || attacker.Disconnected);
        Assert.True(answer is null, $"the report was answered with {answer} before the stop");

        var back = LogIn("attacker of a cut report");
        Assert.Equal(1, back.Save.stat.pvpAttackWin);
        Assert.Equal(
            DataSave.PvPEnemy.Beaten,
            back.Save.pvpEnemies.Single(one => one.combatId == enemy.combatId).state
        );
        Assert.True(back.Save.player.combatPower > cups);
        var log = Assert.Single(LogIn("defender of a cut report").Save.pvpLogs, one => one.attackId == back.Id);
        Assert.Equal((verdict.Result, verdict.Stars), (log.result, log.star));
        // Settled once, whichever program settled it: mostly the one started again, which says so; but a replay that
        // ends as the stop comes is settled by the first, whose answer the closing connection no longer carries.
    }

    static void BuyBothSpots(TestPlayer attacker)
    {
        for (int nth = 1; nth <= ReplayTests.SpotPrices.Length; nth++)
            Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerFightCostBuy(nth, done)));
    }

    /// <summary>
    /// The attacker's login after a restart waits for the report's replay, which a busy machine can take more than a
    /// minute over.
    /// </summary>
    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = TimeSpan.FromMinutes(3) });
        return players[^1].LogIn(deviceId);
    }
}
