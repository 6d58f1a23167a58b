namespace Server.Tests;

/// <summary>
/// A client that begins an attack and never reports it, but begins another or searches again, as a client that is not
/// the game may, or the game after a report that failed: the attack left counts as lost there and then, once, for its
/// attacker and for its defender.
/// </summary>
public sealed class UnreportedAttackTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    const string LeftUnreported = "no report came of your attack on";

    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// The next attack used to take the left one's place on the record, and a search its opponent from the offer, so
    /// that no login ever counted it: a look at a base and a choice of another cost neither stamina nor cups.
    /// </summary>
    [Fact]
    public void AnAttackLeftForAnotherOrForASearchCountsAsLostOnce()
    {
        var defender = LogIn("defender of a left attack");
        ServerProgramTests.SaveDefence(defender);
        int defenderCups = defender.Save.player.combatPower;
        var attacker = LogIn("attacker who moves on");
        int stamina = attacker.Save.player.cost;

        var first = ReplayTests.Fight(attacker, defender);
        var other = attacker.Save.pvpEnemies.First(one => one.combatId != first.combatId);
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(other.combatId, done)));
        // Beginning the attack under way again is the same attack.
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(other.combatId, done)));
        Assert.Equal(
            (1, stamina - ReplayTests.AttackStamina),
            (attacker.Save.stat.pvpAttackLost, attacker.Save.player.cost)
        );
        Assert.Equal(
            0,
            attacker.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done))
        );
        Assert.Equal(2, attacker.Save.stat.pvpAttackLost);

        // The next login has nothing left to count.
        var back = LogIn("attacker who moves on");
        Assert.Equal(
            (2, 0, stamina - 2 * ReplayTests.AttackStamina),
            (back.Save.stat.pvpAttackLost, back.Save.stat.pvpAttackWin, back.Save.player.cost)
        );
        Assert.Equal(0, back.Ask((gate, done) => gate.MailLoad(done)));
        var mail = back.Gate.GetDataMail();
        Assert.Equal(2, Enumerable.Range(0, mail.Count()).Count(n => mail.GetMail(n).Content.Contains(LeftUnreported)));

        var home = LogIn("defender of a left attack");
        Assert.Equal(1, home.Save.stat.pvpDefenceWin);
        Assert.True(home.Save.player.combatPower >= defenderCups);
        Assert.Equal(0, home.Ask((gate, done) => gate.MailLoad(done)));
        var news = home.Gate.GetDataMail();
        Assert.Single(
            Enumerable.Range(0, news.Count()),
            n => news.GetMail(n).Content.Contains("left the battle unfinished", StringComparison.Ordinal)
        );
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
