using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// Cash bought at the quartermaster's by a player short of its medals: a notice says where medals come from, the
/// quartermaster stays open behind it, and nothing is paid or taken.
/// </summary>
sealed class ShortOfMedalsJourney : GameJourney
{
    const int Medals = 5;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.medal = Medals;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        MedalPopups.PassAll(Player);
        int money = Gate.GetDataSave().player.money;

        Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
        Player.WaitForText("QUARTERMASTER");
        Player.Tap("Pay Envelope");
        Player.Advance(1.5f);
        Look("short-of-medals-offer");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        Player.WaitForText("You do not have enough medals for this.");
        Look("short-of-medals-answer");
        Player.Tap("CONFIRM");
        Player.Advance(1);
        Assert.False(Player.Shows("You do not have enough medals for this."), "the notice stayed after its button");
        Assert.True(Player.Shows("QUARTERMASTER"), "the notice closed the quartermaster's window with it");
        Assert.Equal((Medals, money), (Gate.GetDataSave().player.medal, Gate.GetDataSave().player.money));
    }
}
