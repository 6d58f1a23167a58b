namespace Client.Troops.Items;

/// <summary>A unit model that is newly opened: its picture on a background, and its name.</summary>
public sealed class UIUnlockModelItem : SceneComponent
{
    [Authored]
    internal UIIcon iconBackground = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel unitName = null!;
}
