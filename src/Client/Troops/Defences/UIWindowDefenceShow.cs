/*
 * Opens, fills and closes the window that shows a single defence. Open blurs the scene camera,
 * captures it as the background, puts the home windows away, stores the defence and calls Init;
 * the camera itself is switched off a little later. Init is also the refill after an upgrade, and
 * reads the defence's configuration afresh each time. Close undoes what Open changed in the scene,
 * after cancelling the delayed calls that could still act on it.
 */
using Client.Home.Buildings;
using Client.Home.Defences;
using Client.Home.Scene;
using Client.Troops.Properties;
using Client.Troops.Showcase;

namespace Client.Troops.Defences;

/// <summary>
/// One defence of the base on the turning stage, with its properties, names, level and the way to its next level,
/// over a still picture of the base.
/// </summary>
public sealed partial class UIWindowDefenceShow : UIWindowUnitProperties
{
    public const string MainCameraName = ScenePartNames.MainCamera;
    public const string LightName = ScenePartNames.Sun;
    public const string TimeAnchorName = ZRBuilding3Command.TimeParentName;

    /// <summary>Canvas units of one property row, and of the room round the rows.</summary>
    public const float PropertyRowHeight = 44;

    public const float PropertyRoom = 16;

    [Authored]
    internal UIResourceBar medalResourceBar = null!;

    [Authored]
    internal UIResourceBar moneyResourceBar = null!;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal RawImage defenceModel = null!;

    [Authored]
    internal SceneObject completeEffectBackground = null!;

    /// <summary>
    /// Covers the window while the upgrade effect runs; its button sends taps to
    /// OnEffectMaskTapped.
    /// </summary>
    [Authored]
    internal SceneObject effectMask = null!;

    [Authored]
    internal UILocalLabel windowTitle = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel lv1 = null!;

    [Authored]
    internal UIIcon unitQualiltyBackgroudIcon = null!;

    [Authored]
    internal Button advanceButton = null!;

    /// <summary>The card of the property rows, as tall as the rows that the defence has.</summary>
    [Authored]
    internal UIRect propertyBackground = null!;

    [Authored]
    internal UILocalLabel landText = null!;

    /// <summary>
    /// Set by Open before Init, which does nothing but reset the effects while this is null.
    /// </summary>
    internal ZRDefence? m_zrDefence;
    /// <summary>
    /// The configuration last shown. During the upgrade effect it is still the level before, from
    /// which the gains are worked out, until Init replaces it.
    /// </summary>
    internal IDefenceConfItem? m_defenceConfItem;
    /// <summary>
    /// Property ids in row order; the upgrade effect takes its stagger from their positions.
    /// </summary>
    internal List<string> defencePropertyLists = [];
    internal readonly List<int> starList = [];
    internal readonly List<string> weatherIcons = [];
    internal readonly Dictionary<string, UISlider> processValueDic = [];

    /// <summary>While set, the counting labels take their numbers at once; later fills count to them.</summary>
    internal bool openFlag;

    internal ZREventTrigger? trigger;
    internal UICopy uiWeatherIconCopy = null!;
    internal SceneObject? timeUIAnchor;
    internal Camera? m_blurrrrCamera;
    internal SceneObject? m_light;
    /// <summary>
    /// Pending starts of the rising bars. They are held apart from the CallAfter calls, so ending
    /// the effect early takes both CancelCalls and StopAddValues.
    /// </summary>
    readonly List<InvokeHelper> m_addValueHelpers = [];

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Scene objects are looked up once here and may be missing or die with their scene, hence
        // the alive checks wherever they are used.
        m_light = SceneObject.FindInScene(LightName);
        timeUIAnchor = SceneObject.FindInScene(TimeAnchorName);
        m_blurrrrCamera = SceneObject.FindInScene(MainCameraName)?.GetComponent<Camera>();
        openFlag = true;
        trigger = new ZREventTrigger(defenceModel.SceneObject);
        uiWeatherIconCopy = weatherIconAnchor.RequireComponent<UICopy>();
    }

    protected override void OnStart() => defenceModel.Texture = UnitUISceneHelper.Instance.Get3DCameraRenderTexture();

    protected override void OnUpdate()
    {
        medalResourceBar.ShowHeld(ZREnum.ResourceType.Medal);
        moneyResourceBar.ShowHeld(ZREnum.ResourceType.Steel);
    }

    public void Open(ZRDefence defence)
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        // Closing in mid-effect cancels the call that would have hidden the cover, so it is hidden
        // again on opening.
        effectMask.SetActive(false);
        medalResourceBar.SetIcon(UIResourceBar.MedalIcon, UIResourceBar.ToShop);
        moneyResourceBar.SetIcon(UIResourceBar.MoneyIcon, UIResourceBar.ToShop);
        // Must precede Init, whose fill reads the flag and then clears it.
        openFlag = true;
        // The blur goes on before the capture, so that the still picture has it.
        SetBlur(true);
        if (m_blurrrrCamera.IsAlive())
        {
            backgroundImage.Texture = ZRCameraCapture.CaptureCamera(m_blurrrrCamera);
            SceneSnapshot.StandWhole(backgroundImage);
        }
        ZRGlobalLightHelper.Instance.MoveToShowcase();
        // Earlier handlers go first, so that opening again does not leave two drag handlers on the
        // model.
        trigger?.RemoveEvent();
        trigger?.AddEvent(PointerEventKind.Drag, UnitUISceneHelper.Instance.OnDrag);
        timeUIAnchor.IfAlive()?.SetActive(false);
        UIWindowWrapper.GetWindow<Client.Home.Menu.UIWindowHome>().Close();
        UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>().Close();
        m_zrDefence = defence;
        Init();
        // The camera runs on for this delay and is then switched off, as the captured picture
        // stands in for it.
        CallAfter(SceneSnapshot.HideDelay, HideSceneCamera);
    }

    public void HideSceneCamera()
    {
        if (m_blurrrrCamera.IsAlive())
            m_blurrrrCamera.Enabled = false;
    }

    public override void Close()
    {
        // Comes first: closing within the hide delay would otherwise let HideSceneCamera switch
        // the camera off after it is enabled again below.
        CancelCalls();
        StopAddValues();
        timeUIAnchor.IfAlive()?.SetActive(true);
        trigger?.RemoveEvent();
        UIWindowWrapper.GetWindow<Client.Home.Menu.UIWindowHome>().Open();
        UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>().Open();
        SetBlur(false);
        ZRGlobalLightHelper.Instance.BackFromShowcase();
        if (m_blurrrrCamera.IsAlive())
            m_blurrrrCamera.Enabled = true;
        SceneSnapshot.FadeWithScreen(backgroundImage);
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(Close);
        // Still registered if the window closes during the upgrade effect; its own release was
        // among the cancelled calls.
        AndroidEscape.Release(OnHideMsg);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        // The reference to the captured picture is dropped before resources are released, so that
        // this image no longer holds it.
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed without Close, whose back-key handlers would otherwise stay
        // registered.
        AndroidEscape.Release(Close);
        AndroidEscape.Release(OnHideMsg);
        base.OnDestroy();
    }

    void SetBlur(bool on)
    {
        // Does nothing when the camera is gone or carries no blur component.
        if (m_blurrrrCamera.IfAlive()?.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }

    public void Init()
    {
        // Leftovers of the upgrade effect are cleared before the null check, so they go even when
        // there is no configuration to show.
        completeEffectBackground.SetActive(false);
        foreach (var bar in propertySliders)
            bar.addProperty?.SetActive(false);
        if (m_zrDefence?.GetConfItem() is not { } item)
            return;
        m_defenceConfItem = item;
        SetUnitProperty(item);
        SetAdvancedButton(item);
        UnitUISceneHelper.Instance.Show(item, showScene: false, cameraMove: false, backScene: false, isEffect: false);
        // Needs at least four numbers: [10, -20, 600, 400] puts the picture at (10, -20) with size
        // 600 by 400. A null or shorter list leaves the placement as it was.
        if (item.GetDefenceHighModelShowOffset() is [var x, var y, var width, var height, ..])
        {
            defenceModel.SceneObject.LocalPosition = new Vector3(x, y, 0);
            defenceModel.UIRect.Size = new Vector2(width, height);
        }
    }
}
