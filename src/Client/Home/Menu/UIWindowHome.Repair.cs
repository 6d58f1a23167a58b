/*
 * Sells the immediate repair of all the base's troops. A tap adds up the repair time left, asks
 * for the price in a dialog and, on consent, checks the medals and posts the repair event, whose
 * callback closes the dialog. The sum covers the troop ids that OnCreate put in m_zrTroop.
 */
using Client.Technology.Repair;
using Client.Technology.Shortage;

namespace Client.Home.Menu;

public sealed partial class UIWindowHome
{
    const int RepairTimeType = 0;

    public void SetRepairTroopButton()
    {
        repairButton.SetAction(OnClickRepair);
        repairButton.SceneObject.SetActive(false);
    }

    /// <summary>The seconds of repair left over all the base's troops.</summary>
    public int RepairTimeLeft() => m_zrTroop.Sum(troopId => Data.GetTroopRepairTime(troopId));

    public void OnClickRepair()
    {
        int total = RepairTimeLeft();
        if (total < 1)
        {
            UIWindowBuildingFactory.WarnNothingToRepair();
            return;
        }

        var price = Data.GetResource(null, total, RepairTimeType);
        UIWindowDialog.AskToPay(Global("repair_tips1"), price, Cancel, () => CommitRepair(price));
    }

    public void Cancel() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();

    /// <summary>
    /// Takes the price that the dialog showed, not a new one. Medals equal to the price are enough;
    /// with fewer, the player is warned and no event is posted.
    /// </summary>
    public void CommitRepair(IResource costResource)
    {
        int medals = Data.GetResource(costResource, 0, RepairTimeType).Get(ZREnum.ResourceType.Medal);
        if (UIData.GetResource(ZREnum.ResourceType.Medal) < medals)
        {
            ShortageRoutes.WarnTooFewMedals();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new TroopRepairAllEvent(Data.GetServerTime(), RepairCallBack));
    }

    /// <summary>Closes the confirmation whatever the result.</summary>
    public void RepairCallBack(bool result) => Cancel();
}
