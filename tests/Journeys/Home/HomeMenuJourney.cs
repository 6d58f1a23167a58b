using Client.Home.Menu;
using Client.Home.Options;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The base's menu and top bar by clicks: the options and their forum link, Missions, the player's summary, and a
/// stamina purchase.
/// </summary>
sealed class HomeMenuJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.medal = 500;
            save.player.cost = 0;
            // No daily drop on the way in: it would stand over the menu.
            save.loginReward.status.Clear();
            // No achievement to announce: its medal would stand over the base at any moment.
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(1);
        Player.Advance(1);
        Journeys.Shop.MedalPopups.PassAll(Player);

        OpenTheOptions();
        RateWithNoBrowser();
        AskForMissions();
        OpenTheSummary();
        BuyStamina();
    }

    void OpenTheOptions()
    {
        Player.Tap("Options");
        Player.WaitForText("Textures");
        Look("home-menu-options");

        // The forum opens in the browser, beside the game, and the game says so.
        Uri? opened = null;
        var browser = Engine.Hosting.Application.Browser;
        Engine.Hosting.Application.Browser = address => (opened = address) is not null;
        try
        {
            Player.Tap("FORUM");
            Player.WaitForText("IN YOUR BROWSER");
        }
        finally
        {
            Engine.Hosting.Application.Browser = browser;
        }
        Assert.NotNull(opened);
        Look("home-options-forum");
        Player.Tap("OK");
        Player.Advance(1);
        // The texture question tells a computer's player that the choice is for phones and tablets.
        Player.Tap("LOW");
        Player.WaitForText("TEXTURE QUALITY");
        Player.Advance(1);
        Look("home-options-texture-question");
        Player.Tap("CANCEL");
        Player.Advance(1);
        Player.Tap(Window<UIWindowOptionsDialog>(CanvasNames.Over).exitButton!);
        Player.Advance(1);
        Assert.False(Player.Shows("Textures"));
    }

    /// <summary>A rating that opened no page says so, and its button stays for another try.</summary>
    void RateWithNoBrowser()
    {
        var browser = Engine.Hosting.Application.Browser;
        Engine.Hosting.Application.Browser = _ => false;
        try
        {
            Player.Tap("Rate us");
            Player.WaitUntil(() => Player.Shows("NO BROWSER") || Player.Shows("NO PAGE"));
        }
        finally
        {
            Engine.Hosting.Application.Browser = browser;
        }
        Look("home-rate-no-browser");
        Player.Tap("OK");
        Player.Advance(1);
        Assert.True(Player.Shows("Rate us"), "a rating that opened nothing took the button away");
    }

    /// <summary>Missions says where the missions are, and CANCEL stays at the base.</summary>
    void AskForMissions()
    {
        Player.Tap("Missions");
        Player.WaitForText("TO THE MAP");
        Look("home-missions");
        Player.Tap("CANCEL");
        Player.Advance(1);
        Assert.False(Player.Shows("TO THE MAP"));
    }

    void OpenTheSummary()
    {
        Player.Tap(Window<UIWindowPlayerInfo>().teamInfo.playerButton);
        Player.WaitForText("Attack win rate");
        Look("home-player-summary");
        Player.Tap("BACK");
        Player.Advance(1);
    }

    void BuyStamina()
    {
        var bar = Window<UIWindowPlayerInfo>();
        int before = Gate.GetDataSave().player.cost;
        Look("home-stamina-button");
        Player.Tap(bar.buyCostButton);
        Player.WaitForText("REFILL STAMINA");
        Look("home-stamina-offer");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        Player.WaitUntil(() => Gate.GetDataSave().player.cost > before);
        Player.Advance(1);
        Assert.False(Player.Shows("REFILL STAMINA"));
        Look("home-stamina-bought");
    }
}
