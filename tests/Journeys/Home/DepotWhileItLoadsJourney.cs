using Client.Cards.Desk;
using Client.Cards.Supply;
using Client.Home.Menu;
using Client.Shop.Mail;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The supply depot tapped, and the mailbox at once, while the depot's desk still loads, as it does for a while at its
/// first use: the mailbox keeps the screen, where the supply centre came up with its price tags over the letters, and
/// the depot opens the centre at its next tap.
/// </summary>
sealed class DepotWhileItLoadsJourney : GameJourney
{
    static UIWindowHome Menu => UIWindowWrapper.GetWindow<UIWindowHome>();

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);

        var depot = Client.Home.Scene.ZRSceneHome3.Current!.GetCard()!.GetSceneNode()!;
        Player.Tap(depot);
        Assert.True(Menu.mailButton.SceneObject.ActiveInHierarchy, "the desk loaded within the depot's tap");
        Player.TapAt(GameDriver.PositionOf(Menu.mailButton.SceneObject));
        var mailbox = UIWindowWrapper.GetWindow<UIWindowMail>();
        Player.WaitUntil(() => mailbox.SceneObject.ActiveInHierarchy, 10, "the mailbox");
        Player.Advance(3);
        Look("depot-then-mail");
        Assert.False(UIWindowMunitionsPlace.IsOpen, "the supply centre opened over the mailbox");
        Assert.False(DeskSceneHelper.Instance.IsOpen, "the desk shows behind the mailbox");

        Player.Tap(mailbox.exitButton!);
        Player.WaitUntil(() => Menu.mailButton.SceneObject.ActiveInHierarchy && !mailbox.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Player.Tap(depot);
        Player.WaitUntil(() => UIWindowMunitionsPlace.IsOpen, 10, "the supply centre at the depot's next tap");
        Player.Advance(1);
        Look("depot-again");
    }
}
