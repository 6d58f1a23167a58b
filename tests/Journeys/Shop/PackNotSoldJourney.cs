using Client.Shop;
using Client.Shop.Gifts;
using Client.Shop.Login;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Salient;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// A gift pack's price button opens the pack, which offers no purchase: the window says that it is not sold for
/// money, as a medal pack's tap does, and the player's medals and cash stay as they were.
/// </summary>
sealed class PackNotSoldJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
            (save.player.newbieStatus, save.player.medal) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 500)
        );
        Enter(SceneKeys.Home);
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().exitButton!);
        Player.Advance(1);
        MedalPopups.PassAll(Player);
        var before = Gate.GetDataSave().player;
        (int medals, int money) = (before.medal, before.money);

        Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
        Player.WaitForText("QUARTERMASTER");
        Player.Tap("Packs");
        Player.Advance(1);
        Player.Tap("$ 0.99");
        var pack = Window<UIWindowNewbieGiftBag>(CanvasNames.Dialog);
        Player.WaitUntil(() => pack.SceneObject.ActiveInHierarchy && pack.m_rewardsInstances.Count > 0);
        Player.Advance(1);
        Look("pack-not-sold");
        Assert.True(Player.Shows("One per officer, and not sold for money in this game"));

        Player.Tap(pack.exitButton!);
        Player.Advance(1);
        var after = Gate.GetDataSave().player;
        Assert.Equal((medals, money), (after.medal, after.money));
    }
}
