namespace Client.Technology.Headquarters;

/// <summary>A small card over the headquarters' screen that tells about a unit or defence that the next level opens.</summary>
public sealed class UIWindowUnlockUnitSuspension : UIWindowSticky
{
    [Authored]
    internal UICommandUpgradeUnlockItemDetails unlockItem = null!;

    public void SetUnlockItem(IModelConfItem item)
    {
        switch (item)
        {
            case IUnit2ConfItem unit:
                unlockItem.SetUnlockUnitItemDetails(unit);
                break;
            case IDefenceConfItem defence:
                unlockItem.SetUnlockDefenceItemDetails(defence);
                break;
        }
    }
}
