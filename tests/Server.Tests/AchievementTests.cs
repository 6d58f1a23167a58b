/*
 * Plays achievements through a test server with small tables of its own. The constructor sets up
 * one headquarters upgrade and two levels each of two achievements, then restarts the server on
 * them. Each test logs in, changes something on the server and asks for a data update, since
 * progress shows in the player's copy of the save only after an answer. Record reads that copy, so
 * it must follow the request whose effect is checked.
 */
using Server.Game;
using ZRData.Tables;

namespace Server.Tests;

public sealed class AchievementTests : ServerTest
{
    /// <summary>
    /// The unit id that the troop achievements name after their count: "3,1" asks for three troops
    /// of unit 1. The tests rely on a new player owning exactly one.
    /// </summary>
    const int Terrier = 1;

    public AchievementTests()
    {
        var tables = TestTables
            .Create()
            .Add(
                new BuildingInfoCommandItem
                {
                    Level = 2,
                    PlayerCost = TestTables.MaxStamina,
                    UpgradeMoney = 500,
                    UpgradeTime = 600,
                },
                Level(AchievementKind.Headquarters, 1, "2", money: 9),
                Level(AchievementKind.Headquarters, 2, "5", money: 4),
                Level(AchievementKind.TroopsOfUnit, 1, $"1,{Terrier}", money: 3),
                Level(AchievementKind.TroopsOfUnit, 2, $"3,{Terrier}", money: 3)
            );
        foreach (var name in (string[])["BuildingTimeParamA", "MoneyParamA"])
            tables.SetGlobal(name, 1);
        foreach (var name in (string[])["BuildingTimeParamB", "BuildingTimeParamK", "MoneyParamB", "MoneyParamK"])
            tables.SetGlobal(name, 0);
        // LogIn must come after this, as the rows and globals above count only for a server
        // started on the built tables.
        Restart(Options with { Tables = tables.Build() });
    }

    static AchievementItem Level(int id, int level, string value, int money) =>
        new()
        {
            ["AchievementId"] = id,
            ["AchievementLevel"] = level,
            Value = value,
            RewardMoney = money,
        };

    /// <summary>
    /// Finds the record across all groups; Single throws when the pair is missing or listed twice,
    /// so either fails the test.
    /// </summary>
    static DataSave.Achievement Record(TestPlayer player, int id, int level) =>
        player
            .Save.achievements.SelectMany(group => group)
            .Single(one => (one.achievementId, one.achievementLevel) == (id, level));

    [Fact]
    public void Raising_the_headquarters_reaches_a_level_tells_the_player_by_letter_and_pays_once_claimed()
    {
        var player = LogIn();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
        Assert.Equal(DataSave.Achievement.Unreached, Record(player, AchievementKind.Headquarters, 1).achievementState);

        // Exactly the row's UpgradeTime. Moving the clock alone changes nothing in the player's
        // copy; the update after it brings the finished upgrade.
        Wait(TimeSpan.FromSeconds(600));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var reached = Record(player, AchievementKind.Headquarters, 1);
        // Progress is the headquarters level itself: 2 meets the first goal of "2" and falls short
        // of the second goal of "5".
        Assert.Equal((DataSave.Achievement.Reached, 2), (reached.achievementState, reached.achievementProgress));
        Assert.True(reached.timeComplete > 0);
        Assert.Equal(DataSave.Achievement.Unreached, Record(player, AchievementKind.Headquarters, 2).achievementState);

        player.Ask((gate, done) => gate.MailLoad(done));
        Assert.Equal("Staff Office", player.Gate.GetDataMail().GetMail(0).SenderName);

        // Read after the upgrade was paid for, so that the difference below is the claimed reward
        // of 9 alone.
        int money = player.Save.player.money;
        Assert.Equal(
            0,
            player.Ask((gate, done) => gate.PlayerAchievementReward(AchievementKind.Headquarters, 1, done))
        );
        Assert.Equal(money + 9, player.Save.player.money);
        Assert.Equal(
            -1,
            player.Ask((gate, done) => gate.PlayerAchievementReward(AchievementKind.Headquarters, 2, done))
        );
    }

    [Fact]
    public void Progress_counts_the_named_unit_and_never_goes_down()
    {
        var player = LogIn();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(1, Record(player, AchievementKind.TroopsOfUnit, 1).achievementProgress);
        Assert.Equal(DataSave.Achievement.Reached, Record(player, AchievementKind.TroopsOfUnit, 1).achievementState);

        // Takes away the troop already counted, so a fresh count would give 0 where the record
        // must keep 1.
        Running.EditSave(player.Id, save => save.troops.Clear());
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(1, Record(player, AchievementKind.TroopsOfUnit, 2).achievementProgress);
        Assert.Equal(DataSave.Achievement.Unreached, Record(player, AchievementKind.TroopsOfUnit, 2).achievementState);
    }
}
