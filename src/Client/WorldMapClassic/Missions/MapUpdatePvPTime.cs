namespace Client.WorldMapClassic.Missions;

/// <summary>The clock to the daily enemy refresh, on a label of the first map; hidden when the refresh is due.</summary>
public sealed class MapUpdatePvPTime : SceneComponent
{
    protected override void OnUpdate()
    {
        if (MissionManager.Instance is not { } missions || GetComponent<Label>() is not { } label)
            return;
        int s = missions.GetFreePVPRefreshRemainTime();
        label.Text = ZR.GetSingleton<IUIGetData>().GetMapClockString(s);
        label.Enabled = s != 0;
    }
}
