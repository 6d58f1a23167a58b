using Client.Home.Menu;
using Client.Hud.Results;
using Client.Shop.Mail;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Journeys.Battle;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Tours the game's screens, and after each has stood a moment walks the live scene for what code wired as the game
/// ran: the base and its windows, the mail and the shop, the world map and a change of chapter, a deployment, its
/// battle, the result and its chest, the garrison's layout, and a raid and its replay.
/// </summary>
sealed class LiveWiringJourney : WiringJourney
{
    const int Fifth = 5;
    const string ReplayId = "wiring";

    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    protected override void Tour()
    {
        AtTheBasePastTheGuide();
        Judge("base");

        TourTheBaseWindows();
        TourTheBaseBuildings();
        TourABattle();
        TourTheMap();
        TourTheGarrison();
        TourAReplay();
    }

    void TourTheBaseWindows()
    {
        var menu = Window<UIWindowHome>();
        Player.Tap(menu.mailButton);
        Player.Advance(1);
        Judge("mail");
        Player.Tap(Window<UIWindowMail>().exitButton!);
        Player.Advance(1);

        Player.Tap(Window<UIWindowPlayerInfo>().medalInfo);
        Player.Advance(1);
        Judge("shop");
        Player.Tap(Window<Client.Shop.UIWindowIAP>().exitButton!);
        Player.Advance(1);

        Player.Tap(menu.optionButton);
        Player.Advance(1);
        Judge("options");
        Player.Press(Key.Escape);
        Player.Advance(1);

        foreach (
            var (name, button) in new[]
            {
                ("achievements", menu.achievementButton),
                ("leader board", menu.leaderBoardButton),
                ("warehouse", menu.warehouseButton),
                ("daily gift", menu.signInAwardButton),
                ("growth gift", menu.growthGiftButton),
                ("training ground", menu.training),
            }
        )
        {
            if (!button.SceneObject.ActiveInHierarchy)
                continue;
            Player.Tap(button);
            Player.Advance(1.5f);
            Judge(name);
            LeaveForTheBase();
        }
    }

    /// <summary>Each building of the base, a troop and a defence, tapped as a player taps them, and left by the back key.</summary>
    void TourTheBaseBuildings()
    {
        var home = Client.Home.Scene.ZRSceneHome3.Current!;
        var places = new List<(string, SceneObject?)>
        {
            ("headquarters", home.GetCommand()?.GetSceneNode()),
            ("research tree", home.GetUnitTree()?.GetSceneNode()),
            ("supply centre", home.GetCard()?.GetSceneNode()),
            ("troop", home.GetTroops().Values.FirstOrDefault()?.GetSceneNode()),
            ("defence", home.GetDefences().Values.FirstOrDefault()?.GetSceneNode()),
        };
        foreach (var (name, place) in places)
        {
            if (place is null)
                continue;
            Player.Tap(place);
            Player.Advance(1.5f);
            // A first visit may open with a word from the guide.
            for (int tries = 0; tries < 4 && Player.Exists("StoryMask"); tries++)
            {
                Player.Tap("StoryMask");
                Player.Advance(0.5f);
            }
            Judge(name);
            LeaveForTheBase();
        }
    }

    void TourTheMap()
    {
        EditSave(IntoTheFifthChapter);
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        Judge("world map");
        FlyIntoChapter(Fifth);
        Judge("chapter 5");
        // The chapter's own button takes the view back out over the whole front, as a player leaves a chapter.
        var first = Client.WorldMap2.NVWorldMapManager.Instance!.GetChapterManagerById(Fifth);
        Client.UI.Messages.TMessageDispatcher.Required.SendMessage(
            Client.UI.Messages.EUIMessageID.ChapterDetailButtonClick,
            null,
            [first!]
        );
        Player.Advance(4);
        FlyIntoChapter(Fifth - 1);
        Judge("chapter 4");

        // A new unit is shown off on a stage of its own, with its effects, over the map.
        var unit = Framework
            .Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>()
            .GetUnit2ConfItem(Tank, 1, 0, 0);
        Window<Client.Troops.Battle.UIWindowBattleUnitShow>().Open(unit, null, null);
        Player.Advance(3);
        Judge("unit show");
        Player.Press(Key.Escape);
        Player.Advance(1);
    }

    static void IntoTheFifthChapter(DataSave save) => IntoChapter(save, Fifth);

    /// <summary>The chapters before the given one won, and its first level open, with the headquarters that it asks for.</summary>
    internal static void IntoChapter(DataSave save, int open)
    {
        var tables = ZRData.Tables.Conf.GetInstance();
        save.campaigns.Clear();
        foreach (var row in tables.MapSchedule.GetItems())
        foreach (int chapter in row.GetChapterList().Where(chapter => chapter <= open))
        foreach (int level in global::Server.Game.CampaignProgress.LevelIds(tables, chapter))
        {
            var schedule = global::Server.Game.CampaignProgress.Open(save, row.ScheduleId, chapter, level);
            schedule.state = schedule.chapters[chapter].state = global::Server.Game.CampaignProgress.Playable;
            if (chapter == open)
                break;
            schedule.chapters[chapter].levels[level].star = DataSave.MostBattleStars;
            global::Server.Game.CampaignProgress.Win(save, tables, schedule, chapter, level);
            schedule.chapters[chapter].levels[level].state = global::Server.Game.CampaignProgress.Playable;
            schedule.state = schedule.chapters[chapter].state = global::Server.Game.CampaignProgress.Playable;
        }
        global::Server.Game.CampaignProgress.Sort(save);
        RaiseHeadquartersFor(save, open, 1);
    }

    void TourABattle()
    {
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Judge("deployment");
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(4);
        Judge("battle");
        Charge();
        Player.WaitUntil(() => EnemyHealth < 0.8f, 120);
        Judge("fight");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementVictory>() is not null, 300);
        Player.Advance(2);
        Judge("result");
        Player.Tap("CONTINUE");
        Player.Advance(1.5f);
        Judge("chest");
    }

    /// <summary>The base's garrison laid out on its ground, as the base's garrison button opens it.</summary>
    void TourTheGarrison()
    {
        State
            .GetGameDefence()
            .Initialize(
                Client.Battle.GameUIDefence.NoCampaign,
                Client.Battle.GameUIDefence.NoCampaign,
                Client.Battle.GameUIDefence.NoCampaign,
                RaidGround,
                Fair
            );
        Enter(SceneKeys.GameDefence);
        WaitForDeployment();
        Judge("garrison");
    }

    /// <summary>
    /// A raid on a garrison that stands the same here and on the server, left by a retreat, and its record replayed as
    /// the base's reports replay it.
    /// </summary>
    void TourAReplay()
    {
        var record = RecordOfARetreatedRaid(() => Judge("raid"));
        var log = FileTheReplay(ReplayId, record);
        State.GetGameReplay().Initialize(log);
        Enter(SceneKeys.GameReplay);
        Player.Advance(6);
        Judge("replay");
    }
}
