using Client.Home.Menu;
using Client.Shop.Mail;
using Engine.UI;
using Journeys.WorldMap;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// A mailbox of a hundred letters slides in while the server's answer fills its rows again, and the rows scrolled into
/// view afterwards show their own letters whole, down to the oldest at the bottom.
/// </summary>
sealed class LongMailboxJourney : GameJourney
{
    const int Letters = 100;

    protected override void Play()
    {
        LogInPastTheGuide();
        Enter(SceneKeys.Home);
        MapSteps.TakeWhatPopsUp(Player);
        SendLetters();

        var menu = Window<UIWindowHome>();
        var mailbox = Window<UIWindowMail>();
        Player.Tap(menu.mailButton);
        // Taken as it stands, without the settling of a look, while the window is still on its way in.
        Player.Advance(0.1f);
        Player.Screenshot("long-mailbox-sliding");
        Player.WaitUntil(() => Player.Shows(Title(Letters - 1)), 10, "the newest of the letters");
        Player.Advance(1);
        Look("long-mailbox-top");

        var list = mailbox.mailList.mailItemAnchor.SceneObject.GetComponentInParents<ScrollView>()!;
        list.VerticalPosition = 0.5f;
        Player.Advance(0.5f);
        Look("long-mailbox-middle");
        list.VerticalPosition = 0;
        Player.Advance(0.5f);
        Assert.True(Player.Shows(Title(0)), "The oldest letter is not in the mailbox.");
        Look("long-mailbox-bottom");
        Player.Tap(mailbox.exitButton!);
        Player.Advance(1);
    }

    void SendLetters() =>
        Shop.Letters.SendMany(Server, Gate.GetAccountId(), Letters, Title, "Hold the bridge until relieved.");

    static string Title(int letter) => $"Orders number {letter}";
}
