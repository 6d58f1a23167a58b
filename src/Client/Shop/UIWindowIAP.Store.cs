using System.Globalization;
using Client.Shop.Store;

namespace Client.Shop;

public sealed partial class UIWindowIAP
{
    /// <summary>The gift-pack tab shows from the guide step after this one on.</summary>
    public const int PacksNewbieStatus = 75;

    static UIWindowDialog Dialog => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);

    /// <summary>Numbered by their place in the whole table, so that a price row in between leaves a gap.</summary>
    public void SetStoreCrystalItem()
    {
        var rows = ZR.GetSingleton<IDataAdapter>().GetIAPMedal();
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Medal <= 0)
                continue;
            int number = i + 1;
            var instance = Add(crystalItemObj, iapResourcesAnchor, iapResourcesItems);
            instance.GetComponent<Button>()?.SetAction(OnClickMedalPack);
            var item = instance.GetComponent<UIStoreCrystalItem>()!;
            item.medalDec1.SetLabelDirectly(Global("Iap_Lable_GoldName" + number));
            item.medalCount.SetLabelDirectly(rows[i].Medal, ZREnum.ResourceType.Medal);
            item.medalCount.SetStandard(true);
            item.medalPrice.SetLabelDirectly("$ " + rows[i].Price.ToString(CultureInfo.InvariantCulture));
            item.medalIcon.SetIcon("sj" + number);
            item.medalIcon.SetSize();
        }
    }

    /// <summary>A medal pack shows its price, but nothing is sold for money here: the tap says so, and where medals come from.</summary>
    public static void OnClickMedalPack()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        UIWindowWarningDialog.Tell("Iap_Lable_NotSold", "Iap_Text_NotSold", "Iap_Button_NotSold");
    }

    public void SetStoreResourceItem()
    {
        var rows = ZR.GetSingleton<IDataAdapter>().GetIAPMoney();
        for (int i = 0; i < rows.Count; i++)
        {
            var (row, number) = (rows[i], i + 1);
            var instance = Add(resourceItemObj, iapResourcesAnchor, iapResourcesItems);
            var item = instance.GetComponent<UIStoreResourceItem>()!;
            item.resourceDec1.SetLabelDirectly(Global("Iap_Lable_CashName" + number));
            item.resourceCount.SetLabelDirectly(row.Money, ZREnum.ResourceType.Steel);
            item.resourceCount.SetStandard(true);
            item.resourcePrice.SetLabel(row.Medal);
            item.resourcePrice.SetStandard(true);
            item.resourceIcon.SetIcon("jb" + number);
            item.resourceIcon.SetSize();
            instance.GetComponent<Button>()?.SetAction(() => OnClickBuyResource(row.StoreId, row));
        }
    }

    public void OnClickBuyResource(int id, IAPMoneyItem item)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        var gain = new Resource(ZREnum.ResourceType.Steel, item.Money);
        var cost = new Resource(ZREnum.ResourceType.Medal, item.Medal);
        var dialog = Dialog;
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(Cancel, () => CommitBuyResource(cost, id));
        dialog.SetTitle(Global("IAP_title2"));
        dialog.SetContext(Global("IAP_tips2"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(Global("MessageCashConfirm_Button_Cancel"));
        dialog.SetRightButtonText(Global("MessageCashConfirm_Button_Confirm"));
        dialog.SetResourceExchange(gain, cost);
    }

    /// <summary>Asks the server only for what the player can pay, since a refusal would end the session.</summary>
    public void CommitBuyResource(IResource costResource, int id)
    {
        if (!CanPay(costResource))
        {
            Dialog.Close();
            WarnOfMedals();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new IAPMoneyEvent(id, CallBack));
    }

    /// <summary>Closes the question either way; only a purchase that went through sounds like one.</summary>
    public void CallBack(bool result)
    {
        if (result)
            UIVoiceManager.Instance.PlayUIVoice("UI_Buy02");
        Dialog.Close();
    }

    public void OnFactory1Buy() => AskFactory(1, OnCallBack1);

    public void OnFactory2Buy() => AskFactory(2, OnCallBack2);

    public void CommitBuyFactory(IResource costResource, int index, Action<bool> action)
    {
        if (!CanPay(costResource))
        {
            WarnOfMedals();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new BuyFactoryEvent(index, action));
    }

    /// <summary>The server sells no factory time: the purchase fails at once and the question stays.</summary>
    public void OnCallBack1(bool result) { }

    /// <inheritdoc cref="OnCallBack1"/>
    public void OnCallBack2(bool result) { }

    public void Cancel() => Dialog.Close();

    /// <summary>No factory is listed in the shop.</summary>
    public void InitFactroy() { }

    /// <inheritdoc cref="InitFactroy"/>
    public void SetStoreFactoryItem() { }

    void AskFactory(int index, Action<bool> callBack)
    {
        var cost = Technology.Repair.UIWindowBuildingFactory.FactoryPrice();
        UIWindowDialog.AskToPay(Global("IAP_tips3"), cost, Cancel, () => CommitBuyFactory(cost, index, callBack));
    }

    static bool CanPay(IResource cost)
    {
        int needed = ZR.GetSingleton<IDataAdapter>().GetResource(cost, 0, 0).Get(ZREnum.ResourceType.Medal);
        return Have.GetResource(ZREnum.ResourceType.Medal) >= needed;
    }

    static void WarnOfMedals() =>
        UIWindowWarningDialog.Warn(Global("MessageGoToIap_Text_Desc"), Global("MessageGoToIap_Lable_Title"));
}
