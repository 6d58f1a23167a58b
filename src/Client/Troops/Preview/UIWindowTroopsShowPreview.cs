/*
 * Shows one troop of a visited base over a still picture of that base. OnCreate finds the scene
 * camera and builds the property panel from the window's widgets; Open then captures the blurred
 * base as background, moves the light to the showcase, hooks dragging, stores the troop and fills
 * the screen through InitInfo. After a short delay the scene camera is switched off, as the
 * picture stands in for it. Close undoes these steps, and CloseImp drops the picture. The camera
 * may be missing, so its uses check for that.
 */
using Client.Home.Preview;
using Client.Home.Scene;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;
using Client.UI.PlayerBar;

namespace Client.Troops.Preview;

/// <summary>
/// The read-only detail of a troop on a visited base: its model turning in the showcase, its names, stars,
/// properties and skills, and nothing to do but close it.
/// </summary>
public sealed partial class UIWindowTroopsShowPreview : UIWindowUnitProperties
{
    public const string MainCameraName = ZRSceneHome3.MainCameraName;
    public const int TopStar = UnitStarExpTable.TopStar;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal RawImage unlockNewUnitModel = null!;

    [Authored]
    internal UILocalLabel windowTitle = null!;

    [Authored]
    internal UILocalLabel troopName = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    [Authored]
    internal UIRect unitTagInfoRect = null!;

    [Authored]
    internal SceneObject unitStarAnchor = null!;

    [Authored]
    internal SceneObject unitStarBackgroundAnchor = null!;

    [Authored]
    internal SceneObject smallUnitStarAnchor = null!;

    [Authored]
    internal UILocalLabel lv1 = null!;

    [Authored]
    internal UILocalLabel landText = null!;

    [Authored]
    internal UILocalLabel skillHint = null!;

    [Authored]
    internal List<UIUnitSkillItem> unitSkillItemLists = [];

    /// <summary>
    /// Null until the first Open, which sets it before InitInfo reads it.
    /// </summary>
    internal ZRTroopPreview? m_zrTroop;
    internal IUnit2ConfItem m_unitConfItem = null!;
    internal IUnit2ConfItem? m_unitUpgradeConfItem;
    internal List<IUnit2ConfItem> curCanUpLevelItems = [];
    internal ZREventTrigger trigger = null!;
    internal UICopy uiStarCopy = null!;
    internal UICopy smallUIStarCopy = null!;
    internal UICopy uiWeatherIconCopy = null!;
    internal Camera? m_blurrrrCamera;
    internal UnitPropertyPanel m_propertyPanel = null!;
    internal readonly UnitSkillPanel m_skillPanel = new(SkillPanelMember.TroopPreview);
    /// <summary>
    /// Set once the model's image has its render texture; closing does not reset it, so a reopened
    /// window keeps the texture.
    /// </summary>
    bool m_textureSet;
    /// <summary>
    /// Tells the delayed HideSceneCamera whether the window is still open.
    /// </summary>
    bool m_open;

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>
    /// These three forward to the property panel, so they can be read only after OnCreate has built
    /// it.
    /// </summary>
    public bool openFlag => m_propertyPanel.openFlag;

    public List<int> starList => m_propertyPanel.starList;

    public List<string> weatherIcons => m_propertyPanel.weatherIcons;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = SceneObject.FindInScene(MainCameraName)?.GetComponent<Camera>();
        trigger = new ZREventTrigger(unlockNewUnitModel.SceneObject);
        uiStarCopy = unitStarAnchor.RequireComponent<UICopy>();
        smallUIStarCopy = smallUnitStarAnchor.RequireComponent<UICopy>();
        uiWeatherIconCopy = weatherIconAnchor.RequireComponent<UICopy>();
        // The base window's block has no land label, so the copy made by "with" adds this window's
        // own.
        m_propertyPanel = new UnitPropertyPanel(
            PropertyPanelMember.TroopPreview,
            PropertyBlock(uiWeatherIconCopy) with
            {
                LandText = landText,
            }
        );
    }

    /// <summary>
    /// Assigns the showcase camera's texture on the first update only; later updates return at
    /// once.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_textureSet)
            return;
        unlockNewUnitModel.Texture = UnitUISceneHelper.Instance.Get3DCameraRenderTexture();
        m_textureSet = true;
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed without passing through Close, whose handler would otherwise
        // stay registered.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    public void Open(ZRTroopPreview zrTroop)
    {
        base.Open();
        m_open = true;
        AndroidEscape.Instance.Register(Close);
        // The blur goes on before the capture below, so that the camera already has it when its
        // picture is taken.
        EnterCameraBlurrr();
        if (m_blurrrrCamera.IsAlive())
        {
            backgroundImage.Texture = ZRCameraCapture.CaptureCamera(m_blurrrrCamera!);
            SceneSnapshot.StandWhole(backgroundImage);
        }
        SetEnterLight();
        // Clearing first keeps a second Open without a Close from hooking the drag twice, which
        // would apply each movement two times.
        trigger.RemoveEvent();
        trigger.AddEvent(PointerEventKind.Drag, UnitUISceneHelper.Instance.OnDrag);
        // Raised before InitInfo fills the panel, because this screen writes its numbers at once
        // while it has just opened and counts them up afterwards.
        m_propertyPanel.openFlag = true;
        UIWindowWrapper.GetWindow<UIWindowPlayerInfoPreview>().Close();
        m_zrTroop = zrTroop;
        InitInfo();
        // The camera goes off only after the delay, and HideSceneCamera checks m_open again when
        // its time comes.
        CallAfter(SceneSnapshot.HideDelay, HideSceneCamera);
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        // Cleared early, so that a hide still waiting from Open finds the window closed and leaves
        // the camera on.
        m_open = false;
        ExitCameraBlurrr();
        SetExitLight();
        trigger.RemoveEvent();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfoPreview>().Open();
        ShowSceneCamera();
        // Empties the skill panel's selectable groups, so that none from this troop are left over
        // for the next opening.
        m_skillPanel.m_selectableGroups.Clear();
        AndroidEscape.Release(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        // The picture is let go before resources are released, so that this image no longer holds
        // on to it.
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    /// <summary>Closes the common dialog, should one stand over the preview.</summary>
    public static void Cancel() => UIWindowWrapper.GetWindow<UIWindowDialog>().Close();

    public void EnterCameraBlurrr() => SetBlur(true);

    public void ExitCameraBlurrr() => SetBlur(false);

    /// <summary>
    /// Does nothing when the camera is missing or gone, or carries no CameraBlur.
    /// </summary>
    void SetBlur(bool on) => m_blurrrrCamera.IfAlive()?.GetComponent<CameraBlur>()?.Enabled = on;

    /// <summary>
    /// The camera is enabled before the picture starts to fade, so that the base is drawn behind
    /// it.
    /// </summary>
    public void ShowSceneCamera()
    {
        m_blurrrrCamera.IfAlive()?.Enabled = true;
        SceneSnapshot.FadeWithScreen(backgroundImage);
    }

    public void HideSceneCamera()
    {
        // Closed again within the delay, the screen must leave the base drawn.
        if (m_open)
            m_blurrrrCamera.IfAlive()?.Enabled = false;
    }

    public static void SetEnterLight() => ZRGlobalLightHelper.Instance.MoveToShowcase();

    public static void SetExitLight() => ZRGlobalLightHelper.Instance.BackFromShowcase();

    /// <summary>The troop's own name, as the visited base holds it: the player's save has no such troop.</summary>
    public static string VisitedTroopName(BaseVisit visited, string troopId) =>
        visited.troops.FirstOrDefault(troop => troop.troopId == troopId)?.troopName ?? "";
}
