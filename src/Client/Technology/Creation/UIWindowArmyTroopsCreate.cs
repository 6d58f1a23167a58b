/*
 * Prepares and takes down the screen for forming a troop. OnCreate runs first: it finds the scene
 * camera and builds the drag trigger and the property panel, which Open then uses. Open keeps the
 * slot, blurs the camera, captures its picture as the backdrop, closes the home windows and picks
 * the class that fits the slot type; shortly afterwards HideSceneCamera switches the live camera
 * off. Close undoes these steps and opens the home windows again, and CloseImp lets go of the
 * backdrop picture. While the screen stands, OnUpdate keeps the two resource bars at the amounts
 * held.
 */
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;
using Client.UI.PlayerBar;

namespace Client.Technology.Creation;

/// <summary>
/// Forms a new troop in a free camp or airfield slot: first a class and a unit from its list, then the unit's detail
/// with its price and the form button. Opened for a slot tapped at the base, or from a unit's technology details.
/// </summary>
public sealed partial class UIWindowArmyTroopsCreate : UIWindowUnitProperties
{
    /// <summary>An entrance from the list on this screen.</summary>
    public const int FromList = 0;

    /// <summary>An entrance from a unit's technology details, to which the back button then returns.</summary>
    public const int FromDetails = 1;

    public const float ItemWidth = 460;
    public const float ItemHeight = 168;
    /// <summary>
    /// The delay Open hands to CallAfter before HideSceneCamera. The backdrop is captured before
    /// the delay starts, so the camera can go dark behind it.
    /// </summary>
    const float SceneCameraRest = 0.1f;

    /// <summary>The reach label's size whenever it shows.</summary>
    static readonly Vector2 LimitSize = new(500, 80);

    /// <summary>
    /// Holds the captured still of the home scene, which stands in for the live camera while that
    /// is off. Open hides it when there is no camera to capture.
    /// </summary>
    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UIResourceBar medalResourceBar = null!;

    [Authored]
    internal UIResourceBar moneyResourceBar = null!;

    [Authored]
    internal UILocalLabel windowTitle = null!;

    [Authored]
    internal UILocalLabel windowTitle1 = null!;

    [Authored]
    internal Button infantryChoiceButton = null!;

    [Authored]
    internal UIIcon infantryChoiceTexture = null!;

    [Authored]
    internal UIIcon infantryChoiceArrow = null!;

    [Authored]
    internal Button armorChoiceButton = null!;

    [Authored]
    internal UIIcon armorChoiceTexture = null!;

    [Authored]
    internal UIIcon armorChoiceArrow = null!;

    [Authored]
    internal Button artilieryChoiceButton = null!;

    [Authored]
    internal UIIcon artilieryChoiceTexture = null!;

    [Authored]
    internal UIIcon artilieryChoiceArrow = null!;

    [Authored]
    internal Button airChoiceButton = null!;

    [Authored]
    internal UIIcon airChoiceTexture = null!;

    [Authored]
    internal UIIcon airChoiceArrow = null!;

    [Authored]
    internal List<SceneObject> infantryNewUnitHints = [];

    [Authored]
    internal List<SceneObject> armorNewUnitHints = [];

    [Authored]
    internal List<SceneObject> artilieryNewUnitHints = [];

    [Authored]
    internal List<SceneObject> airNewUnitHints = [];

    [Authored]
    internal SceneObject selectCompanyAnchor = null!;

    [Authored]
    internal SceneObject setUpCompanyAnchor = null!;

    [Authored]
    internal SceneObject armyAnchor = null!;

    [Authored]
    internal SceneObject airAnchor = null!;

    [Authored]
    internal Button backSelectCompany = null!;

    [Authored]
    internal UIRect unitSelectItemAnchor = null!;

    [Authored]
    internal SceneObject m_unitSelectItemObj = null!;

    /// <summary>
    /// OnCreate gives it the render texture of UnitUISceneHelper's 3D camera, so it shows what that
    /// shared helper draws.
    /// </summary>
    [Authored]
    internal RawImage unlockNewUnitModel = null!;

    [Authored]
    internal Image unitModelTrigerObj = null!;

    [Authored]
    internal Button setUpButton = null!;

    [Authored]
    internal UIResearchPoints createCostResearch = null!;

    [Authored]
    internal UIResearchPoints createCostBlueprint = null!;

    [Authored]
    internal UIResourceLabel createCostResource = null!;

    [Authored]
    internal SceneObject canUpgradeAnchor = null!;

    [Authored]
    internal UILocalLabel unUpgradeTextHint = null!;

    [Authored]
    internal UIIcon unitQulityBackground = null!;

    [Authored]
    internal UILocalLabel troopName = null!;

    [Authored]
    internal UILocalLabel unitFeatures = null!;

    [Authored]
    internal UILocalLabel landText = null!;

    [Authored]
    internal UILocalLabel canUpgradeMaxLevel = null!;

    [Authored]
    internal UILocalLabel lv1 = null!;

    [Authored]
    internal UILocalLabel skillHintText = null!;

    [Authored]
    internal List<UIUnitSkillItem> unitSkillItemLists = [];

    [Authored]
    internal SceneObject skillDecAnchor = null!;

    Dictionary<int, List<IUnit2ConfItem>> m_allNodes = [];
    readonly List<int> m_curSelectUnitIdLists = [];
    readonly Dictionary<int, SceneObject> m_unitSelectItemObjs = [];
    readonly Dictionary<int, int> m_unitIdToPage = [];
    IUnit2ConfItem? m_unitConfItem;
    int m_slot;
    int m_curPage;
    string m_troopName = "";
    /// <summary>
    /// Looked up once in OnCreate; null when the scene has no object named MainCameraName or that
    /// object has no Camera. The code here tests for null, so the screen then opens without a
    /// backdrop.
    /// </summary>
    Camera? m_blurrrrCamera;
    ZREventTrigger? trigger;
    /// <summary>
    /// Null until OnCreate builds it, in spite of its non-null type. Open sets openFlag on it, so
    /// creation must come before opening.
    /// </summary>
    internal UnitPropertyPanel m_propertyPanel = null!;
    internal readonly UnitSkillPanel m_skillPanel = new(SkillPanelMember.TroopCreation);

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string id, params object?[] args) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, args);

    public int Slot => m_slot;

    public int CurrentPage => m_curPage;

    public IUnit2ConfItem? SelectedUnit => m_unitConfItem;

    /// <summary>
    /// A read-only view of the live list, not a copy: a caller that keeps it sees later changes to
    /// the list.
    /// </summary>
    public IReadOnlyList<int> CurrentUnits => m_curSelectUnitIdLists;

    /// <summary>The current page's list items by unit id, for the guide.</summary>
    public Dictionary<int, SceneObject> GetAllSelectUnitCreateItem() => m_unitSelectItemObjs;

    /// <summary>
    /// The slot is stored as given, with no test here that it is free; a caller such as
    /// UIWindowTechnologyUnitShow.OnClickBuildUnit makes that test first.
    /// </summary>
    public void Open(int slotType, int slot)
    {
        base.Open();
        AndroidEscape.Instance.Register(BackKey);
        ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        medalResourceBar.SetIcon(UIResourceBar.MedalIcon, UIResourceBar.ToShop);
        moneyResourceBar.SetIcon(UIResourceBar.MoneyIcon, UIResourceBar.ToShop);
        m_slot = slot;
        m_propertyPanel.openFlag = true;
        // The old handler goes before the new one is added, so that opening the screen again does
        // not leave two handlers turning the model on one drag.
        trigger?.RemoveEvent();
        trigger?.AddEvent(PointerEventKind.Drag, UnitUISceneHelper.Instance.OnDrag);
        // The blur must be on before CaptureCamera runs, as the still picture keeps whatever the
        // camera shows at that moment.
        EnterCameraBlurrr();
        if (m_blurrrrCamera != null)
        {
            backgroundImage.Texture = ZRCameraCapture.CaptureCamera(m_blurrrrCamera);
            SceneSnapshot.StandWhole(backgroundImage);
        }
        backgroundImage.SetShown(m_blurrrrCamera != null);
        ZRGlobalLightHelper.Instance.MoveToShowcase();
        // Close opens these two windows again; a window added here needs its counterpart there.
        UIWindowWrapper.GetWindow<UIWindowHome>().Close();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Close();
        windowTitle.SetLabelDirectly(Global("TroopsForm_Lable_ChooseTroopsModel"));
        windowTitle1.SetLabelDirectly(Global("TroopsForm_Lable_Title"));
        SetCreateTroopChoiceButton();
        SetCreateAirChoiceButton();
        // An Air slot starts on the air class and an Army slot on armor, each with its own row of
        // class buttons. Another slot type would choose no class and leave both anchors as they
        // were.
        switch (slotType)
        {
            case ZREnum.BaseSlotType.Air:
                armyAnchor.SetActive(false);
                airAnchor.SetActive(true);
                OnClickAirChoice();
                break;
            case ZREnum.BaseSlotType.Army:
                armyAnchor.SetActive(true);
                airAnchor.SetActive(false);
                OnClickArmorChoice();
                break;
        }
        SetBackSelectCompany();
        OnClickBackCompany();
        SetNewUnitUnlockState();
        // The delayed call comes last, after the capture above; switching the camera off any
        // earlier would leave nothing to capture.
        CallAfter(SceneCameraRest, HideSceneCamera);
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        // Drops the waiting HideSceneCamera when the screen closes within SceneCameraRest;
        // otherwise it could switch the camera off after ShowSceneCamera below has switched it on.
        CancelCalls();
        trigger?.RemoveEvent();
        m_skillPanel.m_selectableGroups.Clear();
        ExitCameraBlurrr();
        ZRGlobalLightHelper.Instance.BackFromShowcase();
        UnitUISceneHelper.Instance.Hide();
        UIWindowWrapper.GetWindow<UIWindowHome>().Open();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Open();
        ShowSceneCamera();
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(BackKey);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        // The texture is dropped here and not in Close, because Close still fades this picture out
        // through ShowSceneCamera.
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void HideSceneCamera() => m_blurrrrCamera?.Enabled = false;

    /// <summary>
    /// The camera is switched on before the backdrop starts to fade, so that the live scene is
    /// already there behind the fading picture.
    /// </summary>
    public void ShowSceneCamera()
    {
        m_blurrrrCamera?.Enabled = true;
        SceneSnapshot.FadeWithScreen(backgroundImage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = SceneObject.FindInScene(ZRSceneHome3.MainCameraName)?.GetComponent<Camera>();
        unlockNewUnitModel.Texture = UnitUISceneHelper.Instance.Get3DCameraRenderTexture();
        trigger = new ZREventTrigger(unitModelTrigerObj.SceneObject);
        m_skillPanel.skillDecAnchor = skillDecAnchor;
        // Built here because it needs widgets of this window. The with expression copies the
        // shared property block and adds this screen's land label to it.
        m_propertyPanel = new UnitPropertyPanel(
            PropertyPanelMember.TroopCreation,
            PropertyBlock(weatherIconAnchor.RequireComponent<UICopy>()) with
            {
                LandText = landText,
            }
        );
    }

    protected override void OnUpdate()
    {
        medalResourceBar.ShowHeld(ZREnum.ResourceType.Medal);
        // The bar with the money icon counts the resource type Steel.
        moneyResourceBar.ShowHeld(ZREnum.ResourceType.Steel);
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed without Close, whose back handler would otherwise stay
        // registered.
        AndroidEscape.Release(BackKey);
        base.OnDestroy();
    }

    void EnterCameraBlurrr() => m_blurrrrCamera?.SceneObject.GetComponent<CameraBlur>()?.Enabled = true;

    void ExitCameraBlurrr() => m_blurrrrCamera?.SceneObject.GetComponent<CameraBlur>()?.Enabled = false;
}
