using Client.Troops.Items;
using ZRData.Texts;

namespace Client.Troops.Properties;

/// <summary>
/// The list of what a unit unlocks with its levels: its property unlocks, then its skill unlocks, and for troop
/// creation the skills of its next star. A tap on an entry opens the skill tooltip beside the list.
/// </summary>
public sealed class UnitSkillPanel(SkillPanelMember member)
{
    public const string TitleKey = "TroopsInfo_Lable_Skill";
    public const string NoneKey = "TroopsInfo_Lable_NoSkill";
    public const float LockedAlpha = 0.6f;

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>The buttons of the entries shown; taps on them reach them through the tooltip's mask.</summary>
    public List<Selectable> m_selectableGroups { get; } = [];

    public SceneObject? skillDecAnchor { get; set; }

    public void SetUnlockUnitSkill(UILocalLabel title, IReadOnlyList<UIUnitSkillItem> items, IUnit2ConfItem unit)
    {
        m_selectableGroups.Clear();
        title.SetLabelDirectly(Words.GetGlobal(TitleKey));
        foreach (var item in items)
            item.SceneObject.SetActive(false);

        var properties = Entries(
            unit.GetUnlockUnitPropertyIconNameList(),
            unit.GetUnlockUnitPropertyNameList(),
            unit.GetUnlockUnitPropertyDescList(),
            member.StatesFirst ? unit.GetUnitPropertyUnlockState() : null
        );
        var skills = Entries(
            unit.GetUnlockUnitSkillIconNameList(),
            unit.GetUnlockUnitSkillNameList(),
            unit.GetUnlockUnitSkillDescList(),
            member.StatesFirst ? unit.GetUnitSkillUnlockState() : null
        );
        var nextStar = member.NextStarEntries ? unit.GetUpStarItem()?.GetCurSkillList() ?? [] : [];
        // A heading over an empty column read as a panel that failed to fill.
        if (properties.Count + skills.Count + nextStar.Length == 0)
            title.SetLabelDirectly(Words.GetGlobal(NoneKey));

        // A template with fewer items than entries shows the first ones.
        int shown = 0;
        foreach (
            var (entry, skill) in properties
                .Select(entry => (entry, false))
                .Concat(skills.Select(entry => (entry, true)))
        )
        {
            if (shown >= items.Count)
                return;
            FillEntry(items[shown++], unit, entry, skill);
        }
        foreach (var star in nextStar)
        {
            if (shown >= items.Count)
                return;
            FillNextStar(items[shown++], unit, star);
        }
    }

    /// <summary>One unlock entry: its tap record, the level at which it unlocks and the state it may carry.</summary>
    readonly record struct Unlock(SkillEntry Entry, int UnlockLevel, int? State);

    static List<Unlock> Entries(
        List<(int Level, string Icon)> icons,
        List<(int Level, string Name)> names,
        List<(int Level, string Desc)> descs,
        List<int>? states
    ) =>
        [
            .. icons.Select(
                (icon, i) =>
                    new Unlock(
                        new SkillEntry(
                            Words.GetUnitSkillName(names.ElementAtOrDefault(i).Name ?? ""),
                            Words.GetUnitSkillDesc(descs.ElementAtOrDefault(i).Desc ?? ""),
                            icon.Icon,
                            icon.Level
                        ),
                        names.ElementAtOrDefault(i).Level,
                        states is null ? null : states.ElementAtOrDefault(i)
                    )
            ),
        ];

    void FillEntry(UIUnitSkillItem item, IUnit2ConfItem unit, Unlock unlock, bool skill)
    {
        item.SceneObject.SetActive(true);
        if (member.NextStarEntries)
            item.starSkillUnlockAnchor.SetActive(false);
        Show(item, unlock.Entry);
        bool unlocked = unlock.State == UnlockedState || unit.GetLevel() >= unlock.UnlockLevel;
        item.lockState.SetActive(!unlocked);
        SetAlpha(item, unlocked ? 1 : LockedAlpha);
        if (!unlocked)
        {
            item.unlockLevel.SetLabelDirectly(Amounts.CloseLevel(unlock.UnlockLevel));
            if (member.StatesFirst && skill)
                item.unlockLevel.SceneObject.SetActive(true);
        }
        bool badge = member.BadgeWhenUnlocked ? unlocked : unlock.Entry.Level >= 1;
        item.skillLevel.SceneObject.SetActive(badge);
        if (badge)
            item.skillLevel.SetIcon(unit.GetUnitSkillLevelIcon(unlock.Entry.Level));
    }

    /// <summary>The state of an entry that troop creation shows as unlocked whatever the unit's level.</summary>
    const int UnlockedState = 2;

    void FillNextStar(UIUnitSkillItem item, IUnit2ConfItem unit, SkillItem star)
    {
        item.SceneObject.SetActive(true);
        item.lockState.SetActive(true);
        item.unlockLevel.SceneObject.SetActive(false);
        item.starSkillUnlockAnchor.SetActive(true);
        ShowNextStar(item, unit.GetStar() + 1);
        SetAlpha(item, LockedAlpha);
        var entry = new SkillEntry(
            Words.GetUnitSkillName(star.Name),
            Words.GetUnitSkillDesc(star.Desc),
            star.Icon,
            star.SkillLevel
        );
        item.skillLevel.SceneObject.SetActive(true);
        item.skillLevel.SetIcon(unit.GetUnitSkillLevelIcon(star.SkillLevel));
        Show(item, entry);
    }

    /// <summary>
    /// The mark's stars count the star that brings the skill, as the troop's details count them: a troop about to be
    /// formed has none, so the skills of its next star are marked with one.
    /// </summary>
    static void ShowNextStar(UIUnitSkillItem item, int star)
    {
        for (int i = 0; i < item.starLists.Count; i++)
            item.starLists[i].SetActive(i < star);
    }

    void Show(UIUnitSkillItem item, SkillEntry entry)
    {
        item.skillIcon.SetIcon(entry.Icon);
        item.skillName.SetLabelDirectly(entry.Name);
        var button = item.SceneObject.GetOrAddComponent<Button>();
        m_selectableGroups.Add(button);
        button.OnClick.Clear();
        button.OnClick.Add(() => OnClickUnitSkill(entry, item.SceneObject));
    }

    public static void SetAlpha(UIUnitSkillItem item, float alpha) =>
        item.SceneObject.GetOrAddComponent<OpacityGroup>().Alpha = alpha;

    /// <summary>Opens the tooltip with the entry's name and words, beside the list or at the tapped entry.</summary>
    public UIWindowUnitSkillSuspension OnClickUnitSkill(SkillEntry entry, SceneObject tapped)
    {
        var tooltip = UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowUnitSkillSuspension>(
            m_selectableGroups,
            parent: member.TooltipCanvas
        );
        tooltip.Open();
        tooltip.SetSkillInfo(entry.Name, entry.Desc, entry.Icon, entry.Level);
        var anchor = member.TooltipAtItem ? tapped : skillDecAnchor ?? tapped;
        tooltip.PlaceAt(anchor, member.TooltipOffset);
        return tooltip;
    }
}
