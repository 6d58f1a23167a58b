/*
 * Holds the state of the classic troop detail window and runs its life from creation to closing.
 * OnCreate finds the scene objects and copy components once; Open then takes a troop, reads its
 * unit and levels through UpdateUnitConfItem, and draws the upgrade tab. While open, the window
 * replaces the home and player bars and makes the troop stand out in the base. Close undoes each
 * of these, so a change made to the scene in Open needs its counterpart there. The upgrade methods
 * share the fields for the troop, its unit, the open levels and the page index.
 */
using Client.DevTools.Windows;
using Client.Home.Buildings;
using Client.Home.Menu;
using Client.Home.Troops;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.UI.Items;
using Client.UI.PlayerBar;

namespace Client.Troops.Classic;

/// <summary>
/// The earlier troop detail, in three tabs over the base: the troop itself stands out in its bay and shows the level
/// that the advance tab offers, and the screen checks every cost and asks about every shortfall itself.
/// </summary>
public sealed partial class UIWindowTroopsShow : UIWindowUnitProperties
{
    /// <summary>
    /// Looked up by name in the scene when the window is created, so it must match the camera
    /// object's name.
    /// </summary>
    public const string MainCameraName = ScenePartNames.MainCamera;
    /// <summary>
    /// Names the scene object that is hidden while this window is open and shown again when it
    /// closes.
    /// </summary>
    public const string TimeAnchorName = ZRBuilding3Command.TimeParentName;
    public const string ChosenTabSprite = "bg_cijitankuangbiaoti_L135R128";
    public const string OtherTabSprite = "bg_cijitankuangbiaoti_L135R128_1";

    /// <summary>A weather that stops the unit, and one that it fights in.</summary>
    static readonly Color Inhibited = Color.Hex(0x696969);
    static readonly Color Allowed = Color.Hex(0x466941);

    /// <summary>Research points that fall short of what a level needs, in the red of a price that falls short.</summary>
    static readonly Color UIResourceLabelLack = UIResourceLabel.LackOnDark;

    /// <summary>
    /// The fields marked Authored start as null and are used without a null check, several of them
    /// already in OnCreate, so they must be filled before it runs.
    /// </summary>
    [Authored]
    internal Button risingStarButton = null!;

    [Authored]
    internal Button advancedButton = null!;

    [Authored]
    internal Button dissloveButton = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unAdvanceHint = null!;

    [Authored]
    internal UILocalLabel unRisingStarHint = null!;

    [Authored]
    internal UILocalLabel limitHint = null!;

    [Authored]
    internal UILocalLabel lv1 = null!;

    [Authored]
    internal UILocalLabel windowTitle = null!;

    /// <summary>
    /// Replaced as a whole by UpdateUnitConfItem with the data of the troop shown.
    /// </summary>
    internal Dictionary<string, string> troopExploits = [];

    [Authored]
    internal SceneObject InfoAnchor = null!;

    [Authored]
    internal List<UILocalLabel> infoTitleLists = [];

    [Authored]
    internal List<UILocalLabel> infoValueLists = [];

    /// <summary>
    /// Parent of the advance area: hidden at the top level, shown when a level can be reached.
    /// </summary>
    [Authored]
    internal SceneObject advanceAnchor = null!;

    [Authored]
    internal UILocalLabel upgrdeNeedHint = null!;

    [Authored]
    internal UIResourceLabel advanceCostResource = null!;

    /// <summary>
    /// Shows the research points as need/have, coloured by whether they suffice.
    /// </summary>
    [Authored]
    internal UIResourceLabel advanceRequire = null!;

    [Authored]
    internal SceneObject blueprintItemAnchor = null!;

    [Authored]
    internal SceneObject blueprintContent = null!;

    /// <summary>
    /// Makes the blueprint entries, one for each item in upLevelBlueprints;
    /// UpgrdeUpLevelBlueprintsItem fills them.
    /// </summary>
    internal UICopy blueprintCopy = null!;

    /// <summary>
    /// Makes the gain rows from the three upgrade property lists, which must be filled before it is
    /// updated.
    /// </summary>
    internal UICopy upgradePropertyCopy = null!;

    [Authored]
    internal SceneObject upgradePropertyAnchor = null!;

    [Authored]
    internal UIIcon unitUpgradeModelIcon = null!;

    [Authored]
    internal UILocalLabel unitUpgradeModelName = null!;

    [Authored]
    internal Button frontButton = null!;

    [Authored]
    internal Button nextButton = null!;

    /// <summary>
    /// Position of the shown page in curCanUpLevelItems. UpdateUnitConfItem puts it at the last
    /// entry, or -1 for an empty list, and drawing the upgrade tab sets it back to 0 before the
    /// arrows use it.
    /// </summary>
    internal int modelIndex;

    [Authored]
    internal SceneObject unitStarInfoAnchor = null!;

    [Authored]
    internal SceneObject unitStarAnchor = null!;

    [Authored]
    internal SceneObject unitSmallStarAnchor = null!;

    [Authored]
    internal SceneObject unitSkillAnchor = null!;

    [Authored]
    internal SceneObject skillDecAnchor = null!;

    [Authored]
    internal Button skillDecButton = null!;

    /// <summary>
    /// These four are added in OnCreate rather than looked up, because two of them share each star
    /// anchor and each needs its own sample.
    /// </summary>
    internal UICopy uiStarcopy = null!;
    internal UICopy uiHalfStarcopy = null!;
    internal UICopy uiSmallStarcopy = null!;
    internal UICopy uiSmallHalfStarcopy = null!;
    internal UICopy unitSkillCopy = null!;
    internal SkillItem[] skillItems = [];
    internal List<SkillItem> curSkillItems = [];

    [Authored]
    internal SceneObject star1Obj = null!;

    [Authored]
    internal SceneObject star2Obj = null!;

    [Authored]
    internal SceneObject smallStar1Obj = null!;

    [Authored]
    internal SceneObject smallStar2Obj = null!;

    [Authored]
    internal SceneObject risingStarAnchor = null!;

    [Authored]
    internal UIResourceLabel risingStarCostResource = null!;

    [Authored]
    internal UIIcon unitAlignment = null!;

    [Authored]
    internal Button infoButton = null!;

    [Authored]
    internal Button upgradeInfoButton = null!;

    [Authored]
    internal Button elmentButton = null!;

    [Authored]
    internal SceneObject risingPropertyAnchor = null!;

    [Authored]
    internal SceneObject risingSkillItemsAnchor = null!;

    [Authored]
    internal UILocalLabel risingSkillHint = null!;

    [Authored]
    internal UILocalLabel risingNeedHint = null!;

    internal UICopy risingPropertyCopy = null!;
    internal UICopy risingSkillCopy = null!;

    /// <summary>The "+" of each bar's added amount; its child counts the amount.</summary>
    [Authored]
    internal List<UILocalLabel> propertyProgressAddValueLists = [];

    /// <summary>
    /// Addressed by a property's position in the unit's full property list, counting those that
    /// aren't bars. A position without a slider is skipped.
    /// </summary>
    [Authored]
    internal List<UISlider> propertyAddSliders = [];

    /// <summary>
    /// The counters that the page now shown has set, gathered anew by UpdateAddValue.
    /// </summary>
    internal List<UIValueLerp> addValueLerpLists = [];
    /// <summary>
    /// Null until Open sets it. The upgrade methods use it without a check, so they may run only
    /// after Open; Close does check, as it can run without a troop.
    /// </summary>
    internal ZRTroop? m_zrTroop;
    /// <summary>
    /// The unit at the troop's current level. Gains and costs are reckoned from it, and Close puts
    /// the troop's model back to it.
    /// </summary>
    internal IUnit2ConfItem m_unitConfItem = null!;
    /// <summary>
    /// The level directly after the current one, whether or not it is open yet; null at the top
    /// level.
    /// </summary>
    internal IUnit2ConfItem? m_unitUpgradeConfItem;
    internal List<int> starList = [];

    internal UICopy uiWeatherIconCopy = null!;
    internal List<string> weatherIcons = [];

    [Authored]
    internal SceneObject renameAnchor = null!;

    [Authored]
    internal UILocalLabel troopName = null!;

    [Authored]
    internal Button renameButton = null!;

    /// <summary>
    /// Stays null if the scene has no object of that name or the object has no camera.
    /// </summary>
    internal Camera? m_blurCamera;

    [Authored]
    internal SceneObject recoverTimeAnchor = null!;

    [Authored]
    internal UILocalLabel repairHint = null!;

    [Authored]
    internal Button repairButton = null!;

    [Authored]
    internal UIResourceLabel repairResource = null!;

    [Authored]
    internal UISlider timeSlider = null!;

    [Authored]
    internal UILocalLabel timeLabel = null!;

    /// <summary>
    /// Levels the troop may rise to now, the nearest first. It is empty both when the next level is
    /// locked and when there is none; m_unitUpgradeConfItem tells the two apart.
    /// </summary>
    internal List<IUnit2ConfItem> curCanUpLevelItems = [];
    /// <summary>
    /// Blueprints for the level last previewed or committed. It is replaced as a whole, so an index
    /// is valid only for the current list.
    /// </summary>
    internal List<IUnit2ConfItem> upLevelBlueprints = [];
    internal bool openFlag;

    [Authored]
    internal SceneObject coverflowObj = null!;

    [Authored]
    internal RawImage coverflowImage = null!;

    [Authored]
    internal SceneObject coverflowAnchor = null!;

    /// <summary>
    /// Found once in OnCreate and may be null. The scene can destroy it while the window lives on,
    /// hence the IfAlive test at each use.
    /// </summary>
    internal SceneObject? timeUIAnchor;
    internal List<string> risingProperyNameLists = [];
    internal List<int> risingPropertyValueLists = [];
    internal List<int> risingPropertyAddValueLists = [];
    internal SkillItem[] risingSkillItems = [];
    /// <summary>
    /// This list and the two below share one index: name, current value and gain of a row. Fill
    /// them together, or rows will mix properties.
    /// </summary>
    internal List<string> upgradeProperyNameLists = [];
    internal List<int> upgradePropertyValueLists = [];
    internal List<int> upgradePropertyAddValueLists = [];

    [Authored]
    internal List<UIIcon> upgradeSkillIconLists = [];

    [Authored]
    internal UILocalLabel upgradeSkillHint = null!;

    [Authored]
    internal SceneObject upgradeSkillAnchor = null!;

    [Authored]
    internal UILocalLabel featureLabel = null!;

    [Authored]
    internal UIIcon featureIconBackground = null!;

    [Authored]
    internal UIIcon featureIcon = null!;

    [Authored]
    internal UILocalLabel skillLabel = null!;

    [Authored]
    internal List<UIIcon> skillIconBackgroundLists = [];

    [Authored]
    internal List<UIIcon> skillIconLists = [];

    [Authored]
    internal UILocalLabel abilityLabel = null!;

    [Authored]
    internal UIIcon abilityIconBackground = null!;

    [Authored]
    internal UIIcon abilityIcon = null!;

    internal string? starIcon;
    internal string? halfStarIcon;
    internal List<SceneObject> starObjLists = [];
    internal List<SceneObject> smallStarObjLists = [];
    internal int m_maxFrame = 60;
    internal List<UIBlueprintAnimationSample> m_coverflowSamples = [];
    internal int m_coverflowMaxCount = 16;

    /// <summary>
    /// Looked up at each use instead of being kept in a field, as are the two below.
    /// </summary>
    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    static IUIGetData Shown => ZR.GetSingleton<IUIGetData>();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurCamera = SceneObject.FindInScene(MainCameraName)?.GetComponent<Camera>();
        // Each star anchor gets two copy components, so a lookup by type couldn't tell them apart;
        // the references must be kept here. The anchors below carry a single component each, which
        // must already be on them, as RequireComponent asks for it.
        uiStarcopy = AddCopy(unitStarAnchor, star2Obj);
        uiHalfStarcopy = AddCopy(unitStarAnchor, star1Obj);
        uiSmallStarcopy = AddCopy(unitSmallStarAnchor, smallStar1Obj);
        uiSmallHalfStarcopy = AddCopy(unitSmallStarAnchor, smallStar2Obj);
        unitSkillCopy = unitSkillAnchor.RequireComponent<UICopy>();
        uiWeatherIconCopy = weatherIconAnchor.RequireComponent<UICopy>();
        blueprintCopy = blueprintContent.RequireComponent<UICopy>();
        upgradePropertyCopy = upgradePropertyAnchor.RequireComponent<UICopy>();
        risingPropertyCopy = risingPropertyAnchor.RequireComponent<UICopy>();
        risingSkillCopy = risingSkillItemsAnchor.RequireComponent<UICopy>();
        timeUIAnchor = SceneObject.FindInScene(TimeAnchorName);
        openFlag = true;
    }

    /// <summary>
    /// Adds a new component even if the anchor already has one, and gives it the object to copy.
    /// </summary>
    static UICopy AddCopy(SceneObject anchor, SceneObject sample)
    {
        var copy = anchor.AddComponent<UICopy>();
        copy.sample = sample;
        return copy;
    }

    /// <summary>
    /// The repair button is set at each update, so its state follows the troop without an event to
    /// announce a change.
    /// </summary>
    protected override void OnUpdate() => SetRepairButton();

    protected override void OnDestroy()
    {
        // Close releases the handler too, but a window can be destroyed without being closed, and
        // the escape key would then still lead to it.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    /// <summary>
    /// The troop must be stored before UpdateUnitConfItem reads it, and that must run before the
    /// tab is drawn, as the drawing needs the unit and its levels. The screen starts on the upgrade
    /// tab, so opening it also plays that tab's click sound.
    /// </summary>
    public void Open(ZRTroop troop)
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        // Set here as well as in OnCreate, since a window is created once but can be opened again.
        openFlag = true;
        timeUIAnchor.IfAlive()?.SetActive(false);
        UIWindowWrapper.GetWindow<UIWindowHome>().Close();
        // The top bar would lie over the screen's title and name.
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Close();
        m_zrTroop = troop;
        // Changes the troop in the base itself, not just this window; Close turns it off again.
        troop.SetOutStanding(true);
        UpdateUnitConfItem();
        SetSwitchButton();
        OnClickUpgradeInfoWiondow();
        SetRenameButton();
        SetUnitSkillDec();
    }

    /// <summary>
    /// Gives back what Open took: the escape key, the time display, the two bars and the troop's
    /// place in its bay. The base class closes last, after the steps that still use the window's
    /// state.
    /// </summary>
    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        AndroidEscape.Release(Close);
        CancelCalls();
        timeUIAnchor.IfAlive()?.SetActive(true);
        RestCoverflow();
        UIWindowWrapper.GetWindow<UIWindowHome>().Open();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Open();
        if (m_zrTroop is { } troop)
        {
            // Ends the preview with the current unit, as the model may be showing a level the
            // troop doesn't have. The check above covers a window closed before it was given a
            // troop.
            troop.SetPreview(false, m_unitConfItem);
            troop.SetOutStanding(false);
            UIControlHelper.Instance.GetControl().PostEvent(new ZRTroopCancelOnClickEvent(troop));
        }
        ZRCameraHelper.Back();
        base.Close();
    }

    /// <summary>The troop's unit as it now stands, its next level, the levels the headquarters opens, and its exploits.</summary>
    public void UpdateUnitConfItem()
    {
        // The order matters: the next level, the open levels and the exploits are all read through
        // the troop or the unit fetched here. Call it again when the troop's level has changed, or
        // the screen will go on reckoning from the old unit.
        m_unitConfItem = m_zrTroop!.GetConfItem();
        m_unitUpgradeConfItem = m_unitConfItem.GetUpLevelItem();
        curCanUpLevelItems = m_unitConfItem.GetCurCanUpLevelItem();
        troopExploits = Data.GetTroopExploit(m_zrTroop.GetTroopId());
        // Points at the furthest open level: 2 for three levels, -1 for none. Don't index the list
        // with it before checking that the list has entries.
        modelIndex = curCanUpLevelItems.Count - 1;
    }

    /// <summary>Nothing in the game opens the classic detail: the developer sees it for the base's first troop.</summary>
    [DeveloperWindow("Classic troop detail")]
    public static void OpenForDeveloper()
    {
        // The troop of the first bay: ground bays before airfields, each in its order.
        var troop = Home
            .Scene.ZRSceneHome3.Current?.GetTroops()
            .Values.OrderBy(t => t.GetConfItem().GetSlotType())
            .ThenBy(t => Data.GetTroopSlot(t.GetTroopId()))
            .FirstOrDefault();
        // Null both when no home scene is current and when the base has no troop; the same warning
        // serves for both.
        if (troop is null)
        {
            Warn("TroopsClassic_Text_NoTroop", "MessageGoToIap_Lable_Title");
            return;
        }
        // Nothing flies the camera to a troop, so the developer's view is brought over its bay.
        if (troop.GetSlotAnchor() is { } bay)
            Engine
                .Rendering.Camera.Main?.SceneObject.GetComponent<Cameras.Home.OmniCamera>()
                ?.SetCenter(new Vector2(bay.Position.X, bay.Position.Z));
        // Opens even if the bay or the camera wasn't found; the view then stays where it was. The
        // camera is moved first, so the troop is already in view when it is made to stand out.
        UIWindowWrapper.GetWindow<UIWindowTroopsShow>().Open(troop);
    }
}
