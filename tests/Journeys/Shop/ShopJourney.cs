/*
 * Plays one guest account through three logins, the later two each after a restart, so what was
 * claimed must survive in the account's save and not just on screen. Play prepares the save and
 * orders the steps; the helpers tap through the windows and compare the save with what it held
 * before or with an expected list. Each helper closes what it opened, because the next one starts
 * from the home scene.
 */
using Client.Home.Menu;
using Client.Shop;
using Client.Shop.Gifts;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Salient;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// The day's login reward, cash bought in the shop and a war funds level claimed, each shown in the reward popup, by
/// clicks; then a second login that day, which offers nothing, and a login on the next day, which offers day two.
/// </summary>
sealed class ShopJourney : GameJourney
{
    const int Day = 24 * 60 * 60;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        // Edited before the home scene is entered: the guide counts as done there, and the 500
        // medals are what BuyCash spends.
        EditSave(save =>
            (save.player.newbieStatus, save.player.medal) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 500)
        );
        Enter(SceneKeys.Home);

        ClaimTheDaysReward("shop-login-reward", [1]);
        BuyCash();
        ClaimAWarFundsLevel();

        Restart();
        LogInAgain();
        Enter(SceneKeys.Home);
        // Gives the reward window time to open, so that its absence means something.
        Player.Advance(3);
        Assert.False(Player.Shows("DAILY SUPPLY DROP"));

        // A shift of 86,400 seconds lands on the next date at whatever hour the run starts.
        Command(done => Gate.PlayerTestClockForward(Day, done));
        Command(Gate.PlayerDataUpdate);
        Restart();
        LogInAgain();
        Enter(SceneKeys.Home);
        ClaimTheDaysReward("shop-login-next-day", [1, 1]);
    }

    /// <summary>
    /// The whole status list is compared, not just the newest entry: [1] after the first claim, [1,
    /// 1] after the next day's.
    /// </summary>
    void ClaimTheDaysReward(string picture, int[] claimed)
    {
        Player.WaitForText("DAILY SUPPLY DROP");
        Look(picture);
        Player.Tap(Window<UIWindowLoginReward>().rewardReceiveButton);
        SeeTheRewards(picture + "-popup");
        Assert.Equal(claimed, Gate.GetDataSave().loginReward.status);
    }

    void BuyCash()
    {
        MedalPopups.PassAll(Player);
        int money = Gate.GetDataSave().player.money;
        Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
        Player.WaitForText("QUARTERMASTER");
        Look("shop-window");
        // A medal pack, priced in money, says that it is not sold here.
        Player.Tap("Medal Pouch");
        Player.WaitForText("NOT SOLD HERE");
        Look("shop-not-sold");
        Player.Tap("OK");
        Player.Advance(1);
        Player.Tap("Pay Envelope");
        Player.WaitForText("BUY CASH");
        Look("shop-buy-cash");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        // The balance is polled because the purchase may not have reached the save when the tap
        // returns; any rise passes, whatever the amount.
        Player.WaitUntil(() => Gate.GetDataSave().player.money > money);
        Player.Advance(1);
        Assert.False(Player.Shows("BUY CASH"));
        Player.Tap("Packs");
        Look("shop-packs");
        // A pack opens to show what it holds and for whom.
        Player.Tap("Recruit's Kit");
        var pack = Window<UIWindowNewbieGiftBag>(CanvasNames.Dialog);
        // An active window may still lack its rewards, so the picture waits for at least one.
        Player.WaitUntil(() => pack.SceneObject.ActiveInHierarchy && pack.m_rewardsInstances.Count > 0);
        Player.Advance(1);
        Look("shop-pack-window");
        Player.Tap(pack.exitButton!);
        Player.Advance(1);
        Player.Tap(Window<UIWindowIAP>().exitButton!);
        Player.Advance(1);
    }

    void ClaimAWarFundsLevel()
    {
        MedalPopups.PassAll(Player);
        int medals = Gate.GetDataSave().player.medal;
        var menu = Window<UIWindowHome>();
        Player.WaitUntil(() => menu.growthGiftButton.SceneObject.ActiveInHierarchy);
        Player.Tap(menu.growthGiftButton);
        Player.WaitForText("WAR FUNDS");
        Look("shop-war-funds-claim");
        Player.Tap("CLAIM");
        SeeTheRewards("shop-war-funds-popup");
        Assert.True(Gate.GetDataSave().player.medal > medals);
    }

    void SeeTheRewards(string picture)
    {
        Player.WaitForText("REWARDS");
        var popup = Window<UIWindowReceiveRewards>();
        // The exit button can be shown before it takes taps; waiting at most 10 keeps the closing
        // tap from being lost.
        Player.WaitUntil(() => popup.exitButton!.Interactable, 10);
        Look(picture);
        Player.Tap(popup.exitButton!);
        Player.Advance(1);
        Assert.False(popup.SceneObject.ActiveInHierarchy);
        MedalPopups.PassAll(Player);
    }
}
