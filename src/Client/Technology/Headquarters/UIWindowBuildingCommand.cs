/*
 * Opens and closes the headquarters' screen and keeps its countdown running. Open takes a picture
 * of the scene through the main camera, closes the base's windows, fills the screen through Init
 * and, after a delay, turns the camera off, since the picture stands in for the scene. OnUpdate
 * shows the time left of a running upgrade and closes the screen once when it runs out. Close
 * undoes what Open changed: blur, base windows, time anchor, camera, idle state and back key. A
 * change to one of the two therefore usually needs its counterpart in the other.
 */
using Client.Home.Buildings;
using Client.Home.Buildings.Items;
using Client.Troops.Items;

namespace Client.Technology.Headquarters;

/// <summary>
/// The headquarters' screen: its level and properties, what the next level opens, and the upgrade, running or to
/// be started, over a still picture of the base.
/// </summary>
public sealed partial class UIWindowBuildingCommand : UIWindowExit
{
    public const string MainCameraName = ScenePartNames.MainCamera;
    public const string TimeAnchorName = ZRBuilding3Command.TimeParentName;

    /// <summary>The width that each unlock icon takes in its row.</summary>
    const float UnlockIconWidth = 145;

    const float UnlockRowHeight = 100;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UIResourceBar medalResourceBar = null!;

    [Authored]
    internal UIResourceBar moneyResourceBar = null!;

    [Authored]
    internal UILocalLabel buildingName = null!;

    [Authored]
    internal UILocalLabel buildingInfoTitle = null!;

    [Authored]
    internal UILocalLabel lv = null!;

    [Authored]
    internal UIIcon buildingIcon = null!;

    /// <summary>
    /// Matched by index with Properties, so the authored order must be health, camp, airfield,
    /// attack support, defence support.
    /// </summary>
    [Authored]
    internal List<UIBuildingCommandProperty> infoPropertyLists = [];

    [Authored]
    internal SceneObject propertyAnchor = null!;

    [Authored]
    internal UILocalLabel unitCanUpgradeToLevel = null!;

    [Authored]
    internal UILocalLabel unlockUnitHint = null!;

    [Authored]
    internal UILocalLabel unlockUnitTypeHint = null!;

    [Authored]
    internal UILocalLabel unlockUnitModelHint = null!;

    /// <summary>
    /// The sample that the three icon copiers clone. It is kept inactive, so it does not show as an
    /// icon of its own.
    /// </summary>
    [Authored]
    internal SceneObject unlockItemIcon = null!;

    [Authored]
    internal SceneObject unlockTypeIconAnchor = null!;

    [Authored]
    internal SceneObject unlockModelIconAnchor = null!;

    [Authored]
    internal SceneObject unlockItemAnchor = null!;

    [Authored]
    internal SceneObject unlockTypeItemAnchor = null!;

    [Authored]
    internal SceneObject unlockModelItemAnchor = null!;

    /// <summary>The divider between the two groups: the first has an image that is switched, the second is shown or hidden.</summary>
    [Authored]
    internal List<SceneObject> unlockHideList = [];

    [Authored]
    internal Button upgradeButton = null!;

    /// <summary>What the next level costs, beside the button that leads to it.</summary>
    [Authored]
    internal UIResourceLabel upgradeCostResources = null!;

    [Authored]
    internal SceneObject unAbleStateAnchor = null!;

    [Authored]
    internal SceneObject doingStateAnchor = null!;

    [Authored]
    internal UILocalLabel upgradingHint = null!;

    /// <summary>
    /// Shows the share of time left, so it runs down towards empty as the upgrade proceeds.
    /// </summary>
    [Authored]
    internal UISlider upgradingSlider = null!;

    [Authored]
    internal UILocalLabel sliderValue = null!;

    [Authored]
    internal SceneObject limitStateAnchor = null!;

    [Authored]
    internal UILocalLabel limitHint = null!;

    /// <summary>
    /// Hidden when the headquarters stands at its top level, where there is no next level to
    /// present.
    /// </summary>
    [Authored]
    internal List<SceneObject> levelMaxHideList = [];

    [Authored]
    internal SceneObject unitDetailsAnchor = null!;

    /// <summary>
    /// Looked up once, when the window is created. The scene may destroy the camera while the
    /// window lives on, which is why its uses check that it is alive.
    /// </summary>
    internal Camera? m_blurrrrCamera;
    internal SceneObject? upgradeUiAnchor;
    internal ICommandConfItem? m_commandeConfItem;
    internal ICommandConfItem? m_commandeUpgradeConfItem;
    /// <summary>
    /// These three lists hold what the next level opens, as the last fill read it; the icons are
    /// built from them.
    /// </summary>
    internal List<IUnit2ConfItem> m_unitTypeItems = [];
    internal List<IDefenceConfItem> m_defenceItems = [];
    internal List<IUnit2ConfItem> m_unitModelItems = [];
    internal UICopy m_unlockUnitTypeIconCopy = null!;
    internal UICopy m_unlockDefenceIconCopy = null!;
    internal UICopy m_unlockUnitModelIconCopy = null!;
    /// <summary>
    /// The buttons of the icons now shown, refilled by SetUnlockIcons and emptied on closing.
    /// </summary>
    internal readonly List<Selectable> m_selectableGroups = [];

    /// <summary>Set once a running upgrade's time has run out and the screen has begun to close for it.</summary>
    bool m_closedForTimeOut;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static IUIGetData Shown => ZR.GetSingleton<IUIGetData>();

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = SceneObject.FindInScene(MainCameraName)?.GetComponent<Camera>();
        // Units and defences have a copier each on the same anchor, because each copier manages
        // its own number of copies for its own list.
        m_unlockUnitTypeIconCopy = AddCopy(unlockTypeIconAnchor);
        m_unlockDefenceIconCopy = AddCopy(unlockTypeIconAnchor);
        m_unlockUnitModelIconCopy = AddCopy(unlockModelIconAnchor);
        upgradeUiAnchor = SceneObject.FindInScene(TimeAnchorName);
    }

    UICopy AddCopy(SceneObject anchor)
    {
        var copy = anchor.AddComponent<UICopy>();
        copy.sample = unlockItemIcon;
        unlockItemIcon.SetActive(false);
        return copy;
    }

    /// <summary>
    /// The order matters: the blur goes on before the capture so that it is enabled while the
    /// picture is taken, and the capture comes before the camera is turned off.
    /// </summary>
    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(BackKey);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        medalResourceBar.SetIcon(UIResourceBar.MedalIcon, UIResourceBar.ToShop);
        moneyResourceBar.SetIcon(UIResourceBar.MoneyIcon, UIResourceBar.ToShop);
        SetBlur(true);
        // Without a living camera the window still opens, with the background image left as it is.
        if (m_blurrrrCamera.IsAlive())
        {
            backgroundImage.Texture = ZRCameraCapture.CaptureCamera(m_blurrrrCamera);
            SceneSnapshot.StandWhole(backgroundImage);
        }
        HomeWindows.CloseBaseWindows();
        upgradeUiAnchor.IfAlive()?.SetActive(false);
        // The window is reused between openings, so the mark of an earlier run-out must go, or the
        // next upgrade to finish would not close the screen.
        m_closedForTimeOut = false;
        Init();
        // The camera stays on for HideDelay after the picture is set, then stops drawing a scene
        // that the picture covers.
        CallAfter(SceneSnapshot.HideDelay, HideSceneCamera);
    }

    public void HideSceneCamera()
    {
        if (m_blurrrrCamera.IsAlive())
            m_blurrrrCamera.Enabled = false;
    }

    /// <summary>
    /// Puts the base back before the picture fades, so that the live scene is there behind it.
    /// </summary>
    public override void Close()
    {
        // Drops the pending HideSceneCamera. If the player closes the screen within the delay,
        // that call would otherwise turn the camera off after it was turned on again below.
        CancelCalls();
        SetBlur(false);
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        m_selectableGroups.Clear();
        ZRCameraHelper.Back();
        HomeWindows.OpenBaseWindows();
        upgradeUiAnchor.IfAlive()?.SetActive(true);
        if (m_blurrrrCamera.IsAlive())
            m_blurrrrCamera.Enabled = true;
        SceneSnapshot.FadeWithScreen(backgroundImage);
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(BackKey);
        base.Close();
    }

    /// <summary>
    /// The picture is let go here and not in Close, because Close starts a fade that still shows
    /// it. Resources are released after the reference is dropped, so that the texture can be among
    /// them.
    /// </summary>
    public override void CloseImp()
    {
        base.CloseImp();
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    /// <summary>
    /// Covers a window destroyed without Close, whose back key would otherwise stay registered.
    /// After a normal close, Release simply runs a second time.
    /// </summary>
    protected override void OnDestroy()
    {
        AndroidEscape.Release(BackKey);
        base.OnDestroy();
    }

    /// <summary>
    /// The countdown is polled each frame; nothing here subscribes to the upgrade's end.
    /// </summary>
    protected override void OnUpdate()
    {
        int remaining = Data.GetCurCommandUpgradeRemainTime();
        if (m_commandeUpgradeConfItem is { } next && Data.IsCurCommandUpgrading())
        {
            // For whole seconds this is the same bound as the "<= 0" in ChooseState, so that call
            // hides the whole upgrade area before the fade starts.
            if (remaining < 1)
            {
                // Closing starts a fade; the next frames must not start it again.
                if (!m_closedForTimeOut)
                {
                    m_closedForTimeOut = true;
                    ChooseState();
                    Close();
                }
            }
            else
            {
                // The cast keeps the fraction, which integer division would cut to 0: 900 left of
                // 3600 gives 0.25. A level whose time is 0 gives an empty bar instead of a
                // division by zero.
                upgradingSlider.SetSlider(next.GetTime() > 0 ? (float)remaining / next.GetTime() : 0);
                sliderValue.SetLabelDirectly(Shown.GetClockString(remaining));
            }
        }
        medalResourceBar.ShowHeld(ZREnum.ResourceType.Medal);
        moneyResourceBar.ShowHeld(ZREnum.ResourceType.Steel);
    }

    /// <summary>
    /// Does nothing when the camera is gone or carries no blur.
    /// </summary>
    void SetBlur(bool on)
    {
        if (m_blurrrrCamera.IfAlive()?.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }
}
