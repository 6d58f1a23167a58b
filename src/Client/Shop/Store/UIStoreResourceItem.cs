namespace Client.Shop.Store;

/// <summary>A pack of cash sold for medals, filled by the shop.</summary>
public sealed class UIStoreResourceItem : SceneComponent
{
    [Authored]
    internal UIValueLerp resourceCount = null!;

    [Authored]
    internal UIValue resourcePrice = null!;

    [Authored]
    internal UIIcon resourceIcon = null!;

    [Authored]
    internal Label resourceDec = null!;

    [Authored]
    internal UILocalLabel resourceDec1 = null!;
}
