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

    static void BuyBothSpots(TestPlayer attacker)
    {
        for (int nth = 1; nth <= ReplayTests.SpotPrices.Length; nth++)
            Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerFightCostBuy(nth, done)));
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
