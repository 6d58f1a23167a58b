using Client.Home.Scene;
using Client.Startup.Launching;
using Client.Technology.Shortage;
using Client.Troops.Camp;

namespace Client.Technology.Creation;

public sealed partial class UIWindowArmyTroopsCreate
{
    public const string FailedText = ShortageRoutes.FormingFailedText;

    /// <summary>
    /// The form button. A full camp warns; missing points or blueprints lead to the supply centre; missing cash
    /// opens the offer to pay it in medals; with everything at hand the troop is formed.
    /// </summary>
    public void OnClickCreateUnit(IUnit2ConfItem unitConfItem)
    {
        var item = unitConfItem;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        bool slotFree = Data.IsHaveEmptySlot(item.GetSlotType());
        bool pointsEnough = IsResearchPointsEnough(item);
        bool blueprintsEnough = item.GetBlueprintCount() >= item.GetTroopGradeBlueprint();
        var missing = ShortageRoutes.Missing(item.GetCreateCost());
        bool paid = missing.GetTypeSet().Count == 0;
        if (!slotFree)
        {
            ShortageRoutes.CloseShortageDialog();
            ShortageRoutes.WarnSlotsFull(GetUnitIdToPage().GetValueOrDefault(item.GetUnitId()));
            return;
        }
        switch (item.GetAlliance())
        {
            case ZREnum.Alliance.Allied:
                Decide(item, pointsEnough, paid, missing, "MessageResourcesNotEnough_Text_Desc");
                break;
            case ZREnum.Alliance.German:
                string body = LaunchApp.PurchasesAvailable
                    ? "MessageResourcesNotEnough_Text_Desc"
                    : "SystemVersionNoIAP_Text_Desc";
                Decide(item, blueprintsEnough, paid, missing, body);
                break;
        }
    }

    public static bool IsResearchPointsEnough(IUnit2ConfItem unitConfItem) =>
        unitConfItem.GetCurResearchPoints() >= unitConfItem.GetTroopReformReformPoint();

    public void FormationImplement(IUnit2ConfItem unitConfItem) => Post(unitConfItem, 0);

    public void SufficeBuildImplement(int medal, IUnit2ConfItem unitConfItem) => Post(unitConfItem, medal);

    public void UnSufficeBuildImplement() => OnGotoShopBuyIAP();

    public void OnGotoShopBuyIAP()
    {
        ShortageRoutes.CloseShortageDialog();
        Close();
        ShortageRoutes.GotoShop();
    }

    public void OnClickCancelFormation() => ShortageRoutes.CloseShortageDialog();

    /// <summary>To the supply centre, saying what falls short: a side's units cost research points or blueprints.</summary>
    public void GotoMunitionsPlace(IUnit2ConfItem item)
    {
        Close();
        ShortageRoutes.GotoMunitionsPlace(
            item.GetAlliance() == ZREnum.Alliance.Allied
                ? "MessageResearchPointsNotEnough_Text_Desc"
                : "MessageLisenceNotEnough_Text_Desc",
            "MessageLisenceNotEnough_Lable_Title",
            "MessageLisenceNotEnough_Button_Confirm"
        );
    }

    /// <summary>
    /// The end of a request. Only a troop that the server formed closes the screen and plays the slot's effect;
    /// a refusal closes the dialog and says so, and the player stays on the screen.
    /// </summary>
    public void OnFormationCallBack(bool result, int slot)
    {
        ShortageRoutes.CloseShortageDialog();
        if (!result)
        {
            ShortageRoutes.Warn(FailedText);
            return;
        }
        UIVoiceManager.Instance.PlayUIVoice("UI_Form01");
        ZROutput.Log("FormationTroop");
        ZRSceneHome3.ResetCamera();
        Close();
        if (UIMain.GetInstance()?.Get<UIWindowUnitBaseInfo>(nameof(UIWindowUnitBaseInfo)) is { } camps)
            camps.InitUnitInfo();
        UIWindowWrapper.GetWindow<UIWindowTroopCamp>(null, CanvasNames.Models).InitTroopSlotInfo();
        if (m_unitConfItem is { } item)
            ZRSceneHome3.Current?.PlaySlotEffect(item.GetSlotType(), slot, 3);
    }

    void Decide(IUnit2ConfItem item, bool countsEnough, bool paid, IResource missing, string bodyKey)
    {
        if (paid && countsEnough)
            FormationImplement(item);
        else if (!countsEnough)
            GotoMunitionsPlace(item);
        else
            ShortageRoutes.OfferExchange(
                ExchangeOffer.Resources(bodyKey),
                missing,
                OnClickCancelFormation,
                medal => SufficeBuildImplement(medal, item),
                UnSufficeBuildImplement
            );
    }

    void Post(IUnit2ConfItem item, int useMedal)
    {
        int slot = m_slot;
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(
                new CreateTroopEvent(
                    item.GetUnitId(),
                    item.GetGrade(),
                    slot,
                    m_troopName,
                    useMedal,
                    result => OnFormationCallBack(result, slot)
                )
            );
    }
}
