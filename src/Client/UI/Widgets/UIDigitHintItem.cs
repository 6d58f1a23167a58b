using System.Globalization;

namespace Client.UI.Widgets;

/// <summary>A numeric badge on a button: hidden below 1.</summary>
public sealed class UIDigitHintItem : SceneComponent
{
    [Authored]
    internal UILocalLabel digit = null!;

    public void SetDigitValue(int value)
    {
        SceneObject.SetActive(value >= 1);
        if (value >= 1)
            digit.SetLabelDirectly(value.ToString(CultureInfo.InvariantCulture));
    }
}
