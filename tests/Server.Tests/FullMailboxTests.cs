using Server.Storage;

namespace Server.Tests;

/// <summary>
/// Another player's doings send letters: each attack that he begins on a base and leaves unfinished writes the defender
/// a letter at his next game login, tired or not, as fast as a client that is not the game can begin and log in again.
/// On the program run alone, the defender's mailbox keeps only its newest letters beyond its cap, those with something to
/// claim before those without, where it grew by a letter a loop for as long as the client went on.
/// </summary>
public sealed class FullMailboxTests : IDisposable
{
    readonly ProgramAlone program = new(quietSeconds: 300);
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        program.Dispose();
    }

    [Fact]
    public void AttacksLeftOnABaseAsFastAsAClientLoopsFillItsMailboxOnlyToTheCap()
    {
        const int First = 10;
        var defender = LogIn("full mailbox, defender");
        ServerProgramTests.SaveDefence(defender);
        var attacker = LogIn("full mailbox, attacker");
        var enemy = ReplayTests.Fight(attacker, defender);
        LeaveAttacks(attacker, enemy, First);
        // The newest letter claimed has nothing left in it: it goes before the older ones that have.
        Assert.Equal(0, defender.Ask((gate, done) => gate.MailLoad(done)));
        var mailbox = defender.Gate.GetDataMail();
        Assert.Equal(First + 1, mailbox.Count());
        var (claimed, kept, welcome) = (mailbox.GetMail(0), mailbox.GetMail(5), mailbox.GetMail(First));
        Assert.Equal(0, defender.Ask((gate, done) => gate.MailClaim(claimed.MailId, done)));

        LeaveAttacks(attacker, enemy, MailStore.MaxLetters - 5);
        Assert.Equal(MailStore.MaxLetters, Letters(defender.Id));
        Assert.Equal(0, defender.Ask((gate, done) => gate.MailLoad(done)));
        var ids = Enumerable.Range(0, mailbox.Count()).Select(n => mailbox.GetMail(n).MailId).ToList();
        Assert.Equal(MailStore.MaxLetters, ids.Count);
        Assert.DoesNotContain(claimed.MailId, ids);
        Assert.DoesNotContain(welcome.MailId, ids);
        Assert.Contains(kept.MailId, ids);
        Assert.Contains("left the battle unfinished", mailbox.GetMail(0).Content, StringComparison.Ordinal);
        int medals = defender.Save.player.medal;
        Assert.Equal(0, defender.Ask((gate, done) => gate.MailClaim(kept.MailId, done)));
        Assert.True(defender.Save.player.medal > medals);
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// Leaves the attack that is under way, and begins it again, so many times: each game login counts the one before as
    /// left. The attacker's stamina runs out early on, and the game lets him attack all the same.
    /// </summary>
    static void LeaveAttacks(TestPlayer attacker, DataSave.PvPEnemy enemy, int times)
    {
        for (int left = 0; left < times; left++)
        {
            Assert.Equal(0, attacker.Ask((gate, done) => gate.GameLogin(done)));
            Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        }
    }

    int Letters(int accountId) =>
        program.Stored(accountId).Split('\n').Count(row => row.StartsWith("mail ", StringComparison.Ordinal));

    TestPlayer LogIn(string device)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(device);
    }
}
