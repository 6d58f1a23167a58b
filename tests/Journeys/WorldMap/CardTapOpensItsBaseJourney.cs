using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRData.Save;
using ZRGame.Flow;
using Eye = Engine.Rendering.Camera;

namespace Journeys.WorldMap;

/// <summary>
/// A player reads the card over a base as the base's own and taps it: of two rivals on the chapter's nearest anchors,
/// a tap on each card, where it stands over no base, opens that rival's orders, and a drag that starts on a card pans
/// the map and opens nothing. A tap on an open level's card opens that level's orders. The game plays on the server
/// program run alone, as a player's <c>--server</c> does.
/// </summary>
sealed class CardTapOpensItsBaseJourney : Guide.SkippedRoadJourney
{
    /// <summary>Seconds for the server's answer to a tap on a base, and for its orders to open.</summary>
    const float Opening = 10;

    /// <summary>Places on a card's paper tried in turn for a tap, in shares of its width and height.</summary>
    static readonly Vector2[] OnThePaper =
    [
        new(0.5f, 0.5f),
        new(0.3f, 0.6f),
        new(0.7f, 0.6f),
        new(0.5f, 0.8f),
        new(0.5f, 0.2f),
        new(0.15f, 0.5f),
        new(0.85f, 0.5f),
    ];

    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    static NVMapMainCameraManager MapCamera => NVMapMainCameraManager.Instance!;

    protected override void Play()
    {
        SkipPastTheGuide();
        Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        var missions = NVMissionManager.Instance!;
        MapSteps.Search(Player, missions);
        WaitForTheMapToTakeTouches();
        Player.Advance(2);
        var enemies = Save.pvpEnemies.Where(enemy => enemy.IsStanding).Take(2).ToList();
        Assert.Equal(2, enemies.Count);

        var (first, second) = NearestAnchors();
        missions.DestroyPVPMissions();
        missions.CreatePVPMission(1, first, enemies[0], first: false, enemies[0].state);
        missions.CreatePVPMission(1, second, enemies[1], first: false, enemies[1].state);
        var markers = enemies.Select(enemy => missions.GetPVPMission(enemy.combatId)!).ToList();
        Player.WaitUntil(() => markers.TrueForAll(marker => CardAt(marker) is not null), 10, "the two rivals' cards");
        MapCamera.CentreOn((markers[0].SceneObject.Position + markers[1].SceneObject.Position) / 2);
        Player.Advance(1);
        Look("two-rivals-cards");

        for (int i = 0; i < markers.Count; i++)
            TapTheCard(markers[i], enemies[i], $"rival-{i + 1}-card-tapped");
        DragFromTheCard(markers[0]);
        TapALevelsCard();
    }

    /// <summary>Taps the card of a rival's base where it stands over no base, and reads his name on the orders.</summary>
    void TapTheCard(NVPVPMission marker, DataSave.PvPEnemy enemy, string look)
    {
        string name = Gate.GetDataFile().GetFilePvP(enemy.fileId)?.name ?? "?";
        var point = PointOnTheCard(CardAt(marker), $"{name}'s card") ?? CentredOn(marker, $"{name}'s card");
        Console.WriteLine($"{name}'s card, slot {marker.NodeIndex}: tapped at {point}");
        Player.TapAt(point);
        Player.WaitUntil(() => PvPOrders is { m_pvpTaskPanel.ActiveInHierarchy: true }, Opening, $"{name}'s orders");
        Player.Advance(1);
        Look(look);
        Assert.Same(marker, NVUIMapCanvas.Instance!.CurOpenPVPMission);
        Assert.Equal(name, PvPOrders!.m_txtPlayerName.Text);
        // The first raid's orders are explained by the guide, whose pages a tap on the close button reaches past.
        Player.TapAt(PvPOrders.btnClose.SceneObject.GetUIRect().ScreenCenter);
        Player.WaitUntil(
            () => PvPOrders is not { m_pvpTaskPanel.ActiveInHierarchy: true },
            5,
            $"{name}'s orders to close"
        );
        Player.Advance(1);
    }

    /// <summary>A drag that starts on a card moves the map under it, and opens no orders.</summary>
    void DragFromTheCard(NVPVPMission marker)
    {
        var from = PointOnTheCard(CardAt(marker), "the card to drag") ?? CentredOn(marker, "the card to drag");
        var before = MapCamera.m_cmrNodePosition;
        Player.Drag(from, from + new Vector2(Screen.Width / 6f, 0));
        Player.Advance(1);
        Look("dragged-from-a-card");
        Assert.True(
            Vector3.Distance(before, MapCamera.m_cmrNodePosition) > 0.5f,
            $"a drag from a card left the map at {MapCamera.m_cmrNodePosition}"
        );
        Assert.False(PvPOrders is { m_pvpTaskPanel.ActiveInHierarchy: true }, "a drag from a card opened orders");
    }

    /// <summary>The card of an open level of the chapter, tapped, opens that level's orders.</summary>
    void TapALevelsCard()
    {
        var level = SceneObject
            .FindComponents<NVPVEMission>()
            .FirstOrDefault(node =>
                node.SceneObject.ActiveInHierarchy
                && node.MissionData is NVPVEMissionData { MissionState: NVMapMissionData.EMissionState.Opened }
                && LevelCardAt(node) is not null
            );
        Assert.True(level is not null, "no open level with a card on the map");
        var data = (NVPVEMissionData)level.MissionData!;
        MapCamera.CentreOn(level.SceneObject.Position);
        Player.Advance(1);
        var point = PointOnTheCard(LevelCardAt(level), $"the card of level {data.LevelId}");
        Assert.True(point is not null, $"the card of level {data.LevelId} shows nowhere clear of the markers");
        Player.TapAt(point.Value);
        Player.WaitUntil(
            () => NVUIMapCanvas.Instance?.m_pveTaskWnd?.m_pveTaskPanel.ActiveInHierarchy == true,
            Opening,
            $"the orders of level {data.LevelId}"
        );
        Player.Advance(1);
        Look("level-card-tapped");
        var cache = Client.WorldMap.UIMapCrossSceneDataCache.Instance;
        Assert.Equal((data.ChapterId, data.LevelId), (cache.CurBattleChapterId, cache.CurBattleChapterLevelId));
    }

    /// <summary>Brings a base to the middle of the view, and finds its card there.</summary>
    Vector2 CentredOn(NVPVPMission marker, string what)
    {
        MapCamera.CentreOn(marker.SceneObject.Position);
        Player.Advance(1);
        var point = PointOnTheCard(CardAt(marker), what);
        Assert.True(point is not null, $"{what} shows nowhere clear of the markers");
        return point.Value;
    }

    /// <summary>
    /// A screen point on a card that shows, where no marker stands: a tap there could reach no base by the ray alone.
    /// </summary>
    static Vector2? PointOnTheCard(WorldMapLevelInfoManager? card, string what)
    {
        var eye = Eye.Main!;
        if (
            card is not { IsShown: true }
            || card.SceneObject.Find(WorldMapLevelInfoManager.Paper) is not { ActiveInHierarchy: true } paper
            || paper.GetComponent<Engine.UI.UIRect>() is not { } rect
        )
            return null;
        var markers = MapMarkerAreas.Shown(eye);
        foreach (var share in OnThePaper)
        {
            var local = rect.Area.Min + rect.Area.Size * share;
            var seen = eye.WorldToScreenPoint(Vector3.Transform(new Vector3(local, 0), paper.LocalToWorld));
            if (seen.Z > 0 && MapLabelCovers.OnScreen(new Rect(seen.XY, Vector2.One)) && !markers.Exists(Covers))
                return seen.XY;

            bool Covers(Rect marker) => marker.Contains(seen.XY);
        }
        Console.WriteLine($"{what}: every point tried stands over a marker");
        return null;
    }

    /// <summary>The two of the first chapter's rivals' anchors that stand nearest each other.</summary>
    static (int, int) NearestAnchors()
    {
        var anchors = NVWorldMapManager.Instance!.GetChapterManagerById(1)!.GetPvPNodes()!;
        return (
            from a in Enumerable.Range(0, anchors.Length)
            from b in Enumerable.Range(a + 1, anchors.Length - a - 1)
            orderby Vector2.Distance(anchors[a].Position.XZ, anchors[b].Position.XZ)
            select (a, b)
        ).First();
    }

    static Client.WorldMap2.Windows.NVUIWindowPVPTask? PvPOrders => NVUIMapCanvas.Instance?.m_pvpTaskWnd;

    static WorldMapLevelInfoManager? CardAt(NVPVPMission? marker) => LabelAt(marker?.SceneObject, pve: false);

    static WorldMapLevelInfoManager? LevelCardAt(NVPVEMission marker) => LabelAt(marker.SceneObject, pve: true);

    static WorldMapLevelInfoManager? LabelAt(SceneObject? marker, bool pve) =>
        marker is null
            ? null
            : SceneObject
                .FindComponents<WorldMapLevelInfoManager>()
                .FirstOrDefault(label =>
                    label.IsPvE == pve
                    && label.SceneObject.Parent?.Parent is { } slot
                    && Vector2.Distance(slot.Position.XZ, marker.Position.XZ) < 0.5f
                );
}
