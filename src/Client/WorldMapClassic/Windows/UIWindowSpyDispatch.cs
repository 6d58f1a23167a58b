using Client.DevTools.Windows;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Missions;

namespace Client.WorldMapClassic.Windows;

/// <summary>
/// The first map's window of a spy node: a map dialog that masks the map while it is open. Its only control closes
/// it, since a mask that nothing lowers would hold the map for good.
/// </summary>
public sealed class UIWindowSpyDispatch : UIMapDialog
{
    /// <summary>Where the window table keeps the window's own template.</summary>
    public const string TemplatePath = "Map/Windows/Spy/UIWindowSpyDispatch";

    /// <summary>The spy task that the window was last opened for, or none.</summary>
    public string? SpyTaskId => (m_wndData as UIMapWndSpyDispatchData)?.SpyTaskId;

    /// <summary>Above the cover that its own mask raises over the map and the map's canvas, or it could not be closed.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (SceneObject.FindInScene(CanvasNames.Dialog) is { } dialogs)
            SceneObject.SetParent(dialogs, keepWorldPose: false);
    }

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(OnCloseClick);
    }

    public override void Close()
    {
        AndroidEscape.Release(OnCloseClick);
        base.Close();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(OnCloseClick);
        base.OnDestroy();
    }

    public void OnCloseClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        SceneObject.SetActive(false);
    }

    /// <summary>No map lays out spy nodes yet: the developer sees the window over any scene, for a made-up task.</summary>
    [DeveloperWindow("Spy dispatch, first map")]
    public static void OpenForDeveloper() => OpenFor(DeveloperTask, null);

    /// <summary>Opens the window for a spy task through the first map's canvas, or over any other scene a copy of its own.</summary>
    public static void OpenFor(SpyMissionData data, SPYMission? node)
    {
        if (UIMapCanvas.Instance is { } canvas)
        {
            canvas.OpenSpyDispatchWnd(data, node);
            return;
        }
        if (UIMapStaticFunction.CreateMapWindow(TemplatePath) is not UIWindowSpyDispatch window)
            return;
        window.SceneObject.SetActive(true);
        window.SetWindowData(new UIMapWndSpyDispatchData(data));
    }

    static SpyMissionData DeveloperTask => new("", "", MapMissionData.EMissionState.Opened, spyTaskId: 1);
}
