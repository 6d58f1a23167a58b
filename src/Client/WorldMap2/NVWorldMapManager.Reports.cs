using Client.Guide;
using Client.Shop.Reports;
using Client.WorldMap2.Missions;

namespace Client.WorldMap2;

/// <summary>
/// The reports of the raids on the base reach the map in the guide too: a player raided while the guide leads him on
/// is told so by the reports button's badge, and may read them between the guide's steps.
/// </summary>
public sealed partial class NVWorldMapManager
{
    static SceneObject? ReportsButton => NVUIMapCanvas.Instance?.m_objWndMap?.Find(MapLabelCovers.BattleLogButton);

    static bool ReportsShow =>
        SceneObject.FindComponent<UIWindowStaffReport>() is { SceneObject.ActiveInHierarchy: true };

    /// <summary>
    /// Another player's raid is filed in this player's save on the server, and the answers to this player's own
    /// commands carry only what they changed: a map opened over a stationed garrison asks for the whole save, so that
    /// the raids since it was last sent are known here.
    /// </summary>
    static void AskForTheRaidsSinceLastSent()
    {
        if (!DataCenter.HasInstance || DataCenter.GetInstance().GetDataSave() is not { } save)
            return;
        if (save.shelterTasks?.GetValueOrDefault(save.shelterTaskCurrent) is not { state: StationedPost })
            return;
        AppLog.Info("The map asks for the save, with the raids on the garrison since it was last sent.");
        DataCenter.GetInstance().PlayerDataUpdate(null);
    }

    const int StationedPost = DataSave.ShelterTask.Stationed;

    /// <summary>
    /// While a guide's hand holds the map and the save holds a report of a raid on the base, the hand's cover leaves
    /// the reports button open: reading them takes nothing from the guide's road, and the hand waits whole under
    /// the list until it closes.
    /// </summary>
    void LeaveTheReportsOpen()
    {
        bool open =
            ListHand.Exists(hand => hand.IsAlive())
            && DataCenter.HasInstance
            && DataCenter.GetInstance().GetDataSave()?.pvpLogs is { Count: > 0 }
            && ReportsButton?.GetComponent<Button>() is { } button
            && button.SceneObject.ActiveInHierarchy;
        if (open && reportsLeftOpen is null)
        {
            reportsLeftOpen = ReportsButton!.GetComponent<Button>();
            HeldTap.LeaveOpen(reportsLeftOpen!);
        }
        else if (!open && reportsLeftOpen is { } way)
        {
            HeldTap.CloseWay(way);
            reportsLeftOpen = null;
        }
    }
}
