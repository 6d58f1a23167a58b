using Client.Home.Scene;
using Client.WorldMap;

namespace Client.UI.ServerEvents;

/// <summary>
/// Opens the war reports over the base for a held raid whose medals are still owed, with no garrison report on the way
/// to open them: the map's list of reports pays nothing, so a player who read his reports there would otherwise wait
/// for the next raid to claim them. Each owed report is offered once a run; closing the list without a claim leaves it
/// to the reports button's badge.
/// </summary>
public static class OwedMedalsReport
{
    const string GarrisonReport = ServerEventType.ShelterMoney;

    static readonly HashSet<string> offered = [];
    static SceneObject? window;

    /// <summary>Queues the war reports for when the base is idle, when a report owes medals not yet offered.</summary>
    public static void OfferAtTheBase()
    {
        if (!DataCenter.HasInstance || DataCenter.GetInstance().GetDataSave() is not { } save)
            return;
        // A garrison report on the way opens the war reports itself.
        if (save.events is { } events && events.Values.Any(pending => pending.type == GarrisonReport))
            return;
        if (NotOffered(save).Count == 0)
            return;
        BusinessProcessorHelper.Instance.Unregister(Show);
        BusinessProcessorHelper.Instance.Register(Show);
    }

    static List<string> NotOffered(DataSave save) =>
        [
            .. (save.pvpLogs ?? [])
                .Where(log => log.OwesMedals)
                .Select(log => log.logId)
                .Where(id => !offered.Contains(id)),
        ];

    static void Show()
    {
        var owed = NotOffered(DataCenter.GetInstance().GetDataSave());
        if (owed.Count == 0 || window.IsAlive())
        {
            BusinessProcessorHelper.Instance.Unregister(Show);
            return;
        }
        offered.UnionWith(owed);
        window = UIMapStaticFunction.OpenWarReportWindow(CanvasNames.Dialog, OnClosed);
        if (window is null)
            BusinessProcessorHelper.Instance.Unregister(Show);
        else
            ZRSceneHome3.Current?.SetSceneHomeIdle(window);
    }

    static void OnClosed()
    {
        BusinessProcessorHelper.Instance.Unregister(Show);
        if (!window.IsAlive())
            return;
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(window!);
        window!.Destroy();
        window = null;
    }
}
