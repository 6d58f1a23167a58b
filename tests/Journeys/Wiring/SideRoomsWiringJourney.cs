using Client.Home.Menu;
using Client.Home.Options;
using Client.Login;
using Client.Shop.Achievements;
using Client.Shop.Mail;
using Client.Technology.Headquarters;
using Client.UI.Dialogs;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Tours the rooms that the other tours pass by, and walks the live scene in each: the settings with the sound off
/// and the account's pages, the shop's gift tab and a purchase, a letter and its claim, an honour's details, the cup
/// ranks and the leader board, every tab of the warehouse, the headquarters' upgrade, a troop disbanded, a troop taken back off the field before a battle, a raid replayed from the war reports, a lost
/// line and its reconnection, the campaign's
/// closing poster, the title after a logout, and the notice of a new start.
/// </summary>
sealed class SideRoomsWiringJourney : WiringJourney
{
    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    static UIWindowHome Menu => Window<UIWindowHome>();

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.level = 30;
            save.building.commandLevel = 3;
            save.player.medal = 500;
            save.player.money = 2_000_000;
            save.loginReward.status.Clear();
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.Home);
        Player.Advance(2);
        PassTheMedals();

        TourTheSettings();
        TourTheShop();
        TourALetter();
        TourAnHonour();
        TourTheCupRanks();
        TourTheLeaderBoard();
        TourTheWarehouse();
        TourTheHeadquartersUpgrade();
        TourADisband();
        TourATroopTakenBack();
        TourAReplayFromTheReports();
        TourALostLine();
        TourTheCampaignsEnd();
        TourTheTitleAfterALogout();
    }

    void PassTheMedals() => Journeys.Shop.MedalPopups.PassAll(Player);

    void TourTheSettings()
    {
        Player.Tap(Menu.optionButton);
        var options = Window<UIWindowOptionsDialog>(CanvasNames.Over);
        Player.WaitUntil(() => options.SceneObject.ActiveInHierarchy);
        Player.Tap(options.soundButtonOff);
        Player.Tap(options.musicButtonOff);
        Player.Advance(0.5f);
        Judge("settings without sound");
        Player.Tap(options.soundButtonOn);
        Player.Tap(options.musicButtonOn);
        Player.Tap(options.accountButton);
        Player.WaitUntil(() => Player.CanPress("Change"), 10, "the account's page");
        Judge("account page");
        Player.Tap("Change");
        Player.Tap("Ok");
        Player.WaitUntil(() => Player.Exists("Email"), 10, "the page that binds an address");
        Judge("account change");
        for (int tries = 0; tries < 6 && Player.Exists("Email"); tries++)
        {
            Player.Press(Key.Escape);
            Player.Advance(1);
        }
        LeaveForTheBase();
    }

    void TourTheShop()
    {
        PassTheMedals();
        int money = Save.player.money;
        Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
        var shop = Window<Client.Shop.UIWindowIAP>();
        Player.WaitForText("QUARTERMASTER");
        Player.Tap(shop.iapGiftPackButton);
        Player.Advance(1);
        Judge("shop gifts");
        Player.Tap(shop.iapResourcesButton);
        Player.Advance(0.5f);
        Player.Tap("Pay Envelope");
        Player.WaitForText("BUY CASH");
        Judge("shop offer");
        Player.Tap(Window<UIWindowDialog>(CanvasNames.Dialog).rightButton);
        Player.WaitUntil(() => Save.player.money > money, 10, "the bought cash");
        Player.Advance(1.5f);
        Judge("shop bought");
        LeaveForTheBase();
    }

    /// <summary>The first letter of a new account, opened, and its cards claimed.</summary>
    void TourALetter()
    {
        PassTheMedals();
        Player.Tap(Menu.mailButton);
        var mailbox = Window<UIWindowMail>();
        Player.WaitUntil(() => mailbox.SceneObject.ActiveInHierarchy && Player.Shows(FirstLetter));
        var letter = OpenTheLetter(FirstLetter);
        Player.WaitUntil(() => letter.reciveButton.SceneObject.ActiveInHierarchy, 10, "the letter's claim");
        Judge("letter");
        int money = Save.player.money;
        Player.Tap(letter.reciveButton);
        Player.WaitUntil(() => Save.player.money > money, 10, "the letter's rewards");
        Player.Advance(letter.LstReward.Count + 1);
        Judge("letter claimed");
        LeaveForTheBase();
    }

    const string FirstLetter = "Your first command";

    /// <summary>
    /// Taps a letter's row until that letter opens. The box shows the letters that it held until the server's come,
    /// which stand the honours of the last purchase above the rest: a tap in that moment opens what the row shows by
    /// then, and a player goes back and taps the letter they meant.
    /// </summary>
    UIWindowMailContent OpenTheLetter(string title)
    {
        const int Tries = 3;
        var letter = Window<UIWindowMailContent>(CanvasNames.Over);
        for (int tries = 1; ; tries++)
        {
            Player.Tap(title);
            Player.WaitUntil(() => letter.SceneObject.ActiveInHierarchy, 10, "a letter");
            string opened = MailTexts.Title(letter.m_mailConfItem);
            if (opened == title)
                return letter;
            Assert.True(tries < Tries, $"a tap on \"{title}\" opened \"{opened}\" {Tries} times");
            Console.WriteLine($"A tap on \"{title}\" opened \"{opened}\" as the mailbox filled, and is tapped again");
            Player.Press(Key.Escape);
            Player.WaitUntil(() => !letter.SceneObject.ActiveInHierarchy, 10, "the letter closed");
        }
    }

    void TourAnHonour()
    {
        PassTheMedals();
        Player.Tap(Menu.achievementButton);
        var window = Window<UIWindowAchievement>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Player.Tap("DETAILS");
        var details = Window<UIWindowAchievementInfo>(CanvasNames.Over);
        Player.WaitUntil(() => details.SceneObject.ActiveInHierarchy, 10, "an honour's details");
        Player.Advance(1);
        Judge("honour details");
        LeaveForTheBase();
    }

    void TourTheCupRanks()
    {
        PassTheMedals();
        var bar = Window<UIWindowPlayerInfo>();
        Player.Tap(bar.teamInfo.gloryInfoButton);
        Player.WaitUntil(() => bar.rewardInfo.ActiveInHierarchy, 10, "the cup ranks");
        Judge("cup ranks");
        Player.Tap(bar.rewardInfo.GetComponentsInChildren<Button>().Single());
        Player.Advance(1);
    }

    void TourTheLeaderBoard()
    {
        PassTheMedals();
        Player.Tap(Menu.leaderBoardButton);
        var board = Window<Client.Home.Ranks.UIWindowLeaderBoard>();
        Player.WaitUntil(() => board.SceneObject.ActiveInHierarchy, 10, "the leader board");
        Player.Advance(1);
        Judge("leader board");
        LeaveForTheBase();
    }

    void TourTheWarehouse()
    {
        PassTheMedals();
        Player.Tap(Menu.warehouseButton);
        Client.Cards.Warehouse.UIWindowCardWarehouse window =
            Window<Client.Cards.Warehouse.UIWindowCardWarehouseResearchPoints>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        // The first visit is introduced line by line, and a tap anywhere moves on.
        var story = Window<UIWindowStory>();
        for (int taps = 0; taps < 12 && story.SceneObject.ActiveInHierarchy; taps++)
        {
            Player.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
            Player.Advance(1);
        }
        Judge("warehouse research");
        Player.Tap(window.expPointsButton);
        window = Window<Client.Cards.Warehouse.UIWindowCardWarehouseExpPoints>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Judge("warehouse elite");
        Player.Tap(window.blueprintButton);
        window = Window<Client.Cards.Warehouse.UIWindowCardWarehouseBlueprint>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Judge("warehouse blueprints");
        LeaveForTheBase();
    }

    void TourTheHeadquartersUpgrade()
    {
        PassTheMedals();
        var home = Client.Home.Scene.ZRSceneHome3.Current!;
        Player.Tap(home.GetCommand()!.GetSceneNode());
        var screen = WindowInPlace<UIWindowBuildingCommand>();
        Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy, 10, "the headquarters");
        Player.Advance(1);
        Player.Tap("UPGRADE");
        var dialog = WindowInPlace<UIWindowBuildingCommandUpgrade>();
        Player.WaitUntil(() => dialog.SceneObject.ActiveInHierarchy, 10, "the upgrade's dialog");
        Player.Advance(1);
        Judge("headquarters upgrade");
        LeaveForTheBase();
    }

    /// <summary>A troop's detail opened from its bay, its disband asked and confirmed, and the bay left empty.</summary>
    void TourADisband()
    {
        PassTheMedals();
        var (model, troopId) = AnOpenTroop();
        Player.Tap(model);
        var detail = Window<Client.Troops.Detail.UIWindowTroopsShow2>();
        Player.WaitUntil(() => detail.SceneObject.ActiveSelf, 10, "the troop's detail");
        Player.Advance(1);
        Player.Tap("Actions/Disband");
        Player.WaitForText("Send this troop home for good?");
        Judge("disband question");
        Player.Tap("UIWindowDialog/Right");
        Player.WaitUntil(() => !Save.troops.ContainsKey(troopId), 10, "the troop sent home");
        Player.Advance(2);
        Judge("bay after a disband");
        LeaveForTheBase();
        Player.Advance(2);
        EveryEmptyBayLabelled();
    }

    /// <summary>
    /// Every empty bay, the one just emptied among them, keeps a label; one that does not show gives way to a troop's,
    /// a building's or a button's area where it would stand, as the labels' spread has it at some angles of the camera.
    /// </summary>
    static void EveryEmptyBayLabelled()
    {
        var camp = WindowInPlace<Client.Troops.Camp.UIWindowTroopCamp>();
        var data = Framework.Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>();
        int empty =
            data.GetEmptySlotList(Client.UI.Adapters.ZREnum.BaseSlotType.Army).Count
            + data.GetEmptySlotList(Client.UI.Adapters.ZREnum.BaseSlotType.Air).Count;
        Assert.Equal(empty, camp.m_slotHintTextLists.Count);
        var layer = camp.m_slotHintAnchor;
        List<Engine.Maths.Rect> standing =
        [
            .. Client.Troops.Camp.UIWindowTroopCamp.ShownAreas(
                SceneObject.FindInScene(Client.Home.Buildings.ZRBuilding3.LabelParentName)
            ),
            .. Client.Troops.Camp.UIWindowTroopCamp.ShownAreas(
                WindowInPlace<Client.Troops.Camp.UIWindowUnitBaseInfo>().m_unitInfoAnchor
            ),
            .. Menu.ButtonAreasIn(layer),
        ];
        foreach (var label in camp.m_slotHintTextLists.Where(label => !label.ActiveSelf))
        {
            var area = Client.Home.Scene.LabelSpread.AreaOf(label);
            Assert.True(
                standing.Exists(other => other.Overlaps(area)),
                $"the empty bay's label at {area} is hidden, and nothing stands where it would show"
            );
        }
    }

    /// <summary>
    /// A troop placed on the field and taken back off it before the battle: its models go, and the node that grouped
    /// them goes with them.
    /// </summary>
    void TourATroopTakenBack()
    {
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(Cards.MinBy(card => card.m_unitInfo.Cost)!.m_unitInfo.Id, OnScreen("H5"));
        Player.Advance(1);
        int placed = Assert.Single(OwnTeams).GetId();
        Assert.NotNull(SceneObject.FindInScene($"CombineNode_{placed}"));
        Lift("H5", OnScreen("F5"));
        Player.Advance(1);
        Assert.Empty(OwnTeams);
        Assert.Null(SceneObject.FindInScene($"CombineNode_{placed}"));
        Judge("deployment after a troop taken back");
        Enter(SceneKeys.Home);
        Player.Advance(2);
    }

    /// <summary>A raid's record kept with its report, and replayed from the war reports by its button.</summary>
    void TourAReplayFromTheReports()
    {
        var record = RecordOfARetreatedRaid(() => { });
        FileTheReplay("side rooms", record);
        ReplayTheFirstReport(() => Judge("war report unfolded"));
        Player.Advance(6);
        Judge("replay from the reports");
        Enter(SceneKeys.Home);
        Player.Advance(2);
    }

    /// <summary>The server drops the player at the base: the notice of the lost line, and the base again after it.</summary>
    void TourALostLine()
    {
        PassTheMedals();
        Server.DropPlayers();
        Player.WaitForText("The line to headquarters is down");
        Judge("lost line");
        Player.Tap("RECONNECT");
        LogInAgain();
        Enter(SceneKeys.Home);
        Player.Advance(2);
        PassTheMedals();
        Judge("base after the line is back");
    }

    /// <summary>The campaign's last level won: the poster that says the war is won, over the map.</summary>
    void TourTheCampaignsEnd()
    {
        EditSave(EveryLevelWon);
        Enter(SceneKeys.Map);
        FlyIntoChapter(LastChapter);
        var poster = () => SceneObject.FindComponent<UIWindowChapterCompleted>();
        Player.WaitUntil(
            () => poster() is { WindowPanel.ActiveInHierarchy: true },
            30,
            "the poster of the campaign's end"
        );
        Judge("the war is won");
        Player.WaitUntil(
            () => poster() is not { Block.ActiveInHierarchy: true } && Player.CanPress("BASE"),
            30,
            "the map after the poster"
        );
        Judge("map after the war");
    }

    static int LastChapter => ZRData.Tables.Conf.GetInstance().MapSchedule.GetItems()[^1].GetChapterList()[^1];

    /// <summary>Every level of the campaign won, the very last one just now, as the server leaves the save then.</summary>
    static void EveryLevelWon(DataSave save)
    {
        var tables = ZRData.Tables.Conf.GetInstance();
        int lastLevel = global::Server.Game.CampaignProgress.LevelIds(tables, LastChapter).Last();
        save.campaigns.Clear();
        foreach (var row in tables.MapSchedule.GetItems())
        foreach (int chapter in row.GetChapterList())
        foreach (int level in global::Server.Game.CampaignProgress.LevelIds(tables, chapter))
        {
            var schedule = global::Server.Game.CampaignProgress.Open(save, row.ScheduleId, chapter, level);
            schedule.chapters[chapter].levels[level].star = DataSave.MostBattleStars;
            global::Server.Game.CampaignProgress.Win(save, tables, schedule, chapter, level);
            if (chapter == LastChapter && level == lastLevel)
                continue;
            schedule.chapters[chapter].levels[level].state = global::Server.Game.CampaignProgress.Playable;
            schedule.state = schedule.chapters[chapter].state = global::Server.Game.CampaignProgress.Playable;
        }
        global::Server.Game.CampaignProgress.Sort(save);
    }

    void TourTheTitleAfterALogout()
    {
        UILoginManager.OpenLoginWindow(null, UILoginManager.ELoginPage.Page_Setting, "", onlyEmailLogin: false);
        Player.WaitUntil(() => Player.CanPress("Logout"), 10, "the account's page");
        Player.Tap("Logout");
        WaitForScene(SceneKeys.Login);
        Player.WaitForText("PLAY AS GUEST");
        Judge("title after logout");
        // A new start brings the day's notice before the title.
        Restart();
        Player.WaitForText("NOTICE");
        Judge("launch notice");
    }
}
