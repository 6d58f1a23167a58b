namespace Client.Troops.Items;

/// <summary>One stack of blueprints that a chest gives: the unit's type, the count held and the count gained.</summary>
public sealed class UIUnitBlueprintItem : SceneComponent
{
    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitBlueprintCount = null!;

    [Authored]
    internal UILocalLabel gainBlueprintCount = null!;

    [Authored]
    internal UIIcon unitBlueprintIcon = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    public void SetUnitType(string name) => unitTypeName.SetLabelDirectly(name);

    public void SetUnitBllueprintCount(string count) => unitBlueprintCount.SetLabelDirectly(count);

    public void SetGainBlueprintCount(string count) => gainBlueprintCount.SetLabelDirectly(count);

    public void SetUnitBlueprintIcon(string icon) => unitBlueprintIcon.SetIcon(icon);

    public void SetUnitIcon(string icon) => unitIcon.SetIcon(icon);
}
