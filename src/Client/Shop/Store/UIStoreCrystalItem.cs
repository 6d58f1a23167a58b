namespace Client.Shop.Store;

/// <summary>A pack of medals in the shop, which shows its price and sells nothing: medals are earned.</summary>
public sealed class UIStoreCrystalItem : SceneComponent
{
    [Authored]
    internal UILocalLabel medalDec1 = null!;

    [Authored]
    internal UIValueLerp medalCount = null!;

    [Authored]
    internal UIValue medalPrice = null!;

    [Authored]
    internal UIIcon medalIcon = null!;
}
