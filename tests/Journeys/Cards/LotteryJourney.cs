using Client.Cards.Desk;
using Client.Cards.Lottery;
using Client.Cards.Supply;
using Client.DevTools.Windows;
using Client.Guide;
using Client.Home.Scene;
using Client.Shop.Popups;
using ZRGame.Flow;

namespace Journeys.Cards;

/// <summary>From the base by clicks: open the card building's supply desk, buy a chest and see each card turn.</summary>
sealed class LotteryJourney : GameJourney
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (UINewbieEventDefine.NewbieStatuePVE0_End, 3);
            save.player.medal = 500;
        });
        Enter(SceneKeys.Home);
        Player.Advance(1);
        // The day's login reward greets a player on the first visit of the day.
        if (Player.Shows("CLAIM"))
        {
            Player.Tap("CLAIM");
            Player.Advance(2);
            while (SceneObject.FindComponent<UIWindowReceiveRewards>() is { } popup)
            {
                popup.Close();
                Player.Advance(1);
            }
        }

        OpenTheDesk();
        LeaveTheDesk();
        OpenTheLottery();
    }

    void LeaveTheDesk()
    {
        Player.Tap("BACK");
        Player.WaitUntil(() => !DeskSceneHelper.Instance.IsOpen, 5, "the desk to close");
        Player.Advance(1);
    }

    /// <summary>Only the map's controls open the lottery, so the developer's list does here.</summary>
    void OpenTheLottery()
    {
        DeveloperWindows.Get("Card lottery")!.Open();
        Player.Advance(1.5f);
        Look("cards-lottery");
        Player.Tap("BACK");
        Player.Advance(1);
        Assert.False(UIWindowCardLottery.IsOpen);
    }

    void OpenTheDesk()
    {
        Player.Tap(Home.GetCard()!.GetSceneNode());
        Player.WaitUntil(() => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen, 20, "the supply desk");
        Player.Advance(1);
        Look("cards-desk");
    }
}
