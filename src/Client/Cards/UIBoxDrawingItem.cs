namespace Client.Cards;

/// <summary>One row of a chest's preview, filled by its dialog.</summary>
public sealed class UIBoxDrawingItem : SceneComponent
{
    [Authored]
    internal UIIcon backgroud = null!;

    [Authored]
    internal UIIcon qualityIcon = null!;

    [Authored]
    internal UIIcon qualityGuilloche = null!;

    [Authored]
    internal UILocalLabel count = null!;

    [Authored]
    internal UILocalLabel desc = null!;
}
