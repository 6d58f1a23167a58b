using Client.Battle;
using Client.WorldMap2;
using Client.WorldMapClassic;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.FightPath;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;
using Client.WorldMapEntities.World;
using Salient;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The first-generation map under --dev: from the campaign's overview into chapter 1 and back, a level played and won,
/// the next level unlocked, the raid window, the entity map's regions, and the same progress on the live map after.
/// </summary>
sealed class MapClassicJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            save.achievements = [];
            save.player.medal = 5000;
        });
        OpenLevels(1, 1);
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);
        Look("mapclassic-overview");
        // The first map carries its player, whose chapter process stays bare: the map paints its regions itself.
        var mapPlayer = Player.Find<Client.WorldMapClassic.Chapters.MapPlayer>();
        Assert.Empty(mapPlayer.GetChapterProcessManager().GetChapterProcessTable());

        var camera = StrategyMapCamera.Find();
        Assert.NotNull(camera);
        Assert.Equal(StrategyMapCamera.ShowLayer.General, camera.GetCurShowLayer());
        var manager = WorldMapManager.Instance!;
        var chapter = manager.GetChapterManagerById(1)!;
        Player.Tap(chapter.SceneObject.Find("Chapter1_N01/Chapter1_N01")!);
        Player.WaitUntil(
            () => camera.GetCurShowLayer() == StrategyMapCamera.ShowLayer.Detail,
            10,
            "the flight into chapter 1"
        );
        Player.WaitUntil(() => MissionManager.Instance?.GetPVEMissionById(1, 1) is not null, 10, "level 1's node");
        Player.Advance(2);
        Look("mapclassic-chapter");

        // Back out to the overview and in again.
        Player.Tap("BackToGeneral");
        Player.WaitUntil(() => camera.GetCurShowLayer() == StrategyMapCamera.ShowLayer.General, 10, "the flight out");
        Player.Advance(2.5f);
        Player.Tap(chapter.SceneObject.Find("Chapter1_N01/Chapter1_N01")!);
        Player.WaitUntil(
            () => MissionManager.Instance?.GetPVEMissionById(1, 1) is not null,
            10,
            "level 1's node again"
        );
        Player.Advance(2.5f);

        Player.Tap(MissionManager.Instance!.GetPVEMissionById(1, 1)!.SceneObject.Find("Ani")!);
        Player.WaitUntil(() => Player.Exists("PveTaskPanel"), 10, "the level's dispatch window");
        var dispatch = Player.Find<Client.WorldMapClassic.Windows.UIWindowPVETask>();
        Assert.NotNull(dispatch.m_mapPreview);
        Assert.NotEmpty(dispatch.m_previewTroops);
        // The briefing waits a second, then rises into its well.
        Player.Advance(4);
        Look("mapclassic-dispatch");
        Player.Tap("To battle");
        WaitForScene(SceneKeys.GameAttack);
        Player.Advance(2);
        var battle = Player.Find<GameUIAttack>();
        battle.GameAttack_Win();
        // The result comes once the server has counted the win; a map entered before it still holds the level open.
        Player.WaitUntil(
            () => SceneObject.FindComponent<Client.Hud.Results.GameUISettlementVictory>() is not null,
            30,
            "the win's result"
        );
        Player.Advance(1);
        battle.OnSettlementYes();
        WaitForScene(SceneKeys.MapClassic);

        // Back on the first map the level-up that the win brought is shown, as on the live map.
        Player.WaitForText("LEVEL UP");
        Player.Advance(4);
        Look("mapclassic-level-up");
        Player.Tap("OPEN CHEST");
        OpenTheCards();
        Player.WaitUntil(() => !Player.Shows("LEVEL UP"), 10, "the level-up to close");

        // Back on the first map: the won level is confirmed and the next one rises on its anchor.
        Player.WaitUntil(() => MissionManager.Instance?.GetPVEMissionById(1, 2) is not null, 20, "level 2 unlocked");
        Player.Advance(3);
        Look("mapclassic-next-level");
        var campaign = Gate.GetDataSave().campaigns[1].chapters[1];
        Assert.True(campaign.levels[1].complete);
        Assert.True(campaign.levels.ContainsKey(2));

        Player.Tap("BackToGeneral");
        camera = StrategyMapCamera.Find()!;
        Player.WaitUntil(() => camera.GetCurShowLayer() == StrategyMapCamera.ShowLayer.General, 10, "the overview");
        Player.Advance(2.5f);
        var enemy = MissionManager.Instance!.LoadedPVPLevels.FirstOrDefault(node => node.IsAlive());
        Assert.NotNull(enemy);
        BringIntoView(camera, enemy.Find("Ani")!);
        Player.Tap(enemy.Find("Ani")!);
        Player.WaitUntil(() => Player.Exists("PvpTaskPanel"), 10, "the raid window");
        Player.Advance(2);
        Look("mapclassic-pvp");
        ShowsWhatTheServerPays(enemy.GetComponent<PVPMission>()!.Data!);
        TakesThisMapsTerrainSuffix();
        ReadAnEliteOrder();
        Player.Tap("UIWindowPVPTask/Close");
        Player.Advance(1);

        // A search: a radar sweeps over the map until the new enemies have come up, and then goes.
        var missions = MissionManager.Instance!;
        var radar = missions.m_radarScan;
        Assert.NotNull(radar);
        Player.Tap("BtnSearchPvP");
        Player.Advance(1);
        if (missions.searchConfirmWindow is { SceneObject.ActiveInHierarchy: true } confirm)
        {
            Player.Tap(confirm.btnSearch);
            Player.Advance(1);
        }
        Assert.True(radar.ActiveInHierarchy);
        Look("mapclassic-radar");
        Player.WaitUntil(() => !radar.ActiveInHierarchy, 15, "the radar to go once the enemies have come up");
        Assert.Contains(missions.LoadedPVPLevels, node => node.IsAlive());

        // No map lays out spy nodes: the developer's list opens the spy window, with the count of agents in the field.
        Client.DevTools.Windows.DeveloperWindows.Get("Spy dispatch, first map")!.Open();
        Player.Advance(1);
        Assert.True(Player.Shows("X6"));
        Look("mapclassic-spy");
        Player.Tap("UIWindowSpyDispatch/Close");
        Player.Advance(1);

        // Nor story tasks: the developer's list opens the task's window, whose attack leaves it open and whose way
        // back closes it.
        Client.DevTools.Windows.DeveloperWindows.Get("Story task, first map")!.Open();
        Player.Advance(1);
        Assert.True(Player.Shows("STORY TASK"));
        Look("mapclassic-story-task");
        Player.Tap("UIWindowStorylineTask/Attack");
        Player.Advance(1);
        Assert.True(Player.Exists("UIWindowStorylineTask/Attack"), "the attack closed the story task");
        Player.Tap("UIWindowStorylineTask/Back");
        Player.Advance(1);
        Assert.False(Player.Exists("UIWindowStorylineTask/Attack"), "the story task did not close");

        // A fight path from the chapter's first level to its open one: a pulse runs along it, the party walks it, and
        // the segments behind the party go until the path removes itself.
        Player.Tap("BtnFightPath");
        Player.Advance(1);
        var paths = ZRFightPathManager.Instance;
        Assert.Single(paths.Paths);
        int laid = paths.Paths[MapFightPathShow.PathId].PathRenderList.Count;
        Assert.True(laid >= 2, $"{laid} segments");
        // The party takes six seconds over the whole path, so with few segments the first goes only past half way.
        var walked = paths.Paths[MapFightPathShow.PathId].PathRenderList;
        Player.WaitUntil(
            () => walked.Any(segment => !segment.SceneObject.ActiveSelf),
            10,
            "a segment behind the party to go"
        );
        Look("mapclassic-fight-path");
        Player.WaitUntil(() => paths.Paths.Count == 0, 12, "the fight path to be used up");

        // The entity map: the chapter's regions by camp, and in detail with the marks of the level still open.
        Player.Tap("BtnRegions");
        Player.Advance(2);
        var views = Player.Find<MapViewSwitch>();
        Assert.True(views.EntityMapShown);
        Assert.False(Player.Exists("BtnFightPath"), "the campaign's buttons stand over the entity map");
        Look("mapclassic-regions");
        Player.Tap("BtnDetail");
        Player.Advance(2.5f);
        Look("mapclassic-regions-detail");

        // The painters of the saved campaigns colour a copy of the chapter's regions on each side: the general layer
        // by camp alone, the detail layer with the marks of the level still open; below, a nation held by every camp.
        Player.Tap("BtnPainters");
        Player.Advance(1);
        var overview = Player.Find<Client.WorldMapEntities.Regions.MapRegionEntity_Overview>();
        var detail = Player.Find<Client.WorldMapEntities.Regions.MapRegionEntity_Detail>();
        Assert.NotEmpty(overview.Regions);
        Assert.NotEmpty(detail.m_curAttDefInfo);
        var allied = Client.WorldMapEntities.Regions.CampColors.World(0);
        Assert.Contains(
            overview.Regions.Values,
            region =>
                Client.WorldMapEntities.Regions.CampColors.Same(
                    Client.WorldMapEntities.Regions.CampColors.MaterialOf(region)!.Color,
                    allied
                )
        );
        Look("mapclassic-regions-painters");

        // Then the painters of a chapter process, which the map's own player leaves bare: one of their own, a level
        // into the first chapter, has its first level won and the next one open.
        Player.Tap("BtnPainters");
        Player.Advance(1);
        Assert.Empty(SceneObject.FindComponents<Client.WorldMapEntities.Regions.MapRegionEntity>());
        var process = Player.Find<Client.WorldMapEntities.Regions.RegionDetail>();
        Assert.True(process.Inited);
        Assert.NotEmpty(process.m_curAttDefInfo);
        Assert.NotEmpty(Player.Find<Client.WorldMapEntities.Regions.RegionOverview>().Regions);
        Look("mapclassic-regions-process-painters");
        Player.Tap("BtnPainters");
        Player.Advance(1);
        Assert.False(views.PaintersShown, "the painted layers stayed");
        Player.Tap("BtnRegions");
        Player.Advance(1);

        // The live map shows the same progress.
        Enter(SceneKeys.Map);
        Player.Advance(3);
        Player.WaitUntil(
            () => NVWorldMapManager.Instance?.GetChapterManagerById(1) is not null,
            10,
            "the live map's chapter"
        );
        Look("mapclassic-live-map");
        Assert.True(Gate.GetDataSave().campaigns[1].chapters[1].levels[1].complete);
    }

    /// <summary>Pans the overview by dragging the ground, in short strokes, until a node stands near the middle.</summary>
    void BringIntoView(StrategyMapCamera camera, SceneObject node)
    {
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        for (int stroke = 0; stroke < 6; stroke++)
        {
            var seen = camera.GetCamera().WorldToScreenPoint(node.Position);
            var at = new Vector2(seen.X, seen.Y);
            var off = at - middle;
            if (off.Length() < Screen.Height / 4f)
                return;
            var step = off.Length() > Screen.Height / 3f ? off * (Screen.Height / 3f / off.Length()) : off;
            Player.Drag(middle + step / 2, middle - step / 2);
            Player.Advance(0.5f);
        }
    }

    void OpenTheCards()
    {
        Player.Advance(1.5f);
        while (true)
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"), 10, "a card");
            if (Player.Shows("COLLECT"))
                break;
            Player.TapAt(new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f));
            Player.Advance(0.3f);
        }
        Player.Advance(1);
        Player.Tap("COLLECT");
        Player.Advance(1.5f);
    }

    /// <summary>
    /// The orders' money is what the server pays for the win, the raised prize and the garrison's loot, once the server
    /// has said what the garrison holds.
    /// </summary>
    void ShowsWhatTheServerPays(PVPMissionData rival)
    {
        var save = Gate.GetDataSave();
        var window = Assert.Single(SceneObject.FindComponents<UIWindowPVPTask>());
        string Paid() =>
            save.GetPvPWinMoney(save.GetPvPEnemy(rival.CombatId)!, Gate.GetParameterShelterMoney(rival.CombatId))
                .ToString(System.Globalization.CultureInfo.InvariantCulture);
        Player.WaitUntil(
            () => Gate.GetParameterShelterMoney(rival.CombatId) > 0 && window.m_txtMoneyNum.Text == Paid(),
            10,
            "the whole pay of the win on the orders"
        );
    }

    /// <summary>
    /// The raid's hit effects take this map's suffix for the ground of the defence's map, as the campaign's do: sand on
    /// the first ground as on the desert's.
    /// </summary>
    static void TakesThisMapsTerrainSuffix()
    {
        var window = Assert.Single(SceneObject.FindComponents<UIWindowPVPTask>());
        var file = ZRData.Network.DataCenter.GetInstance().GetDataFile().GetFilePvP(window.Mission!.FileId)!;
        string mapName = ZRData.Tables.Conf.GetInstance().ShelterTask.IndexShelterTaskId.Find(file.shelterTaskId)!.Map;
        var look = Client.WorldMap2.Windows.MapPreviewSteps.LookOf(mapName)!.Value;
        var hook = ZRCommon.Effects.EffectHook.GetInstance();
        string hooked = ZRData.Tables.Conf.GetInstance().EffectWeather.GetItems()[0].EffectName;
        Assert.Equal(hooked + UIWindowPVETask.EffectSuffix(look.Group), hook.HookEffectName(hooked));
    }

    /// <summary>
    /// The campaign sets no elite orders yet, so the journey writes one into the raid window's first line as the
    /// window would, and presses it: the panel over the list tells what it asks, and its cross puts it away.
    /// </summary>
    void ReadAnEliteOrder()
    {
        var describe = Assert
            .Single(SceneObject.FindComponents<UIWindowPVPTask>())
            .SceneObject.GetComponentInChildren<Client.WorldMap.Widgets.UIMapEliteTaskDes>(includeInactive: true)!;
        var line = describe.eliteButtons[0].SceneObject;
        var order = line.RequireComponent<Client.WorldMap.Widgets.UIMapEliteButtonData>();
        (order.Title, order.Des) = ("1.Hold the crossroads", "Win with no troop lost at the crossroads.");
        line.GetComponentInChildren<Engine.UI.Label>()!.Text = order.Title;
        line.Parent!.SetActive(true);
        line.SetActive(true);
        Player.Advance(0.5f);
        Player.Tap(line);
        Player.Advance(0.5f);
        Assert.True(describe.ElitePanel.ActiveSelf);
        Look("mapclassic-elite-order");
        Player.Tap(describe.ElitePanel.Find("CloseOrder")!);
        Player.Advance(0.5f);
        Assert.False(describe.ElitePanel.ActiveSelf);
        line.Parent.SetActive(false);
    }
}
