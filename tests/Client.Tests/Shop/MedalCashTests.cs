using Client.Shop.Achievements;
using Client.Tests.Support;

namespace Client.Tests.Shop;

/// <summary>The medal popup's cash reaches the player bar when the player goes on, not while its card offers it.</summary>
public sealed class MedalCashTests : AchievementTest
{
    const int Campaign = AchievementKind.CampaignWins;
    const int Raider = AchievementKind.AttackWins;

    /// <summary>What the campaign's second level pays, in the save's units.</summary>
    const int SecondLevelCash = 2000;

    /// <summary>What the raider's first level pays.</summary>
    const int RaiderCash = 1000;

    static UIWindowGetMedal Popup => UIWindowWrapper.GetWindow<UIWindowGetMedal>(null, CanvasNames.Main);

    [Fact]
    public void A_levels_cash_stays_off_the_bar_until_the_player_goes_on()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player.money = 5000;
        var bar = UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>();
        bar.Open();
        bar.UpdateAllPlayerInfo();
        Give(Campaign, 2, 1, 0, 0, 0);
        Give(Raider, 1, 0, 0);
        Popup.Open();
        Assert.Equal("2,000K", Popup.rewardsCount.m_label!.Text);

        // The server pays the level while its card is on show.
        save.player.money += SecondLevelCash;
        claims[0].Complete(true);
        Player.Advance(Popup.ContinueDelay() + 0.1f);
        Assert.Equal(5000, bar.steelInfo.value.digital);

        // Going on counts it; the next level's cash waits in turn, and closing lets go of it.
        Popup.continueButton.Click();
        Player.Advance(2);
        Assert.Equal(5000 + SecondLevelCash, bar.steelInfo.value.digital);
        save.player.money += RaiderCash;
        claims[1].Complete(true);
        Player.Advance(Popup.ContinueDelay() + 0.1f);
        Assert.Equal(5000 + SecondLevelCash, bar.steelInfo.value.digital);
        Popup.continueButton.Click();
        Player.Advance(2);
        Assert.False(Popup.SceneObject.ActiveSelf);
        Assert.Equal(5000 + SecondLevelCash + RaiderCash, bar.steelInfo.value.digital);
    }
}
