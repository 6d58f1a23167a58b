/*
 * Fills the property list, star rows, weather icons and skill slots from the cached config items,
 * and opens the skill tooltip. UpdateUnitProperty walks the unit's properties in order, lets each
 * one's type choose the widgets it fills, and leaves lookups of the bars keyed by their shown
 * title. SetUnlockUnitSkill lays property unlocks, skill unlocks and star skills one after another
 * into a fixed pool of slots. Each filled slot goes through Listen, which wires its tap and adds
 * its button to m_selectableGroups, the list that the tooltip's mask is given. Both fills need
 * m_unitConfItem to be current.
 */
using Client.Troops.Items;
using Client.Troops.Properties;
using ZRData.Texts;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Detail;

public sealed partial class UIWindowTroopsShow2
{
    const string LockedSprite = "icon_weijiesuo_1";
    const string UpgradableSprite = "icon_keyishengji_1";
    const float BigStarScale = 0.25f;
    const int TopStar = UnitStarExpTable.TopStar;

    /// <summary>The fields of an unlock entry, in the order the tables write them.</summary>
    enum UnlockField
    {
        /// <summary>
        /// Each member's value is its index in an entry split at semicolons, so the order here must
        /// match the table. In "a;b;c;5;0;1" the unlock level is 5, the entry level 0 and the lock
        /// state 1.
        /// </summary>
        Icon,
        Name,
        Desc,
        UnlockLevel,
        EntryLevel,
        LockState,
    }

    /// <summary>
    /// Fills the property panel and records, for each bar, where it is and what it will read after the next level,
    /// for the completion effects.
    /// </summary>
    public void UpdateUnitProperty()
    {
        // The loop below only adds to these collections, so whatever the last fill left must go
        // first.
        starList.Clear();
        addPropertyNameToValue.Clear();
        addProcessValueToLerp.Clear();
        weatherIcons.Clear();
        lv1.SetLabelDirectly(Amounts.CloseLevel(m_unitConfItem.GetLevel()));
        // Titles are indexed by the property's own position, while value bars, plain values and
        // texts each count only their own kind. For the types Progress, Star, Progress the titles
        // are 0, 1 and 2, but the two values go to bars 0 and 1.
        int bar = 0,
            value = 0,
            text = 0;
        var properties = m_unitConfItem.GetTroopUnitPropertyList();
        for (int i = 0; i < properties.Count; i++)
        {
            string p = properties[i];
            string title = Words.GetGlobal(p);
            string? cur = m_unitConfItem.GetUnitPropertyCur(p);
            string? next = m_unitUpgradeConfItem?.GetUnitPropertyCur(p);
            int max = m_unitConfItem.GetUnitPropertyMax(p);
            // Here and below, a property with no widget at its index is passed over and does not
            // throw.
            var titleLabel = propertyTitleLists.ElementAtOrDefault(i);
            switch (m_unitConfItem.GetUnitPropertyType(p))
            {
                case UIUnitPropertyType.Star:
                    titleLabel?.SetLabelDirectly(title);
                    // A star property only records its number here; the star rows are drawn after
                    // the loop from GetStar.
                    starList.Add(PropertyNumbers.Whole(cur));
                    break;
                case UIUnitPropertyType.Text:
                    titleLabel?.SetLabelDirectly(title);
                    propertyTextLists.ElementAtOrDefault(text++)?.SetLabelDirectly(Words.GetGlobal(cur ?? ""));
                    break;
                case UIUnitPropertyType.Progress or UIUnitPropertyType.Compare:
                {
                    propertySliders.ElementAtOrDefault(i)?.background?.SceneObject.SetActive(true);
                    // A Compare bar shows the armor text in place of its own title. The lookups
                    // below use this shown text as their key, so a reader must look up the same
                    // text and not the property's key.
                    string shown =
                        m_unitConfItem.GetUnitPropertyType(p) == UIUnitPropertyType.Compare
                            ? Words.GetGlobal(UnitPropertyPanel.ArmorKey)
                            : title;
                    titleLabel?.SetLabelDirectly(shown);
                    // Leaving here keeps bar unchanged, so the counter only moves past sliders
                    // that were really filled.
                    if (propertySliders.ElementAtOrDefault(bar) is not { } slider)
                        break;
                    propertyProgressValueLists
                        .ElementAtOrDefault(bar)
                        ?.SetLabelDirectly(Words.GetGlobal(m_unitConfItem.GetUnitAttributeID(p), cur ?? ""));
                    addPropertyNameToValue[shown] = slider;
                    // At the top level there is no next value and the key stays absent, though the
                    // slider itself is still recorded.
                    if (next is not null)
                        addProcessValueToLerp[shown] = PropertyNumbers.Whole(next);
                    slider.SetSlider(PropertyNumbers.Fraction(PropertyNumbers.Number(cur), max));
                    bar++;
                    break;
                }
                case UIUnitPropertyType.Rate:
                {
                    titleLabel?.SetLabelDirectly(title);
                    if (propertySliders.ElementAtOrDefault(bar) is not { } slider)
                        break;
                    // Current and next rate both go through PerMinute, so the bar, its label and
                    // the later target share one unit.
                    int rate = PropertyNumbers.PerMinute(cur);
                    addPropertyNameToValue[title] = slider;
                    slider.SetSlider(PropertyNumbers.Fraction(rate, max));
                    if (next is not null)
                        addProcessValueToLerp[title] = PropertyNumbers.PerMinute(next);
                    if (propertyProgressValueLists.ElementAtOrDefault(bar) is { } label)
                    {
                        // openFlag is true only for the first fill after Open. That fill writes
                        // the figure directly with its resource type, and later fills hand the new
                        // rate to SetLabel.
                        if (openFlag)
                            label.SetLabelDirectly(rate, ResourceType.Medal);
                        else
                            label.SetLabel(rate);
                    }
                    bar++;
                    break;
                }
                case UIUnitPropertyType.Icon:
                    titleLabel?.SetLabelDirectly(title);
                    // Splitting an empty string would give one empty id, so only a filled value is
                    // split: "3,5" adds the ids 3 and 5.
                    if (!string.IsNullOrEmpty(cur))
                        weatherIcons.AddRange(cur.Split(','));
                    // Must follow the line above, since both the count and the callback work from
                    // the ids just collected.
                    uiWeatherIconCopy.UpdateCopy(GetAdaptWeatherEffect().Count, UpdateWeatherIcon);
                    break;
                case UIUnitPropertyType.IconB:
                    titleLabel?.SetLabelDirectly(title);
                    landText.SetLabelDirectly(Words.GetGlobal(cur ?? ""));
                    break;
                default:
                    titleLabel?.SetLabelDirectly(title);
                    propertyValueLists.ElementAtOrDefault(value++)?.SetLabelDirectly(cur ?? "");
                    break;
            }
        }
        // A unit with no star hides the star background and asks for zero copies in both rows.
        int star = m_unitConfItem.GetStar();
        unitStarBackgroundAnchor.SetActive(star > 0);
        uiStarCopy.UpdateCopy(star, UpdateCopyUnitStar);
        smallUIStarCopy.UpdateCopy(star, UpdateCopySmallUnitStar);
        // Cleared only after the loop, because the Rate case still reads it there.
        openFlag = false;
    }

    public static List<string> GetAllWeatherEffect() => UnitPropertyPanel.GetAllWeatherEffect();

    /// <summary>
    /// Gives the effects that the unit's Icon property does not list. With all effects 1, 2 and 3
    /// and weatherIcons holding 2, the result is 1 and 3, in the order of the full list.
    /// </summary>
    public List<string> GetAdaptWeatherEffect() => [.. GetAllWeatherEffect().Where(id => !weatherIcons.Contains(id))];

    /// <summary>
    /// The list is worked out anew for each copy, so weatherIcons must not change while the copies
    /// are being made. An index past its end gives an empty icon name.
    /// </summary>
    public void UpdateWeatherIcon(int index, SceneObject copy)
    {
        copy.SetParent(weatherIconAnchor, keepWorldPose: false);
        copy.SetAsLastSibling();
        copy.GetComponent<UIWeaterIcon>()?.weaterIcon.SetIcon(GetAdaptWeatherEffect().ElementAtOrDefault(index) ?? "");
    }

    public void UpdateCopyUnitStar(int index, SceneObject copy)
    {
        copy.SetParent(unitStarAnchor, keepWorldPose: false);
        copy.LocalScale = new Vector3(BigStarScale);
    }

    public void UpdateCopySmallUnitStar(int index, SceneObject copy) =>
        copy.SetParent(smallUnitStarAnchor, keepWorldPose: false);

    /// <summary>
    /// Only star decides the number of copies; quality has no effect on the row.
    /// </summary>
    public void SetUnitQualityStar(int quality, int star) => uiStarCopy.UpdateCopy(star, UpdateCopyUnitStar);

    public void SetSmallUnitQualityStar(int quality, int star) =>
        smallUIStarCopy.UpdateCopy(star, UpdateCopySmallUnitStar);

    /// <summary>
    /// The unlock entries of the unit's level and the skills of its next star, each with its lock and level. At the top
    /// star there is no next one, and the skills that the last star opened stand there, open.
    /// </summary>
    public void SetUnlockUnitSkill()
    {
        // Listen adds each slot's button again during this fill, so the old ones must go or the
        // list would hold duplicates.
        m_selectableGroups.Clear();
        var stars = (m_unitConfItem.GetUpStarItem() ?? m_unitConfItem).GetCurSkillList();
        skillHint.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_Skill"));
        // A unit with fewer entries than the one before would otherwise leave the surplus slots
        // showing old skills.
        foreach (var item in unitSkillItemLists)
            item.SceneObject.SetActive(false);
        var (properties, skills) = UnlockRows(m_unitConfItem);
        // Take stops at the size of the pool. With 8 slots and 2 + 3 + 4 = 9 rows, 8 are used and
        // the last star skill is dropped; the second bound in each loop below keeps to the same
        // limit.
        curSkillItems = [.. unitSkillItemLists.Take(properties.Length + skills.Length + stars.Length)];
        m_starSkillItem = [];
        foreach (var item in curSkillItems)
            item.SceneObject.SetActive(true);
        for (int j = 0; j < properties.Length && j < curSkillItems.Count; j++)
            FillUnlock(curSkillItems[j], properties[j], skill: false);
        for (int j = 0; j < skills.Length && properties.Length + j < curSkillItems.Count; j++)
            FillUnlock(curSkillItems[properties.Length + j], skills[j], skill: true);
        // The three groups follow one another without gaps: with 2 properties and 3 skills, the
        // properties use slots 0 and 1, the skills 2 to 4, and the star skills start at 5.
        for (int j = 0; j < stars.Length && properties.Length + skills.Length + j < curSkillItems.Count; j++)
            FillStarSkill(curSkillItems[properties.Length + skills.Length + j], stars[j]);
    }

    /// <summary>The property and skill unlock entries of a unit's level, each split into its six fields.</summary>
    static (string[][] Properties, string[][] Skills) UnlockRows(IUnit2ConfItem unit)
    {
        // Without a row for this unit and level both groups are empty, and the star skills then
        // start at the first slot.
        var row = Conf.GetInstance().UnitUISkill.IndexUnitIdLv.Find(unit.GetUnitId(), unit.GetLevel());
        return (Split(row?.UnlockUnitProperty ?? []), Split(row?.UnlockUnitSkill ?? []));
    }

    static string[][] Split(string[] entries) => [.. entries.Select(entry => entry.Split(';'))];

    /// <summary>
    /// An entry with fewer fields than the enum reads as empty text for the missing ones.
    /// </summary>
    static string Field(string[] entry, UnlockField field) => entry.ElementAtOrDefault((int)field) ?? "";

    static int Number(string[] entry, UnlockField field) => PropertyNumbers.Whole(Field(entry, field));

    /// <summary>
    /// An entry level below 1 hides the level icon and lets the unit's level decide the lock: with
    /// unlock level 5, a unit at level 4 sees it locked and one at level 5 sees it open. From entry
    /// level 1 up, the table's own lock state decides.
    /// </summary>
    internal void FillUnlock(UIUnitSkillItem item, string[] entry, bool skill)
    {
        string name = Words.GetUnitSkillName(Field(entry, UnlockField.Name));
        string desc = Words.GetUnitSkillDesc(Field(entry, UnlockField.Desc));
        string icon = Field(entry, UnlockField.Icon);
        int unlockLevel = Number(entry, UnlockField.UnlockLevel);
        int level = Number(entry, UnlockField.EntryLevel);
        // Slots are shared between the groups, so this one may still carry the star marks of a
        // star skill.
        item.starSkillUnlockAnchor.SetActive(false);
        item.skillIcon.SetIcon(icon);
        item.skillName.SetLabelDirectly(name);
        // Wired before the lock is looked at, so a locked entry opens its tooltip as well.
        Listen(item, new SkillEntry(name, desc, icon, level));
        if (level < 1)
        {
            item.skillLevel.SceneObject.SetActive(false);
            if (m_unitConfItem.GetLevel() < unlockLevel)
            {
                Locked(item, LockedSprite, unlockLevel, skill);
                UnitSkillPanel.SetAlpha(item, UnitSkillPanel.LockedAlpha);
            }
            else
            {
                item.lockState.SetActive(false);
                // An entry that an earlier unit left faded must not stay so once it is open.
                UnitSkillPanel.SetAlpha(item, 1);
            }
            return;
        }
        item.skillLevel.SceneObject.SetActive(true);
        item.skillLevel.SetIcon(m_unitConfItem.GetUnitSkillLevelIcon(level));
        // State 2 shows the upgrade sprite at full opacity, 1 the lock sprite on a faded entry,
        // and 0 an open entry with no mark.
        switch (Number(entry, UnlockField.LockState))
        {
            case 2:
                Locked(item, UpgradableSprite, unlockLevel, skill);
                UnitSkillPanel.SetAlpha(item, 1);
                break;
            case 1:
                UnitSkillPanel.SetAlpha(item, UnitSkillPanel.LockedAlpha);
                Locked(item, LockedSprite, unlockLevel, skill);
                break;
            case 0:
                item.lockState.SetActive(false);
                UnitSkillPanel.SetAlpha(item, 1);
                break;
        }
    }

    static void Locked(UIUnitSkillItem item, string sprite, int unlockLevel, bool skill)
    {
        item.lockState.SetActive(true);
        item.lockState.GetComponent<Image>()?.Sprite = WidgetManager.Instance.GetWidget(sprite);
        item.unlockLevel.SetLabelDirectly(Amounts.CloseLevel(unlockLevel));
        // FillStarSkill switches this label off, so a slot now reused for a skill needs it
        // switched on again.
        if (skill)
            item.unlockLevel.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The mark depends on the unit's present star. At 0 the slot is faded, with the lock sprite
    /// and one star mark; from 1 to just below TopStar it is opaque, with the upgrade sprite and up
    /// to three marks; at TopStar it stands open.
    /// </summary>
    void FillStarSkill(UIUnitSkillItem item, SkillItem star)
    {
        m_starSkillItem.Add(item);
        item.SceneObject.SetActive(true);
        item.unlockLevel.SceneObject.SetActive(false);
        item.starSkillUnlockAnchor.SetActive(true);
        // The branches below only switch marks on, so all go off first; at the top star none comes
        // back.
        foreach (var mark in item.starLists)
            mark.SetActive(false);
        item.skillLevel.SceneObject.SetActive(true);
        item.skillLevel.SetIcon(m_unitConfItem.GetUnitSkillLevelIcon(star.SkillLevel));
        item.skillIcon.SetIcon(star.Icon);
        string name = Words.GetUnitSkillName(star.Name);
        item.skillName.SetLabelDirectly(name);
        Listen(item, new SkillEntry(name, Words.GetUnitSkillDesc(star.Desc), star.Icon, star.SkillLevel));
        int rank = m_unitConfItem.GetStar();
        if (rank <= 0)
        {
            item.lockState.SetActive(true);
            item.lockState.GetComponent<Image>()?.Sprite = WidgetManager.Instance.GetWidget(LockedSprite);
            item.starLists.FirstOrDefault()?.SetActive(true);
            UnitSkillPanel.SetAlpha(item, UnitSkillPanel.LockedAlpha);
        }
        else if (rank < TopStar)
        {
            item.lockState.SetActive(true);
            item.lockState.GetComponent<Image>()?.Sprite = WidgetManager.Instance.GetWidget(UpgradableSprite);
            UnitSkillPanel.SetAlpha(item, 1);
            foreach (var mark in item.starLists.Take(3))
                mark.SetActive(true);
        }
        else
        {
            UnitSkillPanel.SetAlpha(item, 1);
            item.lockState.SetActive(false);
        }
    }

    /// <summary>
    /// The slots are reused between fills: the button component is added only once, and clearing
    /// its listeners drops the entry that the slot held before.
    /// </summary>
    void Listen(UIUnitSkillItem item, SkillEntry entry)
    {
        var button = item.SceneObject.GetOrAddComponent<Button>();
        m_selectableGroups.Add(button);
        button.OnClick.Clear();
        button.OnClick.Add(() => OnClickUnitSkill(entry.Name, entry.Desc, entry.Level, entry.Icon));
    }

    /// <summary>The tooltip beside the list; a tap on another entry while it is up fills it anew.</summary>
    public void OnClickUnitSkill(string name, string desc, int level, string icon)
    {
        var tooltip = UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowUnitSkillSuspension>(m_selectableGroups);
        tooltip.Open();
        // The icon goes before the level here, the reverse of this method's own parameters.
        tooltip.SetSkillInfo(name, desc, icon, level);
        tooltip.PlaceAt(skillDecAnchor, new Vector3(20, 50, 0));
    }
}
