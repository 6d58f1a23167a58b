namespace Client.Troops.Items;

/// <summary>One property before and after an upgrade: the value, what is added and both bars.</summary>
public sealed class UIUnitUpgradePropertyItem : SceneComponent
{
    [Authored]
    internal UILocalLabel propertyTitle = null!;

    [Authored]
    internal UIValueLerp propertyValue = null!;

    [Authored]
    internal UIValueLerp propertyAddValue = null!;

    [Authored]
    internal UISlider curSliderValue = null!;

    [Authored]
    internal UISlider nextSliderValue = null!;

    [Authored(Optional = true)]
    internal ClipPlayer? arrowAni;
}
