/*
 * Plays a test client against a running server and checks what the client holds after each
 * request. A test logs in with LogIn, sends a request with Ask, which gives back the result code,
 * and then reads the player's Save or the data behind its Gate. What a test needs beforehand is
 * put straight into the server with Running.EditSave or Running.Administer. Wait moves the time
 * on, and Restart replaces the server, which cuts the players logged in until then, so they have
 * to log in again.
 */
using Server.Game;

namespace Server.Tests;

public sealed class GameTests : ServerTest
{
    [Fact]
    public void ANewPlayerGetsEverySectionAndATroopInEachOfTheFirstSlots()
    {
        var player = LogIn();

        Assert.Equal(22, DataSave.SectionNames.Count);
        // The fields are found by reflection, so a section added to DataSave is checked here
        // without a change to the test.
        Assert.All(
            typeof(DataSave).GetFields().Where(field => !field.IsStatic),
            field => Assert.NotNull(field.GetValue(player.Save))
        );
        Assert.Equal([0, 1, 2, 3], player.Save.troops.Values.Select(troop => troop.slot));
        // The field cost holds the stamina, which starts full.
        Assert.Equal((1, TestTables.MaxStamina), (player.Save.player.newbieStatus, player.Save.player.cost));
        Assert.Equal(Options.Now, player.Save.player.timeLastLogin);
    }

    [Fact]
    public void AChangeSurvivesARestart()
    {
        var before = LogIn();
        string fingerprint = Running.KeyFingerprint;
        Assert.Equal(0, before.Ask((gate, done) => gate.PlayerNameSet("Hedgehog7", done)));
        Assert.Equal("Hedgehog7", before.Save.player.name);

        Restart();

        // The client learns of the cut while it is pumped. Its Save stays as last received and
        // serves below as what the new login must match.
        before.PumpUntil(() => before.Disconnected);
        var after = LogIn();
        Assert.Equal((before.Id, "Hedgehog7"), (after.Id, after.Save.player.name));
        Assert.Equal(before.Save.troops.Keys, after.Save.troops.Keys);
        Assert.Equal(fingerprint, Running.KeyFingerprint);
    }

    /// <summary>
    /// The same request is sent three times: the first brings the status to 50, the second to 51,
    /// and the third leaves it there.
    /// </summary>
    [Fact]
    public void TheTutorialLeadsToFiftyAndTheMapsReportOfItOnwards()
    {
        var player = LogIn();
        foreach (int status in new[] { 50, 51, 51 })
        {
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNewbieComplete(1, 0, done)));
            Assert.Equal(status, player.Save.player.newbieStatus);
        }
    }

    [Fact]
    public void StaminaReturnsAtTheRefreshHourAndNotByChangingZone()
    {
        var player = LogIn();
        // Both values differ from what the refresh sets, so that it shows when it happens: 3 must
        // become the maximum, and 2 must become 0.
        Running.EditSave(player.Id, save => (save.player.cost, save.player.buyCost) = (3, 2));

        // The second change is answered with 0 as well, yet the zone stays 14 and the stamina 3.
        // The zone 99 is refused with -1.
        Assert.Equal(0, SetTimezone(player, 14));
        Assert.Equal(0, SetTimezone(player, -12));
        Assert.Equal(-1, SetTimezone(player, 99));
        Assert.Equal((14, 3), (player.Save.player.timezone, player.Save.player.cost));

        // It is 02:00 there, and the day turns at 05:00.
        Wait(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(1));
        player.Ask((gate, done) => gate.PlayerDataUpdate(done));
        Assert.Equal(3, player.Save.player.cost);

        // One second earlier it was 04:59:59 there and nothing had changed. At 05:00:00 exactly
        // the stamina is full and the count of purchases back to 0.
        Wait(TimeSpan.FromSeconds(1));
        player.Ask((gate, done) => gate.PlayerDataUpdate(done));
        Assert.Equal((TestTables.MaxStamina, 0), (player.Save.player.cost, player.Save.player.buyCost));
    }

    [Fact]
    public void MailPaysOnceAndOnlyItsRecipient()
    {
        var (owner, thief) = (LogIn("owner"), LogIn("thief"));
        int money = owner.Save.player.money;
        var gift = new DataMail.Mail
        {
            RecipientId = owner.Id,
            Attachment = Reward.FormatList(
                new Reward(RewardType.Money, 7),
                new Reward(RewardType.Blueprint, 2) { UnitId = 9, Grade = 1 }
            ),
        };
        Running.Administer(store => store.Mail.Send(gift));

        // A deletion has no answer to check. That this one did nothing shows when the owner can
        // still claim the letter.
        thief.Gate.MailDelete(gift.MailId);
        Assert.Equal(-1, thief.Ask((gate, done) => gate.MailClaim(gift.MailId, done)));
        Assert.Equal(0, owner.Ask((gate, done) => gate.MailClaim(gift.MailId, done)));
        // A second claim is answered with 0 like the first, but pays nothing: the money below has
        // grown by 7, not 14, and the blueprints number 2, not 4.
        Assert.Equal(0, owner.Ask((gate, done) => gate.MailClaim(gift.MailId, done)));
        Assert.Equal((money + 7, 2), (owner.Save.player.money, owner.Save.blueprints[9][1].count));

        // The mailbox is fetched once and read again after each MailLoad, which fills it anew. The
        // gift, being newest, is at 0, and the letter that a new player starts with is at 1. Once
        // the gift is deleted, that letter moves to 0, marked as read.
        var mailbox = owner.Gate.GetDataMail();
        owner.Ask((gate, done) => gate.MailLoad(done));
        Assert.Equal(1, mailbox.GetMail(0).FlagClaim);
        owner.Gate.MailRead(mailbox.GetMail(1).MailId);
        owner.Gate.MailDelete(gift.MailId);
        owner.Ask((gate, done) => gate.MailLoad(done));
        Assert.Equal((1, 1), (mailbox.Count(), mailbox.GetMail(0).FlagRead));
    }

    [Fact]
    public void AMailboxTooLargeForAPacketShowsItsNewestMails()
    {
        var player = LogIn();
        // MailType serves as a serial number here. Of the letters 0 to 4, two arrive, and the
        // first of them is number 4, the last one sent.
        for (int i = 0; i < 5; i++)
            Running.Administer(store =>
                store.Mail.Send(
                    new()
                    {
                        RecipientId = player.Id,
                        MailType = i,
                        Content = new('x', 100_000),
                    }
                )
            );

        Assert.Equal(0, player.Ask((gate, done) => gate.MailLoad(done)));
        Assert.Equal((2, 4), (player.Gate.GetDataMail().Count(), player.Gate.GetDataMail().GetMail(0).MailType));
    }

    [Fact]
    public void TheBoardFollowsCombatPower()
    {
        var (weak, strong) = (LogIn("weak"), LogIn("strong"));
        Running.EditSave(strong.Id, save => save.player.combatPower = 40);

        weak.Ask((gate, done) => gate.RankGetList(done));
        weak.Ask((gate, done) => gate.RankGetMy(done));

        // Places count from 0 on the board and in GetMy alike, so the weaker of the two players is
        // at 1.
        Assert.Equal(
            [(0, strong.Save.player.name, 40), (1, weak.Save.player.name, 0)],
            weak.Gate.GetDataRank().GetList()!.Select(row => (row.rankId, row.name, row.combatPower))
        );
        Assert.Equal(1, weak.Gate.GetDataRank().GetMy());
    }

    /// <summary>A player alone on the server finds the rivals it was set against on the board, by their cups.</summary>
    [Fact]
    public void TheBoardHoldsThePlayersMadeUpRivals()
    {
        var player = LogIn("alone");
        DataSave.PvPEnemy[] rivals =
        [
            .. new[] { ("Ashgrove", 30), ("Brannock", 70), ("Castellan", 110) }.Select(rival => new DataSave.PvPEnemy
            {
                accountId = Opponents.Nobody,
                combatPower = rival.Item2,
                level = 2,
                fileId = Publish(rival.Item1),
            }),
        ];
        // The player's 50 lies between the rivals' 30, 70 and 110, so the board runs 110, 70, 50,
        // 30 and the player's own place is 2. A place wrongly taken from either end would show.
        Running.EditSave(player.Id, save => (save.player.combatPower, save.pvpEnemies) = (50, [.. rivals]));

        player.Ask((gate, done) => gate.RankGetList(done));
        player.Ask((gate, done) => gate.RankGetMy(done));

        var board = player.Gate.GetDataRank().GetList()!;
        Assert.Equal(1 + rivals.Length, board.Count);
        Assert.Equal(Enumerable.Range(0, board.Count), board.Select(row => row.rankId));
        Assert.Equal(board.Select(row => row.combatPower).OrderDescending(), board.Select(row => row.combatPower));
        Assert.Contains(board, row => row.name == player.Save.player.name && row.combatPower == 50);
        // A rival is recognised by its cups. Its name has to be there, but is not compared with
        // the published one.
        Assert.All(
            rivals,
            rival => Assert.Contains(board, row => row.combatPower == rival.combatPower && row.name.Length > 0)
        );
        Assert.Equal(rivals.Count(rival => rival.combatPower > 50), player.Gate.GetDataRank().GetMy());
    }

    /// <summary>
    /// Stores a made-up defence under the name and returns its file id, for a rival to refer to.
    /// The id leaves the work through the captured variable, which relies on Administer having run
    /// the work when it returns.
    /// </summary>
    string Publish(string name)
    {
        string fileId = "";
        Running.Administer(store =>
            fileId = Opponents.Publish(store, new DataFile.FilePvP { name = name, shelterTaskId = 1 })
        );
        return fileId;
    }

    [Fact]
    public void TheLargestFileArrivesWholeAndIsThenCached()
    {
        var player = LogIn();
        // Random bytes hardly compress, so the file travels at its full size, and a piece lost or
        // out of place shows in the comparison.
        byte[] data = System.Security.Cryptography.RandomNumberGenerator.GetBytes(Storage.FileStore.MaxFileLength);
        string id = "";
        Running.Administer(store => id = store.Files.Add("BattleData", "", data));

        Assert.Equal(ResultCode.NotFound, player.Ask((gate, done) => gate.FileGet("missing", done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.FileGet(id, done)));
        Assert.Equal(data, player.Gate.GetDataFile().GetFile(id)!.data);

        // With the line cut first, the 0 that follows shows that the file comes from what the
        // client already holds.
        player.Gate.Disconnect();
        Assert.Equal(0, player.Ask((gate, done) => gate.FileGet(id, done)));
    }

    [Fact]
    public void TestCommandsNeedADevelopersServer()
    {
        Assert.Equal(-1, LogIn().Ask((gate, done) => gate.PlayerTestAddExpPlayer(350, done)));
        // The developer who sent it reads why in the game's log.
        Assert.Contains(Log.Warnings, warning => warning.Contains("started without --dev", StringComparison.Ordinal));

        Restart(Options with { Dev = true });

        var player = LogIn();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTestAddExpPlayer(350, done)));
        // The 350 points end at level 3 with 50 over: exp counts from the last level reached, not
        // in total.
        Assert.Equal((3, 50), (player.Save.player.level, player.Save.player.exp));
    }

    [Fact]
    public void WorkThatFailsLeavesNothingBehind()
    {
        var player = LogIn();

        // The letter is sent before the work throws, so the test shows that a failure undoes what
        // the work had already done, and that the exception reaches the caller of Administer.
        Assert.Throws<RefusedException>(() =>
            Running.Administer(store =>
            {
                store.Mail.Send(new() { RecipientId = player.Id });
                throw new RefusedException();
            })
        );

        player.Ask((gate, done) => gate.MailLoad(done));
        // The one letter is that which a new player starts with. A second would be the letter of
        // the failed work.
        Assert.Equal(1, player.Gate.GetDataMail().Count());
    }

    /// <summary>
    /// Builds the request by hand, with the hours as its whole parameter, and returns the server's
    /// result code, so that a zone out of range can be sent too.
    /// </summary>
    static int SetTimezone(TestPlayer player, int hours) =>
        player.Ask(
            (gate, done) =>
                gate.SendPlayerRequest(
                    new() { Action = "TimezoneSet", Parameter = Wire.Write(wire => wire.Int(ref hours)) },
                    done
                )
        );
}
