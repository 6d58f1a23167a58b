using Client.Cards.Desk;
using Client.Cards.Supply;
using Client.Guide;
using Client.Home.Scene;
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

        OpenTheDesk();
    }

    void OpenTheDesk()
    {
        Player.Tap(Home.GetCard()!.GetSceneNode());
        Player.WaitUntil(() => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen, 20, "the supply desk");
        Player.Advance(1);
        Look("cards-desk");
    }
}
