/*
 * Tests the server's own mail through a player's client: log in, let time pass or change the save,
 * send a command, then read the mailbox and the balances. The mailbox helper loads the letters
 * anew at each call, and the title helper picks out a letter by its text, which the reward tests
 * use to find the one they claim. Rewards are checked as differences from a balance read just
 * before the claim. The last test builds a letter directly, with no player logged in.
 */
using System.Text.Json;
using Server.Game;
using ZRData.Tables;

namespace Server.Tests;

/// <summary>The letters that the server writes of itself: the welcome, and the leader board's daily reward.</summary>
public sealed class LetterTests : ServerTest
{
    const int Day = 24 * 60 * 60;

    /// <summary>
    /// A title is a JSON object of texts, and the one under "default" is read; a title of any other
    /// shape throws and fails the test.
    /// </summary>
    static string TitleOf(DataMail.Mail mail) =>
        JsonDocument.Parse(mail.Title).RootElement.GetProperty("default").GetString()!;

    static List<DataMail.Mail> Mailbox(TestPlayer player)
    {
        // The load must be answered first, as the letters are then read from the player's own
        // gate.
        Assert.Equal(0, player.Ask((gate, done) => gate.MailLoad(done)));
        var mail = player.Gate.GetDataMail();
        return [.. Enumerable.Range(0, mail.Count()).Select(mail.GetMail)];
    }

    [Fact]
    public void A_new_player_finds_a_welcome_letter_whose_funds_pay_once()
    {
        var player = LogIn();
        var welcome = Assert.Single(Mailbox(player));
        Assert.Equal(
            ("High Command", "Your first command", 0),
            (welcome.SenderName, TitleOf(welcome), welcome.FlagClaim)
        );

        var (money, medals) = (player.Save.player.money, player.Save.player.medal);
        // The second claim is answered with 0 as well, so only the balances below show that it
        // paid nothing: 1000 money and 50 medals, once.
        for (int claim = 0; claim < 2; claim++)
            Assert.Equal(0, player.Ask((gate, done) => gate.MailClaim(welcome.MailId, done)));
        Assert.Equal((money + 1000, medals + 50), (player.Save.player.money, player.Save.player.medal));
        Assert.Equal(1, Assert.Single(Mailbox(player)).FlagClaim);
    }

    /// <summary>
    /// Rows of one type add up, 7 + 5 = 12. A ResearchPoint entry beside the 7 medals makes the
    /// whole gift pay none of them, and text that is no list still lets the player log in.
    /// </summary>
    [Theory]
    [InlineData("""[{"Type":"Medal","Count":7},{"Type":"Medal","Count":5}]""", 12)]
    [InlineData("""[{"Type":"Medal","Count":7},{"Type":"ResearchPoint","Count":5}]""", 0)]
    [InlineData("""not a list""", 0)]
    public void The_growth_gift_pays_what_its_first_row_shows_as_the_account_is_made(string atOnce, int medals)
    {
        var tables = TestTables
            .Create()
            .Add(
                new UpgradeGiftBagItem { CommandLevel = 0, GiftBagContent = atOnce },
                new UpgradeGiftBagItem { CommandLevel = 1, GiftBagContent = """[{"Type":"Money","Count":11}]""" }
            );
        // The tables must be in place before the login, which makes the account and pays the gift.
        Restart(Options with { Tables = tables.Build() });
        Assert.Equal(NewPlayer.Medals + medals, LogIn().Save.player.medal);
    }

    [Fact]
    public void A_place_on_the_board_as_the_day_turns_brings_one_letter_of_its_reward()
    {
        var (leader, second, newcomer) = (LogIn("leader"), LogIn("second"), LogIn("newcomer"));
        Running.EditSave(leader.Id, save => save.player.combatPower = 300);
        Running.EditSave(second.Id, save => save.player.combatPower = 200);
        Wait(TimeSpan.FromSeconds(Day));

        // Each player sends two commands after the day has turned, so a reward written at each
        // command would show as a second letter and fail the single match.
        foreach (var player in (TestPlayer[])[leader, second, newcomer])
            for (int command = 0; command < 2; command++)
                Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));

        Assert.DoesNotContain(Mailbox(newcomer), mail => TitleOf(mail) == "Leader board reward");
        var (first, next) = (RankLetter(leader), RankLetter(second));
        // The space after the number keeps "place 10" from passing as place 1.
        Assert.Contains("place 1 ", JsonDocument.Parse(first.Content).RootElement.GetProperty("default").GetString());

        int medals = leader.Save.player.medal;
        Assert.Equal(0, leader.Ask((gate, done) => gate.MailClaim(first.MailId, done)));
        Assert.Equal(medals + 100, leader.Save.player.medal);
        medals = second.Save.player.medal;
        Assert.Equal(0, second.Ask((gate, done) => gate.MailClaim(next.MailId, done)));
        Assert.Equal(medals + 60, second.Save.player.medal);
    }

    /// <summary>The letter names the place that the player's own board shows, below a rival with more cups.</summary>
    [Fact]
    public void The_reward_letter_counts_the_place_as_the_board_does()
    {
        var player = LogIn("alone");
        Running.EditSave(
            player.Id,
            save =>
            {
                save.player.combatPower = 300;
                // The rival's 400 stands above the player's 300, so the player is second and is
                // paid 60 medals, as second place is in the test above.
                save.pvpEnemies = [new() { accountId = Opponents.Nobody, combatPower = 400 }];
            }
        );
        Wait(TimeSpan.FromSeconds(Day));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));

        var letter = RankLetter(player);
        Assert.Contains("place 2 ", JsonDocument.Parse(letter.Content).RootElement.GetProperty("default").GetString());
        int medals = player.Save.player.medal;
        Assert.Equal(0, player.Ask((gate, done) => gate.MailClaim(letter.MailId, done)));
        Assert.Equal(medals + 60, player.Save.player.medal);
    }

    /// <summary>The game counts money in thousands, so a letter that wrote the bare figure read a thousandth of the loot.</summary>
    [Fact]
    public void A_counted_attacks_letter_writes_its_cash_as_the_screens_write_money()
    {
        var letter = LateReports.Letter(7, new() { name = "Hollis" }, "a rival", true, new(Money: 1250, Star: 2), 0);
        string text = JsonDocument.Parse(letter.Content).RootElement.GetProperty("default").GetString()!;
        Assert.Contains($", and {ZRData.Texts.Amounts.Money(1250)} cash taken.", text, StringComparison.Ordinal);
        // The literal text pins the format itself, as the check above would still pass if the
        // shared formatter changed.
        Assert.Contains("1,250K cash", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Fails on no reward letter as well as on two, so each use also checks that exactly one came.
    /// </summary>
    static DataMail.Mail RankLetter(TestPlayer player) =>
        Assert.Single(Mailbox(player), mail => TitleOf(mail) == "Leader board reward");
}
