/*
 * Fills the info tab and holds the parts that the troop screen's tabs share: the tab buttons, the
 * panel switching, the common header, the property block and the stars. SetSwitchButton wires the
 * tabs; a tab's click handler then writes the header, calls ShowTab and fills the properties from
 * m_unitConfItem. SetUnitProperty collects weather ids, skills and stars in fields that the copy
 * callbacks read by index, so those fields must be set before the copies are made. openFlag stays
 * true only until the first fill is done.
 */
using Client.Troops.Items;
using Client.Troops.Properties;
using ZRData.Texts;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Classic;

public sealed partial class UIWindowTroopsShow
{
    /// <summary>
    /// Background sprites in pairs, lit and unlit, for the ability, the skill slots and the rank
    /// skill; SetInfoWindowUnlockUnitAllSkill picks between them.
    /// </summary>
    public const string FeatureOn = "bg_texing_1";
    public const string FeatureOff = "bg_texing_2";
    public const string SkillOn = "bg_skill_1";
    public const string SkillOff = "bg_skill_2";
    public const string AbilityOn = "bg_nengli_1";
    public const string AbilityOff = "bg_nengli_2";
    const int TopStar = UnitStarExpTable.TopStar;
    const float StarSize = 52;

    /// <summary>
    /// Wires the three tabs and marks the info tab as chosen, but fills no panel; that is left to
    /// the click handlers.
    /// </summary>
    public void SetSwitchButton()
    {
        Tab(infoButton, "Arms_Info_button", OnClickInfoWindow);
        Tab(upgradeInfoButton, "Arms_Upgrade_button", OnClickUpgradeInfoWiondow);
        Tab(elmentButton, "Arms_Elite_button", OnClickeElmentWiondow);
        SetTabLooks(infoButton);
    }

    static void Tab(Button button, string captionKey, Action click)
    {
        Caption(button)?.SetLabelDirectly(Words.GetGlobal(captionKey));
        // Clearing first keeps one handler per tab if the buttons are wired again.
        button.OnClick.Clear();
        button.OnClick.Add(click);
    }

    /// <summary>
    /// Finds a caption even while it is hidden, and gives null for a button without one, which is
    /// why callers use a null-conditional call.
    /// </summary>
    static UILocalLabel? Caption(Button button) =>
        button.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true);

    /// <summary>The chosen tab light with white words, the other two dark with black ones.</summary>
    void SetTabLooks(Button chosen)
    {
        foreach (var button in new[] { infoButton, upgradeInfoButton, elmentButton })
        {
            bool on = button == chosen;
            button
                .SceneObject.GetComponent<Image>()
                ?.Sprite = WidgetManager.Instance.GetWidget(on ? ChosenTabSprite : OtherTabSprite);
            Caption(button)?.SceneObject.GetComponent<Label>()?.Color = on ? Color.White : Color.Black;
        }
    }

    /// <summary>Which panels a tab shows; the advance and elite tabs hide their own panel again at the top.</summary>
    void ShowTab(Button chosen)
    {
        SetTabLooks(chosen);
        bool info = chosen == infoButton,
            advance = chosen == upgradeInfoButton;
        // The star and recovery blocks serve both the info and elite tabs, so only the advance tab
        // hides them.
        unitStarInfoAnchor.SetActive(!advance);
        recoverTimeAnchor.SetActive(!advance);
        InfoAnchor.SetActive(info);
        advanceAnchor.SetActive(advance);
        risingStarAnchor.SetActive(chosen == elmentButton);
    }

    /// <summary>
    /// The part of the header that does not depend on the chosen tab. It needs a troop in
    /// m_zrTroop.
    /// </summary>
    public void SetUnitCommonInfo()
    {
        troopName.SetLabelDirectly(Data.GetTroopName(m_zrTroop!.GetTroopId()));
        lv1.SetLabelDirectly(Amounts.TwoDigitLevel(m_unitConfItem.GetLevel()));
        unitQualityIcon.SetIcon(m_unitConfItem.GetQualityIcon());
        unitTypeName.SetLabelDirectly(m_unitConfItem.GetTypeName());
        unitModelName.SetLabelDirectly(m_unitConfItem.GetModelName());
        unitTypeIcon.SetIcon(UnitToken.Of(m_unitConfItem));
    }

    public void OnClickInfoWindow()
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        m_zrTroop!.SetPreview(false, m_unitConfItem);
        windowTitle.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_Title"));
        SetUnitCommonInfo();
        ShowTab(infoButton);
        limitHint.SceneObject.SetActive(false);
        SetUnitProperty();
        // Paging through later levels may have left added amounts and second bars visible; this
        // tab shows only the present values.
        HideAddPropertyValue();
        frontButton.SceneObject.SetActive(false);
        nextButton.SceneObject.SetActive(false);
        Caption(dissloveButton)?.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Button_Disband"));
        // The handler is replaced on each visit to the tab, so one click asks only once.
        dissloveButton.OnClick.Clear();
        dissloveButton.OnClick.Add(OnClckDisslove);
        SetInfoWindowUnlockUnitAllSkill();
        UpdateTroopExploit();
    }

    /// <summary>
    /// Fills the property block: bars with counting numbers, plain values, texts, the weather row and the stars.
    /// Only the first fill after opening sets the numbers at once; later fills count to them.
    /// </summary>
    public void SetUnitProperty()
    {
        troopName.SetLabelDirectly(Data.GetTroopName(m_zrTroop!.GetTroopId()));
        // These two lists are appended to in the loop below, so values from the last fill have to
        // go first.
        starList.Clear();
        weatherIcons.Clear();
        skillItems = m_unitConfItem.GetAllSkillList();
        curSkillItems.AddRange(m_unitConfItem.GetCurSkillList());
        // Bars, plain values and texts each have their own list of widgets, so each kind keeps its
        // own counter, while titles go by the property's place i. For a Text, a Progress and a
        // Rate in that order, the titles use 0, 1 and 2, the text uses 0, and the bars use 0 and
        // 1.
        int bar = 0,
            value = 0,
            text = 0;
        var properties = m_unitConfItem.GetTroopUnitPropertyList();
        for (int i = 0; i < properties.Count; i++)
        {
            string p = properties[i];
            string title = Words.GetGlobal(p);
            string? cur = m_unitConfItem.GetUnitPropertyCur(p);
            int max = m_unitConfItem.GetUnitPropertyMax(p);
            // ElementAtOrDefault gives null past the end, so a property without a widget is passed
            // over instead of throwing.
            propertyTitleLists.ElementAtOrDefault(i)?.SetLabelDirectly(title);
            switch (m_unitConfItem.GetUnitPropertyType(p))
            {
                case UIUnitPropertyType.Star:
                    starList.Add(PropertyNumbers.Whole(cur));
                    break;
                case UIUnitPropertyType.Text:
                    propertyTextLists.ElementAtOrDefault(text++)?.SetLabelDirectly(Words.GetGlobal(cur ?? ""));
                    break;
                case UIUnitPropertyType.Progress or UIUnitPropertyType.Compare:
                    propertySliders.ElementAtOrDefault(i)?.background?.SceneObject.SetActive(true);
                    Bar(bar++, PropertyNumbers.Number(cur), max);
                    break;
                case UIUnitPropertyType.Rate:
                    // A rate is turned into a per-minute figure first, and both the bar and its
                    // number use that figure.
                    Bar(bar++, PropertyNumbers.PerMinute(cur), max);
                    break;
                case UIUnitPropertyType.Icon:
                    // The value is a comma-separated list of weather ids: "a,b" adds two, an empty
                    // one adds none. The ids must be in the list before UpdateCopy, since
                    // UpdateWeatherIcon checks each icon against it.
                    if (!string.IsNullOrEmpty(cur))
                        weatherIcons.AddRange(cur.Split(','));
                    uiWeatherIconCopy.UpdateCopy(GetAllWeatherEffect().Count, UpdateWeatherIcon);
                    break;
                // Any other type is shown as it comes, as a plain value, and null becomes an empty
                // text.
                default:
                    propertyValueLists.ElementAtOrDefault(value++)?.SetLabelDirectly(cur ?? "");
                    break;
            }
        }
        SetUnitQualityStar(m_unitConfItem.GetQuality(), m_unitConfItem.GetStar());
        // From here on Bar lets its numbers count to their new values. Cleared after the loop so
        // that all bars of the first fill are treated alike.
        openFlag = false;
    }

    void Bar(int index, float cur, int max)
    {
        // The bar uses the exact value while the number is rounded down: 12.7 fills the bar as
        // 12.7 but reads 12. A bar without a number label still gets its slider set.
        propertySliders.ElementAtOrDefault(index)?.SetSlider(PropertyNumbers.Fraction(cur, max));
        if (propertyProgressValueLists.ElementAtOrDefault(index) is not { } label)
            return;
        int whole = (int)MathF.Floor(cur);
        if (openFlag)
            label.SetLabelDirectly(whole, ResourceType.Medal);
        else
            label.SetLabel(whole);
    }

    public static List<string> GetAllWeatherEffect() => UnitPropertyPanel.GetAllWeatherEffect();

    /// <summary>Every weather has its icon: grey where the unit cannot fight, green where it can.</summary>
    public void UpdateWeatherIcon(int index, SceneObject copy)
    {
        copy.SetParent(weatherIconAnchor, keepWorldPose: false);
        // An index past the list gives an empty id instead of throwing.
        string id = GetAllWeatherEffect().ElementAtOrDefault(index) ?? "";
        if (copy.GetComponent<UIWeaterIcon>() is not { } weather)
            return;
        weather.weaterIcon.SetIcon(id);
        // The ids listed are the weathers the unit cannot fight in, so a match takes the Inhibited
        // colour and also turns on the extra mark.
        weather.weaterIcon.SetColor(weatherIcons.Contains(id) ? Inhibited : Allowed);
        weather.inhibitWeaterIcon.SceneObject.SetActive(weatherIcons.Contains(id));
    }

    public void SetUnitQualityStar(int quality, int star)
    {
        // The copy callbacks append to these lists, so stars from an earlier fill must be dropped
        // first, or animations would run over old entries too.
        starObjLists.Clear();
        smallStarObjLists.Clear();
        (starIcon, halfStarIcon) = (GetStarIcon(quality), GetHalfStarIcon(quality));
        // A negative star count draws none, and one above TopStar draws TopStar.
        int n = Math.Clamp(star, 0, TopStar);
        uiStarcopy.UpdateCopy(n, UpdateCopyUnitStar);
        // Half stars are asked for with a count of zero, here and for the small row, so only whole
        // stars are drawn.
        uiHalfStarcopy.UpdateCopy(0, UpdateCopyUnitHalfStar);
        uiSmallStarcopy.UpdateCopy(n, UpdateCopyUnitSmallStar);
        uiSmallHalfStarcopy.UpdateCopy(0, UpdateCopyUnitSmallHalfStar);
    }

    /// <summary>Silver stars for the plain quality, gold for the three above it.</summary>
    public static string? GetStarIcon(int quality) =>
        quality switch
        {
            0 => "icon_yinxingxing_1",
            1 or 2 or 3 => "icon_jinxingxing_1",
            _ => null,
        };

    /// <summary>
    /// Follows the same split as GetStarIcon: quality 0 is silver, 1 to 3 are gold, and anything
    /// else has no icon and gives null.
    /// </summary>
    public static string? GetHalfStarIcon(int quality) =>
        quality switch
        {
            0 => "icon_yinxingxing_2",
            1 or 2 or 3 => "icon_jinxingxing_2",
            _ => null,
        };

    public void UpdateCopyUnitStar(int index, SceneObject copy)
    {
        copy.GetUIRect().Size = new Vector2(StarSize);
        copy.SetParent(unitStarAnchor, keepWorldPose: false);
        // PlayRsingAnimation later runs over this list, so a star has to be added here to be
        // animated.
        starObjLists.Add(copy);
    }

    public void UpdateCopyUnitHalfStar(int index, SceneObject copy) => UpdateCopyUnitStar(index, copy);

    /// <summary>
    /// Unlike the large stars, a small one keeps the size of its sample.
    /// </summary>
    public void UpdateCopyUnitSmallStar(int index, SceneObject copy)
    {
        copy.SetParent(unitSmallStarAnchor, keepWorldPose: false);
        smallStarObjLists.Add(copy);
    }

    public void UpdateCopyUnitSmallHalfStar(int index, SceneObject copy) => UpdateCopyUnitSmallStar(index, copy);

    /// <summary>Hides the later level's bars and added amounts that paging shows.</summary>
    public void HideAddPropertyValue()
    {
        foreach (var label in propertyProgressAddValueLists)
            label.SceneObject.SetActive(false);
        foreach (var slider in propertyAddSliders)
            slider.SceneObject.SetActive(false);
    }

    /// <summary>The ability, the skills that the troop's levels have opened, and whether its rank brings a skill.</summary>
    public void SetInfoWindowUnlockUnitAllSkill()
    {
        featureLabel.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_Ability"));
        skillLabel.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_Skill"));
        abilityLabel.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_Elite"));
        featureIconBackground.SetIcon(m_unitConfItem.IsUnlockUnitProperty() ? FeatureOn : FeatureOff);
        // Only the number of opened skills matters here: with 2 opened and 4 slots, slots 0 and 1
        // are lit with their icons showing, and slots 2 and 3 are unlit with theirs hidden.
        int opened = m_unitConfItem.GetUnlockSkillLevel().Count;
        for (int i = 0; i < skillIconLists.Count; i++)
        {
            skillIconBackgroundLists.ElementAtOrDefault(i)?.SetIcon(i < opened ? SkillOn : SkillOff);
            skillIconLists[i].SceneObject.SetActive(i < opened);
        }
        // A single current skill is enough to light the rank slot; without one its icon is hidden.
        bool ranked = m_unitConfItem.GetCurSkillList().Length > 0;
        abilityIconBackground.SetIcon(ranked ? AbilityOn : AbilityOff);
        abilityIcon.SceneObject.SetActive(ranked);
    }

    /// <summary>The troop's exploits, as many as there are rows for.</summary>
    public void UpdateTroopExploit()
    {
        int i = 0;
        foreach (var (name, value) in troopExploits)
        {
            // Exploits beyond the last title row are left out; a title without a matching value
            // label is still written.
            if (i >= infoTitleLists.Count)
                break;
            infoTitleLists[i].SetLabelDirectly(name);
            infoValueLists.ElementAtOrDefault(i)?.SetLabelDirectly(value);
            i++;
        }
    }

    /// <summary>One icon of the unit's skill row, from every skill that its ranks can bring.</summary>
    public void UpdateUnitSkill(int index, SceneObject copy)
    {
        // skillItems is set by SetUnitProperty, so that must have run for this unit. An index past
        // its end leaves the copy's icon as it was.
        copy.SetParent(unitSkillAnchor, keepWorldPose: false);
        if (skillItems.ElementAtOrDefault(index) is { } skill)
            copy.GetComponent<UIIcon>()?.SetIcon(skill.Icon);
    }
}
