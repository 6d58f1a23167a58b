using Client.Home.Scene;
using Client.Shop.Popups;
using Client.Technology.Headquarters;
using Client.UI.Windows;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;
using Journeys.WorldMap;
using Salient;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// What a player meets once the guide is over, with the live scene walked at each step: the money points beside the
/// first chapter and one of them paid, the same on the first map with its spy window and its battle log, the
/// stronghold level's lesson on its weather, the second
/// chapter's first orders while the headquarters is too low, the headquarters built up with its time counted down at
/// the base and the map's hint meanwhile, and the new level's window with the model of what it brings.
/// </summary>
sealed class AfterTheGuideWiringJourney : WiringJourney
{
    const int FirstChapter = 1,
        NextChapter = 2,
        GuideHeadquarters = 2;

    /// <summary>The server moves its clock on only for a developer, as the headquarters' build is waited out.</summary>
    protected override GameOptions Options => new() { Developer = true };

    protected override IReadOnlyDictionary<string, string> Excused { get; } =
        new Dictionary<string, string>
        {
            ["MapViewSwitch searches below its m_entityMap for a MapChapterEntity"] =
                "the entity map copies its chapters in below it when it is first shown, and the campaign's view stands before that",
        };

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.money = 5_000_000;
            save.player.medal = 500;
            save.player.level = 30;
            save.building.commandLevel = GuideHeadquarters;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        OpenLevels(FirstChapter, Client.Guide.GuideLevels.Stronghold);
        TourTheMoneyPoints();
        TourTheFirstMap();
        TourTheStrongholdLesson();
        EditSave(save =>
        {
            LiveWiringJourney.IntoChapter(save, NextChapter);
            save.building.commandLevel = GuideHeadquarters;
        });
        TourTheLockedChapter();
        TourTheHeadquartersBuild();
    }

    /// <summary>The stronghold level's first orders, with the lesson's notes on its weather read page by page.</summary>
    void TourTheStrongholdLesson()
    {
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var orders = MapSteps.OpenOrders(
            Player,
            FirstChapter,
            Client.Guide.GuideLevels.Stronghold,
            () => MapSteps.TakeWhatPopsUp(Player)
        );
        for (int page = 1; NotesButton() is { } next; page++)
        {
            Assert.True(page < 10, "the stronghold's notes never end");
            Judge($"stronghold's note {page}");
            Player.Tap(next);
            Player.Advance(1);
        }
        Judge("stronghold's orders after the notes");
        Player.Tap(orders.BtnBack);
        Player.WaitUntil(() => !Player.Exists("PveTaskPanel"), 10, "the orders to close");
    }

    /// <summary>The button of the lesson's note that shows, which reads on to the next.</summary>
    static SceneObject? NotesButton() =>
        SceneObject
            .FindComponents<Client.Guide.NewbieGuideManager1>()
            .Select(series => series.objBtn)
            .FirstOrDefault(button => button.IsAlive() && button.ActiveInHierarchy);

    void TourTheMoneyPoints()
    {
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        Player.WaitUntil(() => SceneObject.FindComponents<NVMoneyButton>().Length > 0, 10, "the money points");
        Judge("money points");
        var money = Player.Find<NVMoneyButton>();
        Collect(() => money.bClick || !money.IsAlive(), () => TapOnMap(money.SceneObject), "money point");
    }

    void TourTheFirstMap()
    {
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);
        var money = Player.Find<MapResourceMissionButton>();
        Collect(() => money.bClick || !money.IsAlive(), () => Player.Tap(money), "first map's money point");
        UIWindowSpyDispatch.OpenForDeveloper();
        var spies = Player.Find<UIWindowSpyDispatch>();
        Player.Advance(1);
        Judge("first map's spy window");
        Player.Tap("BACK TO THE MAP");
        Player.WaitUntil(() => !spies.SceneObject.ActiveInHierarchy, 5, "the spy window to close");
        Player.Tap("BtnBattleLog");
        Player.WaitForText("No one has attacked your base yet.");
        Judge("first map's battle log");
    }

    /// <summary>
    /// Taps a money point until its collect begins, and walks the scene while its amount floats up, and again at what
    /// it paid.
    /// </summary>
    void Collect(Func<bool> begun, Action tap, string name)
    {
        int before = Save.player.money;
        for (int tries = 0; tries < 5 && !begun(); tries++)
        {
            tap();
            Player.Advance(0.5f);
        }
        Assert.True(begun(), $"the {name} takes no tap");
        JudgeAtOnce($"{name} collected");
        Player.WaitUntil(() => Save.player.money != before, 10, $"the {name}'s money");
        var paid = Player.Find<UIWindowReceiveRewards>();
        Player.WaitUntil(() => paid.exitButton!.Interactable, 10, "the pop-up's way on");
        Judge($"{name} paid");
        Player.Tap(paid.exitButton!);
        Player.WaitUntil(() => !paid.SceneObject.ActiveInHierarchy, 5, "the pop-up to close");
    }

    /// <summary>The second chapter's first orders, which say that the headquarters must be built up first.</summary>
    void TourTheLockedChapter()
    {
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var orders = MapSteps.OpenOrders(Player, NextChapter, 1, () => MapSteps.TakeWhatPopsUp(Player));
        Assert.True(orders.BanBattleText.SceneObject.ActiveInHierarchy, "the locked level does not say what it needs");
        Judge("second chapter's locked orders");
        Player.Tap(orders.BtnBack);
        Player.WaitUntil(() => !Player.Exists("PveTaskPanel"), 10, "the orders to close");
        Judge("map with the headquarters' hint");
    }

    /// <summary>
    /// The headquarters built up a level from its screen, its time counted down under its name, the map meanwhile, and
    /// its new level's window once the build is waited out, with the model of a card that it brings.
    /// </summary>
    void TourTheHeadquartersBuild()
    {
        Player.Tap(Client.WorldMap2.NVWorldMapManager.Instance!.BtnFoundation!);
        WaitForScene(SceneKeys.Home);
        Player.Advance(2);
        MapSteps.TakeWhatPopsUp(Player);
        var home = ZRSceneHome3.Current!;
        Player.Tap(home.GetCommand()!.GetSceneNode());
        var screen = WindowInPlace<UIWindowBuildingCommand>();
        Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy, 10, "the headquarters' screen");
        Player.Advance(1);
        Player.Tap("UPGRADE");
        var dialog = WindowInPlace<UIWindowBuildingCommandUpgrade>();
        Player.WaitUntil(() => dialog.SceneObject.ActiveInHierarchy, 10, "the upgrade's dialog");
        Player.Advance(1);
        Player.Tap("BUILD");
        Player.WaitUntil(
            () => Save.building.commandUpgradeStatus == DataSave.Building.Upgrading,
            10,
            "the upgrade to start"
        );
        Player.WaitUntil(() => !dialog.SceneObject.ActiveInHierarchy, 10, "the dialog to close");
        Judge("headquarters building");
        MapSteps.GoToTheMap(Player, WaitForScene);
        Judge("map while the headquarters builds");
        Player.Tap(Client.WorldMap2.NVWorldMapManager.Instance!.BtnFoundation!);
        WaitForScene(SceneKeys.Home);
        Player.Advance(2);
        MapSteps.TakeWhatPopsUp(Player);

        int left = Save.building.commandUpgradeTime - Gate.GetServerTime();
        Command(done => Gate.PlayerTestClockForward(left + 1, done));
        Command(Gate.PlayerDataUpdate);
        Player.WaitUntil(() => UIWindowCommandUnlock.IsOpen, 60, "the headquarters' new level");
        var unlock = WindowInPlace<UIWindowCommandUnlock>();
        Player.WaitUntil(() => unlock.commitButton.SceneObject.ActiveInHierarchy, 30, "the new level's cards");
        Player.Advance(1);
        Judge("headquarters' new level");
        if (
            unlock
                .unlockItemAnchor.GetComponentsInChildren<Button>()
                .FirstOrDefault(card => card.SceneObject.ActiveInHierarchy && card.Interactable) is
            { } card
        )
        {
            Player.Tap(card);
            Player.WaitUntil(() => unlock.closeShowButton.SceneObject.ActiveInHierarchy, 10, "the card's model");
            Player.Advance(2);
            Judge("headquarters' new level's model");
            Player.Tap(unlock.closeShowButton);
            Player.Advance(1);
        }
        MapSteps.TakeWhatPopsUp(Player);
        Judge("base after the new level");
    }

    /// <summary>The live map takes taps through its own gestures, which hit the marker's collider as its camera sees it.</summary>
    void TapOnMap(SceneObject marker)
    {
        var centre = marker.GetComponentInChildren<Engine.Physics.Collider>()?.Bounds.Center ?? marker.Position;
        Player.TapAt(NVMapMainCameraManager.Instance!.PlanePointToScreenPoint(centre));
        Player.Step(2);
    }
}
