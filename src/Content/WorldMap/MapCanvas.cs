using Client.Guide;
using Client.UI.Overlays;
using Client.UI.Widgets;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Content.Director;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap;

/// <summary>The map's interface: the chapter's progress, the way back to the base, the guide's overlays and the film.</summary>
static class MapCanvas
{
    const float HomeButtonWidth = 200;

    /// <summary>
    /// The talk's box ends short of BASE and the search above it, on the narrowest screen that the canvas keeps, so that
    /// it covers neither.
    /// </summary>
    const float TalkWidth =
        Engine.Hosting.Screen.DesignWidth - ButtonMargin - HomeButtonWidth - 2 * Panel.Gap - DialogueBox.BoxInset;

    /// <summary>The map's buttons stand this far in from the screen's edges.</summary>
    const float ButtonMargin = 24;

    /// <summary>The hint's first width: it takes its text's own once the map fills it.</summary>
    const float HintWidth = 300;

    public static void Build(
        SceneCanvases canvases,
        NVWorldMapManager manager,
        NVMissionManager missions,
        Engine.Rendering.Camera camera
    )
    {
        var root = canvases.Main.Group(nameof(NVUIMapCanvas)).Fill();
        var canvas = root.With<NVUIMapCanvas>();
        missions.m_radarScan = MapRadar.AddTo(root);
        canvas.WorldMapBlurs = [camera.SceneObject.GetComponent<CameraBlur>()];
        canvas.rtDialog = root.Group("Dialog").Fill().Rect;
        DetailPanel(root, canvas);
        WindowMap(root, canvas, manager, missions);
        var search = root.Secondary("WorldMap_SearchPvP", Icons.Search)
            .Named("BtnSearchPvP")
            .At(Alignment.LowerRight, -24, 96, SearchWidth);
        search.OnClick.Bind(missions.RefreshPVPMission);
        RefreshClock(search.SceneObject);
        manager.BtnSearchPvP = search.SceneObject;
        GiveWayToTheTalk(search.SceneObject);
        manager.BtnSearchPvP.SetActive(false);
        Windows.MapWindowRig.AddWindows(canvas, root, canvases);
        canvas.CommandDialog = DialogueBox.AddTo(canvases.Over, TalkWidth).SceneObject;

        DispatchWindows(root, canvas);
        // Asks before a search that costs medals, once the day's free searches are spent: over the cover that the
        // search raises against other touches.
        missions.searchConfirmWindow = canvases.Dialog.SearchConfirm();
        Overlays(canvases.Dialog, manager);
        // The title card that the tutorial's opening on the map shows over the old film.
        DirectorScreens.AddTitle(canvases.Dialog);
    }

    /// <summary>
    /// The time to the next free search, over the search button, and shown and hidden with it: the words before the
    /// clock say what it counts down to.
    /// </summary>
    static void RefreshClock(SceneObject search)
    {
        var over = new Panel(search);
        var clock = over.Label("", TextLook.OverField with { Size = 18 })
            .Named("PvPTime")
            .OneLine()
            .At(Alignment.UpperLeft, ClockCaptionWidth + ClockGap, 30, SearchWidth - ClockCaptionWidth - ClockGap, 26);
        clock.Alignment = Alignment.MiddleLeft;
        clock.SceneObject.AddComponent<NVMapUpdatePvPTime>();
        var caption = over.Text(
                "WorldMap_SearchClock",
                TextLook.OverField with
                {
                    Size = 16,
                    Color = Palette.Parchment,
                }
            )
            .Named("PvPTimeCaption")
            .OneLine()
            .At(Alignment.UpperLeft, 0, 30, ClockCaptionWidth, 26);
        caption.m_label!.Alignment = Alignment.MiddleRight;
        caption.SceneObject.AddComponent<ShownWithLabel>().named = clock;
        var left = over.Label("", TextLook.OverField with { Size = 16, Color = Palette.Parchment })
            .Named("FreeSearchesLeft")
            .OneLine()
            .At(Alignment.UpperLeft, 0, 56, SearchWidth, 24);
        left.Alignment = Alignment.MiddleRight;
        var counter = search.AddComponent<FreeSearchesLeft>();
        (counter.caption, counter.count) = (caption, left);
    }

    const float SearchWidth = 200;
    const float BattleLogWidth = 220;
    const float ChestsWidth = 200;
    const float ClockCaptionWidth = 112;
    const float ClockGap = 6;

    /// <summary>The two dispatch windows, hidden until a level or an enemy is tapped.</summary>
    static void DispatchWindows(Panel root, NVUIMapCanvas canvas)
    {
        var pve = root.Group(nameof(NVUIWindowPVETask)).Fill();
        Windows.DispatchWindows.PvE(canvas.m_pveTaskWnd = pve.With<NVUIWindowPVETask>(), pve);
        pve.Object.SetActive(false);
        var pvp = root.Group(nameof(NVUIWindowPVPTask)).Fill();
        Windows.DispatchWindows.PvP(canvas.m_pvpTaskWnd = pvp.With<NVUIWindowPVPTask>(), pvp);
        pvp.Object.SetActive(false);
    }

    /// <summary>The chapter's battles won, and the way back out to the whole front.</summary>
    static void DetailPanel(Panel root, NVUIMapCanvas canvas)
    {
        var panel = root.Row(gap: 16, padding: 8)
            .Backed(Skin.Hud)
            .Named("DetailPanel")
            .At(Alignment.UpperLeft, 16, -96, height: 56);
        var back = panel.Secondary("WorldMap_BackToFront", Icons.Back).Named(NVWorldMapManager.BackToTheWholeFront);
        back.OnClick.Bind(back.SceneObject.AddComponent<UIButtonBacktoGeneral>().OnClick);
        var count = panel.Row(gap: 8);
        count.Icon(Icons.Flag, 28, Palette.Brass);
        canvas.battleInfoText = count.Label("0/0", TextLook.Number);
        canvas.m_panelDetailUI = panel.Object;
        panel.Object.SetActive(false);
    }

    static void WindowMap(Panel root, NVUIMapCanvas canvas, NVWorldMapManager manager, NVMissionManager missions)
    {
        // The name that the card lottery looks for, to hide the map's own controls while it stands open.
        var window = root.Group("UIWindowMap").Fill();
        var map = window.With<NVUIWindowMap>();
        var home = window
            .Primary("WorldMap_ToBase", Icons.Home)
            .Named("BtnFoundation")
            .At(Alignment.LowerRight, -24, 24, HomeButtonWidth);
        map.m_btnFoundation = home;
        var log = window
            .Secondary("WorldMap_BattleLog", Icons.Shield)
            .Named(Client.WorldMap2.Missions.MapLabelCovers.BattleLogButton)
            .At(Alignment.LowerLeft, 24, 24, BattleLogWidth);
        log.OnClick.Bind(missions.OpenBattleLogWindow);
        GiveWayToTheTalk(log.SceneObject);
        var chests = window
            .Secondary("WorldMap_Chests", Icons.Crate)
            .Named(Client.WorldMap2.Missions.MapLabelCovers.ChestsButton)
            .At(Alignment.LowerLeft, 24 + BattleLogWidth + 16, 24, ChestsWidth);
        chests.OnClick.Bind(missions.OpenChestWindow);
        GiveWayToTheTalk(chests.SceneObject);
        window.With<Client.WorldMap2.Canvas.ChestsPastTheGuide>().chests = chests.SceneObject;
        chests.SceneObject.SetActive(false);
        GiveWayToTheTalk(home.SceneObject);
        var unread = log.SceneObject.AddComponent<MapReportsBadge>();
        var badge = new Panel(log.SceneObject).Group("Unread").At(Alignment.UpperRight, 8, 8, 32, 32);
        badge.Picture(Skin.Disc, Palette.Rust).Fill();
        (unread.badge, unread.count) = (
            badge.Object,
            badge.Label("", TextLook.Number with { Size = 18 }).Centered().Fill()
        );
        badge.Object.SetActive(false);
        manager.BtnFoundation = home.SceneObject;
        // Beside the button it names, on its row: the search button stands above it, and a pop-up's own button in
        // the middle of the screen.
        manager.labelHint = Hint(
            window
                .Group("HeadquartersHint")
                .At(Alignment.LowerRight, -24 - HomeButtonWidth - 16, 24, HintWidth, Panel.ControlHeight)
        );
        manager.labelHint.SceneObject.SetActive(false);
        canvas.m_objWndMap = window.Object;
    }

    /// <summary>A control that the officer or the box of a talk on either side may stand over, and that fades for them.</summary>
    internal static void GiveWayToTheTalk(SceneObject control) =>
        control.AddComponent<GivesWayToTheTalk>().group = control.GetOrAddComponent<OpacityGroup>();

    static NewBieLabelHint Hint(Panel place)
    {
        var hint = place.With<NewBieLabelHint>();
        var back = place.Group("Background").Backed(Skin.Paper).At(Alignment.MiddleRight, width: HintWidth, height: 48);
        hint.labelBackground = back.Rect;
        hint.labelRect = place.Rect;
        hint.labelText = back.Label("", TextLook.OnPaper).Centered();
        hint.labelText.SceneObject.GetUIRect().Stretch(new Edges(NewBieLabelHint.TextInset, 0));
        return hint;
    }

    /// <summary>The calendar that stands over the map when the player comes back from the first battle, hidden till then.</summary>
    internal static SceneObject Calendar(Panel dialog)
    {
        var calendar = dialog.Group("NewbieCalendar").Fill();
        calendar.Shade(Palette.Night.WithAlpha(0.35f));
        var page = calendar.Column(gap: 8, padding: 24).Backed(Skin.Paper).At(Alignment.MiddleCenter, width: 360);
        page.Text(ChapterInfoPanels.CalendarYearText, TextLook.OnPaper with { Size = 22 }).Centered();
        var day = page.Text(
                "WorldMap_Calendar_Day",
                TextLook.Banner with
                {
                    Color = Palette.Ink,
                    Size = 96,
                    Shadow = false,
                }
            )
            .Centered();
        var month = page.Text("WorldMap_Calendar_Month", TextLook.Heading with { Color = Palette.Rust, Shadow = false })
            .Centered();
        Guide.GuideCalendar.Flip(calendar.Object, day.SceneObject, month.SceneObject);
        page.Text("WorldMap_Calendar_Note", TextLook.OnPaper).Centered();
        calendar.Object.SetActive(false);
        return calendar.Object;
    }

    /// <summary>
    /// The live map's calendar, which a tap ends: a catcher over the whole calendar, and under the page the note that
    /// says so, both hidden until the map takes the tap.
    /// </summary>
    static SceneObject TappedCalendar(Panel dialog, NVWorldMapManager manager)
    {
        var calendar = Calendar(dialog);
        var root = new Panel(calendar);
        var note = root.Row(gap: 4)
            .Padded(new Edges(16, 8))
            .Named("TapNote")
            .Backed(Skin.Paper)
            .At(Alignment.MiddleCenter, 0, -CalendarNoteDrop, height: 48);
        note.Text("Guide_Series_Tap", TextLook.OnPaper with { Color = Palette.Rust }).OneLine();
        note.Icon(Icons.Right, 16, Palette.Rust);
        note.Object.SetActive(false);
        // Added last, so that it stands over the page and takes a tap anywhere on the calendar.
        var tap = root.Group("Tap").Fill().AsButton<Button>();
        tap.SceneObject.SetActive(false);
        (manager.NewbieCalendarTap, manager.NewbieCalendarNote) = (tap, note.Object);
        return calendar;
    }

    /// <summary>How far below the middle of the screen the calendar's note stands: clear under its page.</summary>
    const float CalendarNoteDrop = 196;

    /// <summary>What covers the map: the input blocker, the calendar of the first arrival, the first loading and the film.</summary>
    static void Overlays(Panel dialog, NVWorldMapManager manager)
    {
        var block = dialog.Group("TwoDBlock").Fill();
        manager.TwoDBlock = block.With<Image>();
        manager.TwoDBlock.Color = Color.White.WithAlpha(0);
        manager.TwoDBlock.Enabled = false;

        manager.NewbieCalendar = TappedCalendar(dialog, manager);

        // Shown while the calendar still stands, which it covers whole so that the card never lies over the date.
        var loading = dialog.Group("For_1st_loading").Fill();
        loading.Shade(Palette.Night);
        var plate = loading.Row(gap: 16, padding: 24).Backed(Skin.Card).At(Alignment.MiddleCenter);
        plate.Icon(Icons.Map, 40, Palette.Brass);
        plate.Text("WorldMap_FirstLoading", TextLook.Heading).OneLine();
        manager.For_1st_loading = loading.Object;
        loading.Object.SetActive(false);

        var film = dialog.Group("VideoPanel").Fill();
        film.Shade(Palette.Night);
        var reel = film.Column(gap: 16).At(Alignment.MiddleCenter, width: 640);
        reel.Icon(Icons.Camera, 64, Palette.Brass).Centered();
        reel.Text("WorldMap_Film", TextLook.Heading).Centered();
        manager.AndroidMediaPlayCtrl = film.Group("Player").Object.AddComponent<MediaPlayCtrl>();
        film.Object.SetActive(false);
    }
}
