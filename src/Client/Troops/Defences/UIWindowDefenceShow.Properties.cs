/*
 * Turns one defence's configuration into the window's rows, header and level label.
 * SetUnitProperty is the entry, called from Init: it empties the shared lists, hides all row
 * widgets, then walks the property ids and hands each row a widget from the pool that suits its
 * kind. SetBar records each bar in processValueDic, where the upgrade effect later looks it up by
 * title. SetHeader follows, and openFlag is cleared last, so the first fill after opening sets its
 * numbers at once and later ones count.
 */
using static Client.Troops.Properties.PropertyNumbers;

namespace Client.Troops.Defences;

public sealed partial class UIWindowDefenceShow
{
    /// <summary>Fills the rows from the defence's properties: titles by position, each kind's widgets in turn.</summary>
    public void SetUnitProperty(IDefenceConfItem item)
    {
        // These collections outlive a fill, so they are emptied first; otherwise a refill after an
        // upgrade would append stars and icons to those of the level before.
        starList.Clear();
        weatherIcons.Clear();
        processValueDic.Clear();
        defencePropertyLists = item.GetPropertyList();
        HideWidgets();
        // Each counter is the next free widget in its pool, apart from the row index. Progress and
        // Rate both draw on bars: for Progress, Text, Rate the bars used are 0 and 1, though the
        // rows are 0 and 2.
        int bars = 0,
            values = 0,
            texts = 0;
        // Stops at the shorter list, so properties beyond the authored titles get no row.
        for (int i = 0; i < defencePropertyLists.Count && i < propertyTitleLists.Count; i++)
        {
            string id = defencePropertyLists[i];
            string title = Texts.GetUnitPropertyName(id);
            string? cur = item.GetPropertyCur(id);
            int max = item.GetPropertyMax(id);
            var titleLabel = propertyTitleLists[i];
            titleLabel.SceneObject.SetActive(true);
            titleLabel.SetLabelDirectly(title);
            switch (item.GetPropertyType(id))
            {
                // A star row shows its title only; the count goes to starList.
                case ZREnum.UIUnitPropertyType.Star:
                    starList.Add(Whole(cur));
                    break;
                // When a pool is used up its guard fails and no case matches, so the row keeps its
                // title without a value.
                case ZREnum.UIUnitPropertyType.Text when texts < propertyTextLists.Count:
                    Beside(propertyTextLists[texts], titleLabel).SetLabelDirectly(Texts.GetGlobal(cur ?? ""));
                    texts++;
                    break;
                case ZREnum.UIUnitPropertyType.Progress when bars < propertySliders.Count:
                    SetBar(bars++, title, titleLabel, Number(cur), max, Whole(cur));
                    break;
                case ZREnum.UIUnitPropertyType.Rate when bars < propertySliders.Count:
                    // Fill and number both use the per-minute figure, so max has to be in that
                    // unit too.
                    int perMinute = PerMinute(cur);
                    SetBar(bars++, title, titleLabel, perMinute, max, perMinute);
                    break;
                case ZREnum.UIUnitPropertyType.Icon:
                    if (!string.IsNullOrEmpty(cur))
                        weatherIcons.AddRange(cur.Split(','));
                    Beside(weatherIconAnchor.GetUIRect(), titleLabel);
                    // The icon names must be in weatherIcons before this call, since
                    // UpdateWeatherIcon reads them by index.
                    uiWeatherIconCopy.UpdateCopy(weatherIcons.Count, UpdateWeatherIcon);
                    break;
                case ZREnum.UIUnitPropertyType.IconB:
                    Beside(landText, titleLabel).SetLabelDirectly(Texts.GetGlobal(cur ?? ""));
                    break;
                case ZREnum.UIUnitPropertyType.Normal
                or ZREnum.UIUnitPropertyType.Compare when values < propertyValueLists.Count:
                    Beside(propertyValueLists[values], titleLabel).SetLabelDirectly(cur ?? "");
                    values++;
                    break;
            }
        }
        int rows = Math.Min(defencePropertyLists.Count, propertyTitleLists.Count);
        // Five rows give 5 * 44 + 2 * 16 = 252 units of height.
        propertyBackground.Size = propertyBackground.Size with { Y = rows * PropertyRowHeight + 2 * PropertyRoom };
        SetHeader(item);
        openFlag = false;
    }

    void SetBar(int index, string title, UILocalLabel titleLabel, float value, int max, int shown)
    {
        var bar = Beside(propertySliders[index], titleLabel);
        bar.SetSlider(Fraction(value, max));
        // The key is the translated title, the same text UpdateAddValue asks for; two properties
        // with one title would leave the later bar here.
        processValueDic[title] = bar;
        var number = propertyProgressValueLists[index];
        number.SceneObject.SetActive(true);
        if (openFlag)
            number.SetLabelDirectly(shown, ZREnum.ResourceType.Medal);
        else
            number.SetLabel(shown);
    }

    void SetHeader(IDefenceConfItem item)
    {
        unitTypeName.SetLabelDirectly(item.GetTypeName());
        // Runs after the text is set, because the preferred width is measured from it.
        if (unitTypeName.m_label is { } type)
            type.UIRect.Size = new Vector2(type.PreferredWidth, TypeNameHeight);
        unitModelName.SetLabelDirectly(item.GetModelName());
        unitTypeIcon.SetIcon(UnitToken.OfTag(item.GetUnitTag()));
        unitQualityIcon.SetIcon(item.GetQualitySmallIcon() ?? "");
        unitQualiltyBackgroudIcon.SetIcon(item.GetQualityBackground() ?? "");
        SetLevelLabel(item);
        windowTitle.SetLabelDirectly(Texts.GetGlobal("TroopsInfo_Lable_Title"));
    }

    const float TypeNameHeight = 80;

    /// <summary>
    /// Kept apart from SetHeader so that the upgrade effect can name the new level before Init
    /// refills the rest.
    /// </summary>
    void SetLevelLabel(IDefenceConfItem item) => lv1.SetLabelDirectly(Amounts.Level(item.GetLevel()));

    public void UpdateWeatherIcon(int index, SceneObject copy)
    {
        copy.SetParent(weatherIconAnchor, keepWorldPose: false);
        // Moving each copy to the end leaves the icons in the order in which they are updated.
        copy.SetAsLastSibling();
        copy.GetComponent<UIIcon>()?.SetIcon(weatherIcons[index]);
    }

    /// <summary>Every value widget waits hidden until a row takes it, so that no stale one shows.</summary>
    void HideWidgets()
    {
        foreach (var label in propertyTitleLists.Concat(propertyValueLists).Concat(propertyTextLists))
            label.SceneObject.SetActive(false);
        foreach (var bar in propertySliders)
            bar.SceneObject.SetActive(false);
        landText.SceneObject.SetActive(false);
        weatherIconAnchor.SetActive(false);
    }

    /// <summary>Puts a value widget on its title's line, shown.</summary>
    static T Beside<T>(T widget, UILocalLabel title)
        where T : SceneComponent
    {
        widget.SceneObject.SetActive(true);
        var rect = widget.SceneObject.GetUIRect();
        // Only Y is taken over, so a widget keeps its authored column. The raw anchored value is
        // copied, which lines up only while both rects are anchored alike vertically.
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = title.SceneObject.GetUIRect().AnchoredPosition.Y };
        return widget;
    }
}
