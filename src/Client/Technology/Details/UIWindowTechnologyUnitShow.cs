/*
 * Shows one level of a unit in the research tree and lets the player step along its levels. Open
 * does the work needed once per visit: it registers the back key, switches the scene light off and
 * the camera blur on, and then calls InitInfo, which fills the widgets for one level. Step swaps
 * the model and calls InitInfo again without a new Open, so the scene settings stay as they are.
 * Close puts the light and blur back and, when the screen was opened with a troop, returns to that
 * troop's window. OnClickBuildUnit closes this screen and hands the unit to
 * UIWindowArmyTroopsCreate.
 */
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Technology.Creation;
using Client.Technology.Shortage;
using Client.Technology.Tree;
using Client.Troops.Detail;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;
using ZRData.Texts;

namespace Client.Technology.Details;

/// <summary>
/// One level of a unit, as the research tree shows it: its looks, rank and lock, steps to the levels beside it and,
/// at a unit's first level, the way to form a troop of it.
/// </summary>
public sealed class UIWindowTechnologyUnitShow : UIWindowUnitFolds
{
    /// <summary>The blueprint warehouse's plain view: no stepping and no forming.</summary>
    public const int PlainView = 2;
    const string LightName = ScenePartNames.Sun;

    [Authored]
    internal RawImage unitRawImage = null!;

    [Authored]
    internal SceneObject battlefieldBg = null!;

    [Authored]
    internal SceneObject lockIconHint = null!;

    [Authored]
    internal UILocalLabel unlockTextHint = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    [Authored]
    internal UILocalLabel unitFeatures = null!;

    [Authored]
    internal Button frontButton = null!;

    [Authored]
    internal Button nextButton = null!;

    [Authored]
    internal Button unitBuildButton = null!;

    [Authored]
    internal UILocalLabel unitBuildText = null!;

    [Authored]
    internal SceneObject skillDecAnchor = null!;

    IUnit2ConfItem? m_unitConfItem;
    int m_applyType;
    /// <summary>
    /// Null when the screen was opened without a troop. Otherwise Close uses it to open that
    /// troop's window again.
    /// </summary>
    ZRTroop? m_troop;
    ZREventTrigger? trigger;
    /// <summary>
    /// The scene's light object, off while this screen is open. When the scene has none,
    /// SetEnterLight and SetExitLight do nothing.
    /// </summary>
    SceneObject? m_light;
    internal UnitPropertyPanel m_propertyPanel = null!;
    internal readonly UnitSkillPanel m_skillPanel = new(SkillPanelMember.TechnologyUnit);
    /// <summary>
    /// Null until OnCreate builds it; Open and OnUpdate use it without a test.
    /// </summary>
    public PropertyFolds m_folds { get; private set; } = null!;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string id, params object?[] args) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, args);

    public IUnit2ConfItem? ConfItem => m_unitConfItem;

    public void Open(IUnit2ConfItem confItem, int applyType, ZRTroop? troop)
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        m_troop = troop;
        // Removing the handler first keeps a second Open from adding a second drag handler.
        trigger?.RemoveEvent();
        trigger?.AddEvent(PointerEventKind.Drag, UnitUISceneHelper.Instance.OnDrag);
        m_applyType = applyType;
        SetEnterLight();
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        SetCameraBlurOptimizedTrue();
        InitInfo(confItem, applyType);
        // Runs after InitInfo has filled the texts, and on opening alone: Step goes through
        // InitInfo and so does not reset the folds this way.
        m_folds.SetPropertyInitState();
    }

    /// <summary>
    /// Fills the screen for one level, both from Open and from Step. The field is set first,
    /// because SetUnitBuildButton, SetUnitProperty and SetUnitAddProperty read the level from it
    /// and not from the parameter.
    /// </summary>
    public void InitInfo(IUnit2ConfItem confItem, int applyType)
    {
        m_unitConfItem = confItem;
        SetUnitBuildButton();
        SetUnitCommonInfo(confItem);
        SetUnitProperty();
        SetUnitAddProperty();
        m_skillPanel.SetUnlockUnitSkill(skillHint, unitSkillItemLists, confItem);
        SetUnitModelSwitch(confItem);
        m_folds.SetUnitPropertyFold(foldNow: false);
        m_folds.SetUnitHistoryFold();
        // Locked means that the command level the unit asks for is not yet reached. The hint text
        // is written in that case alone, since its anchor is hidden otherwise.
        bool locked = !confItem.IsReachCommandLevel();
        lockIconHint.SetActive(locked);
        if (locked)
            unlockTextHint.SetLabelDirectly(
                Global("TrainingInstitute_Lable_Request", confItem.GetUnlockCommandLevel())
            );
        battlefieldBg.SetActive(false);
        unitRawImage.Texture = UnitUISceneHelper.Instance.Get3DCameraRenderTexture();
        // This must stay after SetUnitBuildButton and SetUnitModelSwitch, which may show the same
        // three buttons; run earlier, its hiding would be undone.
        if (applyType == PlainView)
        {
            frontButton.SetShown(false);
            nextButton.SetShown(false);
            unitBuildButton.SetShown(false);
        }
    }

    public void OnClickFront(IUnit2ConfItem previous) => Step(previous);

    public void OnClickNext(IUnit2ConfItem next) => Step(next);

    /// <summary>Goes on to troop creation when a slot of the unit's kind is free; else says that none is.</summary>
    public void OnClickBuildUnit(IUnit2ConfItem confItem)
    {
        int slotType = confItem.GetSlotType();
        if (!Data.IsHaveEmptySlot(slotType))
        {
            // Opens nothing and leaves this screen standing. GetValueOrDefault keeps a unit id
            // without a page from throwing; the warning then gets the type's default value.
            ShortageRoutes.WarnSlotsFull(Data.GetUnitIdToPage().GetValueOrDefault(confItem.GetUnitId()));
            return;
        }
        // Close comes before the creation screen opens, because it hides the UnitUISceneHelper
        // that both screens share; the other way round it would hide the model there.
        Close();
        ShortageRoutes.CloseIfOpen<UIWindowTechnologyTree3>();
        var creation = UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>();
        // A free slot is certain to have been reported by the test above. Open must come before
        // OnClickSelectUnit, since Open goes back to the class list and would discard a unit
        // chosen earlier.
        creation.Open(slotType, Data.GetFirstEmptySlot(slotType));
        creation.OnClickSelectUnit(confItem, UIWindowArmyTroopsCreate.FromDetails);
    }

    public void OnclickCloseDialogCommit()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        ShortageRoutes.CloseIfOpen<UIWindowWarningDialog>();
    }

    /// <summary>The bars show the level below, when there is one, so that the increments show what this level adds.</summary>
    public void SetUnitProperty()
    {
        // At level 3 the bars hold level 2's values and SetUnitAddProperty adds the step from 2 to
        // 3. A first level has no previous one, so its own values are shown. InitInfo must have
        // set the field before this runs.
        var shown = m_unitConfItem!.GetPreviousLevel() ?? m_unitConfItem;
        m_propertyPanel.Fill(shown.GetUnitTreeUnitPropertyList(), PropertySource.Of(shown));
    }

    public void SetUnitAddProperty() =>
        m_propertyPanel.FillIncrements(m_unitConfItem!.GetPreviousLevel(), m_unitConfItem, m_unitConfItem);

    public override void Close()
    {
        m_skillPanel.m_selectableGroups.Clear();
        SetCameraBlurOptimizedFalse();
        trigger?.RemoveEvent();
        SetExitLight();
        UnitUISceneHelper.Instance.Hide();
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(this);
        // The tree is closed before the troop window opens. This also happens when
        // OnClickBuildUnit closes the screen while a troop is set.
        if (m_troop != null)
        {
            ShortageRoutes.CloseIfOpen<UIWindowTechnologyTree3>();
            UIWindowWrapper.GetWindow<UIWindowTroopsShow2>().Open(m_troop);
        }
        // Close names the same method on the same object as in Open, so this new delegate equals
        // the one registered there.
        AndroidEscape.Release(Close);
        base.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_light = SceneObject.FindInScene(LightName);
        trigger = new ZREventTrigger(unitRawImage.SceneObject);
        m_skillPanel.skillDecAnchor = skillDecAnchor;
        m_propertyPanel = new UnitPropertyPanel(
            PropertyPanelMember.TechnologyUnit,
            FoldedBlock(weatherIconAnchor.RequireComponent<UICopy>())
        );
        m_folds = new PropertyFolds(FoldWidgets())
        {
            HistoryMeetsProperties = true,
            CoveredByProperties = unitRawImage.SceneObject.Parent,
        };
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Runs on each update so that the history block keeps to the edge of the property block
        // while the folds change, as HistoryMeetsProperties asks.
        m_folds.KeepMeeting();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    void SetUnitCommonInfo(IUnit2ConfItem confItem)
    {
        unitQualityIcon.SetShown(true);
        unitQualityIcon.SetIcon(confItem.GetQualitySmallIcon());
        unitQualityBackground.SetIcon(confItem.GetQualityBackground());
        unitTypeName.SetLabelDirectly(confItem.GetTypeName());
        unitModelName.SetLabelDirectly(confItem.GetModelName());
        unitTypeIcon.SetIcon(UnitToken.Of(confItem));
        unitLevel.SetLabelDirectly(Amounts.TwoDigitLevel(confItem.GetLevel()));
        unitFeatures.SetLabelDirectly(confItem.GetUnitTypeFeatures());
        unitHistoryTitle.SetLabelDirectly(Global("TroopsInfo_Lable_History"));
        unitHistoryDesc.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetUnitInfo(confItem.GetUnitId()));
    }

    /// <summary>Only a unit's first level forms a troop; the button is dark while no slot of its kind is free.</summary>
    void SetUnitBuildButton()
    {
        // Grade 1 with reform 0 passes; grade 2, or grade 1 with reform 1, hides the button. The
        // null test comes first so that item is set for the tests after it.
        if (m_unitConfItem is not { } item || item.GetGrade() != 1 || item.GetReform() != 0)
        {
            unitBuildButton.SetShown(false);
            return;
        }
        unitBuildButton.SetShown(true);
        unitBuildText.SetLabelDirectly(Global("TroopsForm_Button_Form"));
        // The picture alone changes when no slot is free. The button still takes clicks, and
        // OnClickBuildUnit then warns.
        unitBuildButton
            .SceneObject.GetComponent<Image>()
            ?.SetWidget(Data.IsHaveEmptySlot(item.GetSlotType()) ? "map_1" : "map_3");
        unitBuildButton.SetAction(() => OnClickBuildUnit(m_unitConfItem!));
    }

    /// <summary>
    /// Hides the button that would lead past the first or last level. The actions ask for the
    /// neighbour again at the click, from the level then on the screen.
    /// </summary>
    void SetUnitModelSwitch(IUnit2ConfItem confItem)
    {
        frontButton.SetShown(confItem.GetPreviousLevel() != null);
        frontButton.SetAction(() =>
        {
            if (m_unitConfItem?.GetPreviousLevel() is { } previous)
                OnClickFront(previous);
        });
        nextButton.SetShown(confItem.GetNextLevel() != null);
        nextButton.SetAction(() =>
        {
            if (m_unitConfItem?.GetNextLevel() is { } next)
                OnClickNext(next);
        });
    }

    void Step(IUnit2ConfItem row)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Label02");
        UnitUISceneHelper.Instance.Show(row, showScene: false, cameraMove: false, backScene: true, isEffect: true);
        UnitUISceneHelper.Instance.PlayShowRotateAnimation();
        // Passes 0 and not PlainView, so the buttons follow the new level. A plain view hides its
        // step buttons, so stepping does not start from there.
        InitInfo(row, 0);
    }

    void SetEnterLight() => m_light?.SetActive(false);

    void SetExitLight() => m_light?.SetActive(true);

    void SetCameraBlurOptimizedTrue() => Blur(true);

    void SetCameraBlurOptimizedFalse() => Blur(false);

    /// <summary>
    /// Looks the camera up on each call instead of keeping it, and does nothing when the camera or
    /// its CameraBlur is missing.
    /// </summary>
    void Blur(bool on) => SceneObject.FindInScene(BackdropBlur.HomeCamera)?.GetComponent<CameraBlur>()?.Enabled = on;
}
