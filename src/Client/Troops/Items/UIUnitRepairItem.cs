namespace Client.Troops.Items;

/// <summary>A troop under repair in the repair depot: picture, side, name and time left.</summary>
public sealed class UIUnitRepairItem : SceneComponent
{
    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UIIcon alignment = null!;

    [Authored]
    internal UILocalLabel unitName = null!;

    [Authored]
    internal UILocalLabel repairTime = null!;

    [Authored]
    internal UISlider timeSlider = null!;
}
