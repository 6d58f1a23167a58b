/*
 * Opens the player bar's reward comparison for a player without combat power and checks its texts
 * against the PvPReward table. The expected texts come from the table rows and the client's own
 * formatters, so changed table data does not break the test.
 */
using Client.Tests.Support;
using Client.UI.PlayerBar;
using Client.WorldMap2.Missions;

namespace Client.Tests.Shop;

public sealed class RewardCompareTests : InterfaceTest
{
    [Fact]
    public void The_player_bar_fills_the_comparison_from_the_player_s_rank_and_the_next()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 3,
            combatPower = 0,
        };
        save.building = new() { commandLevel = 2 };
        (save.stat, save.loginReward, save.achievements, save.pvpEnemies) = (new(), new(), [], []);
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main);
        bar.Open();
        bar.OnClickOpenRewardInfo();

        var compare = bar.rewardInfo.GetComponent<NVPvPRewardCompare>()!;
        var tables = Conf.GetInstance();
        // The 0 matches the combat power set above; Find gives the row that applies now and
        // FindNext the one after it, and the test needs both to exist.
        var (now, next) = (tables.PvPReward.Find(0)!, tables.PvPReward.FindNext(0)!);
        Assert.True(bar.rewardInfo.ActiveSelf);
        Assert.Equal("0", compare.txtPlayerCup!.Text);
        Assert.Equal(ZRData.Texts.Amounts.Count(next.Cup[0]), compare.txtNextCup!.Text);
        // What a garrison gathers at the player's cups, by the rule that the server pays it by.
        Assert.Equal(Global.GetMoneyText(DataSave.ShelterMoneyRate(now, tables)), compare.txtCurMoney3!.Text);
        bar.OnClickCloseRewardInfo();
        Assert.False(bar.rewardInfo.ActiveSelf);
    }
}
