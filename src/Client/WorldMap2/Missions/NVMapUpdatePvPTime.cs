namespace Client.WorldMap2.Missions;

/// <summary>
/// The clock to the daily enemy refresh, on a label of the map; hidden when the refresh is due, when the map asks for
/// the new day.
/// </summary>
public sealed class NVMapUpdatePvPTime : SceneComponent
{
    protected override void OnUpdate()
    {
        if (NVMissionManager.Instance is not { } missions || GetComponent<Label>() is not { } label)
            return;
        int s = missions.GetFreePVPRefreshRemainTime();
        label.Text = ZR.GetSingleton<IUIGetData>().GetMapClockString(s);
        label.Enabled = s != 0;
        if (s == 0)
            missions.AskForTheNewDay();
    }
}
