using Client.Home.Menu;
using Client.Shop.Mail;
using Client.UI.Windows;
using Journeys.WorldMap;
using Server.Game;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// The letter that tells an attacker of an attack which a stop of the server cut off, and which it counted once it
/// was back: it reads whole in the mailbox and in the letter, with what the attack won.
/// </summary>
sealed class CountedAttackLetterJourney : GameJourney
{
    const string Title = "Your attack is counted";

    protected override void Play()
    {
        LogInPastTheGuide();
        int account = Gate.GetAccountId();
        var player = Gate.GetDataSave().player;
        Server.Administer(store =>
            store.Mail.Send(
                LateReports.Letter(
                    account,
                    player,
                    "Sergeant Hollis",
                    won: true,
                    new Spoils(Money: 1250, Cups: 18, Star: 3),
                    (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds()
                )
            )
        );
        Enter(SceneKeys.Home);
        MapSteps.TakeWhatPopsUp(Player);

        Player.Tap(Window<UIWindowHome>().mailButton);
        var mailbox = Window<UIWindowMail>();
        Player.WaitUntil(() => mailbox.SceneObject.ActiveInHierarchy && Player.Shows(Title), 10, "the letter");
        Look("counted-attack-mailbox");
        Player.Tap(Title);
        var letter = Window<UIWindowMailContent>(CanvasNames.Over);
        Player.WaitUntil(() => letter.SceneObject.ActiveInHierarchy && Player.Shows("1,250K cash taken"));
        Assert.Contains("on Sergeant Hollis", letter.mailContent.m_label!.Text, StringComparison.Ordinal);
        Assert.Contains(
            "a victory with 3 stars, 18 cups won",
            letter.mailContent.m_label.Text,
            StringComparison.Ordinal
        );
        Look("counted-attack-letter");
    }
}
