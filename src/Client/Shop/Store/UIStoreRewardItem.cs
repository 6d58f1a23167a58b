namespace Client.Shop.Store;

/// <summary>One unit that a shop entry gives: its picture, name and a line about it.</summary>
public sealed class UIStoreRewardItem : SceneComponent
{
    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel unitName = null!;

    [Authored]
    internal UILocalLabel rewardDes = null!;

    public void SetUnitIcon(string name) => unitIcon.SetIcon(name);

    public void SetUnitName(string name) => unitName.SetLabelDirectly(name);

    public void SetRewardDescribe(string dec) => rewardDes.SetLabelDirectly(dec);
}
