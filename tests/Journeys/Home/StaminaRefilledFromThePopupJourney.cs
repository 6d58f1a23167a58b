using Client.Shop.Login;
using Client.Shop.Popups;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A player short of stamina taps the bar's stamina block at the base and refills from its pop-up: the block then
/// counts the stamina that came and asks the next refill's price. It used to go on reading "21/24" and the first
/// price, since it refreshed its figures only when its heading turned between full and missing.
/// </summary>
sealed class StaminaRefilledFromThePopupJourney : GameJourney
{
    const int Left = 3;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0);
            save.player.cost = Left;
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().exitButton!);
        Player.Advance(1);
        Shop.MedalPopups.PassAll(Player);

        var bar = Window<UIWindowPlayerInfo>();
        var save = Gate.GetDataSave();
        int most = save.GetPlayerCostMax();
        Assert.Equal($"{most - Left}/{most}", bar.costValue.m_label!.Text);
        int medals = save.player.medal;

        Player.Tap(bar.costHintButton);
        Player.Advance(1);
        var popup = Window<UIWindowCostSuspension>();
        Assert.True(popup.SceneObject.ActiveInHierarchy, "the stamina block opens its pop-up");
        Player.Tap(popup.SceneObject.Find("Buttons")!.Children[0]);
        Player.Advance(1);
        Look("refill-question");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        Player.WaitUntil(() => save.player.medal < medals, 10, "the refill to be paid");
        Player.Advance(1);
        Look("after-the-refill");

        int left = save.player.cost;
        Assert.Equal(Left + save.GetPlayerCostBuyAmount(), left);
        Assert.Equal($"{most - left}/{most}", bar.costValue.m_label!.Text);
        Assert.Equal(save.GetPlayerCostPrice().ToString(), bar.buyCostResources.value.m_label?.Text);
    }
}
