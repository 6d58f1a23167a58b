/*
 * Fills the panel for a troop's level upgrade or star rise. InitUnitUpgrade and InitUnitRising
 * store the troop and its two items, switch to their own anchor, write the price and preview, and
 * wire their commit button. Both rely on Open having run before them, because Open resets the
 * flags that Close reads. The unlock rows are filled by SetUnlockUnitSkill for a level and by
 * SetNextStarSkills for a star, and a tap on a row of the level upgrade opens the tooltip.
 */
using Client.Home.Troops;
using Client.Troops.Items;
using Client.Troops.Properties;
using ZRData.Texts;

namespace Client.Troops.Commit;

public sealed partial class UIWindowCompleteEffect1
{
    static string RedOwned => Inks.LackOnDarkTag;
    const string WhiteOwned = "<color=#FFFFFF>";
    const string LowExperience = "<color=#963232FF>";
    static string EnoughExperience => Inks.GreenInkTag;
    const string Needed = "<color=#FFFFFFFF>";
    const string EndColour = "</color>";

    /// <summary>"owned/needed", all of it red while it falls short, as a cost in cash that the player cannot pay.</summary>
    public static string PointsText(int owned, int needed) =>
        owned < needed ? RedOwned + owned + "/" + needed + EndColour : CostText(WhiteOwned, owned, needed);

    /// <summary>"owned/needed" for star experience, the owned part dark red while it falls short, green once it does not.</summary>
    public static string ExperienceText(int owned, int needed) =>
        CostText(owned < needed ? LowExperience : EnoughExperience, owned, needed);

    /// <summary>
    /// The slash goes with the owned part: 30 of 50 becomes "30/" in the opening colour and then
    /// "50" in white. Each part closes its own tag, so the colours do not run into each other.
    /// </summary>
    static string CostText(string opening, int owned, int needed) =>
        opening + owned + "/" + EndColour + Needed + needed + EndColour;

    public void InitUnitUpgrade(IUnit2ConfItem confItem, IUnit2ConfItem addConfItem, ZRTroop troop)
    {
        // Makes Close reload the troop detail unless the upgrade went through. Open clears this
        // flag, so calling Open after this method would lose it.
        isUnitUpgrade = true;
        (m_zrTroop, m_unitConfItem, m_addConfItem) = (troop, confItem, addConfItem);
        (m_defenceConfItem, m_addDefenceConfItem, m_zrDefence) = (null, null, null);
        upgradeAnchor.SetActive(true);
        risingAnchor.SetActive(false);
        // Looks at m_addConfItem to decide on the model's clip, so the items have to be stored
        // first.
        PlayEnterAni();
        SetUnitRawImageOffset(addConfItem);
        satisfiedUpgrade.SetActive(true);
        notSatisfiedUpgrade.SetActive(false);
        SetUnitRawImageModel(addConfItem);
        unitModelName.SetLabelDirectly(addConfItem.GetModelName());
        hintText.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_Desc"));
        // Must come before UpdateUnitProperty, which records this step's gains; otherwise gains of
        // an earlier step under other titles would be passed on with them.
        addPropertyValueDic.Clear();
        // The two sides show their points in separate blocks, so one is switched on and the other
        // off. The panel is reused, and the last troop may have been of the other side.
        switch (confItem.GetAlliance())
        {
            case ZREnum.Alliance.Allied:
                upgradeCostResearch.SceneObject.SetActive(true);
                upgradeCostBlueprint.SceneObject.SetActive(false);
                upgradeCostResearch.Init(
                    addConfItem,
                    PointsText(confItem.GetCurResearchPoints(), addConfItem.GetTroopReformReformPoint())
                );
                break;
            case ZREnum.Alliance.German:
                upgradeCostResearch.SceneObject.SetActive(false);
                upgradeCostBlueprint.SceneObject.SetActive(true);
                // A level without a row in the cost table needs 0 points, which PointsText shows
                // as enough.
                upgradeCostBlueprint.Init(
                    addConfItem,
                    PointsText(addConfItem.GetBlueprintCount(), BlueprintsFor(addConfItem))
                );
                break;
        }
        bool unlocks = addConfItem.IsUnlockUnitSkill() || addConfItem.IsUnlockUnitProperty();
        // When nothing unlocks, the rows are not refilled, so hiding their anchor keeps the
        // entries of an earlier step out of sight.
        unlockSkillAnchor.SetActive(unlocks);
        if (unlocks)
        {
            upgradeUnlockSkillHint.SetLabelDirectly(Words.GetGlobal("TroopsEliteSuccess_Text_Unlock"));
            SetUnlockUnitSkill(unitUpgrdeSkillItemLists, addConfItem);
        }
        UpdateUnitProperty();
        curTroopLevel.SetLabelDirectly(Amounts.CloseLevel(confItem.GetLevel()));
        nextTroopLevel.SetLabelDirectly(Amounts.CloseLevel(addConfItem.GetLevel()));
        // The same cost that OnClickCommitAdvance checks for a shortfall, so the price shown and
        // the price tested agree.
        upgradeCostResource.SetResource(confItem.GetUpLevelCost(addConfItem), true, 1);
        upgradeCostResource.SceneObject.SetActive(true);
        Caption(upgradeCommitButton, "TroopsUpgrade_Button_Confirm");
        upgradeCommitButton.Interactable = true;
        // The handler added next captures this step's two items. One left from an earlier step
        // would send that step's items on the same click.
        upgradeCommitButton.OnClick.Clear();
        upgradeCommitButton.OnClick.Add(() => OnClickCommitAdvance(confItem, addConfItem));
    }

    /// <summary>The points a level asks for, from the cost table, as the German side counts them.</summary>
    static int BlueprintsFor(IUnit2ConfItem target) =>
        Conf.GetInstance().UnitCost.Find(target.GetUnitId(), target.GetLevel())?.UpgradeReformPoint ?? 0;

    /// <summary>
    /// Looks among inactive children too, so a caption can be set while its label is hidden; a
    /// button without such a label is left as it is.
    /// </summary>
    static void Caption(Button button, string key) =>
        button
            .SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true)
            ?.SetLabelDirectly(Words.GetGlobal(key));

    public void InitUnitRising(IUnit2ConfItem confItem, IUnit2ConfItem addConfItem, ZRTroop troop)
    {
        (m_zrTroop, m_unitConfItem, m_addConfItem) = (troop, confItem, addConfItem);
        (m_defenceConfItem, m_addDefenceConfItem, m_zrDefence) = (null, null, null);
        // The two anchors exclude each other, and isUnitUpgrade stays false from Open, so Close
        // does not reload the detail for a star rise.
        upgradeAnchor.SetActive(false);
        risingAnchor.SetActive(true);
        elementWindowAni.Play(EnterClip);
        SetUnitRawImageOffset(addConfItem);
        notSatisfiedRising.SetActive(false);
        satisfiedRising.SetActive(true);
        SetUnitRawImageModel(addConfItem);
        unitModelName.SetLabelDirectly(addConfItem.GetModelName());
        hintText.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_Desc"));
        addPropertyValueDic.Clear();
        // The owned experience comes from the current item and the needed amount from the next
        // star's item.
        expPointItem.value.SetLabelDirectly(ExperienceText(confItem.GetCurStarExp(), addConfItem.GetTroopStarExp()));
        expPointItem.qualityExpIcon.SetIcon(addConfItem.GetUnitGroupExpIcon());
        Caption(risingCommitButton, "TroopsElite_Button_Confirm");
        risingCommitButton.Interactable = true;
        risingCommitButton.OnClick.Clear();
        risingCommitButton.OnClick.Add(OnClickCommitRisingStar);
        // Reads the stored items and writes into the cleared dictionary, so it has to follow both
        // steps.
        UpdateUnitProperty1();
        SetUnitQualityStar(addConfItem.GetStar());
        // The skill block appears for odd target stars: a rise to star 3 shows it, a rise to star
        // 4 hides it.
        bool odd = addConfItem.GetStar() % 2 == 1;
        unlockSkillAnchor1.SetActive(odd);
        if (odd)
        {
            risingUnlockSkillHint.SetLabelDirectly(Words.GetGlobal("TroopsEliteSuccess_Text_Unlock"));
            SetNextStarSkills(addConfItem);
        }
    }

    /// <summary>
    /// Shows the target's whole skill list in order, not just what is new, and stops at the shorter
    /// of the list and the rows. Rows left over stay hidden. The level badge is looked up through
    /// m_unitConfItem, which must therefore be set.
    /// </summary>
    void SetNextStarSkills(IUnit2ConfItem target)
    {
        foreach (var item in unitRisingUpgradeSkillItemLists)
            item.SceneObject.SetActive(false);
        var skills = target.GetCurSkillList();
        for (int i = 0; i < skills.Length && i < unitRisingUpgradeSkillItemLists.Count; i++)
        {
            var (item, skill) = (unitRisingUpgradeSkillItemLists[i], skills[i]);
            item.lockState.SetActive(false);
            item.SceneObject.SetActive(true);
            item.skillLevel.SetIcon(m_unitConfItem!.GetUnitSkillLevelIcon(skill.SkillLevel));
            item.skillIcon.SetIcon(skill.Icon);
            item.skillName.SetLabelDirectly(Words.GetUnitSkillName(skill.Name));
            item.skillDesc.SetLabelDirectly(Words.GetUnitSkillDesc(skill.Desc));
        }
    }

    /// <summary>The three lists of one kind of unlock entry at the target level, and the names of the level before.</summary>
    readonly record struct UnlockKind(
        List<(int Level, string Icon)> Icons,
        List<(int Level, string Name)> Names,
        List<(int Level, string Desc)> Descs,
        List<(int Level, string Name)> Before
    );

    /// <summary>The entries that open exactly at the target level, without lock badges.</summary>
    public void SetUnlockUnitSkill(List<UIUnitSkillItem> items, IUnit2ConfItem target)
    {
        foreach (var item in items)
            item.SceneObject.SetActive(false);
        // The level before tells at which level an entry opens; SetUnlockUnitSkill compares that
        // with the target's own level.
        var previous = target.GetPreviousLevel();
        // Properties come before skills, and this order decides which rows they take.
        UnlockKind[] kinds =
        [
            new(
                target.GetUnlockUnitPropertyIconNameList(),
                target.GetUnlockUnitPropertyNameList(),
                target.GetUnlockUnitPropertyDescList(),
                previous?.GetUnlockUnitPropertyNameList() ?? []
            ),
            new(
                target.GetUnlockUnitSkillIconNameList(),
                target.GetUnlockUnitSkillNameList(),
                target.GetUnlockUnitSkillDescList(),
                previous?.GetUnlockUnitSkillNameList() ?? []
            ),
        ];
        // Runs on across both kinds, so with two properties the first skill goes to the third row.
        // Entries that stay hidden use up a row as well.
        int index = 0;
        foreach (var kind in kinds)
            for (int j = 0; j < kind.Icons.Count; j++, index++)
            {
                // Out of rows: the remaining entries of both kinds are dropped.
                if (index >= items.Count)
                    return;
                var item = items[index];
                // Without a previous level, or past the end of its list, the entry opens at no level.
                int opensAt = j < kind.Before.Count ? kind.Before[j].Level : -1;
                int level = kind.Icons[j].Level;
                // The name and description lists may be shorter than the icon list. A missing
                // element yields a default tuple with a null text, which is replaced by an empty
                // one before the lookup.
                var entry = new SkillEntry(
                    Words.GetUnitSkillName(kind.Names.ElementAtOrDefault(j).Name ?? ""),
                    Words.GetUnitSkillDesc(kind.Descs.ElementAtOrDefault(j).Desc ?? ""),
                    kind.Icons[j].Icon,
                    level
                );
                item.skillIcon.SetIcon(entry.Icon);
                item.skillName.SetLabelDirectly(entry.Name);
                // Rows are reused, so the old click handler goes before the new one is added. The
                // handler captures variables declared inside the loop, so each row opens its own
                // entry.
                var button = item.SceneObject.GetOrAddComponent<Button>();
                button.OnClick.Clear();
                button.OnClick.Add(() =>
                    OnClickUnitSkill(entry.Name, entry.Desc, entry.Icon, entry.Level, item.SceneObject)
                );
                // For a target of level 5, an entry that the level before lists with 5 is shown;
                // one listed with 7 is filled in but stays hidden. The -1 for a missing entry
                // matches no real level.
                if (target.GetLevel() == opensAt)
                {
                    item.SceneObject.SetActive(true);
                    item.lockState.SetActive(false);
                }
                // An entry with level 0 has no badge, and its icon is not looked up.
                item.skillLevel.SceneObject.SetActive(level >= 1);
                if (level >= 1)
                    item.skillLevel.SetIcon(m_unitConfItem!.GetUnitSkillLevelIcon(level));
            }
    }

    /// <summary>The tooltip with a plain mask: a tap anywhere closes it, and reaches nothing behind.</summary>
    public void OnClickUnitSkill(string name, string desc, string icon, int level, SceneObject anchor)
    {
        var tooltip = UIWindowWrapper.GetWindowAddMask<UIWindowUnitSkillSuspension>(null, CanvasNames.Over);
        tooltip.Open();
        tooltip.SetSkillInfo(name, desc, icon, level);
        // The tooltip stands at one fixed anchor of the panel, whichever row was tapped.
        tooltip.PlaceAt(skillDecAnchor, Vector3.Zero);
        _ = anchor;
    }

    public void UpgradeCompleteBackcall()
    {
        content.SetLabelDirectly(Words.GetGlobal("TroopsUpgradeSuccess_Text_Desc1"));
        content1.SetLabelDirectly(Words.GetGlobal("TroopsUpgradeSuccess_Text_Desc2"));
    }

    /// <summary>
    /// Writes to the same two labels as UpgradeCompleteBackcall, so the later call decides the text
    /// shown.
    /// </summary>
    public void RisingCompleteBackcall()
    {
        content.SetLabelDirectly(Words.GetGlobal("TroopsEliteSuccess_Text_Desc1"));
        content1.SetLabelDirectly(Words.GetGlobal("TroopsEliteSuccess_Text_Desc2"));
    }
}
