using Client.UI.Arranging;

namespace Client.Home.Buildings.Items;

/// <summary>An upgrade button with its price and the time it takes.</summary>
public sealed class UIBuildingUpgradeButton : SceneComponent
{
    [Authored]
    internal UIResourceLabel item = null!;

    [Authored]
    internal UITimeLabel timeDisplay = null!;

    [Authored]
    internal UILocalLabel buttonLabel = null!;

    /// <summary>The size of the price, which the template and each copy of the price set.</summary>
    public const int PriceFontSize = 22;

    /// <summary>The side of a price's icon, which the template and each copy of the price set.</summary>
    public const float PriceIconSize = 25;

    UILayoutForm? m_form;

    protected override void OnCreate() => m_form = GetComponent<UILayoutForm>();

    public void SetResource(IResource resources)
    {
        var copies = BuildingCostRow.Fill(item, resources, new(PriceIconSize), PriceFontSize);
        m_form?.SetLayoutForm(BuildingCostRow.FormFor(copies.Count), copies);
    }

    public void SetUpgradeTime(string time) => timeDisplay.SetTime(time);
}
