using System.Globalization;

namespace Client.UI.Widgets;

/// <summary>One line of the level-up screen: a title, an icon and a value with its gain.</summary>
public sealed class UIBattleSupplyPopulate : SceneComponent
{
    [Authored]
    internal UILocalLabel supplyTitle = null!;

    [Authored]
    internal UIIcon supplyIcon = null!;

    [Authored]
    internal UILocalLabel supplyValue = null!;

    public void SetSupplyTitle(string title) => supplyTitle.SetLabelDirectly(title);

    public void SetSupplyIcon(string icon) => supplyIcon.SetIcon(icon);

    /// <summary>"10+3"; a loss keeps its sign after the plus, as "10+-3".</summary>
    public void SetSupplyValue(int value1, int value2) =>
        supplyValue.SetLabelDirectly(
            value1.ToString(CultureInfo.InvariantCulture) + "+" + value2.ToString(CultureInfo.InvariantCulture)
        );
}
