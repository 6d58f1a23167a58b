namespace Client.Troops.Items;

/// <summary>A unit type's picture with its side.</summary>
public sealed class UIUnitTypeIcon : SceneComponent
{
    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon unitAllianceIcon = null!;
}
