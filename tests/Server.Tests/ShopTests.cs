using ZRData.Tables;

namespace Server.Tests;

public sealed class ShopTests : ServerTest
{
    const int CashPack = 2;
    const int Day = 24 * 60 * 60;

    public ShopTests()
    {
        var tables = TestTables
            .Create()
            .Add(
                new IAPMoneyItem
                {
                    ["StoreId"] = CashPack,
                    Medal = 30,
                    Money = 650,
                },
                new LoginRewardItem { LoginRewardDay = 1, LoginRewardGiftList = """[{"Type":"Medal","Count":7}]""" },
                new LoginRewardItem { LoginRewardDay = 2, LoginRewardGiftList = """[{"Type":"Money","Count":9}]""" },
                // Research points for no unit: the window shows nothing of the list.
                new LoginRewardItem
                {
                    LoginRewardDay = 3,
                    LoginRewardGiftList = """[{"Type":"Medal","Count":5},{"Type":"ResearchPoint","Count":3}]""",
                },
                new UpgradeGiftBagItem { CommandLevel = 0, GiftBagContent = """[{"Type":"Medal","Count":1}]""" },
                new UpgradeGiftBagItem { CommandLevel = 1, GiftBagContent = """[{"Type":"Money","Count":11}]""" },
                new UpgradeGiftBagItem { CommandLevel = 2, GiftBagContent = """[{"Type":"Money","Count":13}]""" }
            );
        Restart(Options with { Tables = tables.Build(), Dev = true });
    }

    [Fact]
    public void A_cash_pack_trades_its_medals_for_its_cash_and_asks_no_more_than_the_player_has()
    {
        var player = LogIn();
        var (money, medals) = (player.Save.player.money, player.Save.player.medal);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerStoreBuy(CashPack, done)));
        Assert.Equal((money + 650, medals - 30), (player.Save.player.money, player.Save.player.medal));

        Running.EditSave(player.Id, save => save.player.medal = 29);
        Assert.Equal(-1, LogIn().Ask((gate, done) => gate.PlayerStoreBuy(CashPack, done)));
        Assert.Equal(-1, LogIn().Ask((gate, done) => gate.PlayerStoreBuy(99, done)));
        Assert.Equal(29, LogIn().Save.player.medal);

        // Cash near the most that the save holds stops there, where it wrapped round to a debt.
        Running.EditSave(player.Id, save => (save.player.money, save.player.medal) = (int.MaxValue - 100, 30));
        Assert.Equal(0, LogIn().Ask((gate, done) => gate.PlayerStoreBuy(CashPack, done)));
        Assert.Equal((int.MaxValue, 0), (LogIn().Save.player.money, LogIn().Save.player.medal));
    }

    [Fact]
    public void A_second_login_on_one_day_offers_nothing_and_the_next_day_offers_the_next_reward()
    {
        var player = LogIn();
        Assert.Equal([0], player.Save.loginReward.status);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerLoginRewardClaim(done)));

        var again = LogIn();
        Assert.Equal([1], again.Save.loginReward.status);
        int money = again.Save.player.money;
        Assert.Equal(0, again.Ask((gate, done) => gate.PlayerLoginRewardClaim(done)));
        Assert.Equal(money, again.Save.player.money);

        Assert.Equal(0, again.Ask((gate, done) => gate.PlayerTestClockForward(Day, done)));
        var tomorrow = LogIn();
        Assert.Equal([1, 0], tomorrow.Save.loginReward.status);
        Assert.Equal(0, tomorrow.Ask((gate, done) => gate.PlayerLoginRewardClaim(done)));
        Assert.Equal(money + 9, tomorrow.Save.player.money);
        Assert.Equal([1, 1], tomorrow.Save.loginReward.status);

        // A day whose list is malformed is claimed, and pays none of it.
        Assert.Equal(0, tomorrow.Ask((gate, done) => gate.PlayerTestClockForward(Day, done)));
        var third = LogIn();
        int medals = third.Save.player.medal;
        Assert.Equal(0, third.Ask((gate, done) => gate.PlayerLoginRewardClaim(done)));
        Assert.Equal([1, 1, 1], third.Save.loginReward.status);
        Assert.Equal(medals, third.Save.player.medal);
    }

    [Fact]
    public void A_new_player_owns_the_growth_gift_and_claims_each_reached_level_once()
    {
        var player = LogIn();
        Assert.NotEqual(0, player.Save.player.upgradeGiftBag);
        int money = player.Save.player.money;
        for (int claim = 0; claim < 2; claim++)
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerUpgradeGiftBagClaim(1, done)));
        Assert.Equal(money + 11, player.Save.player.money);
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerUpgradeGiftBagClaim(2, done)));
    }

    /// <summary>
    /// A developer's move that would carry the clock past the seconds that a save stamps is refused, where it wrapped
    /// the clock round to before 1970 for every player, whose next commands stamped their saves there.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(30 * 365 * Day)]
    public void A_developers_clock_moves_only_as_far_as_a_save_can_stamp(int seconds)
    {
        var player = LogIn();
        long now = Options.Clock.GetUtcNow().ToUnixTimeSeconds();
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTestClockForward(seconds, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTestClockForward(Day, done)));

        Assert.Equal(0, player.Ask((gate, done) => gate.GateSyncTime(done)));
        Assert.InRange(player.Gate.GetServerTime(), now + Day - 5, now + Day + 5);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.InRange(player.Save.player.timeLastRun, now + Day - 5, now + Day + 5);
    }

    [Fact]
    public void Only_a_developers_server_moves_its_clock()
    {
        Restart(Options with { Dev = false });
        Assert.Equal(-1, LogIn().Ask((gate, done) => gate.PlayerTestClockForward(Day, done)));
    }
}
