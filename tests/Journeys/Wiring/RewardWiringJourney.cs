using Client.Cards;
using Client.Cards.Desk;
using Client.Cards.Supply;
using Client.Hud.Results;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Tours what the other tours leave unseen, and walks the live scene after each screen: a new account's opening film
/// from its name window, a chest bought at the supply centre and drawn card by card, and the level-up that a won
/// battle brings, with its own chest.
/// </summary>
sealed class RewardWiringJourney : WiringJourney
{
    const int FilmStatus = 51;
    const string Name = "Wiring7";
    const string FirstFilmLine = "September. The border has fallen, and what is left of the line barely holds.";

    /// <summary>A level below the top, so that experience can raise it.</summary>
    const int Veteran = 19;

    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    static GameUIBlueprintChest3? Chest =>
        GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { SceneObject.ActiveInHierarchy: true } chest
            ? chest
            : null;

    static GameUISettlementPlayerUpgrade? LevelUp =>
        SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is { SceneObject.ActiveInHierarchy: true } shown
            ? shown
            : null;

    protected override void Tour()
    {
        LogInAsGuest();
        TourTheOpeningFilm();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.level = Veteran;
            save.building.commandLevel = 10;
            save.player.medal = 500;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        TourTheSupplyChest();
        TourALevelUp();
    }

    /// <summary>The opening story of a new account: the name window over the still film, then the film itself.</summary>
    void TourTheOpeningFilm()
    {
        EditSave(save => (save.player.newbieStatus, save.player.newbieStatusSub) = (FilmStatus, 0));
        Enter(SceneKeys.Home);
        Player.WaitUntil(() => NameWindowShows, 60, "the name window");
        Player.Advance(1);
        Judge("name window");
        Player.Tap(NameWindow!.inputField);
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Backspace);
        Player.Type(Name);
        Player.Tap("Sign");
        Player.WaitUntil(() => Player.Shows(FirstFilmLine), 60, "the opening film");
        Judge("opening film");
        Player.Advance(8);
        Judge("opening film later");
    }

    static bool NameWindowShows => NameWindow is { } window && window.SceneObject.ActiveInHierarchy;

    static Client.UI.Dialogs.UIWindowEnterName? NameWindow =>
        UIMain.GetInstance()?.Get<Client.UI.Dialogs.UIWindowEnterName>(nameof(Client.UI.Dialogs.UIWindowEnterName));

    /// <summary>The supply centre's desk, a chest bought from it, and each of its cards drawn by a tap.</summary>
    void TourTheSupplyChest()
    {
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Client.Home.Scene.ZRSceneHome3.Current!.GetCard()!.GetSceneNode());
        Player.WaitUntil(() => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen, 20, "the supply desk");
        Player.Advance(1);
        Judge("supply desk");
        Player.Tap(DeskSceneHelper.Instance.GetBags()[1].GetSceneNode());
        Player.Advance(0.8f);
        Judge("supply chest offer");
        Player.Tap(SceneObject.FindComponent<Client.Technology.Chests.UIWindowCardDialog>()!.rightButton.SceneObject);
        Player.WaitUntil(() => Chest is not null, 10, "the chest window");
        Player.Advance(1);
        Judge("supply chest");
        DrawEveryCard("supply chest");
        Player.Tap("BACK");
        Player.WaitUntil(() => !DeskSceneHelper.Instance.IsOpen, 5, "the desk to close");
        Player.Advance(1);
    }

    /// <summary>
    /// A battle won just short of the next level: the level-up comes up on the map that the battle leads back to, and
    /// its chest opens from it.
    /// </summary>
    void TourALevelUp()
    {
        EditSave(save =>
            save.player.exp = ZRData.Tables.Conf.GetInstance().PlayerExp.IndexLevel.Find(Veteran)!.NeedExp - 1
        );
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(4);
        Charge();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementVictory>() is not null, 300);
        Player.Advance(2);
        Player.Tap("CONTINUE");
        Player.WaitUntil(() => Chest is not null, 20, "the battle's chest");
        Player.Advance(1);
        DrawEveryCard("battle chest");
        // The verdict stands again once its chest is collected, and leads on to the map.
        Player.Tap("CONTINUE");
        Player.WaitUntil(() => LevelUp is not null, 120, "the level-up");
        Player.Advance(1);
        Judge("level-up");
        Player.Tap(LevelUp!.btnAll.TargetGraphic!.SceneObject);
        Player.WaitUntil(() => Chest is not null, 20, "the level-up's chest");
        Player.Advance(1);
        Judge("level-up chest");
        DrawEveryCard("level-up chest");

        // The level-up's other pages, which only the developer's list opens.
        foreach (
            var (name, page) in new[]
            {
                ("level-up page", "Level-up, one page"),
                ("level-up pages", "Level-up, page by page"),
            }
        )
        {
            Client.DevTools.Windows.DeveloperWindows.Get(page)!.Open();
            Player.Advance(2);
            Judge(name);
            Player.Advance(Client.Shop.LevelUp.UIWindowPlayerUpgrade.OpeningPause);
            Judge($"{name} opened");
            // The back key shuts the page, and asks nothing of quitting behind it.
            Player.Press(Key.Escape);
            Player.Advance(1.5f);
            Assert.False(
                Player.Shows("Are you sure you want to close the game?"),
                $"the back key over the {name} asks to quit"
            );
            Assert.False(Player.Shows("PROMOTED"), $"the back key leaves the {name} open");
        }
    }

    /// <summary>Taps each card of the chest that stands until its row of cards shows, judges the row, and collects it.</summary>
    void DrawEveryCard(string name)
    {
        for (int card = 0; !Player.Shows("COLLECT"); card++)
        {
            Assert.True(card < 40, $"the {name} never shows its row of cards");
            Player.WaitUntil(
                () => Chest is { AsksForATap: true } || Player.Shows("COLLECT"),
                20,
                $"a card of the {name}"
            );
            if (Player.Shows("COLLECT"))
                break;
            if (card == 0)
                Judge($"{name} card");
            Player.TapAt(GameDriver.PositionOf(Chest!.ChestImg.SceneObject));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
        Judge($"{name} row");
        Player.Tap("COLLECT");
        Player.WaitUntil(() => Chest is null, 10, $"the {name}'s cards collected");
        Player.Advance(1);
    }
}
