/*
 * Holds the research tree window's widgets and state, and takes the base scene out of view and
 * back. OnCreate finds the base camera; Open copies its view into backgroundImage, closes the
 * player bar and home menu, shows the tank page and, a tenth of a second later, switches the
 * camera off and tries the welcome talk. Close brings the camera and both windows back, and
 * CloseImp drops the picture. The page numbers, the Tabs built from the authored widgets and the
 * map from unit items to cards are shared with the tap handlers.
 */
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Technology.Tree.Items;
using Client.UI.Anchors;
using Client.UI.PlayerBar;

namespace Client.Technology.Tree;

/// <summary>
/// The research tree: one page of units as a grid, a unit a row and a headquarters level a column, over a blurred
/// picture of the base, whose camera rests while the window is open.
/// </summary>
public sealed partial class UIWindowTechnologyTree3 : UIWindowExit
{
    /// <summary>
    /// Page numbers double as positions: Tabs[page - 1] must hold the page's own controls, so these
    /// values have to run from 1 to 4 in the order army, tank, artillery, air.
    /// </summary>
    public const int ArmyPage = ZREnum.UIUnitPageType.Infantry;
    public const int TankPage = ZREnum.UIUnitPageType.Armor;
    public const int ArtilleryPage = ZREnum.UIUnitPageType.Artiliery;
    public const int AirPage = ZREnum.UIUnitPageType.Air;
    public const string FirstVisitKey = "FirstTimeEnterTechnology";
    public const string StoryMaskName = "StoryMask";
    /// <summary>
    /// Seconds between taking the still of the base and switching its camera off; the welcome talk
    /// waits as long.
    /// </summary>
    const float SceneCameraRest = 0.1f;
    static readonly Vector3 LineOffset = new(0.03f, 0, 0);
    static readonly Color CurrentLine = Tint.Rgb(140, 210, 90, 0.4f);
    static readonly Color OtherLine = Tint.Rgb(110, 110, 110, 0.4f);

    [Authored]
    internal ScrollView m_unitItemScrollRect = null!;

    [Authored]
    internal SceneObject m_unitItemLineListAnchor = null!;

    [Authored]
    internal UISetAnchor m_levelItemListAnchor = null!;

    [Authored]
    internal UISetAnchor m_unitUnlockLineAnchor = null!;

    [Authored]
    internal SceneObject m_unitItemLineObj = null!;

    [Authored]
    internal SceneObject m_unitItemObj = null!;

    [Authored]
    internal SceneObject m_commandLevelObj = null!;

    [Authored]
    internal SceneObject m_unitUnlockLineObj = null!;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UILocalLabel m_windowTitle = null!;

    [Authored]
    internal Button m_armyButton = null!;

    [Authored]
    internal UILocalLabel m_armyButtonText = null!;

    [Authored]
    internal UIIcon m_armyButtonIcon = null!;

    [Authored]
    internal SceneObject armyNewUnlockHint = null!;

    [Authored]
    internal UILocalLabel armyNewUnlockCount = null!;

    [Authored]
    internal Button m_tankButton = null!;

    [Authored]
    internal UILocalLabel m_tankButtonText = null!;

    [Authored]
    internal UIIcon m_tankButtonIcon = null!;

    [Authored]
    internal SceneObject tankNewUnlockHint = null!;

    [Authored]
    internal UILocalLabel tankNewUnlockCount = null!;

    [Authored]
    internal Button m_artilleryButton = null!;

    [Authored]
    internal UILocalLabel m_artilleryButtonText = null!;

    [Authored]
    internal UIIcon m_artilleryButtonIcon = null!;

    [Authored]
    internal SceneObject artilleryNewUnlockHint = null!;

    [Authored]
    internal UILocalLabel artilleryNewUnlockCount = null!;

    [Authored]
    internal Button m_airButton = null!;

    [Authored]
    internal UILocalLabel m_airButtonText = null!;

    [Authored]
    internal UIIcon m_airButtonIcon = null!;

    [Authored]
    internal SceneObject airNewUnlockHint = null!;

    [Authored]
    internal UILocalLabel airNewUnlockCount = null!;

    /// <summary>Width of one column, in canvas units.</summary>
    [Authored(Optional = true)]
    internal int m_gap = 90;

    [Authored(Optional = true)]
    internal int unitItemWidth = 132;

    int m_curPageId = TankPage;
    Dictionary<int, List<IUnit2ConfItem>> m_allNodes = [];
    readonly List<int> m_curPageUnitIdLists = [];
    List<int> m_commandLevels = [];
    /// <summary>
    /// Keyed by the conf item itself, so OnClickUnit finds a card only when it is given an item
    /// equal to the one stored here.
    /// </summary>
    readonly Dictionary<IUnit2ConfItem, SceneObject> m_confItemToInstanceDic = [];
    readonly List<SceneObject> m_unitLineObjs = [];
    readonly List<SceneObject> m_unitItemObjs = [];
    readonly Dictionary<int, SceneObject> m_commandLevelObjs = [];
    readonly List<SceneObject> m_lineInstanceLists = [];
    /// <summary>
    /// Null when the scene has no main camera; the window then opens without a picture, and the
    /// camera and blur calls do nothing.
    /// </summary>
    Camera? m_camera;
    /// <summary>
    /// The cover of the welcome talk, set by FirstTimeEnter and null again after CallBack.
    /// </summary>
    SceneObject? mask;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string id, params object?[] args) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, args);

    public int CurrentPage => m_curPageId;

    /// <summary>
    /// The window's own list, not a copy: a caller that keeps it sees later changes.
    /// </summary>
    public IReadOnlyList<int> CurrentUnits => m_curPageUnitIdLists;

    /// <summary>Every shown key item and its card, for the guide.</summary>
    public Dictionary<IUnit2ConfItem, SceneObject> GetUnitItemObjList() => m_confItemToInstanceDic;

    /// <summary>The button that shows a page; null for a number that is no page.</summary>
    public Button? GetPageButton(int page) => Array.Find(Tabs, tab => tab.Page == page).Button;

    /// <summary>The four pages' controls, in page order.</summary>
    PageTab[] Tabs =>
        [
            new(
                ArmyPage,
                m_armyButton,
                m_armyButtonText,
                m_armyButtonIcon,
                armyNewUnlockHint,
                armyNewUnlockCount,
                ClassSigns.Infantry
            ),
            new(
                TankPage,
                m_tankButton,
                m_tankButtonText,
                m_tankButtonIcon,
                tankNewUnlockHint,
                tankNewUnlockCount,
                ClassSigns.Armour
            ),
            new(
                ArtilleryPage,
                m_artilleryButton,
                m_artilleryButtonText,
                m_artilleryButtonIcon,
                artilleryNewUnlockHint,
                artilleryNewUnlockCount,
                ClassSigns.Artillery
            ),
            new(
                AirPage,
                m_airButton,
                m_airButtonText,
                m_airButtonIcon,
                airNewUnlockHint,
                airNewUnlockCount,
                ClassSigns.Air
            ),
        ];

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        // The window itself is the token here; Close passes it to RemoveSceneHomeIdle to take the
        // request back.
        ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        if (m_camera != null)
        {
            // Taken before HideSceneCamera turns the camera off, so that the base stays in view as
            // a still.
            backgroundImage.Texture = ZRCameraCapture.CaptureCamera(m_camera);
            SceneSnapshot.StandWhole(backgroundImage);
        }
        // Without a camera there is nothing to show, and the image is hidden rather than left
        // standing with no picture.
        backgroundImage.SetShown(m_camera != null);
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Close();
        UIWindowWrapper.GetWindow<UIWindowHome>().Close();
        m_windowTitle.SetLabelDirectly(Global("Workshop_Lable_Title"));
        SetCameraBlurOptimizedTrue();
        m_armyButton.SetAction(OnClickArmy);
        m_tankButton.SetAction(OnClickTank);
        m_artilleryButton.SetAction(OnClickArtillery);
        m_airButton.SetAction(OnClickAir);
        // This and InitWindowTechnology below are the two steps of OnClickPage without its tap
        // sound; the window starts on tanks whatever page it was left on.
        ShowSelected(TankPage);
        var words = ZR.GetSingleton<ILanguageAdapter>();
        foreach (var tab in Tabs)
            tab.Label.SetLabelDirectly(words.GetUnitTreePage(Data.GetUnitTreePageTag(tab.Page)));
        InitWindowTechnology(TankPage);
        SetNewUnlockUnitHint();
        CallAfter(SceneCameraRest, HideSceneCamera);
        // If the window closes before the delay is over, this call is cancelled, the first-visit
        // key stays unwritten and the talk remains due.
        CallAfter(SceneCameraRest, FirstTimeEnter);
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        // Must come before ShowSceneCamera: in a window closed after 0.05 seconds, HideSceneCamera
        // is still waiting and would switch the camera off again at 0.1, with the base back in
        // view.
        CancelCalls();
        SetCameraBlurOptimizedFalse();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Open();
        UIWindowWrapper.GetWindow<UIWindowHome>().Open();
        ShowSceneCamera();
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        // The window lets go of the still before resources are released. Close leaves it in place,
        // because ShowSceneCamera still hands the image to FadeWithScreen.
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void HideSceneCamera() => m_camera?.Enabled = false;

    public void ShowSceneCamera()
    {
        m_camera?.Enabled = true;
        SceneSnapshot.FadeWithScreen(backgroundImage);
    }

    public void SetCameraBlurOptimizedTrue() => m_camera?.SceneObject.GetComponent<CameraBlur>()?.Enabled = true;

    public void SetCameraBlurOptimizedFalse() => m_camera?.SceneObject.GetComponent<CameraBlur>()?.Enabled = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_camera = SceneObject.FindInScene(ZRSceneHome3.MainCameraName)?.GetComponent<Camera>();
    }

    protected override void OnDestroy()
    {
        // Close releases this too; the second release covers a window destroyed without being
        // closed, whose registration would otherwise outlive it.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }
}
