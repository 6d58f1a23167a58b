using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// Enter gives a question's harmless answer at the base: it puts away a one-button notice, and in the question to close
/// the game it takes the olive CANCEL, as the look of the buttons promises; in a question that spends medals it buys
/// nothing, pressed twice, and CANCEL still works.
/// </summary>
sealed class EnterAnswersJourney : GameJourney
{
    const string Quit = "Are you sure you want to close the game?";

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 3);
            save.player.medal = 500;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);

        Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
        Player.WaitForText("QUARTERMASTER");
        Player.Tap("Medal Pouch");
        Player.WaitForText("NOT SOLD HERE");
        Player.Advance(1);
        Player.Press(Key.Enter);
        Player.Advance(1);
        Assert.False(Player.Shows("NOT SOLD HERE"), "Enter left the one-button notice open");

        int medals = Gate.GetDataSave().player.medal;
        Player.Tap("Pay Envelope");
        Player.WaitForText("BUY CASH");
        Player.Advance(1);
        Player.Press(Key.Enter);
        Player.Step(2);
        Player.Press(Key.Enter);
        Player.Advance(2);
        Look("enter-in-a-purchase");
        Assert.True(Player.Shows("BUY CASH"), "Enter answered a question that spends medals");
        Assert.Equal(medals, Gate.GetDataSave().player.medal);
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).leftButton);
        Player.Advance(1);
        Assert.False(Player.Shows("BUY CASH"));
        Player.Press(Key.Escape);
        Player.Advance(1);

        Player.Press(Key.Escape);
        Player.WaitForText(Quit);
        Player.Advance(1);
        Look("enter-in-the-quit-question");
        Player.Press(Key.Enter);
        Player.Advance(1);
        Assert.False(Player.Shows(Quit), "Enter left the question to close the game open");
        Assert.False(Application.QuitRequested, "Enter closed the game, where the olive button stays");
    }
}
