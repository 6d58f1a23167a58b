/*
 * Records a level as done and redraws its node within Enter, where both steps are skipped if the
 * node has gone or carries no data. Enter and Tick both return false, since nothing here takes
 * time.
 */
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>Switches a confirmed level to its done look, at once.</summary>
public sealed class NVPVEMissionDoneEndTask(NVPVEMission? owner) : TTask(owner)
{
    public override bool Enter()
    {
        ZROutput.Log("Enter PVEMissionDoneEndTask:" + Clock.Time);
        if (owner.IsAlive() && owner.MissionData is { } data)
        {
            data.MissionState = NVMapMissionData.EMissionState.Done;
            owner.RefreshExterior(NVPVEMission.RefreshAnimatorOff);
        }
        return false;
    }

    public override bool Tick() => false;

    public override void Exit() => ZROutput.Log("Exit PVEMissionDoneEndTask:" + Clock.Time);
}
