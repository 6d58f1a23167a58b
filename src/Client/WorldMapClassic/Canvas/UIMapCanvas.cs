using Client.Battle.Director;
using Client.UI.ServerEvents;
using Client.WorldMap2.Windows;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;
using ZRGame.ScriptedEvents;

namespace Client.WorldMapClassic.Canvas;

/// <summary>
/// The first map's heads-up layer: the dispatch windows of its levels and enemies, the command dialogue, the chapter's
/// progress with the way back to the overview, and the map's own window.
/// </summary>
public sealed partial class UIMapCanvas : UIMapWnd, IMapPreviewCanvas
{
    static UIMapCanvas? m_instance;

    [Authored(Optional = true)]
    public SceneObject? CommandDialog;

    /// <summary>The blurs of the map's cameras, which a window over the map switches on; entries may be empty.</summary>
    [Authored(Optional = true)]
    public CameraBlur?[] WorldMapBlurs = [];

    /// <summary>Objects of the scene that are hidden as the canvas is made.</summary>
    [Authored(Optional = true)]
    public SceneObject?[] testObj = [];

    [Authored(Optional = true)]
    public UIRect? rtDialog;

    [Authored(Optional = true)]
    public SceneObject? m_panelDetailUI;

    [Authored(Optional = true)]
    public Label? battleInfoText;

    [Authored(Optional = true)]
    public UIWindowPVPTask? m_pvpTaskWnd;

    [Authored(Optional = true)]
    public UIWindowSpyDispatch? m_spyDispatchWnd;

    [Authored(Optional = true)]
    public UIWindowPVETask? m_pveTaskWnd;

    [Authored(Optional = true)]
    public SceneObject? m_objWndMap;

    [Authored(Optional = true)]
    public Engine.Rendering.Camera? PreviewCamera;

    /// <summary>The developer's chapter buttons: each one's schedule. A chapter shows the levels that its table has.</summary>
    static readonly int[] QuickSchedules = [1, 2, 3, 4, 4, 4];

    /// <summary>The developer's panel: the chapter whose levels show, or -1, and the battle last started from it.</summary>
    int curActiveChapterId = -1;
    int quickShed = 1;
    int quickChapter = 1;
    int quickLevel = 1;
    bool showMoreGUI;

    public static UIMapCanvas? Instance => m_instance.IfAlive();

    /// <summary>The preview picture's place in a dispatch window and the size of its background.</summary>
    public static readonly Vector3 PreviewOffset = MapPreviewSteps.PictureCentre;
    public static readonly Vector2 PreviewBackground = MapPreviewSteps.PictureBackground;

    UIRect? IMapPreviewCanvas.PreviewLayer => rtDialog;

    Engine.Rendering.Camera? IMapPreviewCanvas.PreviewCamera => PreviewCamera;

    public Vector3 vvvoffset => PreviewOffset;

    public Vector2 BKSize => PreviewBackground;

    public Vector2 WorldPositionToCanvasUV(Vector3 pos) =>
        PreviewCamera is { } camera ? MapPreviewSteps.PictureUV(camera, pos, InfoSize) : Vector2.Zero;

    /// <summary>The size of the rendered part of the preview picture.</summary>
    public Vector2 InfoSize => MapPreviewSteps.PictureSideOf(PreviewCamera);

    /// <summary>A marker at a cell of the preview picture, under the dialog layer until its window takes it.</summary>
    public SceneObject? PlaceMarker(string path, int cellId, int index)
    {
        if (PreviewCamera is not { } camera)
            return null;
        var world = MapPreviewSteps.CellPoint(cellId);
        var uv = MapPreviewSteps.PictureUV(camera, world, InfoSize);
        MapPreviewSteps.LogMarker(index, world, uv, cellId);
        var layer = rtDialog.IfAlive()?.SceneObject ?? SceneObject;
        return MapPreviewSteps.PlaceMarker(path, layer, uv + PreviewOffset.XY);
    }

    protected override void OnCreate()
    {
        m_instance = this;
        base.OnCreate();
        foreach (var hidden in testObj)
            hidden.IfAlive()?.SetActive(false);
    }

    /// <summary>A level-up that a battle earned is shown on the map that the battle comes back to, as on the live map.</summary>
    public override void Load()
    {
        base.Load();
        ServerEventHandlerFactory.Register<PlayerUpgrade2Handler>(ServerEventType.PlayerUpgrade);
        ServerEventSystem.CreateInstance();
    }

    public override void UnLoad()
    {
        ServerEventSystem.DeleteInstance();
        ServerEventHandlerFactory.Unregister(ServerEventType.PlayerUpgrade);
        base.UnLoad();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_instance == this)
            m_instance = null;
    }

    public void OpenCommandDialog(string textId, string iconId) =>
        OpenCommandDialog([new GEDialogue { TextId = textId, IconId = iconId }], static () => { });

    public void OpenCommandDialog(GEDialogue[] dialogues, GameEventManager.OnComplete onComplete) =>
        CommandDialog?.GetComponent<GameUIDialogManager>()?.ShowDialogue(dialogues, null, onComplete, false);

    public void CloseCommandDialog() { }

    public void BlurWorldMap(bool blur)
    {
        foreach (var effect in WorldMapBlurs)
            if (effect.IsAlive())
                effect.Enabled = blur;
    }

    public void HideBackWorldMapBtn() => m_panelDetailUI?.SetActive(false);

    /// <summary>The chapter's progress, with the way back to the overview once the tutorial allows it.</summary>
    public void ShowBattleDetailInfo(bool b, int completedNum, int maxNum)
    {
        bool shown = b && Newbie.GetNewbieStatus() > GuideSteps.MapProgressAfter;
        m_panelDetailUI?.SetActive(shown);
        if (shown)
            ZROutput.LogWarning("show backworldmapbtn !");
        if (battleInfoText.IsAlive())
            battleInfoText.Text = $"{completedNum}/{maxNum}";
    }

    public void ShowWindowMap(bool b)
    {
        if (m_objWndMap?.GetComponent<UIWindow>() is not { } window)
            m_objWndMap?.SetActive(b);
        else if (b)
            window.Open();
        else
            window.CloseImp();
    }

    /// <summary>The level's dispatch window over the map, drawn on top of its siblings.</summary>
    public void OpenPvEDispatchWnd(PVEMission missionCmp)
    {
        if (m_pveTaskWnd is not { } window || missionCmp.Data is not { } data)
            return;
        window.SceneObject.SetActive(true);
        window.SceneObject.SetAsLastSibling();
        window.SetWindowData(new UIMapWndPvEData(data));
    }

    public void OpenPvPDispatchWnd(PVPMission missionCmp)
    {
        if (m_pvpTaskWnd is not { } window || missionCmp.Data is not { } data)
            return;
        window.SceneObject.SetActive(true);
        window.SceneObject.SetAsLastSibling();
        window.SetWindowData(new UIMapWndPvPData(data));
    }

    /// <summary>Opens the spy window where it stands, as a map dialog; the node itself is not needed.</summary>
    public void OpenSpyDispatchWnd(SpyMissionData data, SPYMission? missionCmp)
    {
        if (m_spyDispatchWnd is not { } window)
            return;
        window.SceneObject.SetActive(true);
        window.SetWindowData(new UIMapWndSpyDispatchData(data));
    }

    /// <summary>Back from a chapter's detail to the campaign's overview.</summary>
    public void OnBackWorldMapClick()
    {
        var manager = WorldMapManager.Instance;
        var chapter =
            manager?.GetChapterManagerById(manager.CurBackInChapterId)
            ?? manager?.GetLoadedChapterCmp().FirstOrDefault();
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.ChapterDetailButtonClick, null, [chapter]);
    }
}
