/*
 * Buys the same item twice through the shop's windows, the first time with the connection cut, and
 * judges both by the medals and money in the save. Play holds back the server's answers, drops the
 * players in that gap, logs in again and then repeats the purchase undisturbed. Purse is read
 * before, between and after the two, so the second purchase gives the price that the first is
 * checked against.
 */
using Client.Shop.Login;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Journeys.Shop;
using Salient;
using Server.Peers;
using ZRGame.Flow;

namespace Journeys.Interruptions;

/// <summary>
/// The line goes down while the shop's purchase waits for its answer, which the server has carried out: the game says
/// that the line is down, and back on it the purchase stands once, paid once, and the next one buys as before.
/// </summary>
sealed class PurchaseCutOffJourney : GameJourney
{
    const string Down = "The line to headquarters is down";

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        // The 500 medals have to pay for both purchases.
        EditSave(save =>
            (save.player.newbieStatus, save.player.medal) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 500)
        );
        Enter(SceneKeys.Home);
        PassTheDaysReward();

        var before = Purse();
        var delay = Peer.AnswerDelay;
        Peer.AnswerDelay = () => TimeSpan.FromSeconds(3);
        try
        {
            ConfirmThePurchase();
            // Half a second lets the request be carried out, well inside the three seconds that
            // its answer is held back.
            Player.Advance(0.5f);
            Server.DropPlayers();
        }
        finally
        {
            // Put back before the login, whose answers would otherwise wait three seconds each.
            Peer.AnswerDelay = delay;
        }
        Player.WaitForText(Down, 30);
        Look("purchase-cut-off");
        Player.Tap("RECONNECT");
        LogInAgain();
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Look("purchase-after-reconnect");
        var once = Purse();
        Assert.True(once.Medals < before.Medals && once.Money > before.Money, $"bought {before} -> {once}");

        ConfirmThePurchase();
        Player.WaitUntil(() => Purse().Money > once.Money, 10, "the second purchase");
        var twice = Purse();
        // At a price of 100, 500 medals go to 400, then 300: 100 both times. A first purchase
        // charged twice would give 200 against 100.
        Assert.Equal(
            (before.Medals - once.Medals, once.Money - before.Money),
            (once.Medals - twice.Medals, twice.Money - once.Money)
        );
    }

    (int Medals, int Money) Purse() => (Gate.GetDataSave().player.medal, Gate.GetDataSave().player.money);

    void PassTheDaysReward()
    {
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().rewardReceiveButton);
        Player.WaitForText("REWARDS");
        var popup = Window<Client.Shop.Popups.UIWindowReceiveRewards>();
        Player.WaitUntil(() => popup.exitButton!.Interactable, 10);
        Player.Tap(popup.exitButton!);
        Player.Advance(1);
        MedalPopups.PassAll(Player);
    }

    void ConfirmThePurchase()
    {
        // The shop is opened from the medal counter only when it isn't already showing.
        if (!Player.Shows("QUARTERMASTER"))
        {
            Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
            Player.WaitForText("QUARTERMASTER");
        }
        Player.Tap("Pay Envelope");
        Player.WaitForText("BUY CASH");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
    }
}
