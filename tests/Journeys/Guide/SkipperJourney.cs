using Client.Battle;
using Client.DevTools.Windows;
using Client.Guide.Skipper;
using Client.Home.Scene;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.Troops.Detail;
using Client.UI.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Salient;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A developer takes a new account past the whole guide from the base's developer panel, and the base and the map
/// that it leaves are a player's to use: a troop opens, and the map's first chapter offers its next level.
/// </summary>
sealed class SkipperJourney : RoadJourney
{
    const string SkipCaption = "Skip the guide";

    /// <summary>Pixels from the top left, where the base's developer panel puts its buttons.</summary>
    static readonly Vector2 PanelButton = new(225, 20),
        WindowsButton = new(160, 175);

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.Home };

    static NVMapMainCameraManager Camera => NVMapMainCameraManager.Instance!;

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.Home);
        Player.Advance(2);
        var before = ZRSceneHome3.Current;
        SkipFromThePanel();
        // The skip opens the base afresh, without the windows and talk of the lessons that it passed.
        Player.WaitUntil(
            () => ZRSceneHome3.Current is { } now && now != before && State.GetSwitchCurrent() == SceneKeys.Home,
            60,
            "the base opened afresh"
        );
        Player.Advance(2);
        Assert.False(NameWindowShows, "the name window stays open after the skip");
        Look("skipper-done");
        TakeWhatPopsUp();
        Assert.Empty(GuideFollower.Hands);
        Look("skipper-base");
        OpenATroop();
        GoToTheMap();
        PlayTheNextLevel();
    }

    /// <summary>Taps the developer's buttons as a developer would: the panel, its list of windows, the skip.</summary>
    void SkipFromThePanel()
    {
        TapSkipInThePanel(Player, Look);
        var skipper = ZRSkipNewbie.Instance;
        Player.WaitUntil(() => skipper.IsSkipping || Status == ZRSkipNewbie.DoneStatus, 10, "the skip to begin");
        Player.WaitUntil(() => !skipper.IsSkipping, 180, "the skip to end");
        Assert.False(skipper.Failed, $"the skip failed at {GuideFollower.Where}");
        Assert.Equal((ZRSkipNewbie.DoneStatus, 0), (Status, Gate.GetDataSave().player.newbieStatusSub));
    }

    /// <summary>
    /// Past the guide, the base opens with the day's drop, and with the level-ups and medals that the skipped lessons
    /// earned, one after another, as it does for any player: each is taken until the base has stood quiet a while.
    /// </summary>
    // Levels gained at once open a chest each, and their cards turn by themselves every few seconds.
    void TakeWhatPopsUp() =>
        Journeys.WorldMap.MapSteps.TakeWhatPopsUp(
            Player,
            mostSeconds: 300,
            talks: false,
            beforeFirstTap: () => Look("skipper-days-drop")
        );

    /// <summary>Opens the base's developer panel and its list of windows, and taps the skip.</summary>
    public static void TapSkipInThePanel(GameDriver player, Action<string> look)
    {
        TapFromTheTop(player, PanelButton);
        TapFromTheTop(player, WindowsButton);
        var entries = DeveloperWindows.All.ToList();
        int row = entries.FindIndex(entry => entry.Caption == SkipCaption);
        // The panel's buttons stand 220 wide and 30 high from (220, 10), a column going on in the next at the screen's foot.
        var (column, place) = Math.DivRem(row, Math.Max(1, (int)((Engine.UI.Gui.Height - 10) / 30)));
        var skip = new Vector2(330 + 220 * column, 25 + 30 * place);
        Assert.True(row >= 0 && skip.X < Engine.UI.Gui.Width, $"\"{SkipCaption}\" is not in the panel's reach");
        look("skipper-panel");
        TapFromTheTop(player, skip);
    }

    static void TapFromTheTop(GameDriver player, Vector2 point)
    {
        player.TapAt(Engine.UI.Gui.ToScreen(point));
        player.Step(2);
    }

    void OpenATroop()
    {
        var troop = ZRSceneHome3.Current!.GetTroops().Values.First();
        var place = troop.GetSlotAnchor()!.Position;
        var camera = Engine.Rendering.Camera.Main!.SceneObject.GetComponent<Client.Cameras.Home.OmniCamera>()!;
        camera.SetCenter(new Vector2(place.X, place.Z));
        Player.Advance(2);
        Player.Tap(troop.GetModelParent().Parent!);
        var detail = UIWindowWrapper.GetWindow<UIWindowTroopsShow2>(null, CanvasNames.Main);
        Player.WaitUntil(() => detail.SceneObject.ActiveSelf, 10, "the troop's window");
        Player.Advance(1);
        Look("skipper-troop");
        Player.Tap("Exit");
        Player.WaitUntil(() => !detail.SceneObject.ActiveSelf);
        camera.Reset();
        Player.Advance(2);
    }

    void GoToTheMap()
    {
        Player.Tap("MapButton");
        WaitForScene(SceneKeys.Map);
        Player.WaitUntil(() => NVWorldMapManager.Instance is not null, 20, "the map");
        // The spoils of the skipped wins come up as the map settles.
        TakeWhatPopsUp();
        Assert.Empty(GuideFollower.Hands);
        TheCornerIsClear();
        Look("skipper-map");
    }

    /// <summary>
    /// The headquarters' hint, shown once the guide is over, stands clear of the base button and of the search button,
    /// which shows over it in a chapter's detail.
    /// </summary>
    static void TheCornerIsClear()
    {
        var manager = NVWorldMapManager.Instance!;
        var hint = manager.labelHint!.labelBackground;
        Assert.True(hint.SceneObject.ActiveInHierarchy, "the headquarters' hint does not show");
        foreach (var button in new[] { manager.BtnSearchPvP!, manager.BtnFoundation! })
            Assert.False(
                hint.ScreenArea.Overlaps(button.GetUIRect().ScreenArea),
                $"the hint stands over {button.Path}"
            );
    }

    /// <summary>
    /// Flies into the first chapter and taps the level that it offers next: the guide has won 1-1 to 1-6, and a won
    /// level takes no tap. Its orders open, and it is fought to its verdict.
    /// </summary>
    void PlayTheNextLevel()
    {
        var levels = Gate.GetDataSave().campaigns[1].chapters[1].levels;
        int next = Enumerable.Range(1, 99).First(id => levels.GetValueOrDefault(id) is not { complete: true });
        Assert.True(next >= Client.Guide.GuideLevels.Stronghold, $"the guide left 1-{next} unwon");
        Journeys.WorldMap.MapSteps.OpenOrders(Player, 1, next, TakeWhatPopsUp);
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        // The stronghold's orders open with a guide to the weather, page by page.
        for (int page = 0; page < 10 && OrdersGuideShows; page++)
            follower.FollowOneStep(() => !OrdersGuideShows);
        Look($"skipper-orders-1-{next}");
        var battle = Player.Find("PveTaskPanel/Buttons/Primary");
        // No level of the chapter asks for more headquarters than the guide builds.
        Assert.True(
            Gate.GetDataSave().building.commandLevel >= LevelRow(next).NeedPlayerLevel,
            $"1-{next} asks for a higher headquarters than the guide builds"
        );
        Assert.Null(GameDriver.ObstacleTo(battle));
        Player.Tap(battle);
        WaitForScene(SceneKeys.GameAttack);
        follower.FollowUntil(() => GameUIBase.Instance is { m_bGameOver: true }, $"the end of 1-{next}");
        Player.WaitUntil(() => Player.Shows("VICTORY") || Player.Shows("DEFEAT"), 30, $"the verdict of 1-{next}");
        Look($"skipper-1-{next}-ended");
        // A skipped account fights with the lessons' riflemen and tank alone, too few to take the fortress: the battle
        // has only to start, reach its verdict and lead back to the map.
        bool won = Player.Shows("VICTORY");
        Console.WriteLine($"1-{next} is {(won ? "won" : "lost")}");
        if (won)
            follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, $"the map after 1-{next}");
        else
        {
            // Nothing is pointed at after a defeat: the player goes back to the map of their own accord.
            Player.Tap("WORLD MAP");
            WaitForScene(SceneKeys.Map);
        }
    }

    static bool OrdersGuideShows =>
        SceneObject
            .FindComponents<Client.Guide.NewbieGuideManager1>()
            .Any(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy);

    static ZRData.Tables.MapChapterLevelsItem LevelRow(int level) =>
        ZRData.Tables.Conf.GetInstance().MapChapterLevels[0]!.IndexLevelId.Find(level)!;
}
