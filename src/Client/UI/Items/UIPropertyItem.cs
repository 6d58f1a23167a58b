using System.Globalization;

namespace Client.UI.Items;

/// <summary>One property line: its name, its icon, and its value with any bonus.</summary>
public sealed class UIPropertyItem : SceneComponent
{
    [Authored]
    internal UILocalLabel propertyName = null!;

    [Authored]
    internal UIIcon propertyIcon = null!;

    [Authored]
    internal UILocalLabel propertyValue1 = null!;

    public void SetPropertyName(string name) => propertyName.SetLabelDirectly(name + ":");

    public void SetPropertyIcon(string icon, Vector2 size)
    {
        propertyIcon.SetIcon(icon);
        propertyIcon.SetSize(size);
    }

    /// <summary>The value, and its bonus after it in the bonus's colour.</summary>
    public void SetPropertyValue(int value1, int value2) =>
        propertyValue1.SetLabelDirectly(
            ZR.GetSingleton<IUIGetData>()
                .GetRichText(
                    value1.ToString(CultureInfo.InvariantCulture),
                    " +" + value2.ToString(CultureInfo.InvariantCulture),
                    "+"
                )
        );

    public void SetPropertyValue(int value) =>
        propertyValue1.SetLabelDirectly(value.ToString(CultureInfo.InvariantCulture));
}
