using System.Globalization;
using System.Text.Json;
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
        int unread = SettledCount(menu);

        Send(Title);
        Player.Tap(menu.mailButton);
        Player.WaitUntil(() => Player.Shows(Title), 10, "the letter sent while the game ran");
        Look("late-letter-mailbox");
        Player.Tap(mailbox.exitButton!);
        Player.Advance(1);
        Assert.Equal(unread + 1, CountOn(menu));

        Enter(SceneKeys.Map);
        Send("Orders while away");
        Enter(SceneKeys.Home);
        MapSteps.TakeWhatPopsUp(Player);
        var back = Window<UIWindowHome>();
        Player.WaitUntil(
            () => CountOn(back) == unread + 2,
            10,
            "the letter sent while away counted on the mail button"
        );
        Look("late-letter-badge");
    }

    void Send(string title)
    {
        int account = Gate.GetAccountId();
        Server.Administer(store =>
            store.Mail.Send(
                new DataMail.Mail
                {
                    DataTime = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
                    SenderName = "High Command",
                    RecipientId = account,
                    Title = Words(title),
                    Content = Words("Hold the bridge until relieved."),
                }
            )
        );
    }

    /// <summary>
    /// The count once the game holds every letter that the server keeps for the player, for two seconds on end: on a
    /// busy machine the letters of the login can still be on their way, or not yet written.
    /// </summary>
    int SettledCount(UIWindowHome menu)
    {
        int account = Gate.GetAccountId();
        int count = CountOn(menu);
        for (int held = 0, turns = 0; held < 4 && turns < 60; turns++)
        {
            Player.Advance(0.5f);
            int kept = 0;
            Server.Administer(store => kept = store.Mail.GetNewest(account, 100).Count);
            int now = CountOn(menu);
            held = kept == Gate.GetDataMail().Count() && now == count ? held + 1 : 0;
            count = now;
        }
        return count;
    }

    /// <summary>The menu's badge of unread letters, which hides at none.</summary>
    static int CountOn(UIWindowHome menu) =>
        menu.mailCount.SceneObject.ActiveSelf
            ? int.Parse(menu.mailCount.digit.m_label!.Text, CultureInfo.InvariantCulture)
            : 0;

    static string Words(string text) => JsonSerializer.Serialize(new { @default = text });
}
