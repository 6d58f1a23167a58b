namespace Client.UI.Widgets;

/// <summary>A kind of troop and its losses, filled by the screen that lists them.</summary>
public sealed class UIDestroyTroops : SceneComponent
{
    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel troopsCount = null!;
}
