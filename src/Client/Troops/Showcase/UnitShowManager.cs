using Client.DevTools.Windows;

namespace Client.Troops.Showcase;

/// <summary>A small panel that shows a model's picture full size, with a close button that tells its opener.</summary>
public sealed class UnitShowManager : SceneComponent
{
    public const string TemplatePath = "Troops/UnitShowManager";

    /// <summary>The unit that the developer's viewer shows: the first tank, on the dressed stage before the hangar.</summary>
    const int ViewedUnit = 1;

    [Authored]
    internal RawImage m_rImg = null!;

    [Authored]
    internal Button closeButton = null!;

    public static UnitShowManager? Instance { get; private set; }

    public Action? OnClose { get; set; }

    /// <summary>Brings back the base's windows that the viewer put away.</summary>
    Action m_bringBack = () => { };

    protected override void OnCreate()
    {
        Instance = this;
        closeButton.OnClick.Add(OnButtonClick_Close);
    }

    /// <summary>
    /// Shows a unit large in the viewer; its close, or the back key, hides the showcase and takes the viewer away. The
    /// base's menu and player bar go while it is up, as for the troop screens: under its shade they still read as
    /// controls.
    /// </summary>
    [DeveloperWindow("Unit viewer")]
    static void OpenViewer()
    {
        if (BuiltInResources.Load<Template>(TemplatePath) is not { } template)
        {
            ZROutput.LogError(TemplatePath + " not found!");
            return;
        }
        var viewer = template.Instantiate(SceneObject.FindInScene(CanvasNames.Dialog)).GetComponent<UnitShowManager>()!;
        var showcase = UnitUISceneHelper.Instance;
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(ViewedUnit, 1, 0, 0);
        showcase.Show(unit, showScene: true, cameraMove: true, backScene: true, isEffect: false);
        showcase.PlayShowRotateAnimation();
        var bringBack = BaseWindowsAway.PutAway();
        // The viewer hides its parts as it starts, so it shows them once it has.
        viewer.CallAfter(0, () => viewer.Show(showcase.Get3DCameraRenderTexture(), viewer.CloseViewer));
        AndroidEscape.Instance.Register(viewer.CloseViewer);
        viewer.m_bringBack = bringBack;
    }

    void CloseViewer()
    {
        AndroidEscape.Release(CloseViewer);
        UnitUISceneHelper.Instance.Hide();
        m_bringBack();
        SceneObject.Destroy();
    }

    protected override void OnStart() => Hide();

    protected override void OnDestroy()
    {
        AndroidEscape.Release(CloseViewer);
        if (Instance == this)
            Instance = null;
    }

    public void Show(Texture tex, Action? onClose)
    {
        foreach (var child in SceneObject.Children)
            child.SetActive(true);
        m_rImg.Texture = tex;
        OnClose = onClose;
    }

    /// <summary>Only tells the opener; closing is the opener's to do.</summary>
    public void OnButtonClick_Close() => OnClose?.Invoke();

    public void Hide()
    {
        foreach (var child in SceneObject.Children)
            child.SetActive(false);
    }
}
