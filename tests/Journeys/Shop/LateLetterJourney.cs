using System.Globalization;
using Client.Home.Menu;
using Client.Shop.Mail;
using Journeys.WorldMap;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// A letter that the server sends while the game runs, long after the login fetched the mailbox, is in the mailbox
/// the next time it opens, and the menu counts it among the unread; one sent while the player is away from the base
/// is counted on the menu as soon as the player is back, before the mailbox is opened.
/// </summary>
sealed class LateLetterJourney : GameJourney
{
    const string Title = "Fresh orders";

    protected override void Play()
    {
        LogInPastTheGuide();
        Enter(SceneKeys.Home);
        MapSteps.TakeWhatPopsUp(Player);

        var menu = Window<UIWindowHome>();
        var mailbox = Window<UIWindowMail>();
        Player.Tap(menu.mailButton);
        Player.WaitUntil(() => mailbox.SceneObject.ActiveInHierarchy && Player.Shows("Your first command"));
        Assert.False(Player.Shows(Title));
        Player.Tap(mailbox.exitButton!);
        Player.Advance(1);

        Send(Title);
        Player.Tap(menu.mailButton);
        Player.WaitUntil(() => Player.Shows(Title), 10, "the letter sent while the game ran");
        Look("late-letter-mailbox");
        Player.Tap(mailbox.exitButton!);
        Player.WaitUntil(() => Counts(menu, Title), 10, "the late letter counted on the mail button");

        Enter(SceneKeys.Map);
        Send("Orders while away");
        Enter(SceneKeys.Home);
        MapSteps.TakeWhatPopsUp(Player);
        var back = Window<UIWindowHome>();
        Player.WaitUntil(
            () => Counts(back, "Orders while away"),
            10,
            "the letter sent while away counted on the mail button"
        );
        Look("late-letter-badge");
    }

    void Send(string title)
    {
        int account = Gate.GetAccountId();
        var now = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        Server.Administer(store =>
            store.Mail.Send(Letters.FromHighCommand(account, now, title, "Hold the bridge until relieved."))
        );
    }

    /// <summary>
    /// Whether the menu counts every unread letter that the game holds, the one titled <paramref name="title"/> among
    /// them: the server can write other letters of its own meanwhile, which a busy machine brings at any moment.
    /// </summary>
    static bool Counts(UIWindowHome menu, string title)
    {
        var mailbox = Gate.GetDataMail();
        var unread = Enumerable.Range(0, mailbox.Count()).Select(mailbox.GetMail).Where(mail => mail.FlagRead == 0);
        return unread.Count() == CountOn(menu) && unread.Any(mail => mail.Title == Letters.Words(title));
    }

    /// <summary>The menu's badge of unread letters, which hides at none.</summary>
    static int CountOn(UIWindowHome menu) =>
        menu.mailCount.SceneObject.ActiveSelf
            ? int.Parse(menu.mailCount.digit.m_label!.Text, CultureInfo.InvariantCulture)
            : 0;
}
