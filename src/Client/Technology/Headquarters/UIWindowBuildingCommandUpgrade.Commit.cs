using Client.Startup.Launching;
using Client.Technology.Shortage;

namespace Client.Technology.Headquarters;

public sealed partial class UIWindowBuildingCommandUpgrade
{
    public void OnClickUpgrade()
    {
        // The screen's UPGRADE lies under BUILD: a double click there must not buy before the price is seen.
        if (JustOpened)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (m_commandUpgradeConfItem is not { } next)
            return;
        if (next.IsSufficeCost())
        {
            UpgradeImplement();
            return;
        }
        string body = LaunchApp.PurchasesAvailable
            ? "MessageResourcesNotEnough_Text_Desc"
            : "SystemVersionNoIAP_Text_Desc";
        ShortageRoutes.OfferExchange(
            ExchangeOffer.Resources(body),
            ShortageRoutes.Missing(next.GetCost()),
            CloseDialog,
            SufficeUpgradeImplement,
            UnSufficeUpgradeImplement
        );
    }

    public void UpgradeImplement() => Send(0);

    /// <param name="medal">The price of the missing cash as it was when the shortage dialog opened.</param>
    public void SufficeUpgradeImplement(int medal) => Send(medal);

    public void UnSufficeUpgradeImplement() => OnGotoShopBuyIAP();

    void Send(int medal)
    {
        Screen.Close();
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        UIVoiceManager.Instance.PlayUIVoice("UI_Building01");
        ZRCore.Instance.GetControl()?.PostEvent(new UpgradeBuildingCommandEvent(medal, UpgradeCallBack));
    }

    public void OnGotoShopBuyIAP()
    {
        CloseDialog();
        Close();
        Screen.Close();
        ShortageRoutes.GotoShop();
    }

    /// <summary>The dialog goes whatever the answer: the sender has told of a failure already.</summary>
    public void UpgradeCallBack(bool result)
    {
        CloseDialog();
        Close();
    }

    public void CloseDialog() => ShortageRoutes.CloseShortageDialog();
}
