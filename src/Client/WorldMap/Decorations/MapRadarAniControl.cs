using Client.WorldMap2.Missions;

namespace Client.WorldMap.Decorations;

/// <summary>
/// The radar's sweep: once a loop it asks the mission manager to show the new enemies, and once a loop in which they
/// were shown has ended, the radar goes.
/// </summary>
[Authored]
public sealed class MapRadarAniControl : StateHook
{
    public float StateEnterTime;
    public float AniLength;
    public float StartRefreshTime = 1.5f;
    public float EndRefreshTime = 2.3f;
    public float SolLoopStartTime;
    public bool NotifyStartRefresh;
    public bool ProcessRefresh;

    public override void OnStateEnter(Animator animator)
    {
        StateEnterTime = SolLoopStartTime = Clock.Time;
        AniLength = animator.StateLength;
        NotifyStartRefresh = ProcessRefresh = false;
    }

    public override void OnStateUpdate(Animator animator)
    {
        float t = Clock.Time - SolLoopStartTime;
        if (t >= StartRefreshTime && !NotifyStartRefresh)
        {
            NotifyStartRefresh = true;
            float spread = EndRefreshTime - StartRefreshTime;
            if (Client.WorldMapClassic.Missions.MissionManager.Instance is { } first)
                first.DynamicShowPVPMission(spread, ref ProcessRefresh);
            else
                NVMissionManager.Instance?.DynamicShowPVPMission(spread, ref ProcessRefresh);
        }
        if (t < AniLength - 0.1f)
            return;
        SolLoopStartTime = Clock.Time;
        NotifyStartRefresh = false;
        if (ProcessRefresh)
            animator.SceneObject.SetActive(false);
    }
}
