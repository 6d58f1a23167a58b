namespace Client.Shop.Store;

/// <summary>A factory entry of the shop: its price, title and sold-out mark, all as its template shows them.</summary>
public sealed class UIStoreFactoryItem : SceneComponent
{
    [Authored]
    internal UIResourceLabel resourceLabel = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UIIcon soldIcon = null!;
}
