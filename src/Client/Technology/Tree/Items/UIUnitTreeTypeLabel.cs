namespace Client.Technology.Tree.Items;

/// <summary>A unit's kind, quality and research points, in front of its row.</summary>
public sealed class UIUnitTreeTypeLabel : SceneComponent
{
    [Authored]
    internal UILocalLabel unitType = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon background = null!;

    [Authored]
    internal UIIcon qualityIcon = null!;

    [Authored]
    internal UILocalLabel researchPoints = null!;
}
