using Client.Home.Scene;
using Client.Technology.Shortage;
using Client.Troops.Detail;

namespace Client.Troops.Commit;

public sealed partial class UIWindowCompleteEffect1
{
    const int SlotEffect = 2;

    static readonly ExchangeOffer ResearchShortage = new(
        "MessageReasearchPointNotEnough_Text_Desc",
        "MessageReasearchPointNotEnough_Button_Cancel",
        "MessageReasearchPointNotEnough_Button_Confirm",
        "MessageReasearchPointNotEnough_Lable_Title"
    );

    const string ResourceShortageBody = "MessageResourcesNotEnough_Text_Desc";
    const string NoPurchaseBody = "SystemVersionNoIAP_Text_Desc";

    /// <summary>The medals that make up a level step's shortfall: the missing cash at the exchange, each missing point at the unit's rate.</summary>
    public static int AdvanceMedals(IUnit2ConfItem current, IUnit2ConfItem target) =>
        DataSave.CalcShortfallMedals(
            Conf.GetInstance(),
            current.GetUnitId(),
            ShortageRoutes.Missing(current.GetUpLevelCost(target)).Get(ZREnum.ResourceType.Steel),
            target.GetTroopReformReformPoint() - target.GetCurResearchPoints()
        );

    /// <summary>The upgrade of the troop from its item to the next level's, or the offer that makes up what it lacks.</summary>
    public void OnClickCommitAdvance(IUnit2ConfItem confItem, IUnit2ConfItem advanceItem)
    {
        // The detail's ADVANCE lies under this one: a double click there must not spend before the price is seen.
        if (JustOpened)
            return;
        var (c, t) = (confItem, advanceItem);
        var lack = ShortageRoutes.Missing(c.GetUpLevelCost(t));
        bool lacksResources = lack.GetTypeSet().Count > 0;
        int lackMedal = ShortageRoutes.MedalPrice(lack);
        int side = c.GetAlliance();
        if (side is not (ZREnum.Alliance.Allied or ZREnum.Alliance.German))
            return;
        // One stock of points serves both names: research points for the one side, blueprints for the other.
        int need = t.GetTroopReformReformPoint();
        int own = t.GetCurResearchPoints();
        if (own >= need && !lacksResources)
        {
            AdvanceImplement(t);
            return;
        }
        if (own < need)
        {
            int medalCost = AdvanceMedals(c, t);
            var offer =
                side == ZREnum.Alliance.German ? ResearchShortage : ExchangeOffer.Resources(ResourceShortageBody);
            var dialog = ExchangeDialog(offer, medalCost, t);
            dialog.SetResearchPointsExchange(
                c,
                need - own,
                lacksResources ? lack : null,
                new Resource(ZREnum.ResourceType.Medal, medalCost)
            );
            return;
        }
        string body =
            side == ZREnum.Alliance.Allied && !Startup.Launching.LaunchApp.PurchasesAvailable
                ? NoPurchaseBody
                : ResourceShortageBody;
        ExchangeDialog(ExchangeOffer.Resources(body), lackMedal, t)
            .SetResourceExchange(lack, ZR.GetSingleton<IDataAdapter>().GetResource(lack, 0, 0));
    }

    /// <summary>The generic dialog whose confirm pays the medals when the player has them, else leads to the shop.</summary>
    UIWindowDialog ExchangeDialog(ExchangeOffer offer, int medalCost, IUnit2ConfItem target)
    {
        bool affordable = ZR.GetSingleton<IUIGetData>().GetResource(ZREnum.ResourceType.Medal) >= medalCost;
        var dialog = ShortageRoutes.ShortageDialog;
        dialog.Open(blur: true, audio: true);
        // The lessons' lead points at the medals' spend, but never holds the player to it: turning it down, by the
        // cancel or the back key alike, ends the lead and closes this panel.
        var current = m_zrTroop?.GetConfItem();
        Action cancel =
            Client.Guide.GuideAfterDefeat.Strengthens(m_zrTroop) && current is not null
                ? () =>
                {
                    Cancel();
                    Client.Guide.GuideAfterDefeat.Decline(current);
                    // The lesson leads back from the troop's details; the upgrade turned down has nothing more to offer.
                    ShortageRoutes.CloseIfOpen<UIWindowCompleteEffect1>();
                }
                : Cancel;
        dialog.SetStyle(
            cancel,
            affordable ? () => SufficeAdvanceImplement(medalCost, target) : UnSufficeAdvanceImplement
        );
        dialog.SetAndroidHandle(cancel);
        if (offer.TitleKey is { } title)
            dialog.SetTitle(Words.GetGlobal(title));
        dialog.SetLeftButtonText(Words.GetGlobal(offer.CancelKey));
        dialog.SetRightButtonText(Words.GetGlobal(offer.ConfirmKey));
        dialog.SetContext(Words.GetGlobal(offer.BodyKey), UIWindowDialog.TextHeight);
        return dialog;
    }

    public void AdvanceImplement(IUnit2ConfItem item) => SufficeAdvanceImplement(0, item);

    public void SufficeAdvanceImplement(int medal, IUnit2ConfItem item) =>
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(new TroopUpgradeLevelEvent(m_zrTroop!.GetTroopId(), item.GetLevel(), medal, OnAdvanceCallBack));

    public void UnSufficeAdvanceImplement() => OnGotoShopBuyIAP();

    /// <summary>Closes what is open of the dialog, this panel and the detail screens, then opens the shop.</summary>
    public void OnGotoShopBuyIAP()
    {
        ShortageRoutes.CloseShortageDialog();
        ShortageRoutes.CloseIfOpen<UIWindowCompleteEffect1>();
        ShortageRoutes.CloseIfOpen<UIWindowTroopsShow2>();
        ShortageRoutes.CloseIfOpen<Defences.UIWindowDefenceShow>();
        ShortageRoutes.GotoShop();
    }

    public static void Cancel() => ShortageRoutes.CloseShortageDialog();

    public void OnClickCommitRisingStar()
    {
        if (JustOpened)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (m_unitConfItem!.IsUpStarSufficeExp())
            ZRCore
                .Instance.GetControl()
                ?.PostEvent(new TroopUpgradeStarEvent(m_zrTroop!.GetTroopId(), OnRsingCallBack));
        else
            GotoMunitionsPlace();
    }

    public void GotoMunitionsPlace()
    {
        Close();
        ShortageRoutes.CloseIfOpen<UIWindowTroopsShow2>();
        ShortageRoutes.GotoMunitionsPlace(
            "MessageElitePointNotEnough_Text_Desc",
            "MessageElitePointNotEnough_Lable_Title",
            "MessageElitePointNotEnough_Button_Confirm"
        );
    }

    /// <summary>A refused upgrade has been reported by its sender: the dialog goes, and the panel stays for another try.</summary>
    public void OnAdvanceCallBack(bool ok)
    {
        ShortageRoutes.CloseShortageDialog();
        if (!ok)
            return;
        isEffectComplete = true;
        upgradeCommitButton.Interactable = false;
        Close();
        UIVoiceManager.Instance.PlayUIVoice("UI_Levelup02");
        PlayTroopSlotEffect();
        UIWindowWrapper.GetWindow<Camp.UIWindowUnitBaseInfo>().InitUnitInfo();
        UIWindowWrapper.GetWindow<UIWindowTroopsShow2>().SetUnitUpgradeCompleteEffect(new(addPropertyValueDic));
    }

    public void OnRsingCallBack(bool ok)
    {
        ShortageRoutes.CloseShortageDialog();
        if (!ok)
            return;
        risingCommitButton.Interactable = false;
        Close();
        UIVoiceManager.Instance.PlayUIVoice("UI_Levelup03");
        PlayTroopSlotEffect();
        PlayTroopSlotEffect();
        UIWindowWrapper.GetWindow<Camp.UIWindowUnitBaseInfo>().InitUnitInfo();
        UIWindowWrapper.GetWindow<UIWindowTroopsShow2>().SetUnitRisingCompleteEffect(new(addPropertyValueDic));
    }

    void PlayTroopSlotEffect()
    {
        if (m_zrTroop is not null)
            ZRSceneHome3.Current?.PlaySlotEffect(
                m_unitConfItem!.GetSlotType(),
                ZR.GetSingleton<IDataAdapter>().GetTroopSlot(m_zrTroop!.GetTroopId()),
                SlotEffect
            );
    }
}
