/*
 * Fills the gift-pack tab with newbie packs and the growth gift, and carries a growth-gift claim
 * to the server and back. Both fillers read their settings and the save, then build each item
 * through SetUpPack, which adds it to iapGiftPackItems with its prices visible; only afterwards
 * are labels and price groups changed for a locked or bought pack. In a claim, OnClickGetRewards
 * keeps the rewards in m_claimedRewards until GrowthGetCallBack takes them out with the server's
 * answer.
 */
using System.Globalization;
using Client.Shop.Gifts;
using Client.Shop.Popups;

namespace Client.Shop;

public sealed partial class UIWindowIAP
{
    /// <summary>The IAPMedal row whose Medal is minus this prices the growth gift; a newbie pack's is minus its id.</summary>
    public const int GrowthGiftPriceRow = 101;

    /// <summary>
    /// The value that switches a "show" setting on; any other number counts as off.
    /// </summary>
    const int Shown = 1;

    /// <summary>How the newbie packs are laid out, by "Shop_NewbieGift_Layout".</summary>
    public enum NewbieLayout
    {
        /// <summary>
        /// At most one pack: the last unlocked one that is not bought yet.
        /// </summary>
        LatestUnlocked = 1,
        AllUnlocked = 2,
        /// <summary>
        /// Locked packs as well, with the level they need in place of a price.
        /// </summary>
        All = 3,
    }

    static int Setting(string name) => Conf.GetInstance().GlobalValueInt(name);

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    /// <summary>Bit (id - 1) of the bought set, taken modulo 32 as the set is one int.</summary>
    public static bool IsNewbiePackBought(int packageId, int bought) => (bought & (1 << ((packageId + 31) % 32))) != 0;

    public void SetNewbieGiftPackItem()
    {
        if (Setting("Shop_NewbieGift_Show") != Shown)
            return;
        // Read with care: the shop may open over a screen shown on its own, before any save has come.
        int level = Save.building?.commandLevel ?? 0;
        // Without a save both values are 0: no pack counts as bought, and those that need a level
        // above 0 count as locked.
        int bought = Save.player?.newbieGiftBag ?? 0;
        bool keepBought = Setting("Shop_NewbieGift_purchasedshow") == Shown;
        var packs = Conf.GetInstance().NewbieGiftBag.GetItems().ToList();
        // A layout number outside 1 to 3 matches no case and adds no newbie pack.
        switch ((NewbieLayout)Setting("Shop_NewbieGift_Layout"))
        {
            case NewbieLayout.LatestUnlocked:
                // TakeWhile stops at the first locked pack, so this layout relies on the table
                // being sorted by unlock level. With unlock levels 1, 3 and 5 and a headquarters
                // at 4, the first two remain; if the second is bought, the first is shown.
                var latest = packs
                    .TakeWhile(pack => pack.UnlockBaseLevel <= level)
                    .LastOrDefault(pack => !IsNewbiePackBought(pack.NewbiePackageId, bought));
                // Null when no pack is unlocked or each unlocked one is bought; the tab then gets
                // no newbie pack.
                if (latest is not null)
                    NewbiePack(latest).newUnlock.SetShown(true);
                break;
            case NewbieLayout.AllUnlocked:
                // Where tests each row by itself, so unlike the layout above this one does not
                // depend on the table's order.
                foreach (var pack in packs.Where(pack => pack.UnlockBaseLevel <= level))
                {
                    var item = NewbiePack(pack);
                    bool isBought = IsNewbiePackBought(pack.NewbiePackageId, bought);
                    item.newUnlock.SetShown(!isBought);
                    if (isBought && keepBought)
                        item.unlockLevel.SetLabelDirectly(Global("Iap_Lable_Purchased"));
                    else if (isBought)
                        item.SetShown(false);
                }
                break;
            case NewbieLayout.All:
                foreach (var pack in packs)
                    LayOutEveryPack(
                        NewbiePack(pack),
                        pack,
                        level,
                        IsNewbiePackBought(pack.NewbiePackageId, bought),
                        keepBought
                    );
                break;
        }
    }

    public void SetGrowthGiftPackItem()
    {
        var table = Conf.GetInstance().UpgradeGiftBag;
        if (Setting("Shop_LevelUpGift_Show") != Shown || table.Count() == 0)
            return;
        // The first row alone gives the gift its place, price and icons.
        var row = table.GetItem(0);
        var item = SetUpPack(growthGiftItemObj, row.LayoutIndex, row.CostPrice, row.Icon, -GrowthGiftPriceRow);
        item.GetComponent<Button>()?.SetAction(OnClickOpenGrowthGift);
        item.giftName.SetLabelDirectly(Global("BaseUI_Lable_WarFunds"));
        // Zero means not bought, and a missing save counts the same, so the offer shows then too.
        if ((Save.player?.upgradeGiftBag ?? 0) == 0)
        {
            item.newUnlock.SetShown(true);
            item.unlockLevel.SetLabelDirectly(Language.GetInstance().GetText("G_RecruitPackage_Lable_BuyOnce"));
        }
        else if (Setting("Shop_LevelUpGift_purchasedshow") == Shown)
            ShowBought(item);
        else
            item.SetShown(false);
    }

    public void OnClickOpentNewbieGiftWindow(NewbieGiftBagItem item) =>
        UIWindowWrapper.GetWindow<UIWindowNewbieGiftBag>(null, CanvasNames.Dialog).Open(item);

    public void OnClickOpenGrowthGift() =>
        UIWindowWrapper.GetWindow<UIWindowGrowthGiftBag>(null, CanvasNames.Dialog).Open();

    /// <summary>
    /// The claim of one growth-gift level. The dialog shows the last reward that it has a panel for; a level of
    /// blueprints alone has none, and is offered all the same, as the home menu's gift button offers it.
    /// </summary>
    public void GetGrowthGift(string itemRewards, int level) =>
        GrowthGiftClaim.Open(itemRewards, level, () => OnClickGetRewards(level, itemRewards));

    /// <summary>The rewards show once the server has granted them, never for a claim that it refused.</summary>
    public void OnClickGetRewards(int level, string rewards)
    {
        // Stored before the event is posted, because GrowthGetCallBack can show only what it finds
        // in this field.
        m_claimedRewards = rewards;
        ZRCore.Instance.GetControl()?.PostEvent(new GrowthRewardReceiveEvent(level, GrowthGetCallBack));
        // Neither window waits for the answer; the reward window opens later, from the callback.
        Dialog.Close();
        Close();
    }

    public void GrowthGetCallBack(bool result)
    {
        // Taken out and cleared whatever the result, so a refused claim leaves nothing behind and
        // a second answer finds null and opens no window.
        string? rewards = m_claimedRewards;
        m_claimedRewards = null;
        if (result && rewards is not null)
            UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main).Open(rewards);
    }

    static void LayOutEveryPack(UIIAPGiftBagItem item, NewbieGiftBagItem pack, int level, bool bought, bool keepBought)
    {
        // The level is tested before the purchase, so a pack above the player's level shows as
        // locked even if its bit is set. A pack that needs 5 is locked at 4 and on offer at 5.
        if (level < pack.UnlockBaseLevel)
        {
            item.newUnlock.SetShown(false);
            item.unlockLevel.SetLabelDirectly(Global("IapPackage_Lable_NeedHQLevel", pack.UnlockBaseLevel));
            PriceGroup(item).SetActive(false);
        }
        else if (!bought)
        {
            item.giftPrice.SetShown(true);
            item.newUnlock.SetShown(true);
            item.unlockLevel.SetLabelDirectly(Language.GetInstance().GetText("G_RecruitPackage_Lable_BuyOnce"));
        }
        else if (keepBought)
            ShowBought(item);
        else
            item.SetShown(false);
    }

    /// <summary>
    /// Hides both price groups, which SetUpPack has just switched on, so it must run after it.
    /// </summary>
    static void ShowBought(UIIAPGiftBagItem item)
    {
        item.newUnlock.SetShown(false);
        item.unlockLevel.SetLabelDirectly(Global("Iap_Lable_Purchased"));
        PriceGroup(item).SetActive(false);
        RegularPrice(item).SetActive(false);
    }

    /// <summary>
    /// The label's parent is toggled rather than the label, so that whatever the template groups
    /// with the price disappears too. The label therefore needs a parent in the template.
    /// </summary>
    static SceneObject PriceGroup(UIIAPGiftBagItem item) => item.giftPrice.SceneObject.Parent!;

    static SceneObject RegularPrice(UIIAPGiftBagItem item) => item.giftRegularPrice.SceneObject.Parent!;

    UIIAPGiftBagItem NewbiePack(NewbieGiftBagItem pack)
    {
        var item = SetUpPack(giftBagItemObj, pack.LayoutIndex, pack.CostPrice, pack.ICON, -pack.NewbiePackageId);
        item.InitGiftBackground(pack.NewbiePackageId);
        item.GetComponent<Button>()?.SetAction(() => OnClickOpentNewbieGiftWindow(pack));
        item.giftName.SetLabelDirectly(Language.GetInstance().GetText(pack.NewbiePackageTitle));
        // The level it needs shows only while the headquarters is below it.
        bool locked = (Save.building?.commandLevel ?? 0) < pack.UnlockBaseLevel;
        // The empty text is written on purpose: it replaces whatever the template's label holds.
        item.hqLevel.SetLabelDirectly(locked ? Global("IAP_Lable_NeedHQLevel", pack.UnlockBaseLevel) : "");
        return item;
    }

    /// <summary>What newbie packs and the growth gift share: place, price group, prices and icons.</summary>
    UIIAPGiftBagItem SetUpPack(Template template, int layoutIndex, float regularPrice, string[] icons, int priceRow)
    {
        var instance = Add(template, iapGiftPackAnchor, iapGiftPackItems);
        // The new item is already a child, so the count is at least 1 and the last valid index is
        // one less: with 3 children, a layout index of 7 becomes 2. Items placed later can still
        // push earlier ones along.
        instance.SiblingIndex = Math.Min(layoutIndex, instance.Parent!.ChildCount - 1);
        var item = instance.GetComponent<UIIAPGiftBagItem>()!;
        // Both groups start visible whatever the template holds; callers hide them afterwards
        // where a pack is locked or bought.
        PriceGroup(item).SetActive(true);
        RegularPrice(item).SetActive(true);
        item.giftRegularPrice.SetLabelDirectly(Global("RecruitPackage_Button_Buy", Price(regularPrice)));
        foreach (var slot in item.giftIcons)
            slot.SetShown(false);
        // Stops at the shorter of the two lists: 5 icons for 3 slots fill 3, while 2 icons leave
        // the third slot hidden.
        for (int k = 0; k < icons.Length && k < item.giftIcons.Count; k++)
        {
            item.giftIcons[k].SetShown(true);
            item.giftIcons[k].SetIcon(icons[k]);
            item.giftIcons[k].SetSize();
        }
        // Rows with a negative Medal only carry pack prices, and SetStoreCrystalItem skips them.
        // If several rows match, the last one's price stays; if none does, the label keeps the
        // template's text.
        foreach (var row in ZR.GetSingleton<IDataAdapter>().GetIAPMedal().Where(row => row.Medal == priceRow))
            item.giftPrice.SetLabelDirectly(Global("RecruitPackage_Button_Buy", Price(row.Price)));
        return item;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, so 4.5 does not turn into "4,5" on a device
    /// set to another language.
    /// </summary>
    static string Price(float price) => price.ToString(CultureInfo.InvariantCulture);
}
