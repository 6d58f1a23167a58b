/*
 * Fills a screen's property widgets by order, not by name. Fill walks the property names it is
 * given, reads each one's value, maximum and kind from the PropertySource, and gives it the next
 * widget of that kind through FillBar, FillRate, FillLand or the weather icons. The member's
 * settings choose between the ways that screens write titles, numbers and weather. The weather
 * list, the star list and Reached hold the outcome of the last Fill, while openFlag has to be set
 * before it. FillIncrements runs apart from Fill and counts its own bars over the unit's property
 * list.
 */
using Client.Troops.Items;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Properties;

/// <summary>
/// The block of a unit's properties shared by the unit screens: a title per property, bars with their numbers,
/// plain values, texts, the weathers it fights in and its land, and on two screens what one level adds to another.
/// </summary>
public sealed class UnitPropertyPanel(PropertyPanelMember member, PropertyWidgets widgets)
{
    /// <summary>
    /// Its words replace the own title of a Compare property on screens with colon titles.
    /// </summary>
    public const string ArmorKey = "P_Armor";
    public const string Colon = ":";
    public const string ImpassableIcon = "icon_buketongguo";
    public const string PassableIcon = "icon_ketongguo";
    /// <summary>
    /// The land values double as language keys: a screen without a land icon shows their words
    /// instead.
    /// </summary>
    public const string ImpassableLand = "T_Land_1";
    public const string PassableLand = "T_Land_3";

    /// <summary>225, 215 and 200 of 255.</summary>
    public static readonly Color WeatherTint = new(0.88235295f, 0.84313726f, 0.78431374f, 1);

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>The weathers that the unit's weather property names, which hamper it.</summary>
    public List<string> weatherIcons { get; } = [];

    /// <summary>The star values met in the last fill, in order.</summary>
    public List<int> starList { get; } = [];

    /// <summary>Set when the screen opens; the first fill then writes numbers at once, and clears it.</summary>
    public bool openFlag { get; set; }

    /// <summary>How many titles, bars, values and texts the last fill wrote: a screen may hide those after them.</summary>
    public (int Titles, int Bars, int Values, int Texts) Reached { get; private set; }

    /// <summary>
    /// Each kind has its own counter, and titles count all properties. The kinds Progress, Star,
    /// Rate and one plain value take titles 0 to 3, bars 0 and 1 and value 0, and leave Reached at
    /// (4, 2, 1, 0). A slot the screen lacks is skipped, but its counter still moves on.
    /// </summary>
    public void Fill(IEnumerable<string> properties, PropertySource source)
    {
        // Both lists are only appended to below, so without this a second fill would add to the
        // entries of the first.
        weatherIcons.Clear();
        starList.Clear();
        int bar = 0,
            value = 0,
            text = 0,
            position = 0;
        foreach (string property in properties)
        {
            string title = Words.GetGlobal(property);
            string? cur = source.Cur(property);
            int max = source.Max(property);
            int kind = source.Kind(property);
            // Moves on for stars, icons and land too, so a title's index is the property's place
            // in the list and not its bar's index.
            var titleLabel = widgets.Titles.ElementAtOrDefault(position++);
            string shownTitle =
                kind == UIUnitPropertyType.Compare && member.ColonTitles ? Words.GetGlobal(ArmorKey) : title;
            titleLabel?.SetLabelDirectly(member.ColonTitles ? shownTitle + Colon : shownTitle);
            switch (kind)
            {
                case UIUnitPropertyType.Star:
                    starList.Add(PropertyNumbers.Whole(cur));
                    break;
                case UIUnitPropertyType.Text:
                    widgets.Texts.ElementAtOrDefault(text++)?.SetLabelDirectly(Words.GetGlobal(cur ?? ""));
                    break;
                case UIUnitPropertyType.Progress or UIUnitPropertyType.Compare:
                    FillBar(bar++, property, PropertyNumbers.Number(cur), max, cur, source);
                    break;
                case UIUnitPropertyType.Rate:
                    FillRate(bar++, cur, max);
                    break;
                case UIUnitPropertyType.Icon:
                    // Splitting an empty string gives one empty entry, which would count as a
                    // weather; null could not be split at all.
                    if (!string.IsNullOrEmpty(cur))
                        weatherIcons.AddRange(cur.Split(','));
                    // Runs for an empty property too, so that the icons of the unit shown before
                    // are brought up to date.
                    UpdateWeather();
                    break;
                case UIUnitPropertyType.IconB:
                    FillLand(cur ?? "");
                    break;
                default:
                    widgets.Values.ElementAtOrDefault(value++)?.SetLabelDirectly(cur ?? "");
                    break;
            }
        }
        // These count properties met, not widgets written, so they can exceed the lengths of the
        // widget lists.
        Reached = (position, bar, value, text);
        // Cleared only after the loop, so that all numbers of the first fill still see it set.
        openFlag = false;
    }

    /// <summary>
    /// Bar and number share one index, and a missing bar drops its number as well. The bar takes
    /// the exact number while the label rounds down: 12.7 fills the bar as 12.7 and reads 12.
    /// Measured screens put the raw value into the property's measure phrase instead.
    /// </summary>
    void FillBar(int index, string property, float number, int max, string? cur, PropertySource source)
    {
        if (widgets.Bars.ElementAtOrDefault(index) is not { } slider)
            return;
        if (member.ShowsBarBackground)
            slider.background?.SceneObject.SetActive(true);
        slider.SetSlider(PropertyNumbers.Fraction(number, max));
        var label = widgets.Numbers.ElementAtOrDefault(index);
        if (member.Numbers == PropertyPanelMember.NumberWay.Measured)
            label?.SetLabelDirectly(Words.GetGlobal(source.MeasureKey(property), cur ?? ""));
        else
            WriteNumber(label, (int)MathF.Floor(number));
    }

    /// <summary>
    /// The value is turned into a whole rate per minute first, and both the bar and the label use
    /// that rate.
    /// </summary>
    void FillRate(int index, string? cur, int max)
    {
        if (widgets.Bars.ElementAtOrDefault(index) is not { } slider)
            return;
        int rate = PropertyNumbers.PerMinute(cur);
        slider.SetSlider(PropertyNumbers.Fraction(rate, max));
        var label = widgets.Numbers.ElementAtOrDefault(index);
        // A rate below 1, such as 0, is written at once as text here, whatever number way the
        // screen has.
        if (member.SmallRateAsText && rate < 1)
            label?.SetLabelDirectly($"{rate}");
        else if (member.Numbers == PropertyPanelMember.NumberWay.Measured)
            WriteNumber(label, rate, countedWay: PropertyPanelMember.NumberWay.CountedAfterOpening);
        else
            WriteNumber(label, rate);
    }

    /// <summary>
    /// The way passed in wins over the member's own. CountedAfterOpening writes directly only while
    /// openFlag is set; afterwards it falls to the default branch, as any way without its own case
    /// does.
    /// </summary>
    void WriteNumber(UIValueLerp? label, int number, PropertyPanelMember.NumberWay? countedWay = null)
    {
        if (label is null)
            return;
        switch (countedWay ?? member.Numbers)
        {
            case PropertyPanelMember.NumberWay.Text:
                label.SetLabelDirectly($"{number}");
                break;
            case PropertyPanelMember.NumberWay.CountedAfterOpening when openFlag:
                label.SetLabelDirectly(number, ResourceType.Medal);
                break;
            default:
                label.SetLabel(number);
                break;
        }
    }

    /// <summary>The icon of a land that the icon knows, or none.</summary>
    public static string? LandIconOf(string land) =>
        land switch
        {
            ImpassableLand => ImpassableIcon,
            PassableLand => PassableIcon,
            _ => null,
        };

    void FillLand(string land)
    {
        // A land icon takes precedence: with one present the land's words are not written, even
        // for a land without a sprite.
        if (widgets.LandIcon is { } icon)
        {
            // Any other land leaves the icon as it was.
            if (LandIconOf(land) is { } sprite)
            {
                icon.SetIcon(sprite);
                icon.SceneObject.SetActive(true);
            }
            return;
        }
        widgets.LandText?.SetLabelDirectly(Words.GetGlobal(land));
    }

    public static List<string> GetAllWeatherEffect() =>
        [.. Conf.GetInstance().ShelterTaskWeatherEffect.GetItems().Select(row => row.WeatherEffectId)];

    /// <summary>The weathers that do not hamper the unit, in the table's order.</summary>
    public List<string> GetAdaptWeatherEffect() => [.. GetAllWeatherEffect().Where(id => !weatherIcons.Contains(id))];

    /// <summary>
    /// The count is taken from the same list that UpdateWeatherIcon reads by index, so the choice
    /// by ListedWeather must stay alike in both. With a table of A, B and C and a property naming
    /// B, a listing screen shows one icon, B, and the others show two, A and C.
    /// </summary>
    void UpdateWeather()
    {
        if (widgets.WeatherCopy is not { } copy)
            return;
        int count = member.ListedWeather ? weatherIcons.Count : GetAdaptWeatherEffect().Count;
        copy.UpdateCopy(count, UpdateWeatherIcon);
    }

    /// <summary>
    /// The callback for one weather copy. It places the copy first, then sets its picture; an index
    /// past the end of the list gives an empty icon name.
    /// </summary>
    public void UpdateWeatherIcon(int index, SceneObject copy)
    {
        if (widgets.WeatherAnchor is { } anchor)
            copy.SetParent(anchor, keepWorldPose: false);
        if (!member.ListedWeather)
            copy.SetAsLastSibling();
        var shown = member.ListedWeather ? weatherIcons : GetAdaptWeatherEffect();
        if (copy.GetComponent<UIWeaterIcon>() is not { } weather)
            return;
        weather.weaterIcon.SetIcon(shown.ElementAtOrDefault(index) ?? "");
        if (member.TintsWeather)
            weather.weaterIcon.SetColor(WeatherTint);
    }

    /// <summary>
    /// What the higher of two levels adds over the lower, on the increment bars; without a pair every increment
    /// fill hides and the "+" labels keep their text.
    /// </summary>
    public void FillIncrements(IUnit2ConfItem? lower, IUnit2ConfItem? higher, IUnit2ConfItem unit)
    {
        // One missing level is enough to count as no pair.
        bool paired = lower is not null && higher is not null;
        foreach (var bar in widgets.AddBars)
            bar.foreground?.SceneObject.SetActive(paired);
        if (!paired)
            return;
        int index = 0;
        foreach (string property in unit.GetTroopUnitPropertyList())
        {
            int kind = unit.GetUnitPropertyType(property);
            // Skipped kinds leave the index alone, so increment bars line up with the bars of a
            // Fill over the same property order.
            if (kind is not (UIUnitPropertyType.Progress or UIUnitPropertyType.Compare or UIUnitPropertyType.Rate))
                continue;
            string? low = lower!.GetUnitPropertyCur(property);
            string? high = higher!.GetUnitPropertyCur(property);
            int max = unit.GetUnitPropertyMax(property);
            // The bar is filled to the higher level's whole value and only the label carries the
            // difference. Levels of 100 and 120 with a maximum of 200 fill it to 120 of 200 and
            // write "+20".
            var (shown, added) =
                kind == UIUnitPropertyType.Rate
                    ? (
                        PropertyNumbers.PerMinute(high),
                        PropertyNumbers.PerMinute(high) - PropertyNumbers.PerMinute(low)
                    )
                    : (PropertyNumbers.Number(high), PropertyNumbers.Whole(high) - PropertyNumbers.Whole(low));
            if (widgets.AddBars.ElementAtOrDefault(index) is { } bar)
            {
                bar.SetSlider(PropertyNumbers.Fraction(shown, max));
                // A property that does not grow hides its fill again, though its label is still
                // written, as "+0".
                bar.foreground?.SceneObject.SetActive(added > 0);
            }
            widgets.AddNumbers.ElementAtOrDefault(index)?.SetLabelDirectly("+" + added);
            index++;
        }
    }

    /// <summary>A defence has no increments: every increment fill hides.</summary>
    public void HideIncrements()
    {
        foreach (var bar in widgets.AddBars)
            bar.foreground?.SceneObject.SetActive(false);
    }
}
