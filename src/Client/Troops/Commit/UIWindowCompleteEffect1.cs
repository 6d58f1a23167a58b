/*
 * Holds the panel's scene fields and state, and its life from creation to closing. Open registers
 * the back key, blurs the home camera and resets the flags; one of the Init methods then stores
 * the items and fills the content. Close undoes what Open set up and brings the troop detail
 * behind it back in. The item fields serve a troop or a defence in turn, and each Init method
 * clears the set it does not use.
 */
using Client.Home.Defences;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Troops.Detail;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;

namespace Client.Troops.Commit;

/// <summary>
/// The panel between a detail screen and an upgrade: the next model turning, the level or star change, what the
/// step opens, the properties it raises, and its price. Its commit sends the step, or offers medals for a shortfall.
/// </summary>
public sealed partial class UIWindowCompleteEffect1 : UIWindowExit
{
    public const string EnterClip = "UnitUpgradeItem_enterance";

    /// <summary>
    /// Nothing in this class assigns the Authored fields. They must be filled before OnCreate,
    /// which already reads the drag area and the star anchor.
    /// </summary>
    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UIResourceBar medalResourceBar = null!;

    [Authored]
    internal UIResourceBar moneyResourceBar = null!;

    [Authored]
    internal UILocalLabel content = null!;

    [Authored]
    internal UILocalLabel content1 = null!;

    [Authored]
    internal SceneObject upgradeAnchor = null!;

    [Authored]
    internal SceneObject risingAnchor = null!;

    [Authored]
    internal RawImage unlockNewUnitModel = null!;

    [Authored]
    internal Image modelDragArea = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UILocalLabel hintText = null!;

    [Authored]
    internal SceneObject skillDecAnchor = null!;

    [Authored]
    internal UILocalLabel curTroopLevel = null!;

    [Authored]
    internal UILocalLabel nextTroopLevel = null!;

    [Authored]
    internal SceneObject notSatisfiedUpgrade = null!;

    [Authored]
    internal SceneObject satisfiedUpgrade = null!;

    [Authored]
    internal UILocalLabel unAdvanceHint = null!;

    [Authored]
    internal UILocalLabel unAdvanceHint1 = null!;

    [Authored]
    internal List<UIUnitUpgradePropertyItem> upgradePropertyItems = [];

    /// <summary>The rows of what the next level changes, as one block that the guide frames.</summary>
    [Authored]
    internal SceneObject unitPropertyInfoAnchor = null!;

    [Authored]
    internal SceneObject unlockSkillAnchor = null!;

    [Authored]
    internal UILocalLabel upgradeUnlockSkillHint = null!;

    [Authored]
    internal Button upgradeCommitButton = null!;

    [Authored]
    internal UIResearchPoints upgradeCostResearch = null!;

    [Authored]
    internal UIResearchPoints upgradeCostBlueprint = null!;

    [Authored]
    internal UIResourceLabel upgradeCostResource = null!;

    /// <summary>The row of what the upgrade costs, which the guide frames.</summary>
    [Authored]
    internal SceneObject upgradeCostAnchor = null!;

    [Authored]
    internal SceneObject notSatisfiedRising = null!;

    [Authored]
    internal SceneObject satisfiedRising = null!;

    [Authored]
    internal UILocalLabel unRisingHint = null!;

    [Authored]
    internal List<UIUnitUpgradePropertyItem> risingPropertyItems = [];

    [Authored]
    internal SceneObject unlockSkillAnchor1 = null!;

    [Authored]
    internal UILocalLabel risingUnlockSkillHint = null!;

    [Authored]
    internal Button risingCommitButton = null!;

    [Authored]
    internal UIRisingExpPoints expPointItem = null!;

    [Authored]
    internal SceneObject unitStarObj = null!;

    [Authored]
    internal SceneObject unitStarAnchor = null!;

    [Authored]
    internal List<UIUnitSkillItem> unitUpgrdeSkillItemLists = [];

    [Authored]
    internal List<UIUnitSkillItem> unitRisingUpgradeSkillItemLists = [];

    [Authored]
    internal ClipPlayer upgradeWindowAni = null!;

    [Authored]
    internal ClipPlayer elementWindowAni = null!;

    /// <summary>
    /// May be absent, so PlayEnterAni skips it when it is null.
    /// </summary>
    [Authored(Optional = true)]
    internal ClipPlayer? modelAni;

    internal UICopy unitStarCopy = null!;
    /// <summary>
    /// Maps a property's title to what the step adds. ShowRaises fills it for troops, the troop
    /// Init methods clear it first, and the success callbacks hand its contents to the troop
    /// detail.
    /// </summary>
    internal readonly Dictionary<string, int> addPropertyValueDic = [];
    /// <summary>
    /// Set together with the two unit items and null while a defence is shown; the defence fields
    /// below follow the opposite rule.
    /// </summary>
    internal ZRTroop? m_zrTroop;
    internal IUnit2ConfItem? m_unitConfItem;
    internal IUnit2ConfItem? m_addConfItem;
    internal IDefenceConfItem? m_defenceConfItem;
    internal IDefenceConfItem? m_addDefenceConfItem;
    internal ZRDefence? m_zrDefence;
    /// <summary>
    /// Set by OnAdvanceCallBack before it calls Close, so that Close leaves the detail's reload out
    /// and the completion effect can follow.
    /// </summary>
    internal bool isEffectComplete;
    /// <summary>
    /// True for a troop's level upgrade; false for a star rise and for a defence.
    /// </summary>
    internal bool isUnitUpgrade;
    internal Home.Scene.ZREventTrigger trigger = null!;
    /// <summary>
    /// Lets the first update fetch the render texture once, instead of on every update.
    /// </summary>
    bool m_textureSet;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        trigger = new Home.Scene.ZREventTrigger(modelDragArea.SceneObject);
        unitStarCopy = unitStarAnchor.RequireComponent<UICopy>();
        // The copier needs its sample before SetUnitQualityStar asks it for stars.
        unitStarCopy.sample = unitStarObj;
    }

    protected override void OnUpdate()
    {
        if (!m_textureSet)
        {
            unlockNewUnitModel.Texture = UnitUISceneHelper.Instance.Get3DCameraRenderTexture();
            m_textureSet = true;
        }
        // Refreshed on every update, so a change in what the player holds shows while the panel is
        // open.
        medalResourceBar.ShowHeld(ZREnum.ResourceType.Medal);
        moneyResourceBar.ShowHeld(ZREnum.ResourceType.Steel);
    }

    protected override void OnDestroy()
    {
        // Covers a panel destroyed without Close, whose back key handler would otherwise stay
        // registered.
        AndroidEscape.Release(BackKey);
        base.OnDestroy();
    }

    /// <summary>
    /// Has to run before the Init methods: it clears isUnitUpgrade, which InitUnitUpgrade sets, and
    /// enables both commit buttons, which a defence at its top level turns off again.
    /// </summary>
    public void Open(Texture? texture)
    {
        base.Open();
        AndroidEscape.Instance.Register(BackKey);
        ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        backgroundImage.Texture = texture;
        medalResourceBar.SetIcon(UIWindowTroopsShow2.MedalIcon, UIResourceBar.ToShop);
        moneyResourceBar.SetIcon(UIWindowTroopsShow2.MoneyIcon, UIResourceBar.ToShop);
        SetCameraBlurOptimizedTrue();
        // Dropping the old handler first keeps a second Open from turning the model twice for one
        // drag.
        trigger.RemoveEvent();
        trigger.AddEvent(PointerEventKind.Drag, UnitUISceneHelper.Instance.OnDrag);
        (isEffectComplete, isUnitUpgrade) = (false, false);
        upgradeCommitButton.Interactable = true;
        risingCommitButton.Interactable = true;
    }

    /// <summary>
    /// Reverses Open: tooltip, blur, drag handler, scene idle state and back key. The success
    /// callbacks call it before they start their effects on the screens behind.
    /// </summary>
    public override void Close()
    {
        ShortageCloseTooltip();
        SetCameraBlurOptimizedFalse();
        trigger.RemoveEvent();
        // With the detail open, its enter clips play again. Its content is reloaded after a level
        // upgrade that was left or turned down; after a successful one OnAdvanceCallBack updates
        // it instead.
        if (OpenDetail() is { } detail)
        {
            detail.windowAni.Play(UIWindowTroopsShow2.PanelEnterClip);
            detail.unitTagInfoAni.Play(UIWindowTroopsShow2.TagEnterClip);
            if (isUnitUpgrade && !isEffectComplete)
                detail.InitInfo();
        }
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(BackKey);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        // The reference goes before resources are released, so the panel no longer holds the
        // texture at that point.
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    static void ShortageCloseTooltip() => Technology.Shortage.ShortageRoutes.CloseIfOpen<UIWindowUnitSkillSuspension>();

    /// <summary>The troop detail behind the panel when it is open; a defence's panel has none behind it.</summary>
    static UIWindowTroopsShow2? OpenDetail() =>
        UIMain.GetInstance()?.Get<UIWindowTroopsShow2>(nameof(UIWindowTroopsShow2)) is { } detail
        && detail.SceneObject.ActiveSelf
            ? detail
            : null;

    public static void SetCameraBlurOptimizedTrue() => SetBlur(true);

    public static void SetCameraBlurOptimizedFalse() => SetBlur(false);

    /// <summary>
    /// Does nothing when the camera is not in the scene or carries no blur component.
    /// </summary>
    static void SetBlur(bool on)
    {
        if (SceneObject.FindInScene(UICameraName)?.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }

    const string UICameraName = Client.UI.Dialogs.BackdropBlur.HomeCamera;

    /// <summary>Where the model picture stands and how large it is, when the unit gives one.</summary>
    void SetRawImageOffset(List<float> offset)
    {
        // Takes a list of exactly four numbers; null or any other length leaves the picture where
        // the last item put it. The list 10, -20, 800, 600 places it at (10, -20) with a size of
        // 800 by 600.
        if (offset is not [var x, var y, var width, var height])
            return;
        var rect = unlockNewUnitModel.SceneObject.GetUIRect();
        rect.SceneObject.LocalPosition = new Vector3(x, y, 0);
        rect.Size = new Vector2(width, height);
    }

    public void SetUnitRawImageOffset(IUnit2ConfItem item) => SetRawImageOffset(item.GetUnitHighModelShowOffset());

    public void SetDefenceRawImageOffset(IDefenceConfItem item) =>
        SetRawImageOffset(item.GetDefenceHighModelShowOffset());

    /// <summary>
    /// Takes the interface common to both kinds, so troops and defences share it. The model is
    /// shown first, and then its turning starts.
    /// </summary>
    public static void SetUnitRawImageModel(IModelConfItem item)
    {
        UnitUISceneHelper.Instance.Show(item, false, false, false, false);
        UnitUISceneHelper.Instance.PlayRotateAnimation();
    }

    public void PlayEnterAni()
    {
        // A missing next item compares as null with true and so counts as no key node.
        if (m_addConfItem?.IsKeyNode() == true)
            modelAni?.Play();
        upgradeWindowAni.Play(EnterClip);
    }

    public void PlayPropertyItemArrow(UIUnitUpgradePropertyItem item) => CallAfter(0.1f, () => PlayArrowAni(item));

    public static void PlayArrowAni(UIUnitUpgradePropertyItem item) => item.arrowAni?.Play();

    /// <summary>
    /// Swaps the price block for the reasons an upgrade is not possible. InitUnitUpgrade and
    /// InitDefenceUpgrade swap it back, so a call before them has no lasting effect.
    /// </summary>
    public void SetUnAdvance(string dec, string dec1)
    {
        notSatisfiedUpgrade.SetActive(true);
        satisfiedUpgrade.SetActive(false);
        unAdvanceHint.SetLabelDirectly(dec1);
        unAdvanceHint1.SetLabelDirectly(dec);
    }

    /// <summary>
    /// The counterpart for a star rise; InitUnitRising switches back to the satisfied block.
    /// </summary>
    public void SetUnRising(string dec)
    {
        notSatisfiedRising.SetActive(true);
        satisfiedRising.SetActive(false);
        unRisingHint.SetLabelDirectly(dec);
    }

    public void SetUnitQualityStar(int star) => unitStarCopy.UpdateCopy(star, UpdateCopyUnitStar);

    /// <summary>Every star of the row keeps the sample's size, however many there are.</summary>
    public void UpdateCopyUnitStar(int index, SceneObject copy)
    {
        // Without keeping the world pose, the copy takes its place relative to the row instead of
        // holding its old position and scale in the scene.
        copy.SetParent(unitStarAnchor, keepWorldPose: false);
        // Sizes are copied when both the copy and the sample have a layout size; otherwise the
        // copy stays as it is.
        if (copy.GetComponent<LayoutSize>() is { } layout && unitStarObj.GetComponent<LayoutSize>() is { } sample)
            (layout.MinWidth, layout.MinHeight) = (sample.MinWidth, sample.MinHeight);
    }
}
