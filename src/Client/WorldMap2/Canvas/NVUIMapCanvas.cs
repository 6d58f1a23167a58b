using Client.Battle.Director;
using Client.UI.ServerEvents;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Engine.Rendering;
using ZRGame.ScriptedEvents;
using ZRLibrary.IO;

namespace Client.WorldMap2.Canvas;

/// <summary>The world map's heads-up layer: dispatch windows, blur, the chapter's progress panel, and the developer's shortcuts.</summary>
public sealed partial class NVUIMapCanvas : UIMapWnd, IMapPreviewCanvas
{
    static readonly Vector2 PreviewBackground = MapPreviewSteps.PictureBackground;
    static readonly Vector3 PreviewOffset = MapPreviewSteps.PictureCentre;

    static NVUIMapCanvas? m_instance;

    [Authored(Optional = true)]
    public SceneObject? CommandDialog;

    [Authored(Optional = true)]
    public CameraBlur?[] WorldMapBlurs = [];

    [Authored(Optional = true)]
    public UIRect? rtDialog;

    [Authored(Optional = true)]
    public SceneObject? m_panelDetailUI;

    [Authored(Optional = true)]
    public Label? battleInfoText;

    bool previewTextCompleted;

    /// <summary>Whether the dispatch window's opening words, if any, have been read.</summary>
    public bool PreviewTextCompleted => previewTextCompleted;

    [Authored(Optional = true)]
    public SceneObject? m_objWndMap;

    [Authored(Optional = true)]
    public Engine.Rendering.Camera? PreviewCamera;

    /// <summary>The dispatch windows; when the scene names none, the ones under the canvas.</summary>
    [Authored(Optional = true)]
    public NVUIWindowPVETask? m_pveTaskWnd;

    [Authored(Optional = true)]
    public NVUIWindowPVPTask? m_pvpTaskWnd;

    NVPVPMission? curOpenPVPMission;

    /// <summary>The enemy whose dispatch window was opened last.</summary>
    public NVPVPMission? CurOpenPVPMission => curOpenPVPMission;

    int curActiveChapterId = -1;
    int quickShed = 1;
    int quickChapter = 1;
    int quickLevel = 1;
    int quickShelterTaskId;
    string customShelterTaskId = "0";
    string customLevel = "2-2-1";
    bool showMoreGUI;

    static readonly int[] ChapterOneShelterPosts = [196, 197, 198];

    public static NVUIMapCanvas? Instance => m_instance.IfAlive();

    /// <summary>The camera that draws this canvas, through which its elements reach the screen.</summary>
    public Engine.Rendering.Camera? WorldCamera => SceneObject.GetUIRect().Canvas?.ViewCamera;

    public Vector2 BKSize => PreviewBackground;

    public Vector2 InfoSize => MapPreviewSteps.PictureSideOf(PreviewCamera);

    public Vector3 vvvoffset => PreviewOffset;

    Engine.Rendering.Camera? IMapPreviewCanvas.PreviewCamera => PreviewCamera;

    UIRect? IMapPreviewCanvas.PreviewLayer => rtDialog;

    public bool IsPreviewTextCompleted() => previewTextCompleted;

    public override void Load()
    {
        base.Load();
        ServerEventHandlerFactory.Register<PlayerUpgrade2Handler>(ServerEventType.PlayerUpgrade);
        ServerEventSystem.CreateInstance();
        ZROutput.Log("Register:PlayerUpgrade2");
    }

    public override void UnLoad()
    {
        ServerEventSystem.DeleteInstance();
        ServerEventHandlerFactory.Unregister(ServerEventType.PlayerUpgrade);
        ZROutput.Log("Unregister:PlayerUpgrade2");
        base.UnLoad();
    }

    public void CloseCommandDialog() { }

    public void OpenCommandDialog(GEDialogue[] dialogues, GameEventManager.OnComplete onComplete) =>
        CommandDialog?.GetComponent<GameUIDialogManager>()?.ShowDialogue(dialogues, null, onComplete, true);

    public void BlurWorldMap(bool blur)
    {
        foreach (var effect in WorldMapBlurs)
            if (effect.IsAlive())
                effect.Enabled = blur;
    }

    /// <summary>The chapter's progress, with the way back to the overview once the guide allows it.</summary>
    public void ShowBattleDetailInfo(bool show, int completedNum, int maxNum)
    {
        bool shown = show && Newbie.GetNewbieStatus() > GuideSteps.MapProgressAfter;
        m_panelDetailUI?.SetActive(shown);
        if (shown)
            AppLog.Info("show backworldmapbtn !");
        if (battleInfoText.IsAlive())
            battleInfoText.Text = $"{completedNum}/{maxNum}";
    }

    public void HideBackWorldMapBtn() => m_panelDetailUI?.SetActive(false);

    /// <summary>The map window is a window of its own, which stays hidden until it is opened.</summary>
    public void ShowWindowMap(bool show)
    {
        if (m_objWndMap?.GetComponent<UIWindow>() is not { } window)
            m_objWndMap?.SetActive(show);
        else if (show)
            window.Open();
        else
            window.CloseImp();
    }

    /// <summary>A place of the battle's map in the preview image, from its centre.</summary>
    public Vector2 WorldPositionToCanvasUV(Vector3 pos)
    {
        if (PreviewCamera is not { } camera)
            return Vector2.Zero;
        var viewport = camera.Viewport;
        camera.Viewport = viewport with { Height = Screen.Width / Math.Max(Screen.Height, 1) };
        var point = camera.WorldToViewportPoint(pos);
        return new Vector2((point.X - 0.5f) * InfoSize.X, (point.Y - 0.5f) * InfoSize.Y);
    }

    protected override void OnCreate()
    {
        m_instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_instance == this)
            m_instance = null;
    }
}
