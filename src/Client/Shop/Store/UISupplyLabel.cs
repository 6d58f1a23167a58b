namespace Client.Shop.Store;

/// <summary>An icon with a value beside it.</summary>
public sealed class UISupplyLabel : SceneComponent
{
    [Authored]
    internal UIIcon supplyIcon = null!;

    [Authored]
    internal UILocalLabel supplyValue = null!;
}
