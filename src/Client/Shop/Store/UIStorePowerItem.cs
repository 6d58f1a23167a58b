namespace Client.Shop.Store;

/// <summary>An entry that sells power for resources, with its price.</summary>
public sealed class UIStorePowerItem : SceneComponent
{
    const int IconWidth = 26;
    const int IconHeight = 25;

    [Authored]
    internal UILocalLabel powerName = null!;

    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UIResourceLabel buyResource = null!;

    /// <summary>Of a price in several currencies the last one stays; a price of nothing leaves the label alone.</summary>
    public void SetBuyPowerResource(IResource resources)
    {
        var data = ZR.GetSingleton<IUIGetData>();
        foreach (int type in resources.GetTypeSet())
        {
            int amount = resources.Get(type);
            if (amount < 1)
                continue;
            buyResource.SetIcon(data.GetResourceIcon(type));
            buyResource.SetIconSize(IconWidth, IconHeight);
            buyResource.SetResource(amount, true, data.GetResource(type) >= amount, UIResourceLabel.OnDark);
        }
    }
}
