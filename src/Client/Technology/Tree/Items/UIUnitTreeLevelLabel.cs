namespace Client.Technology.Tree.Items;

/// <summary>A headquarters level over a column of the second tree layout.</summary>
public sealed class UIUnitTreeLevelLabel : SceneComponent
{
    [Authored]
    internal UILocalLabel levelLabel = null!;

    [Authored]
    internal UILocalLabel level = null!;

    [Authored]
    internal UIIcon barre = null!;

    [Authored]
    internal UIIcon newHint = null!;
}
