/*
 * Answers the taps on the player's own top bar, to which the bar's update methods bind most of
 * these handlers. Buying stamina runs through several of them: the buy button opens a dialog, its
 * confirmation posts a purchase event or leads to the medal shop, and the event's callback closes
 * the dialog and redraws the stamina block. The reward panel takes the back key while it is open,
 * so opening, closing and destroying must keep that registration paired.
 */
using Client.Shop;
using Client.Shop.Popups;
using Client.WorldMap2.Missions;

namespace Client.UI.PlayerBar;

public sealed partial class UIWindowPlayerInfo
{
    /// <summary>On the map the tap opens the map's own stamina panel, which stays closed until asked for.</summary>
    public void OnClickCostInfo()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        if (
            SceneObject.FindComponent<WorldMap2.Windows.NVUIWindowBuyCost>() is
            { SceneObject.ActiveInHierarchy: true } panel
        )
            panel.Toggle();
        else
            UIWindowCostSuspension.OpenAt(costValue.SceneObject.Position);
    }

    public void OnClickPower()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        UIWindowCostSuspension.OpenAt(powerInfo.SceneObject.Position, m_selectableGroups);
    }

    public void OnClickBuyCost() => UIWindowCostSuspension.AskToBuy(OnCancelClickImplement, OnAddCostImplement);

    public void OnAddCostImplement()
    {
        // A balance equal to the price is enough: at a price of 50, 50 medals go on to the
        // purchase and 49 lead to the shop.
        if (UIData.GetResource(ZREnum.ResourceType.Medal) < Save.GetPlayerCostPrice())
        {
            OnGotoShopBuyIAP();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new BuyStaminaEvent(OnAddCostCallBack));
    }

    public void OnCancelClickImplement() => CloseDialog();

    /// <summary>
    /// Runs whatever the result, as the sender has already reported a failure; only stamina that came sounds like it.
    /// </summary>
    public void OnAddCostCallBack(bool result)
    {
        if (result)
            UIVoiceManager.Instance.PlayUIVoice("UI_Recover01");
        CloseDialog();
        // This forgets the last shown heading, so the price, the buy button and the figures are
        // redrawn even if the heading's words stay the same.
        SetPlayerCost();
    }

    public void OnGotoShopBuyIAP()
    {
        CloseDialog();
        Technology.Shortage.ShortageRoutes.OpenShopForMedals();
    }

    public void OnClickTeamInfo()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        TopBarPopups.ShowSummary(SceneObject, teamInfo.anchor, m_selectableGroups, TeamInfoOffset);
    }

    public void OnClickSteelInfo() => TopBarPopups.ShowCurrency(steelInfo, m_selectableGroups);

    public void OnClickMedal()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_IAP");
        UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Main).Open(UIWindowIAP.WayCaptured);
    }

    public void OnClickOpenRewardInfo()
    {
        rewardInfo.SetActive(true);
        // Unregistering works with a fresh delegate because delegates of the same method on the
        // same bar compare equal.
        AndroidEscape.Instance.Register(OnClickCloseRewardInfo);
        rewardInfo.GetComponent<NVPvPRewardCompare>()?.Init();
    }

    /// <summary>The close button of the bar's panel that an item lies within, while the panel is open; or null.</summary>
    internal Button? PanelCloseOver(SceneObject item) =>
        rewardInfo.ActiveInHierarchy && item.IsWithin(rewardInfo)
            ? rewardInfo.Find("Close")?.GetComponent<Button>()
            : null;

    public void OnClickCloseRewardInfo()
    {
        AndroidEscape.Instance.Unregister(OnClickCloseRewardInfo);
        rewardInfo.SetActive(false);
    }

    static void CloseDialog() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();

    protected override void OnDestroy()
    {
        // A bar destroyed while its reward panel is open never reaches the close handler, so the
        // back key is given up here.
        AndroidEscape.Release(OnClickCloseRewardInfo);
        base.OnDestroy();
    }
}
