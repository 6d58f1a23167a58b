/*
 * Fills the headquarters' screen with the data of the current level and of the one after it. Init
 * reads both levels from the data adapter and passes the current one to the title and the property
 * rows, the next one to the unlock icons; ChooseState then decides which part of the upgrade area
 * shows. ChooseState reads the fields that Init sets, so Init assigns them before it calls it, and
 * the window's update calls it again when a running upgrade runs out. The icons' buttons are
 * gathered in m_selectableGroups, which the tip window receives when one of them is clicked.
 */
using System.Globalization;
using Client.Troops.Items;
using ZRData.Texts;

namespace Client.Technology.Headquarters;

public sealed partial class UIWindowBuildingCommand
{
    /// <summary>The five properties, in the order of the rows, with the global value that is each one's maximum.</summary>
    internal static readonly (string Name, Func<ICommandConfItem, int> Value, string Max)[] Properties =
    [
        ("HeadQuartersInfo_Lable_Health", level => level.GetHP(), "BaseMaxHp"),
        ("HeadQuartersInfo_Lable_Camp", level => level.GetMaxSlotCount(ZREnum.BaseSlotType.Army), "BaxeMaxSlotLand"),
        ("HeadQuartersInfo_Lable_Airfield", level => level.GetMaxSlotCount(ZREnum.BaseSlotType.Air), "BaxeMaxSlotAir"),
        ("HeadQuartersInfo_Lable_AttackSupport", level => level.GetPvPAttackCost(), "BaxeMaxPvPAttackCost"),
        ("HeadQuartersInfo_Lable_DefenseSupport", level => level.GetPvPDefenceCost(), "BaxeMaxPvPDefenceCost"),
    ];

    /// <summary>
    /// Runs on each opening, after the base windows have closed. The two level fields are set
    /// first, because ChooseState, the update loop and the upgrade click read them later instead of
    /// asking the data adapter again.
    /// </summary>
    public void Init()
    {
        m_commandeConfItem = Data.GetCurCommandConfItem();
        m_commandeUpgradeConfItem = m_commandeConfItem.GetUpgradeItem();
        // The icon is the next level's, while the name, the level text and the property rows
        // belong to the current one.
        buildingIcon.SetIcon(m_commandeUpgradeConfItem.GetIcon());
        SetInfo(m_commandeConfItem);
        SetProperties(m_commandeConfItem);
        SetUnlockIcons(m_commandeUpgradeConfItem);
        ChooseState();
    }

    void SetInfo(ICommandConfItem level)
    {
        // In capitals as every window's title is; the name stays as the base's label writes it.
        buildingName.SetLabelDirectly(level.GetName().ToUpperInvariant());
        buildingInfoTitle.SetLabelDirectly(Texts.GetGlobal("HeadQuartersInfo_Lable_Title"));
        lv.SetLabelDirectly(LevelText(level));
    }

    /// <summary>"LV", the level, a space and a slash, then the top level: LV3 /10.</summary>
    public static string LevelText(ICommandConfItem level) =>
        Amounts.CloseLevel(level.GetLevel()) + " /" + level.GetMaxLevel().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Rows pair with Properties by index, and the loop stops at the shorter of the two, so a
    /// layout with fewer rows leaves the last properties out instead of failing. The order of the
    /// authored list therefore decides which row shows which property.
    /// </summary>
    void SetProperties(ICommandConfItem level)
    {
        for (int row = 0; row < Properties.Length && row < infoPropertyLists.Count; row++)
        {
            var (name, read, maxName) = Properties[row];
            var item = infoPropertyLists[row];
            int value = read(level);
            float max = Conf.GetInstance().GlobalValueFloat(maxName);
            // A property of zero hides its whole row, for instance the airfield's at a level with
            // no air slots. The row is still filled, which has no visible effect.
            item.SceneObject.SetActive(value > 0);
            item.propertyName.SetLabelDirectly(Texts.GetGlobal(name));
            // The maximum is a float, so this is no integer division: a value of 3 against a
            // maximum of 12 fills 0.25 of the bar. A maximum of zero or less gives an empty bar
            // instead of a division by zero.
            item.propertySlider.SetSlider(max > 0 ? value / max : 0);
            item.propertyValue.SetLabelDirectly(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Fills two groups: new types, which join units and defences in one row, and new models of
    /// units in a second row.
    /// </summary>
    void SetUnlockIcons(ICommandConfItem next)
    {
        // BuildIcons appends to this list, so it must be empty before the three calls below, or
        // buttons of an earlier fill would stay in it.
        m_selectableGroups.Clear();
        unitCanUpgradeToLevel.SetLabelDirectly(
            Texts.GetGlobal("HeadQuartersUnlock_Text_TroopsLevelUpHint", next.GetLevel())
        );
        unlockUnitHint.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgrade_Lable_Unlock"));
        unlockUnitTypeHint.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgrade_Lable_NewUnit"));
        unlockUnitModelHint.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgrade_Lable_NewModel"));
        m_unitTypeItems = next.GetUnlockBlueprintWithUnit();
        m_defenceItems = next.GetUnlockDefence();
        m_unitModelItems = next.GetUnlockBlueprintWithoutUnit();
        int types = m_unitTypeItems.Count + m_defenceItems.Count;
        // Two copiers put their icons under this one anchor, so its width counts both lists: two
        // units and one defence give 145 * 3 = 435.
        unlockTypeIconAnchor.GetUIRect().Size = new Vector2(UnlockIconWidth * types, UnlockRowHeight);
        unlockModelIconAnchor.GetUIRect().Size = new Vector2(UnlockIconWidth * m_unitModelItems.Count, UnlockRowHeight);
        BuildIcons(m_unlockUnitTypeIconCopy, unlockTypeIconAnchor, m_unitTypeItems);
        BuildIcons(m_unlockDefenceIconCopy, unlockTypeIconAnchor, m_defenceItems);
        BuildIcons(m_unlockUnitModelIconCopy, unlockModelIconAnchor, m_unitModelItems);
        SetGroupVisibility(types > 0, m_unitModelItems.Count > 0);
    }

    /// <summary>
    /// UpdateCopy runs the callback for the copies it is asked for, and index selects the item. A
    /// copy without a UIUnlockUnitItem gets no picture or name, and one without a button can't be
    /// clicked, but neither stops the rest.
    /// </summary>
    void BuildIcons<T>(UICopy copies, SceneObject anchor, List<T> items)
        where T : IModelStepConfItem =>
        copies.UpdateCopy(
            items.Count,
            (index, copy) =>
            {
                copy.SetParent(anchor, keepWorldPose: false);
                var item = items[index];
                if (copy.GetComponent<UIUnlockUnitItem>() is { } unlock)
                {
                    unlock.SetUnlockUnitIcon(item.GetTexture());
                    unlock.SetUnlockHint(item.GetModelName());
                }
                if (copy.GetComponentInChildren<Button>() is not { } button)
                    return;
                m_selectableGroups.Add(button);
                // The closure holds this copy's own item, so the tip describes the icon that was
                // clicked. Setting the action at each fill matters because the items differ from
                // level to level.
                button.SetAction(() => OnClickUnitTips(item));
            }
        );

    /// <summary>
    /// The divider makes sense between two groups, so its parts show when both have icons. With
    /// types alone, the divider and the model group are hidden.
    /// </summary>
    void SetGroupVisibility(bool types, bool models)
    {
        bool both = types && models;
        if (unlockHideList.Count > 0 && unlockHideList[0].GetComponent<Image>() is { } divider)
            divider.Enabled = both;
        if (unlockHideList.Count > 1)
            unlockHideList[1].SetActive(both);
        unlockTypeItemAnchor.SetActive(types);
        unlockModelItemAnchor.SetActive(models);
    }

    /// <summary>Shows one of the states: upgrading, possible, or at the top level; a run-out upgrade shows none.</summary>
    public void ChooseState()
    {
        // Everything is switched off first and the branches below switch on what they need, so an
        // early return leaves the area empty and no earlier state can linger.
        foreach (
            var state in (SceneObject[])
                [
                    upgradeButton.SceneObject,
                    upgradeCostResources.SceneObject,
                    unlockItemAnchor,
                    unAbleStateAnchor,
                    doingStateAnchor,
                    limitStateAnchor,
                ]
        )
            state.SetActive(false);
        if (m_commandeConfItem is not { } level)
            return;
        if (Data.IsCurCommandUpgrading())
        {
            // OnUpdate calls this method just before it closes the window for a finished upgrade,
            // and this return keeps the button and the price from showing during the fade.
            if (Data.GetCurCommandUpgradeRemainTime() <= 0)
                return;
            unlockItemAnchor.SetActive(true);
            doingStateAnchor.SetActive(true);
            upgradingHint.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgrade_Text_Upgrading"));
        }
        else if (level.GetLevel() < level.GetMaxLevel())
        {
            unlockItemAnchor.SetActive(true);
            upgradeButton.SceneObject.SetActive(true);
            upgradeButton.SetCaption(Texts.GetGlobal("HeadQuartersUpgrade_Button_Upgrade"));
            upgradeButton.SetAction(OnClickUpgrade);
            // The price is known before the player asks to upgrade, as the upgrade window states it.
            if (m_commandeUpgradeConfItem is { } next)
            {
                upgradeCostResources.SceneObject.SetActive(true);
                upgradeCostResources.SetResource(next.GetCost(), standard: true, UIResourceLabel.OnDark);
            }
        }
        else
        {
            limitStateAnchor.SetActive(true);
            levelMaxHideList.ForEach(hidden => hidden.SetActive(false));
            limitHint.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUpgrade_Text_LevelMax"));
        }
    }

    /// <summary>
    /// Hands over the current level, not the next: the upgrade window works out the next one
    /// itself. It opens on the Over canvas while this screen stays open beneath.
    /// </summary>
    public void OnClickUpgrade()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (m_commandeConfItem is { } level)
            UIWindowWrapper.GetWindow<UIWindowBuildingCommandUpgrade>(null, CanvasNames.Over).Open(level);
    }

    /// <summary>
    /// The tip takes its place from unitDetailsAnchor, so it appears at the same spot whichever
    /// icon was clicked. The gathered buttons go to the suspension mask with it.
    /// </summary>
    public void OnClickUnitTips(IModelConfItem confItem)
    {
        var tip = UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowUnlockUnitSuspension>(m_selectableGroups);
        tip.Open();
        tip.SceneObject.Position = unitDetailsAnchor.Position;
        tip.SetUnlockItem(confItem);
    }
}
