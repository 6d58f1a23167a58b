/*
 * Holds the widgets and state of the troop detail window and runs its opening and closing.
 * OnCreate looks up the scene's light and camera and the copy helpers. Open turns on the blur,
 * takes a picture of the base as the background, moves the light, fills the panels through
 * InitInfo and, after a delay, stops the scene camera. Close undoes these steps, reopens the home
 * windows and releases the troop, so each change to the scene made in Open needs its counterpart
 * there.
 */
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;
using Client.UI.PlayerBar;
using Engine.Particles;

namespace Client.Troops.Detail;

/// <summary>
/// The detail of a troop at the base: its model turning in the showcase, its name, properties and skills, and the
/// four things the player can do with it: disband, advance, raise its star and rename it.
/// </summary>
public sealed partial class UIWindowTroopsShow2 : UIWindowUnitProperties
{
    public const string MedalIcon = UIResourceBar.MedalIcon;
    public const string MoneyIcon = UIResourceBar.MoneyIcon;
    public const string MainCameraName = ZRSceneHome3.MainCameraName;
    public const string LightName = ScenePartNames.Sun;
    public const string PanelEnterClip = "AnchorRight_enterance";
    public const string PanelExitClip = "AnchorRight_exit";
    public const string TagEnterClip = "UnitTagInfo_enterance";
    public const string TagExitClip = "UnitTagInfo_exit";

    /// <summary>
    /// The widget fields set to null! must be assigned before OnCreate, which already reads the
    /// model trigger image and the star anchors.
    /// </summary>
    [Authored]
    internal UILocalLabel nextKeyNodeUnlockHint = null!;

    [Authored]
    internal UILocalLabel nextKeyNodeModelName = null!;

    [Authored]
    internal UILocalLabel nextKeyNodeUnlockLevel = null!;

    [Authored]
    internal Button gotoTechnologyButton = null!;

    [Authored]
    internal SceneObject skillDecAnchor = null!;

    [Authored]
    internal List<SceneObject> allEffectObj = [];

    [Authored]
    internal Image effectMask = null!;

    [Authored]
    internal UIResourceBar medalResourceBar = null!;

    [Authored]
    internal UIResourceBar moneyResourceBar = null!;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal SceneObject upgradeCompleteEffectBackground = null!;

    [Authored]
    internal SceneObject eliteCompleteEffectBackground = null!;

    [Authored]
    internal RawImage unlockNewUnitModel = null!;

    [Authored]
    internal Image unitModelTriggerObj = null!;

    [Authored]
    internal UILocalLabel windowTitle = null!;

    [Authored]
    internal UIRect unitTagInfoRect = null!;

    [Authored]
    internal UILocalLabel troopName = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    [Authored]
    internal UILocalLabel lv1 = null!;

    [Authored]
    internal Button renameButton = null!;

    [Authored]
    internal Button risingStarButton = null!;

    [Authored]
    internal Button advancedButton = null!;

    /// <summary>What the next level costs, shown before the player presses ADVANCE, as its window states it.</summary>
    [Authored]
    internal SceneObject advanceCostAnchor = null!;

    [Authored]
    internal UILocalLabel advanceCostTitle = null!;

    [Authored]
    internal UIResourceLabel advanceCost = null!;

    [Authored]
    internal Button dissloveButton = null!;

    [Authored]
    internal UILocalLabel limitHint = null!;

    [Authored]
    internal UILocalLabel landText = null!;

    [Authored]
    internal SceneObject unitStarAnchor = null!;

    [Authored]
    internal SceneObject unitStarBackgroundAnchor = null!;

    [Authored]
    internal SceneObject smallUnitStarAnchor = null!;

    [Authored]
    internal UILocalLabel skillHint = null!;

    [Authored]
    internal List<UIUnitSkillItem> unitSkillItemLists = [];

    [Authored]
    internal ClipPlayer windowAni = null!;

    [Authored]
    internal ClipPlayer unitTagInfoAni = null!;

    [Authored]
    internal ParticleSystem unitTagInfoParticle = null!;

    [Authored]
    internal ClipPlayer aniLight1 = null!;

    [Authored]
    internal ClipPlayer aniLight2 = null!;

    [Authored]
    internal ParticleSystem particlePaper1 = null!;

    [Authored]
    internal ParticleSystem particlePaper2 = null!;

    [Authored]
    internal ParticleSystem particleGlowStar = null!;

    [Authored]
    internal ClipPlayer aniGlow1 = null!;

    [Authored]
    internal ClipPlayer aniGlow2 = null!;

    [Authored]
    internal ClipPlayer aniGlow3 = null!;

    [Authored]
    internal ClipPlayer aniFlare1 = null!;

    [Authored]
    internal ClipPlayer aniGlow1_2 = null!;

    [Authored]
    internal ClipPlayer aniGlow2_2 = null!;

    [Authored]
    internal ClipPlayer aniGlow3_2 = null!;

    [Authored]
    internal ClipPlayer aniFlare1_2 = null!;

    /// <summary>
    /// Null until the first Open. The fill methods use it without a check, so it must be set before
    /// InitInfo.
    /// </summary>
    internal ZRTroop? m_zrTroop;
    internal IUnit2ConfItem m_unitConfItem = null!;
    /// <summary>
    /// Null at the top level, which hides the price and leaves the bars without a target value.
    /// </summary>
    internal IUnit2ConfItem? m_unitUpgradeConfItem;
    /// <summary>
    /// Empty while no level can be reached; otherwise the first item is the one that the advance
    /// button commits to.
    /// </summary>
    internal List<IUnit2ConfItem> curCanUpLevelItems = [];
    /// <summary>
    /// Set by Open and cleared at the end of the first property fill, so it marks exactly that one
    /// fill.
    /// </summary>
    internal bool openFlag;
    /// <summary>
    /// Null if the scene has no such camera, and it may be destroyed while held here, so each use
    /// checks that it is alive.
    /// </summary>
    internal Camera? m_blurrrrCamera;
    internal Light? m_light;
    internal ZREventTrigger trigger = null!;
    internal UICopy uiStarCopy = null!;
    internal UICopy smallUIStarCopy = null!;
    internal UICopy uiWeatherIconCopy = null!;
    internal List<Selectable> m_selectableGroups = [];
    internal List<UIUnitSkillItem> curSkillItems = [];
    /// <summary>
    /// The slots of curSkillItems that hold star skills, collected anew by each skill fill.
    /// </summary>
    internal List<UIUnitSkillItem> m_starSkillItem = [];
    internal Dictionary<string, int> m_addValueDic = [];
    internal List<int> starList = [];
    /// <summary>
    /// The ids from the unit's Icon property; GetAdaptWeatherEffect shows the effects that are not
    /// among them.
    /// </summary>
    internal List<string> weatherIcons = [];
    internal Dictionary<string, UISlider> addPropertyNameToValue = [];
    /// <summary>
    /// The value each bar will read after the next level, under the same shown title as in
    /// addPropertyNameToValue. A title can have a slider there and no entry here.
    /// </summary>
    internal Dictionary<string, int> addProcessValueToLerp = [];

    /// <summary>The troop's slot, read as the disband was sent, for the effect where the troop stood.</summary>
    int m_dismissedSlot;
    bool m_textureSet;
    /// <summary>
    /// Whether this window was the last to ask for the blur, so that switching it off touches only
    /// a blur that it switched on.
    /// </summary>
    bool m_blurOn;
    /// <summary>
    /// True from Open to Close; the delayed HideSceneCamera reads it.
    /// </summary>
    bool m_open;
    internal bool m_risingSequence;

    /// <summary>The troop's unit as the advance left it, while its completion plays; null for a star raise.</summary>
    internal IUnit2ConfItem? m_advancedConfItem;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>Every animation that a close stops.</summary>
    IEnumerable<ClipPlayer> Animations =>
        [
            aniLight1,
            aniLight2,
            aniGlow1,
            aniGlow2,
            aniGlow3,
            aniFlare1,
            aniGlow1_2,
            aniGlow2_2,
            aniGlow3_2,
            aniFlare1_2,
        ];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Light and camera may both be missing from the scene; the light moves, the blur and the
        // background picture are then skipped.
        m_light = SceneObject.FindInScene(LightName)?.GetComponent<Light>();
        m_blurrrrCamera = SceneObject.FindInScene(MainCameraName)?.GetComponent<Camera>();
        trigger = new ZREventTrigger(unitModelTriggerObj.SceneObject);
        uiStarCopy = unitStarAnchor.RequireComponent<UICopy>();
        smallUIStarCopy = smallUnitStarAnchor.RequireComponent<UICopy>();
        uiWeatherIconCopy = weatherIconAnchor.RequireComponent<UICopy>();
    }

    protected override void OnUpdate()
    {
        // The render texture is bound once, on the first update, and stays bound for later
        // openings.
        if (!m_textureSet)
        {
            unlockNewUnitModel.Texture = UnitUISceneHelper.Instance.Get3DCameraRenderTexture();
            m_textureSet = true;
        }
        // Read on every update, so a change in the held amounts shows without a new fill.
        medalResourceBar.ShowHeld(ZREnum.ResourceType.Medal);
        moneyResourceBar.ShowHeld(ZREnum.ResourceType.Steel);
    }

    /// <summary>
    /// A window destroyed while still open has not gone through Close, and its key handlers would
    /// stay registered after it is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        AndroidEscape.Release(BackKey);
        AndroidEscape.Release(OnHideMsg);
        base.OnDestroy();
    }

    public void Open(ZRTroop troop)
    {
        base.Open();
        m_open = true;
        AndroidEscape.Instance.Register(BackKey);
        ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        effectMask.SceneObject.SetActive(false);
        medalResourceBar.SetIcon(MedalIcon, UIResourceBar.ToShop);
        moneyResourceBar.SetIcon(MoneyIcon, UIResourceBar.ToShop);
        // The blur goes on before the picture is taken, and the light moves only afterwards, so
        // the background shows the base blurred and in its own light.
        EnterCameraBlurrr();
        if (m_blurrrrCamera.IsAlive())
        {
            backgroundImage.Texture = ZRCameraCapture.CaptureCamera(m_blurrrrCamera!);
            SceneSnapshot.StandWhole(backgroundImage);
        }
        SetEnterLight();
        // Removed before it is added, so that opening again does not make one drag turn the model
        // twice.
        trigger.RemoveEvent();
        trigger.AddEvent(PointerEventKind.Drag, UnitUISceneHelper.Instance.OnDrag);
        // Must be set before InitInfo, whose property fill reads and clears it; the same goes for
        // m_zrTroop below.
        openFlag = true;
        UIWindowWrapper.GetWindow<UIWindowHome>().Close();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Close();
        m_zrTroop = troop;
        foreach (var slider in propertySliders)
            slider.addProperty?.SetActive(false);
        InitInfo();
        UnitUISceneHelper.Instance.PlayRotateAnimation();
        // The scene camera keeps drawing until the delay has passed; a close before then turns
        // this call into a no-op.
        CallAfter(SceneSnapshot.HideDelay, HideSceneCamera);
        InitUpgradeCompleteEffect();
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        // Lowered early, so that a pending HideSceneCamera finds the window closed and leaves the
        // camera on.
        m_open = false;
        EndSequenceNow();
        ExitCameraBlurrr();
        SetExitLight();
        trigger.RemoveEvent();
        UnitUISceneHelper.Instance.Hide();
        UIWindowWrapper.GetWindow<UIWindowHome>().Open();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Open();
        // Nothing to hand back if no troop was ever opened. Otherwise the preview ends with the
        // config item of the last fill, and the event tells the control that the troop is no
        // longer selected.
        if (m_zrTroop is not null)
        {
            m_zrTroop!.SetPreview(false, m_unitConfItem);
            m_zrTroop.SetOutStanding(false);
            UIControlHelper.Instance.GetControl().PostEvent(new ZRTroopCancelOnClickEvent(m_zrTroop));
        }
        ShowSceneCamera();
        StopAllEffectAni();
        m_selectableGroups.Clear();
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(BackKey);
        AndroidEscape.Release(OnHideMsg);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        // The reference is dropped before the release below, so the picture is no longer held by
        // this window when it runs.
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void EnterCameraBlurrr() => SetBlur(true);

    public void ExitCameraBlurrr() => SetBlur(false);

    /// <summary>
    /// Switching on always reaches the camera's blur component if there is one; switching off does
    /// so only after an earlier switch-on, so a close without an open leaves the component as it
    /// was. The request is recorded even when there is no camera.
    /// </summary>
    void SetBlur(bool on)
    {
        if (m_blurrrrCamera.IfAlive()?.GetComponent<CameraBlur>() is { } blur && (on || m_blurOn))
            blur.Enabled = on;
        m_blurOn = on;
    }

    /// <summary>
    /// The camera is enabled before the background picture fades, so the live base is already drawn
    /// behind it.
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

    /// <summary>
    /// Pairs with SetExitLight. Both test the same light, so a scene without one skips the move and
    /// the return alike.
    /// </summary>
    public void SetEnterLight()
    {
        if (m_light.IsAlive())
            ZRGlobalLightHelper.Instance.MoveToShowcase();
    }

    public void SetExitLight()
    {
        if (m_light.IsAlive())
            ZRGlobalLightHelper.Instance.BackFromShowcase();
    }

    /// <summary>
    /// Covers the clips listed in Animations; windowAni, unitTagInfoAni and the particle systems
    /// are not among them. A clip already destroyed is passed over.
    /// </summary>
    public void StopAllEffectAni()
    {
        foreach (var animation in Animations)
            animation.IfAlive()?.Stop();
    }
}
