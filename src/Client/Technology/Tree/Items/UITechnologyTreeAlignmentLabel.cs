namespace Client.Technology.Tree.Items;

/// <summary>The band in front of a line of the second layout, tinted by the quality of the line's unit.</summary>
public sealed class UITechnologyTreeAlignmentLabel : SceneComponent
{
    [Authored]
    internal UILocalLabel unitQualityName = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    [Authored]
    internal UIIcon splitLine = null!;
}
