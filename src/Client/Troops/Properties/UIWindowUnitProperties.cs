using Client.Troops.Items;

namespace Client.Troops.Properties;

/// <summary>A window that shows one unit: its name, type and quality, and the block of its properties.</summary>
public abstract class UIWindowUnitProperties : UIWindowExit
{
    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal List<UILocalLabel> propertyTitleLists = [];

    [Authored]
    internal List<UISlider> propertySliders = [];

    [Authored]
    internal List<UIValueLerp> propertyProgressValueLists = [];

    [Authored]
    internal List<UILocalLabel> propertyValueLists = [];

    [Authored]
    internal List<UILocalLabel> propertyTextLists = [];

    [Authored]
    internal SceneObject weatherIconAnchor = null!;

    /// <summary>The property block's widgets that every such window has; a window adds its own with <c>with</c>.</summary>
    protected PropertyWidgets PropertyBlock(UICopy weatherCopy) =>
        new()
        {
            Titles = propertyTitleLists,
            Bars = propertySliders,
            Numbers = propertyProgressValueLists,
            Values = propertyValueLists,
            Texts = propertyTextLists,
            WeatherCopy = weatherCopy,
            WeatherAnchor = weatherIconAnchor,
        };
}
