/*
 * Shows one unit property as a name, a number and a bar, each set by its own method.
 */
using System.Globalization;

namespace Client.Troops.Items;

/// <summary>One property of a unit: its name, value and a bar that the player cannot drag.</summary>
public sealed class UIUnitPropertyItem : SceneComponent
{
    [Authored]
    internal UISlider propertySlider = null!;

    [Authored]
    internal UILocalLabel propertyName = null!;

    [Authored]
    internal UILocalLabel propertyValue = null!;

    public void SetPropertySlider(int value, int max)
    {
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0.
        propertySlider.SetSlider((float)value / max);
        // Turned off at each update, so the bar only displays the value.
        propertySlider.slider.Interactable = false;
    }

    public void SetPropertyName(string name) => propertyName.SetLabelDirectly(name);

    public void SetPropertyValue(int value, Color fontClor, int fontSize)
    {
        propertyValue.SetLabelDirectly(value.ToString(CultureInfo.InvariantCulture));
        propertyValue.SetColor(fontClor);
        propertyValue.SetFontSize(fontSize);
    }
}
