/*
 * Shows what the next level of the headquarters brings and lets the player commit to it. Open
 * receives the current level, derives the next from it, borrows the background picture of the
 * headquarters' screen beneath and has Fill write the property rows, the unlocks and the commit
 * area. A click on the commit button sends the upgrade event when the cost is covered and
 * otherwise offers an exchange through the shortage dialog; the event's callback closes this
 * window. The property definitions come from UIWindowBuildingCommand, so both windows read the
 * same values and maxima.
 */
using System.Globalization;
using Client.Technology.Shortage;
using Client.Troops.Items;
using ZRData.Texts;

namespace Client.Technology.Headquarters;

/// <summary>Compares the headquarters' next level with this one, tells what it opens and costs, and starts the upgrade.</summary>
public sealed partial class UIWindowBuildingCommandUpgrade : UIWindowExit
{
    const float UnlockItemWidth = 140;
    const float UnlockRowHeight = 100;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UIResourceBar medalResourceBar = null!;

    [Authored]
    internal UIResourceBar moneyResourceBar = null!;

    [Authored]
    internal UILocalLabel curLevel = null!;

    [Authored]
    internal UILocalLabel nextLevel = null!;

    [Authored]
    internal UIIcon buildingIcon = null!;

    /// <summary>
    /// This and the next four rows are paired with UIWindowBuildingCommand.Properties by the array
    /// in Fill, not by their names.
    /// </summary>
    [Authored]
    internal UIUnitUpgradePropertyItem hpItem = null!;

    [Authored]
    internal UIUnitUpgradePropertyItem armySlotItem = null!;

    [Authored]
    internal UIUnitUpgradePropertyItem airSlotItem = null!;

    [Authored]
    internal UIUnitUpgradePropertyItem attackItem = null!;

    [Authored]
    internal UIUnitUpgradePropertyItem defenceItem = null!;

    [Authored]
    internal UILocalLabel unlockHint = null!;

    [Authored]
    internal SceneObject unlockItemAnchor = null!;

    /// <summary>
    /// The sample for the unlock items of all three copiers, kept inactive so that it does not show
    /// beside its copies.
    /// </summary>
    [Authored]
    internal SceneObject unlockItemObj = null!;

    [Authored]
    internal UILocalLabel upgradeTimeHint = null!;

    [Authored]
    internal UILocalLabel upgradeTime = null!;

    [Authored]
    internal Button upgradeCommitButton = null!;

    [Authored]
    internal SceneObject canUpgradeAnchor = null!;

    [Authored]
    internal UIResourceLabel upgradeCostResources = null!;

    /// <summary>
    /// The counterpart of canUpgradeAnchor: SetCommit shows one of the two, never both.
    /// </summary>
    [Authored]
    internal SceneObject buildingUpgradeNeedAnchor = null!;

    [Authored]
    internal UILocalLabel buildingUpgradeNeedHintText = null!;

    [Authored]
    internal UILocalLabel battleUnlock = null!;

    [Authored]
    internal UILocalLabel playerLevel = null!;

    /// <summary>
    /// The level passed to Open and, below it, the one it leads to. OnClickUpgrade reads the latter
    /// for the cost and does nothing while it is null.
    /// </summary>
    internal ICommandConfItem? m_commandConfItem;
    internal ICommandConfItem? m_commandUpgradeConfItem;
    internal List<IUnit2ConfItem> m_unitTypeItems = [];
    internal List<IDefenceConfItem> m_defenceItems = [];
    internal List<IUnit2ConfItem> m_unitModelItems = [];
    /// <summary>
    /// Three copiers work on one anchor, so units, defences and models stand in a single row here,
    /// where the headquarters' screen splits them into two groups.
    /// </summary>
    internal UICopy m_unlockTypeItemCopy = null!;
    internal UICopy m_unlockDefenceItemCopy = null!;
    internal UICopy m_unlockModelItemCopy = null!;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static IUIGetData Shown => ZR.GetSingleton<IUIGetData>();

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>
    /// The headquarters' screen under this window, looked up at each use. It lends its picture on
    /// opening, and sending the upgrade closes it.
    /// </summary>
    static UIWindowBuildingCommand Screen => UIWindowWrapper.GetWindow<UIWindowBuildingCommand>();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_unlockTypeItemCopy = AddCopy();
        m_unlockDefenceItemCopy = AddCopy();
        m_unlockModelItemCopy = AddCopy();
    }

    /// <summary>
    /// Each call adds a further copier to the same anchor, so call it once for each list. Hiding
    /// the sample again on the second and third call changes nothing.
    /// </summary>
    UICopy AddCopy()
    {
        var copy = unlockItemAnchor.AddComponent<UICopy>();
        copy.sample = unlockItemObj;
        unlockItemObj.SetActive(false);
        return copy;
    }

    /// <summary>
    /// Expects the headquarters' current level; passing the next one would compare and price the
    /// level after it.
    /// </summary>
    public void Open(ICommandConfItem confItem)
    {
        base.Open();
        AndroidEscape.Instance.Register(BackKey);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        // Shares the texture already captured instead of taking a second picture. The screen must
        // still be open at this point, since it clears its texture when its closing completes.
        backgroundImage.Texture = Screen.backgroundImage.Texture;
        medalResourceBar.SetIcon(UIResourceBar.MedalIcon, UIResourceBar.ToShop);
        moneyResourceBar.SetIcon(UIResourceBar.MoneyIcon, UIResourceBar.ToShop);
        SetBlur(true);
        m_commandConfItem = confItem;
        m_commandUpgradeConfItem = confItem.GetUpgradeItem();
        Fill(confItem, m_commandUpgradeConfItem);
    }

    void Fill(ICommandConfItem current, ICommandConfItem next)
    {
        curLevel.SetLabelDirectly(Amounts.CloseLevel(current.GetLevel()));
        nextLevel.SetLabelDirectly(Amounts.CloseLevel(next.GetLevel()));
        buildingIcon.SetIcon(next.GetIcon());
        // The order must follow Properties: index 1 there is the camp's slots, so armySlotItem
        // stands second here. The loop runs over these rows, so Properties needs at least as many
        // entries; swapping two rows would raise no error but put values under the wrong picture.
        UIUnitUpgradePropertyItem[] rows = [hpItem, armySlotItem, airSlotItem, attackItem, defenceItem];
        for (int row = 0; row < rows.Length; row++)
            SetProperty(rows[row], UIWindowBuildingCommand.Properties[row], current, next);
        SetUnlockItems(next);
        SetCommit(next);
    }

    /// <summary>
    /// Shows a property that grows and hides one that stays the same or falls. With 4 now, 6 next
    /// and a maximum of 12, the row reads 4 and an increase of 2, and its bars stand at a third and
    /// a half.
    /// </summary>
    static void SetProperty(
        UIUnitUpgradePropertyItem item,
        (string Name, Func<ICommandConfItem, int> Value, string Max) property,
        ICommandConfItem current,
        ICommandConfItem next
    )
    {
        int now = property.Value(current);
        int then = property.Value(next);
        int increase = then - now;
        item.SceneObject.SetActive(increase >= 1);
        // A hidden row keeps its old texts, which is harmless because the row is filled again
        // before it is next shown.
        if (increase < 1)
            return;
        float max = Conf.GetInstance().GlobalValueFloat(property.Max);
        item.propertyTitle.SetLabelDirectly(Texts.GetGlobal(property.Name));
        item.propertyValue.SetLabelDirectly(now, ZREnum.ResourceType.Medal);
        item.propertyAddValue.SetLabelDirectly(increase, ZREnum.ResourceType.Medal);
        // Both bars use the same maximum, so the distance between them is the gain on one scale. A
        // maximum of zero or less leaves both empty.
        item.curSliderValue.SetSlider(max > 0 ? now / max : 0);
        item.nextSliderValue.SetSlider(max > 0 ? then / max : 0);
    }

    void SetUnlockItems(ICommandConfItem next)
    {
        unlockHint.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgradeInfo_Lable_Unlock"));
        m_unitTypeItems = next.GetUnlockBlueprintWithUnit();
        m_defenceItems = next.GetUnlockDefence();
        m_unitModelItems = next.GetUnlockBlueprintWithoutUnit();
        int count = m_unitTypeItems.Count + m_defenceItems.Count + m_unitModelItems.Count;
        // The row is sized for the three lists together: two units, one defence and three models
        // give 140 * 6 = 840.
        unlockItemAnchor.GetUIRect().Size = new Vector2(UnlockItemWidth * count, UnlockRowHeight);
        BuildItems(m_unlockTypeItemCopy, m_unitTypeItems);
        BuildItems(m_unlockDefenceItemCopy, m_defenceItems);
        BuildItems(m_unlockModelItemCopy, m_unitModelItems);
    }

    /// <summary>Each picture over the name of the unit, defence or model that it opens, from the unit tables.</summary>
    void BuildItems<T>(UICopy copies, List<T> items)
        where T : IModelStepConfItem =>
        copies.UpdateCopy(
            items.Count,
            (index, copy) =>
            {
                copy.SetParent(unlockItemAnchor, keepWorldPose: false);
                // A copy without the item component stays blank, and the other copies are still
                // filled.
                if (copy.GetComponent<UIUnlockUnitItem>() is not { } item)
                    return;
                item.SetUnlockUnitIcon(items[index].GetTexture());
                item.SetUnlockHint(items[index].GetModelName());
            }
        );

    /// <summary>
    /// Sets the time, the button and either the price or the unmet requirements. An upgrade that
    /// takes no time shows no clock.
    /// </summary>
    void SetCommit(ICommandConfItem next)
    {
        int time = next.GetTime();
        upgradeTimeHint.SceneObject.SetActive(time >= 1);
        upgradeTime.SceneObject.SetActive(time >= 1);
        // A row that holds the two goes with them, or its clock would stand there alone.
        if (upgradeTime.SceneObject.Parent is { } row && row == upgradeTimeHint.SceneObject.Parent)
            row.SetActive(time >= 1);
        if (time >= 1)
        {
            upgradeTimeHint.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgrade_Lable_TotalTime"));
            upgradeTime.SetLabelDirectly(Shown.GetClockString(time));
        }
        upgradeCommitButton.SetCaption(Texts.GetGlobal("HeadQuartersUpgrade_Button_Confirm"));
        upgradeCommitButton.SetAction(OnClickUpgrade);
        // Both conditions must hold before the price shows. They are kept apart because the
        // requirement lines below name just the one that is missing.
        bool levelReached = next.IsReachPlayerLevel();
        bool battleWon = next.IsCompleteUnlockBattle();
        bool ready = levelReached && battleWon;
        canUpgradeAnchor.SetActive(ready);
        buildingUpgradeNeedAnchor.SetActive(!ready);
        // The requirement labels need no reset here, as the anchor for the unmet needs has just
        // been hidden.
        if (ready)
        {
            upgradeCostResources.SetResource(next.GetCost(), standard: true, UIResourceLabel.OnDark);
            return;
        }
        buildingUpgradeNeedHintText.SetLabelDirectly(Texts.GetGlobal("TroopsUpgrade_Lable_Require"));
        // With the level reached but the battle not won, the battle line shows alone; with
        // neither, both show. Switching each one at every fill keeps a line from an earlier
        // opening from staying.
        battleUnlock.SceneObject.SetActive(!battleWon);
        if (!battleWon)
            battleUnlock.SetLabelDirectly(next.GetUnlockBattleContent());
        playerLevel.SceneObject.SetActive(!levelReached);
        if (!levelReached)
            playerLevel.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgrade_Lable_NeedDesc", next.GetPlayerLevel()));
    }

    /// <summary>
    /// Polled each frame, so the bars follow a change in what the player holds, such as one made by
    /// an exchange, without reopening the window.
    /// </summary>
    protected override void OnUpdate()
    {
        medalResourceBar.ShowHeld(ZREnum.ResourceType.Medal);
        moneyResourceBar.ShowHeld(ZREnum.ResourceType.Steel);
    }

    /// <summary>
    /// Undoes the blur, the idle state and the back key that Open set. The base's windows and the
    /// main camera are left to the headquarters' screen, which closed them and restores them.
    /// </summary>
    public override void Close()
    {
        SetBlur(false);
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(BackKey);
        base.Close();
    }

    /// <summary>
    /// Clears this window's reference to the shared picture once closing completes, and only then
    /// releases resources, since a texture still referenced here would count as in use.
    /// </summary>
    public override void CloseImp()
    {
        base.CloseImp();
        backgroundImage.Texture = null;
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    /// <summary>
    /// Gives the back key up even when the window is destroyed without having been closed.
    /// </summary>
    protected override void OnDestroy()
    {
        AndroidEscape.Release(BackKey);
        base.OnDestroy();
    }

    /// <summary>
    /// Works on the home camera, not on the main camera that the headquarters' screen blurs, so the
    /// two switches do not undo each other. The camera is looked up at each call, and a missing
    /// camera or blur is passed over.
    /// </summary>
    static void SetBlur(bool on)
    {
        if (SceneObject.FindInScene(BackdropBlur.HomeCamera)?.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }
}
