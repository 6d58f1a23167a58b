/*
 * Runs the upgrade tab of the troop detail, from the preview of a next level to the event that
 * asks for it. OnClickUpgradeInfoWiondow draws the tab in one of three states: next level open,
 * next level locked, or top level reached. The arrows then page through curCanUpLevelItems by
 * modelIndex, and the page drawn for the nearest level carries the commit button. A commit checks
 * blueprints, research points and resources in that order, may ask for medals in a dialog, and
 * ends in SufficeAdvanceImplement, which posts the event. The troop and its unit must be set
 * before any of this runs.
 */
using Client.Home.Buildings.Items;
using Client.Troops.Items;
using Client.Troops.Properties;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Classic;

public sealed partial class UIWindowTroopsShow
{
    /// <summary>The height of a gain row's value, sized to its text's width.</summary>
    const float GainValueHeight = 30;

    /// <summary>
    /// Draws the whole tab from the current unit and is safe to repeat only because each step
    /// resets what it owns. The unit's own properties come first and the added amounts are hidden,
    /// so that no gain from an earlier page stays beside them. SetUnitUpgradeSkillShow and the
    /// arrows come last, once the state is known.
    /// </summary>
    public void OnClickUpgradeInfoWiondow()
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        SetUnitProperty();
        HideAddPropertyValue();
        if (m_unitUpgradeConfItem is { } next)
            Title(next);
        upgrdeNeedHint.SetLabelDirectly(Words.GetGlobal("TroopsElite_Lable_Need"));
        ShowTab(upgradeInfoButton);
        SetUnitCommonInfo();
        // TopLevel is the one state that turns this hint on, so it is turned off before a state is
        // chosen.
        limitHint.SceneObject.SetActive(false);
        curCanUpLevelItems = m_unitConfItem.GetCurCanUpLevelItem();
        Caption(advancedButton)?.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Button_Confirm"));
        if (m_unitUpgradeConfItem is { } shown)
        {
            unitUpgradeModelIcon.SetIcon(shown.GetTexture());
            unitUpgradeModelName.SetLabelDirectly(shown.GetModelName());
        }
        // The list pattern matches any list that isn't empty and takes its first entry, the
        // nearest level. An empty list with a next level means that level is locked; an empty list
        // without one means the top is reached.
        if (curCanUpLevelItems is [var nearest, ..])
            Reachable(nearest);
        else if (m_unitUpgradeConfItem is { } locked)
            Locked(locked);
        else
            TopLevel();
        SetUnitUpgradeSkillShow();
        // Paging starts at the level shown; its arrows lead to the further levels that the headquarters opens.
        modelIndex = 0;
        // Must follow the reset of modelIndex, as the arrows are shown or hidden by it. With three
        // open levels the tab starts with the forward arrow alone.
        SetModelSwitchButton();
    }

    /// <summary>
    /// Puts the level of whichever item is passed into the title: the previewed level while there
    /// is one, the troop's own level at the top.
    /// </summary>
    void Title(IUnit2ConfItem level) =>
        windowTitle.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_Title", $"{level.GetLevel()}"));

    /// <summary>The next level is open: its gains, blueprints, points and cash, and the commit.</summary>
    void Reachable(IUnit2ConfItem target)
    {
        // The list must be in place before UpdateCopy below, because UpgrdeUpLevelBlueprintsItem
        // reads it by index for each copy.
        upLevelBlueprints = m_unitConfItem.GetUpLevelBlueprint(target);
        m_zrTroop!.SetPreview(true, target);
        Title(target);
        SetUnitUpgradeProperty(target);
        blueprintItemAnchor.SetActive(upLevelBlueprints.Count > 0);
        blueprintCopy.UpdateCopy(upLevelBlueprints.Count, UpgrdeUpLevelBlueprintsItem);
        unAdvanceHint.SceneObject.SetActive(false);
        advanceRequire.SceneObject.SetActive(true);
        advanceRequire.SetIcon(UnitToken.Of(m_unitConfItem));
        int need = target.GetTroopReformReformPoint(),
            have = target.GetCurResearchPoints();
        // The need stands first: with 200 needed and 150 held the label reads "200/150" in the
        // lacking colour. Exactly enough, 200 of 200, counts as met and stays white.
        advanceRequire.value.SetLabelDirectly($"{need}/{have}");
        advanceRequire.SetColor(have >= need ? Color.White : UIResourceLabelLack);
        advanceCostResource.SceneObject.SetActive(true);
        advanceCostResource.SetResource(m_unitConfItem.GetUpLevelCost(target), true, UIResourceLabel.OnDark);
        advancedButton.SceneObject.SetActive(true);
        // Reachable runs again each time the tab is drawn. Without the clear, handlers would pile
        // up and one click would commit several times, the older ones for earlier targets.
        advancedButton.OnClick.Clear();
        advancedButton.OnClick.Add(() => OnClickCommitAdvance(target));
        advanceAnchor.SetActive(true);
    }

    /// <summary>The headquarters still locks the next level: show what it brings, and nothing to pay.</summary>
    void Locked(IUnit2ConfItem next)
    {
        // Price, requirement, blueprints and button are all hidden here, so a locked level can be
        // looked at but offers no way to commit.
        advanceRequire.SceneObject.SetActive(false);
        m_zrTroop!.SetPreview(true, next);
        Title(next);
        SetUnitUpgradeProperty(next);
        advanceCostResource.SceneObject.SetActive(false);
        advancedButton.SceneObject.SetActive(false);
        blueprintItemAnchor.SetActive(false);
        unAdvanceHint.SceneObject.SetActive(true);
        unAdvanceHint.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_NotAllow"));
    }

    /// <summary>
    /// Reached when the unit has no next level. Hiding advanceAnchor removes the advance area as a
    /// whole, and Reachable turns it on again for a troop that can still rise.
    /// </summary>
    void TopLevel()
    {
        advanceRequire.SceneObject.SetActive(false);
        Title(m_unitConfItem);
        advanceAnchor.SetActive(false);
        limitHint.SceneObject.SetActive(true);
        limitHint.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_LevelMax"));
    }

    public void SetUnitUpgradeSkillShow()
    {
        upgradeSkillHint.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_RandomSkill"));
        // Asks the troop's current unit, not the target, so paging to further levels doesn't
        // change whether the skill area shows.
        upgradeSkillAnchor.SetActive(m_unitConfItem.IsUnlockUnitSkill());
    }

    /// <summary>
    /// Callback of blueprintCopy: fills the copy at index from the same index of upLevelBlueprints.
    /// The copy is moved under blueprintContent without keeping its world pose, so it takes its
    /// place from the new parent. A copy that has no item component is left unfilled.
    /// </summary>
    public void UpgrdeUpLevelBlueprintsItem(int index, SceneObject copy)
    {
        copy.SetParent(blueprintContent, keepWorldPose: false);
        var blueprint = upLevelBlueprints[index];
        if (copy.GetComponent<UIBuildUnitConsumeItem>() is not { } item)
            return;
        item.SetUnitBlueprintCount($"{blueprint.GetBlueprintCount()}");
        item.SetUnitIcon(blueprint.GetTexture());
        item.SetUnitName(blueprint.GetModelName());
    }

    /// <summary>
    /// Rows of what a target raises: each bar that rises, then one armour row for the thickest plate and what the
    /// target adds to it.
    /// </summary>
    public static List<(string Name, int Value, int Gain)> GainRows(IUnit2ConfItem unit, IUnit2ConfItem target)
    {
        // Values are made whole before they are subtracted, so the gain always equals the
        // difference of the two whole numbers. A bar going from 40 to 55 gives the row (name, 40,
        // 15); one that stays at 40 or drops gives none.
        List<(string, int, int)> rows = [];
        int armour = 0,
            armourGain = 0;
        foreach (string p in unit.GetTroopUnitPropertyList())
        {
            int cur = PropertyNumbers.Whole(unit.GetUnitPropertyCur(p));
            int next = PropertyNumbers.Whole(target.GetUnitPropertyCur(p));
            switch (unit.GetUnitPropertyType(p))
            {
                case UIUnitPropertyType.Progress when next - cur > 0:
                    rows.Add((Words.GetGlobal(p), cur, next - cur));
                    break;
                // Plates are ranked by the current unit's value, not by their gain. With plates
                // 20, 35 and 35 the first 35 wins, as a tie doesn't replace it, and its gain is
                // kept even if another plate gains more. A plate of 0 is never picked.
                case UIUnitPropertyType.Compare when cur > armour:
                    (armour, armourGain) = (cur, next - cur);
                    break;
            }
        }
        // Added after the loop, since the thickest plate is known only then; the armour row is
        // therefore the last. If that plate gains nothing there is no armour row, whatever the
        // other plates gain.
        if (armourGain > 0)
            rows.Add((Words.GetGlobal(UnitPropertyPanel.ArmorKey), armour, armourGain));
        return rows;
    }

    /// <summary>
    /// Splits the rows into three lists that share one index. They are emptied first and filled
    /// together, so they stay equal in length and hold nothing of an earlier target.
    /// </summary>
    static void Fill(
        List<(string Name, int Value, int Gain)> rows,
        List<string> names,
        List<int> values,
        List<int> gains
    )
    {
        names.Clear();
        values.Clear();
        gains.Clear();
        foreach (var (name, value, gain) in rows)
        {
            names.Add(name);
            values.Add(value);
            gains.Add(gain);
        }
    }

    public void SetUnitUpgradeProperty(IUnit2ConfItem target)
    {
        Fill(
            GainRows(m_unitConfItem, target),
            upgradeProperyNameLists,
            upgradePropertyValueLists,
            upgradePropertyAddValueLists
        );
        // The count comes from the names alone, which is enough because Fill keeps the three lists
        // equally long. It must run after Fill, as UpdateUpgradeProperty reads the lists by index.
        upgradePropertyCopy.UpdateCopy(upgradeProperyNameLists.Count, UpdateUpgradeProperty);
    }

    public void UpdateUpgradeProperty(int index, SceneObject copy) =>
        GainRow(
            copy,
            upgradePropertyAnchor,
            upgradeProperyNameLists[index],
            upgradePropertyValueLists[index],
            upgradePropertyAddValueLists[index]
        );

    static void GainRow(SceneObject copy, SceneObject anchor, string name, int value, int gain)
    {
        copy.SetParent(anchor, keepWorldPose: false);
        if (copy.GetComponent<UIUnitUpgradePropertyItem>() is not { } row)
            return;
        row.propertyTitle.SetLabelDirectly(name + ":");
        row.propertyValue.SetLabel(value);
        row.propertyAddValue.SetLabel(gain);
        var label = row.propertyValue.SceneObject.RequireComponent<Label>();
        // The width is measured from the value's own digits with the label's settings, so 12000
        // gets a wider box than 950, while the height stays at GainValueHeight.
        float width = Shown.GetTextWidth($"{value}", label);
        row.propertyValue.SceneObject.GetUIRect().Size = new Vector2(width, GainValueHeight);
    }

    /// <summary>The arrows lead back and on through the levels that the headquarters already opens.</summary>
    public void SetModelSwitchButton()
    {
        int count = curCanUpLevelItems.Count;
        // With three levels, index 0 shows only the forward arrow, index 1 both, and index 2 only
        // the back arrow. With one level or none, both are hidden.
        bool back = count > 0 && modelIndex > 0,
            on = count > 0 && modelIndex < count - 1;
        frontButton.SceneObject.SetActive(back);
        nextButton.SceneObject.SetActive(on);
        // This method runs again after each page turn, so the old handlers go first; otherwise one
        // click would move several pages.
        frontButton.OnClick.Clear();
        nextButton.OnClick.Clear();
        if (back)
            frontButton.OnClick.Add(() =>
            {
                // The index moves before the page is shown, because ShowPage calls
                // SetModelSwitchButton, which sets both arrows by the new index. The conditions
                // above keep it within the list.
                modelIndex--;
                OnClickFront(curCanUpLevelItems[modelIndex]);
            });
        if (on)
            nextButton.OnClick.Add(() =>
            {
                modelIndex++;
                OnClickNext(curCanUpLevelItems[modelIndex]);
            });
    }

    /// <summary>
    /// Shows the given level but doesn't move modelIndex, so a caller must set the index to match
    /// first. The same holds for OnClickFront.
    /// </summary>
    public void OnClickNext(IUnit2ConfItem target) => ShowPage(target);

    public void OnClickFront(IUnit2ConfItem target) => ShowPage(target);

    /// <summary>
    /// A page previews a further level and what reaching it costs in all. The server raises a troop one level a
    /// step, so only the nearest level's page commits, and to that level alone.
    /// </summary>
    void ShowPage(IUnit2ConfItem target)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        m_zrTroop!.SetPreview(true, target);
        unitModelName.SetLabelDirectly(target.GetModelName());
        Title(target);
        SetModelSwitchButton();
        UpdateAddValue(target);
        // The cost runs from the troop's current unit to the target, so a further page shows the
        // sum of the steps. A commit instead charges by the target's own GetTroopGradeCost.
        advanceCostResource.SetResource(m_unitConfItem.GetUpLevelCost(target), true, UIResourceLabel.OnDark);
        // Compares references, so the target must be the very object held in curCanUpLevelItems,
        // as it is when the arrows pass it.
        bool nearest = curCanUpLevelItems.Count > 0 && target == curCanUpLevelItems[0];
        advancedButton.SceneObject.SetActive(nearest);
        advancedButton.OnClick.Clear();
        if (nearest)
            advancedButton.OnClick.Add(() => OnClickCommitAdvance(target));
        upLevelBlueprints = m_unitConfItem.GetUpLevelBlueprint(target);
    }

    /// <summary>Each bar shows how far a later level fills it, and the amount it adds counts up beside it.</summary>
    public void UpdateAddValue(IUnit2ConfItem target)
    {
        // Emptied first so that the list holds only the counters of the page now shown.
        addValueLerpLists.Clear();
        var properties = m_unitConfItem.GetTroopUnitPropertyList();
        // The index runs over the full property list, also past those that aren't bars, because
        // the sliders and labels are addressed by that same position. Filtering the list first
        // would shift them. ElementAtOrDefault gives null beyond the end, so a property without a
        // slider or label is passed over.
        for (int i = 0; i < properties.Count; i++)
        {
            string p = properties[i];
            if (m_unitConfItem.GetUnitPropertyType(p) != UIUnitPropertyType.Progress)
                continue;
            propertySliders.ElementAtOrDefault(i)?.background?.SceneObject.SetActive(false);
            int next = PropertyNumbers.Whole(target.GetUnitPropertyCur(p));
            int cur = PropertyNumbers.Whole(m_unitConfItem.GetUnitPropertyCur(p));
            if (propertyAddSliders.ElementAtOrDefault(i) is { } bar)
            {
                bar.SceneObject.SetActive(true);
                // Measured against the target's maximum, not the current unit's, as the two may
                // differ.
                bar.SetSlider(PropertyNumbers.Fraction(next, target.GetUnitPropertyMax(p)));
            }
            if (propertyProgressAddValueLists.ElementAtOrDefault(i) is not { } plus)
                continue;
            plus.SceneObject.SetActive(next > cur);
            plus.SetLabelDirectly("+");
            // The search includes inactive objects, so a counter that is switched off is still
            // found. A property going from 40 to 55 hands it 15; without a rise it isn't touched
            // and the "+" is hidden.
            if (next > cur && plus.SceneObject.GetComponentInChildren<UIValueLerp>(includeInactive: true) is { } added)
            {
                added.SetLabel(next - cur);
                addValueLerpLists.Add(added);
            }
        }
    }

    /// <summary>
    /// Checks every cost before asking: blueprints, research points and cash. Medals make up points or cash at the
    /// server's own price, which covers both shortfalls at once, so that the server never refuses what was offered.
    /// The price of a step is its own level's, as the server takes one level a step.
    /// </summary>
    public void OnClickCommitAdvance(IUnit2ConfItem target)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        var cost = target.GetTroopGradeCost();
        var shortfall = ResourceOperator.Co(cost, Data.GetResource());
        int owned = Shown.GetResource(ResourceType.Medal);
        // The medals that would make up the resource shortfall alone. It is used only when the
        // research points suffice.
        int costMedal = Data.GetResource(shortfall, 0, 0).Get(ResourceType.Medal);
        int need = target.GetTroopReformReformPoint(),
            have = target.GetCurResearchPoints();
        upLevelBlueprints = m_unitConfItem.GetUpLevelBlueprint(target);
        // A single blueprint with a count of 0 stops the commit, and medals are not offered for
        // it. An empty list means the level needs none.
        if (upLevelBlueprints.Count > 0 && !upLevelBlueprints.All(blueprint => blueprint.GetBlueprintCount() > 0))
        {
            Warn("MessageLisenceNotEnough_Text_Desc", "MessageLisenceNotEnough_Lable_Title");
            return;
        }
        // This branch returns before resources are looked at, so its medal price has to include
        // their shortfall too; costMedal would leave out the points.
        if (have < need)
        {
            // The points at the unit's rate, as the live commit panel and the server price them.
            int medal = Commit.UIWindowCompleteEffect1.AdvanceMedals(m_unitConfItem, target);
            // Which action the confirm button gets is decided now, from the medals held when the
            // dialog opens. Holding exactly the price is enough: 50 medals pay a price of 50, and
            // 49 lead to the warning.
            AskToPay(
                "MessageReasearchPointNotEnough",
                owned >= medal ? () => SufficeAdvanceImplement(medal, target) : UnSufficeAdvanceImplement
            );
            return;
        }
        // Only amounts above zero count as missing; entries of zero or less don't open the dialog.
        if (shortfall.GetTypeSet().Any(type => shortfall.Get(type) > 0))
        {
            var dialog = AskToPay(
                "MessageResourcesNotEnough",
                owned >= costMedal ? () => SufficeAdvanceImplement(costMedal, target) : UnSufficeAdvanceImplement
            );
            dialog.SetResourceExchange(shortfall, new Resource(ResourceType.Medal, costMedal));
            return;
        }
        AdvanceImplement(target);
    }

    /// <summary>The common dialog that offers medals for a shortfall, its texts under one prefix.</summary>
    static UIWindowDialog AskToPay(string prefix, Action pay)
    {
        // The dialog is opened first and then given its buttons and texts. The prefix is joined to
        // fixed endings to form language keys, so its spelling must match the language data. The
        // dialog is returned so that a caller can add to it, as the resource branch does with its
        // exchange.
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(() => dialog.Close(), pay);
        dialog.SetTitle(Words.GetGlobal(prefix + "_Lable_Title"));
        dialog.SetLeftButtonText(Words.GetGlobal(prefix + "_Button_Cancel"));
        dialog.SetRightButtonText(Words.GetGlobal(prefix + "_Button_Confirm"));
        dialog.SetContext(Words.GetGlobal(prefix + "_Text_Desc"), UIWindowDialog.TextHeight);
        return dialog;
    }

    /// <summary>
    /// Nothing is missing on this path, so it commits with 0 medals.
    /// </summary>
    public void AdvanceImplement(IUnit2ConfItem target) => SufficeAdvanceImplement(0, target);

    /// <summary>
    /// Posts the request with the troop, the level wanted and the medals the player agreed to;
    /// OnAdvanceCallBack goes along to take the answer. Without a control nothing is posted. No
    /// cost is checked here, so callers must have done that.
    /// </summary>
    public void SufficeAdvanceImplement(int medal, IUnit2ConfItem target) =>
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(
                new TroopUpgradeLevelEvent(m_zrTroop!.GetTroopId(), target.GetLevel(), medal, OnAdvanceCallBack)
            );

    /// <summary>
    /// The confirm action when the medals don't cover the price: it sends no upgrade and shows a
    /// warning instead.
    /// </summary>
    public void UnSufficeAdvanceImplement()
    {
        Cancel();
        Warn("MessageGoToIap_Text_Desc", "MessageGoToIap_Lable_Title");
    }
}
