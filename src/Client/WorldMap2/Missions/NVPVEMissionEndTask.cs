/*
 * Enter starts the fall and blocks the map, Tick holds the task until the fall's length has
 * passed, and Exit lifts the block again.
 */
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>A confirmed level plays its fall, with the map held still meanwhile.</summary>
public sealed class NVPVEMissionEndTask(NVPVEMission? owner) : TTask(owner)
{
    float duration;

    public override bool Enter()
    {
        m_taskEnterTime = Clock.Time;
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap05");
        // A node that has gone cannot report its animation's length, so a fixed length is used and
        // the timed wait goes on as usual.
        duration = owner.IsAlive() ? owner.PlayLevelEndAni() : NVPVEMission.EndSeconds;
        NVWorldMapManager.Instance?.BlockAll(true);
        MapMessageMask.Raise(true);
        ZROutput.Log("Enter PVEMissionEndTask:" + Clock.Time);
        return true;
    }

    public override bool Tick() => Clock.Time - m_taskEnterTime < duration;

    public override void Exit()
    {
        ZROutput.Log("Exit PVEMissionEndTask:" + Clock.Time);
        NVWorldMapManager.Instance?.BlockAll(false);
        MapMessageMask.Raise(false);
    }
}
