using Client.Guide;
using Client.Home.Buildings;
using Client.Home.Scene;
using Client.Technology.Headquarters;
using Client.UI.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Content.Levels;
using Journeys.WorldMap;
using Salient;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The road goes on past the guide, by clicks: the stronghold level's orders teach its weather; with the first chapter
/// won, the second chapter's first level asks for a higher headquarters and says where it is built; the base builds it
/// with what the first chapter paid; and the level then starts.
/// </summary>
[HeadlessOnly]
sealed class AfterTheGuideJourney : SkippedRoadJourney
{
    const int Schedule = Campaign.Schedule,
        FirstChapter = GuideLevels.Chapter,
        NextChapter = FirstChapter + 1,
        Stars = 3;

    /// <summary>Longer than this and a player who has just upgraded would give up waiting.</summary>
    const int LongestBuildSeconds = 15 * 60;

    /// <summary>The server takes the first chapter's last wins only from a developer, as it does the clock's leap.</summary>
    protected override GameOptions Options => new() { Developer = true };

    static NVMapMainCameraManager Camera => NVMapMainCameraManager.Instance!;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static int HeadquartersLevel => Gate.GetDataSave().building.commandLevel;

    protected override void Play()
    {
        SkipPastTheGuide();
        // The chapter opens its stronghold level as the player flies into it.
        MapSteps.GoToTheMap(Player, WaitForScene);
        var orders = OpenOrders(FirstChapter, GuideLevels.Stronghold);
        Player.WaitUntil(() => OrdersNoteShows, 10, "the weather's lesson on the stronghold's first orders");
        Player.Advance(1);
        Look("after-last-level-weather");
        ReadTheOrdersNotes();
        Look("after-last-level-orders");
        Player.Tap(orders.BtnBack);
        Player.WaitUntil(() => !Player.Exists("PveTaskPanel"), 10, "the orders to close");
        TheWeatherIsToldOnce();
        WinTheRestOfTheChapterByTheServer();
        MapSteps.GoToTheMap(Player, WaitForScene);
        int needed = TheNextLevelSaysWhatItNeeds();
        GoToTheBase();
        while (HeadquartersLevel < needed)
            UpgradeTheHeadquarters();
        MapSteps.GoToTheMap(Player, WaitForScene);
        StartTheNextChapter();
    }

    /// <summary>
    /// A skipped account's troops cannot take the fortress, so its win and those of the levels after it, to the chapter's
    /// end, are the server's; the game starts again.
    /// </summary>
    void WinTheRestOfTheChapterByTheServer()
    {
        for (int level = GuideLevels.Stronghold; level <= Campaign.Missions.Count; level++)
        {
            // The map opens a level once the one before it is won; with no map between the wins, it is opened here.
            OpenLevels(FirstChapter, level);
            Command(done => Gate.PlayerCampaignComplete(Schedule, FirstChapter, level, Stars, done));
        }
        Restart();
        LogInAgain();
        AwaitTheAccount();
        Player.WaitUntil(
            () => State.GetSwitchCurrent() is SceneKeys.Home or SceneKeys.Map,
            60,
            "the base or the map after the first chapter"
        );
        Player.Advance(2);
        MapSteps.TakeWhatPopsUp(Player);
    }

    /// <summary>The second chapter's first level, too high for the guide's headquarters, says so and where to build.</summary>
    int TheNextLevelSaysWhatItNeeds()
    {
        var window = OpenOrders(NextChapter, 1);
        var row =
            ZRData.Tables.Conf.GetInstance().MapChapterLevels.ElementAtOrDefault(NextChapter - 1)?.IndexLevelId.Find(1)
            ?? throw new InvalidOperationException($"The tables have no level {NextChapter}-1.");
        Assert.True(row.NeedPlayerLevel > HeadquartersLevel, "the second chapter opens with the guide's headquarters");
        Assert.True(window.BanBattleText.SceneObject.ActiveInHierarchy, "the locked level does not say what it needs");
        Assert.Contains("at the base", window.BanBattleText.Text);
        Assert.False(window.m_btnBattle.Interactable, "the locked level's battle button takes a tap");
        Look("after-locked-level");
        Player.Tap(window.BtnBack);
        Player.WaitUntil(() => !Player.Exists("PveTaskPanel"), 10, "the orders to close");
        return row.NeedPlayerLevel;
    }

    /// <summary>The headquarters' screen and its upgrade, paid from what the chapter gave, and waited out.</summary>
    void UpgradeTheHeadquarters()
    {
        int level = HeadquartersLevel;
        Player.Tap(Home.GetCommand()!.GetSceneNode());
        var screen = UIMain.GetInstance()!.Get<UIWindowBuildingCommand>(nameof(UIWindowBuildingCommand))!;
        Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy, 10, "the headquarters' screen");
        Player.Advance(1);
        Look($"after-hq-{level}");
        Player.Tap("UPGRADE");
        var dialog = UIMain.GetInstance()!.Get<UIWindowBuildingCommandUpgrade>(nameof(UIWindowBuildingCommandUpgrade))!;
        Player.WaitUntil(() => dialog.SceneObject.ActiveInHierarchy, 10, "the upgrade's dialog");
        Player.Advance(0.5f);
        var next = ZRData.Tables.Conf.GetInstance().BuildingInfoCommand.IndexLevel.Find(level + 1)!;
        var player = Gate.GetDataSave().player;
        Assert.True(player.money >= next.UpgradeMoney, $"{player.money}K cannot pay {next.UpgradeMoney}K");
        Assert.InRange(next.UpgradeTime, 1, LongestBuildSeconds);
        Look($"after-hq-{level}-dialog");
        Player.Tap("BUILD");
        Player.WaitUntil(
            () => Gate.GetDataSave().building.commandUpgradeStatus == ZRData.Save.DataSave.Building.Upgrading,
            10,
            "the upgrade to start"
        );
        Player.WaitUntil(() => !dialog.SceneObject.ActiveInHierarchy, 10, "the dialog to close");
        Player.Advance(1);
        TheTimeLeftStandsClearOfTheLabel();
        Look($"after-hq-{level}-building");
        TheMapHintWaitsForTheUpgrade();
        int left = Gate.GetDataSave().building.commandUpgradeTime - Gate.GetServerTime();
        Command(done => Gate.PlayerTestClockForward(left + 1, done));
        Command(Gate.PlayerDataUpdate);
        Player.WaitUntil(() => UIWindowCommandUnlock.IsOpen, 60, "the headquarters' new level");
        MapSteps.TakeWhatPopsUp(Player);
        Assert.Equal(level + 1, HeadquartersLevel);
        Look($"after-hq-{level + 1}");
    }

    /// <summary>The time left follows the headquarters' level, or its name on one line, and stands over neither's words.</summary>
    static void TheTimeLeftStandsClearOfTheLabel()
    {
        var time = SceneObject.FindComponent<UIBuildingUpgradeTime>()!;
        var label = Home.GetCommand()!.GetInfoItem()!;
        Assert.True(time.recoverTime.SceneObject.ActiveInHierarchy, "the time left does not show");
        var clock = Words(time.recoverTime.m_label!);
        foreach (var line in (Client.UI.Widgets.UILocalLabel[])[label.buildingLevelPro, label.buildingNamePro])
            if (line.SceneObject.ActiveInHierarchy)
                Assert.False(
                    clock.Overlaps(Words(line.m_label!)),
                    $"the time left stands over {line.SceneObject.Path}"
                );
    }

    /// <summary>The screen area that a text's words fill, placed in its box as the text is aligned.</summary>
    static Engine.Maths.Rect Words(Label text)
    {
        var box = text.UIRect.ScreenArea;
        float width = Math.Min(box.Width, text.PreferredWidth * box.Width / text.UIRect.Size.X);
        return box with
        {
            X = box.X + (box.Width - width) * Engine.Text.AlignmentExtensions.FromLeft(text.Alignment),
            Width = width,
        };
    }

    /// <summary>While the headquarters builds, the map does not ask for it to be upgraded.</summary>
    void TheMapHintWaitsForTheUpgrade()
    {
        MapSteps.GoToTheMap(Player, WaitForScene);
        var hint = NVWorldMapManager.Instance!.labelHint!.labelBackground;
        Assert.False(hint.SceneObject.ActiveInHierarchy, "the map asks for an upgrade that is under way");
        Look("after-map-while-building");
        GoToTheBase();
    }

    void StartTheNextChapter()
    {
        var window = OpenOrders(NextChapter, 1);
        Assert.False(window.BanBattleText.SceneObject.ActiveInHierarchy, "the level still says it is locked");
        Look("after-chapter-2-orders");
        var battle = Player.Find("PveTaskPanel/Buttons/Primary");
        Assert.Null(GameDriver.ObstacleTo(battle));
        Player.Tap(battle);
        WaitForScene(SceneKeys.GameAttack);
        Player.Advance(3);
        Look("after-chapter-2-battle");
    }

    void GoToTheBase()
    {
        MapSteps.TakeWhatPopsUp(Player);
        Player.Tap(NVWorldMapManager.Instance!.BtnFoundation!);
        WaitForScene(SceneKeys.Home);
        Player.Advance(2);
        MapSteps.TakeWhatPopsUp(Player);
    }

    NVUIWindowPVETask OpenOrders(int chapterId, int levelId) =>
        MapSteps.OpenOrders(Player, chapterId, levelId, () => MapSteps.TakeWhatPopsUp(Player));

    /// <summary>The stronghold level's orders open with notes on the weather, each read with a tap.</summary>
    static bool OrdersNoteShows =>
        SceneObject
            .FindComponents<Client.Guide.NewbieGuideManager1>()
            .Any(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy);

    /// <summary>The stronghold's orders, opened again, show their weather and no lesson over it.</summary>
    void TheWeatherIsToldOnce()
    {
        var orders = OpenOrders(FirstChapter, GuideLevels.Stronghold);
        Player.Advance(2);
        Assert.False(OrdersNoteShows, "the weather's lesson shows again on the stronghold's orders");
        Assert.True(orders.rtWeatherDetail.SceneObject.ActiveInHierarchy, "the orders show no weather");
        Look("after-last-level-orders-again");
        Player.Tap(orders.BtnBack);
        Player.WaitUntil(() => !Player.Exists("PveTaskPanel"), 10, "the orders to close again");
    }

    void ReadTheOrdersNotes()
    {
        for (int page = 0; page < 10; page++)
        {
            var note = SceneObject
                .FindComponents<Client.Guide.NewbieGuideManager1>()
                .Select(series => series.objBtn)
                .FirstOrDefault(button => button.IsAlive() && button.ActiveInHierarchy);
            if (note is null)
                return;
            Player.Tap(note);
            Player.Advance(1);
        }
        Assert.Fail("the orders' notes never end");
    }
}
