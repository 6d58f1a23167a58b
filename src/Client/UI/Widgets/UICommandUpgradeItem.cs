namespace Client.UI.Widgets;

/// <summary>One unit or defence type on the headquarters level-up screen, which fills the fields itself.</summary>
public sealed class UICommandUpgradeItem : SceneComponent
{
    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon unitModelIcon = null!;

    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UILocalLabel unitTypeNamePro = null!;

    [Authored]
    internal UILocalLabel unitModelNamePro = null!;
}
