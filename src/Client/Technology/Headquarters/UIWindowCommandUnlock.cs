/*
 * Holds the window's widgets and state and takes it from creation to commit. OnCreate builds the
 * copiers, the property panel and the fixed handlers once; each Open resets the state, quiets the
 * home screen behind (menu closed, light off, blur on) and calls Fill, which queues the timed
 * steps. Close undoes what Open did to the home screen and stops those steps. SetUpgradeHandler
 * has to be called after Open, which clears the handler, and OnClickCommit runs that handler once
 * before closing.
 */
using Client.Home.Scene;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;

namespace Client.Technology.Headquarters;

/// <summary>
/// Presents a new headquarters level: its texts, then the unit types and defences that it opens, card by card, each
/// shown on the turning stage at a tap, and a commit that completes the server's news of the upgrade.
/// </summary>
public sealed partial class UIWindowCommandUnlock : UIWindowUnitProperties
{
    public const string LightName = ScenePartNames.Sun;
    public const string HintClip = "TaskState";

    const float UnlockVoiceSeconds = 1.5f;
    /// <summary>
    /// From Fill to the first card is 2.5 + 0.5 = 3 seconds. Three cards thus come at 3, 5 and 7
    /// seconds, and the commit button at 2.5 + 3 * 2 = 8.5.
    /// </summary>
    const float CardsStartSeconds = 2.5f;

    /// <summary>Seconds between cards, and before the first.</summary>
    const float CardSeconds = 2;

    const float FirstCardSeconds = 0.5f;

    /// <summary>Canvas units of one property row, and of the room above and below the rows.</summary>
    public const float PropertyRowHeight = 36;

    public const float PropertyRoom = 8;
    const float SupplyHintHeight = 40;

    /// <summary>
    /// The authored fields start as null and OnCreate already uses several of them, so they must
    /// hold their widgets before it runs.
    /// </summary>
    [Authored]
    internal UILocalLabel text2 = null!;

    [Authored]
    internal UILocalLabel text3 = null!;

    [Authored]
    internal UILocalLabel text4 = null!;

    /// <summary>What else the level brings: more stamina, and the achievement that it earns.</summary>
    [Authored]
    internal UILocalLabel bringsText = null!;

    /// <summary>
    /// Parent of the card row; it also carries both copiers and, where there is one, the
    /// LayoutGroup that PlaceCards switches on and off.
    /// </summary>
    [Authored]
    internal SceneObject unlockItemAnchor = null!;

    /// <summary>
    /// The one sample from which both copiers make their cards; it stays inactive itself.
    /// </summary>
    [Authored]
    internal SceneObject unlockItemObj = null!;

    /// <summary>
    /// Lies over the cards while they arrive and sends taps to OnArrivalTapped;
    /// SetCommitButtonActive takes it away.
    /// </summary>
    [Authored]
    internal Image effectMask = null!;

    [Authored]
    internal Button commitButton = null!;

    [Authored]
    internal Button continueButton = null!;

    [Authored]
    internal UILocalLabel continueText = null!;

    [Authored]
    internal Button closeShowButton = null!;

    [Authored]
    internal Button frontButton = null!;

    [Authored]
    internal Button nextButton = null!;

    [Authored]
    internal SceneObject unlockUnitShowAnchor = null!;

    /// <summary>
    /// Shows the texture that the showcase camera renders into, and takes the drags that turn the
    /// model.
    /// </summary>
    [Authored]
    internal RawImage unlockNewUnitModel = null!;

    [Authored]
    internal Image unlockUnitHint = null!;

    [Authored]
    internal SceneObject skillAnchor = null!;

    [Authored]
    internal List<UIUnitSkillItem> unitSkillItemLists = [];

    [Authored]
    internal UILocalLabel skillHint = null!;

    [Authored]
    internal UILocalLabel landText = null!;

    /// <summary>
    /// Runs parallel to propertySliders: FitProperties shows the first widgets of both by the same
    /// count.
    /// </summary>
    [Authored]
    internal List<UISlider> propertyAddSliders = [];

    [Authored]
    internal UIRect unitPropertyBackground = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UILocalLabel unitHistoryTitle = null!;

    [Authored]
    internal UILocalLabel unitHistoryDesc = null!;

    [Authored]
    internal List<UILocalLabel> propertyProgressAddValueLists = [];

    /// <summary>
    /// The level reached and the one before it. Both are null until Open and keep their values
    /// after Close, which OnClickCommit relies on to compare them.
    /// </summary>
    internal ICommandConfItem? m_upgradeConfItem;
    internal ICommandConfItem? m_confItem;
    internal List<IUnit2ConfItem> m_unitTypeItems = [];
    internal List<IDefenceConfItem> m_defenceTypeItems = [];
    internal List<IUnit2ConfItem> m_unitModelItems = [];
    /// <summary>
    /// Unit types first, then defences, in the order of the cards: with two units, the first
    /// defence has index 2. Arrows and timed show both step through this list.
    /// </summary>
    internal readonly List<IModelConfItem> m_unlockShowModelItems = [];
    /// <summary>
    /// The cards in the same order as the show list, so an index means the same item in both.
    /// </summary>
    internal readonly List<SceneObject> m_unlockUnitSmallIconInstance = [];
    internal UICopy m_unlockUnitTypeCopy = null!;
    internal UICopy m_unlockDefenceTypeCopy = null!;
    internal int m_unitShowCount;
    /// <summary>
    /// Index of the item that the presses have reached; Open sets it back to zero.
    /// </summary>
    internal int m_unitShowOrder;
    internal Action? m_upgradeHandler;
    /// <summary>
    /// Delayed calls made straight through InvokeHelper, which StopTimedSteps must release one by
    /// one.
    /// </summary>
    internal readonly List<InvokeHelper> helperList = [];
    internal ZREventTrigger? trigger;
    internal CameraBlur? uiCameraBlur;
    internal SceneObject? m_light;
    internal UnitPropertyPanel m_propertyPanel = null!;
    internal readonly UnitSkillPanel m_skillPanel = new(SkillPanelMember.CommandUnlock);

    /// <summary>Whether the screen is up; the guide waits while it is.</summary>
    public static bool IsOpen { get; private set; }

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    static UnitUISceneHelper Showcase => UnitUISceneHelper.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        trigger = new ZREventTrigger(unlockNewUnitModel.SceneObject);
        // The camera and the light may be missing from the scene, so both fields can stay null and
        // later uses check for it.
        uiCameraBlur = SceneObject.FindInScene(BackdropBlur.HomeCamera)?.GetComponent<CameraBlur>();
        m_light = SceneObject.FindInScene(LightName);
        unlockNewUnitModel.Texture = Showcase.Get3DCameraRenderTexture();
        // Units and defences each need a copier, since BuildCards runs UpdateCopy once for each
        // kind with its own count.
        m_unlockUnitTypeCopy = AddCopy();
        m_unlockDefenceTypeCopy = AddCopy();
        closeShowButton.SetAction(OnClickCloseShowModel);
        effectMask.SceneObject.GetOrAddComponent<PointerTrigger>().On(PointerEventKind.Click).Add(OnArrivalTapped);
        // Starts from the block that the base window's widgets give and replaces only the three
        // parts that this window has as its own.
        m_propertyPanel = new UnitPropertyPanel(
            PropertyPanelMember.CommandUnlock,
            PropertyBlock(weatherIconAnchor.RequireComponent<UICopy>()) with
            {
                LandText = landText,
                AddBars = propertyAddSliders,
                AddNumbers = propertyProgressAddValueLists,
            }
        );
    }

    UICopy AddCopy()
    {
        var copy = unlockItemAnchor.AddComponent<UICopy>();
        copy.sample = unlockItemObj;
        unlockItemObj.SetActive(false);
        return copy;
    }

    /// <param name="upgradeConfItem">The new level's row.</param>
    /// <param name="confItem">The row of the level before it.</param>
    public void Open(ICommandConfItem upgradeConfItem, ICommandConfItem confItem)
    {
        base.Open();
        AndroidEscape.Instance.Register(OnClickPiontCommit);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        // Drops a handler left from an earlier opening, so that this commit cannot run it.
        m_upgradeHandler = null;
        UIWindowWrapper.GetWindow<Client.Home.Menu.UIWindowHome>().Close();
        // The window can open again without being created anew, so old events go first; otherwise
        // each opening would add one more drag handler and a drag would turn the model several
        // times over.
        trigger?.RemoveEvent();
        trigger?.AddEvent(PointerEventKind.Drag, OnDragModel);
        foreach (
            var hidden in (SceneObject[])
                [
                    unlockNewUnitModel.SceneObject,
                    unlockUnitHint.SceneObject,
                    closeShowButton.SceneObject,
                    frontButton.SceneObject,
                    nextButton.SceneObject,
                ]
        )
            hidden.SetActive(false);
        (m_unitShowCount, m_unitShowOrder) = (0, 0);
        IsOpen = true;
        m_light.IfAlive()?.SetActive(false);
        uiCameraBlur?.Enabled = true;
        (m_upgradeConfItem, m_confItem) = (upgradeConfItem, confItem);
        // Needs both rows set: FillBrings compares stamina with m_confItem, and the gift flag
        // reads the level from m_upgradeConfItem.
        Fill(upgradeConfItem);
        effectMask.SceneObject.SetActive(true);
    }

    public void SetUpgradeHandler(Action call) => m_upgradeHandler = call;

    void OnDragModel(PointerEvent eventData) => Showcase.OnDrag(eventData);

    public override void Close()
    {
        // Comes first so that no queued card, voice or button step runs on a closed window.
        StopTimedSteps();
        trigger?.RemoveEvent();
        EnterKey.Release(commitButton);
        IsOpen = false;
        m_light.IfAlive()?.SetActive(true);
        uiCameraBlur?.Enabled = false;
        m_skillPanel.m_selectableGroups.Clear();
        UIWindowWrapper.GetWindow<Client.Home.Menu.UIWindowHome>().Open();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(OnClickPiontCommit);
        // Released as well because the window may close while an item is still being viewed.
        AndroidEscape.Release(OnClickCloseShowModel);
        base.Close();
    }

    /// <summary>
    /// Repeats the releases of Close for a window destroyed while open; the static IsOpen would
    /// otherwise stay true and keep the guide waiting.
    /// </summary>
    protected override void OnDestroy()
    {
        IsOpen = false;
        EnterKey.Release(commitButton);
        AndroidEscape.Release(OnClickPiontCommit);
        AndroidEscape.Release(OnClickCloseShowModel);
        base.OnDestroy();
    }

    public void OnClickCommit()
    {
        // Taken out of the field before it is called, so a second commit finds null and the
        // handler runs only once.
        var handler = m_upgradeHandler;
        m_upgradeHandler = null;
        handler?.Invoke();
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        // Reopens the home window, on which the hint further down is shown.
        Close();
        var home = ZRCore.Instance.GetGame()?.GetScene<ZRSceneHome3>();
        home?.PlayEffect();
        UIWindowWrapper.GetWindow<Client.Troops.Camp.UIWindowTroopCamp>(null, CanvasNames.Models).InitTroopSlotInfo();
        // The stamina block counts against the level's larger stamina from now on, as this screen has just said.
        var bar = UIWindowWrapper.GetWindow<Client.UI.PlayerBar.UIWindowPlayerInfo>(null, CanvasNames.Main);
        if (bar.SceneObject.ActiveInHierarchy && bar.buyCostAnchor.ActiveSelf)
            bar.SetPlayerCost();
        // The garrison hint appears only where the defence cost really rises; an equal value, or a
        // row that is missing, shows nothing.
        if (
            m_confItem is { } before
            && m_upgradeConfItem is { } after
            && before.GetPvPDefenceCost() < after.GetPvPDefenceCost()
        )
        {
            var hint = UIWindowWrapper.GetWindow<Client.Home.Menu.UIWindowHome>().defenseCostUpHint;
            hint.SceneObject.SetActive(true);
            hint.SetLabelText(Texts.GetGlobal("BaseUI_Hint_GarrisonMoreSupply"), SupplyHintHeight);
        }
    }

    /// <summary>The back key presses the commit button, which answers only once it shows.</summary>
    public void OnClickPiontCommit()
    {
        if (commitButton.SceneObject.ActiveInHierarchy && commitButton.IsUsable)
            commitButton.Click();
    }

    /// <summary>
    /// Timed steps are queued in two ways, and both have to be stopped: CancelCalls covers those
    /// from CallAfter, the loop those in helperList. Clearing the list keeps a helper from being
    /// released twice when Close follows a tap or a press that already stopped them.
    /// </summary>
    void StopTimedSteps()
    {
        CancelCalls();
        foreach (var helper in helperList)
            InvokeHelper.Release(helper);
        helperList.Clear();
    }
}
