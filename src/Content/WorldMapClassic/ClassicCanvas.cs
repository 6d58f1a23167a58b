using Client.WorldMap;
using Client.WorldMap.Widgets;
using Client.WorldMap.Windows;
using Client.WorldMap2.Windows;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.FightPath;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;
using Content.Director;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.WorldMap.Windows;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRGame.Flow;

namespace Content.WorldMapClassic;

/// <summary>The first map's canvas: the chapter's progress and the way back out, the map's own buttons, the two dispatch windows and the spy window.</summary>
static class ClassicCanvas
{
    public static UIMapCanvas Build(SceneCanvases canvases, SceneObject scene, MissionManager missions)
    {
        var root = canvases.Main.Group(nameof(UIMapCanvas)).Fill();
        var canvas = root.With<UIMapCanvas>();
        missions.m_radarScan = Content.WorldMap.MapRadar.AddTo(root);
        canvas.rtDialog = root.Group("Dialog").Fill().Rect;
        canvas.PreviewCamera = MapWindowRig.AddPreviewCamera(scene);
        canvas.WorldMapBlurs = [scene.Find(ScenePartNames.MainCamera)?.GetComponent<CameraBlur>()];
        canvas.CommandDialog = DialogueBox.AddTo(canvases.Over).SceneObject;
        DetailPanel(root, canvas);
        WindowMap(root, canvas, missions);
        // Over the cover that the search raises, as on the second map.
        missions.searchConfirmWindow = canvases.Dialog.SearchConfirm();

        var pve = root.Group(nameof(UIWindowPVETask)).Fill();
        ClassicPvEWindow.LayOut(canvas.m_pveTaskWnd = pve.With<UIWindowPVETask>(), pve);
        var pvp = root.Group(nameof(UIWindowPVPTask)).Fill();
        ClassicPvPWindow.LayOut(canvas.m_pvpTaskWnd = pvp.With<UIWindowPVPTask>(), pvp);
        Reports(root, canvas.m_objWndMap!);
        var spy = root.Group(nameof(UIWindowSpyDispatch)).Fill();
        SpyDispatchWindow.LayOut(canvas.m_spyDispatchWnd = spy.With<UIWindowSpyDispatch>(), spy);
        return canvas;
    }

    /// <summary>The war reports of the raids on the base, behind a button of the map's window with a badge of medals owed.</summary>
    static void Reports(Panel root, SceneObject mapWindow)
    {
        var list = root.Group(nameof(NVUIWarReportWindow)).Fill();
        var reports = list.With<NVUIWarReportWindow>();
        WarReportWindows.List(reports, list);
        reports.panel.SetActive(false);

        var open = new Panel(mapWindow)
            .Secondary("WorldMap_BattleLog", Icons.Shield)
            .Named(Client.WorldMap2.Missions.MapLabelCovers.BattleLogButton)
            .At(Alignment.LowerLeft, 616, 24, 200);
        var log = open.SceneObject.AddComponent<UIMapBtn_Battlelog>();
        var badge = new Panel(open.SceneObject).Group("Owed").At(Alignment.UpperRight, 8, 8, 32, 32);
        badge.Picture(Skin.Disc, Palette.Rust).Fill();
        (log._battlelogBtn, log.warReportWnd, log._logNumPanel) = (open, reports, badge.Object);
        log._logNum = badge.Label("", TextLook.Number with { Size = 18 }).Centered().Fill();
        badge.Object.SetActive(false);
        Content.WorldMap.MapCanvas.GiveWayToTheTalk(open.SceneObject);
    }

    /// <summary>The chapter's battles won, and the way back out to the whole front.</summary>
    static void DetailPanel(Panel root, UIMapCanvas canvas)
    {
        var panel = root.Row(gap: 16, padding: 8)
            .Backed(Skin.Hud)
            .Named("DetailPanel")
            .At(Alignment.UpperLeft, 16, -96, height: 56);
        var back = panel
            .Secondary("MapClassic_BackToFront", Icons.Back)
            .Named(Client.WorldMap2.NVWorldMapManager.BackToTheWholeFront);
        back.OnClick.Bind(canvas.OnBackWorldMapClick);
        var count = panel.Row(gap: 8);
        count.Icon(Icons.Flag, 28, Palette.Brass);
        canvas.battleInfoText = count.Label("0/0", TextLook.Number);
        canvas.m_panelDetailUI = panel.Object;
        panel.Object.SetActive(false);
    }

    /// <summary>The map's own window: the way to the base, and the enemy search beside it.</summary>
    static void WindowMap(Panel root, UIMapCanvas canvas, MissionManager missions)
    {
        var window = root.Group("UIWindowMap").Fill();
        var map = window.With<UIWindowMap>();
        PosterWindows.Foundation(map, window);
        var search = window
            .Secondary("MapClassic_SearchPvP", Icons.Search)
            .Named("BtnSearchPvP")
            .At(Alignment.LowerLeft, 152, 24, 200);
        search.OnClick.Bind(missions.RefreshPVPMission);
        var free = new Panel(search.SceneObject).Group("FreeCount").At(Alignment.UpperRight, 8, 8, 32, 32);
        free.Picture(Skin.Disc, Palette.Olive).Fill();
        var counter = search.SceneObject.AddComponent<MapRefreshPvpButton>();
        counter.texNum = free.Label("", TextLook.Number with { Size = 18 }).Centered().Fill();
        search.SceneObject.AddComponent<MapSearchBtn>().objBtn = search.SceneObject;
        var clock = window
            .Label("", TextLook.Note)
            .Named("PvPTime")
            .OneLine()
            .At(Alignment.LowerLeft, 152, 80, 200, 24);
        clock.Alignment = Alignment.MiddleCenter;
        clock.SceneObject.AddComponent<MapUpdatePvPTime>();
        var path = window
            .Secondary("MapClassic_FightPath", Icons.Swords)
            .Named("BtnFightPath")
            .At(Alignment.LowerLeft, 368, 24, 232);
        path.OnClick.Bind(window.Object.AddComponent<MapFightPathShow>().Show);
        // The guide's steps lead from level to level; the fight path comes in once the guide is past them.
        var held = path.SceneObject.AddComponent<MapButtonNewbie>();
        (held.btn, held.images, held.texts) = (
            path,
            path.SceneObject.GetComponentsInChildren<Image>(includeInactive: true),
            path.SceneObject.GetComponentsInChildren<Label>(includeInactive: true)
        );
        // The talk's box and its officer stand over the row of buttons along the bottom, and the talk takes every tap.
        foreach (var button in (Button[])[map.m_btnFoundation, search, path])
            Content.WorldMap.MapCanvas.GiveWayToTheTalk(button.SceneObject);
        canvas.m_objWndMap = window.Object;
    }
}
