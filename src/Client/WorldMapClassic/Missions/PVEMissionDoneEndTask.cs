/*
 * Marks the owner's mission record as Done and refreshes the node with the animator-off option,
 * all inside Enter; Enter and Tick both return false, so the task never asks for another tick.
 */
using Framework.Tasks;

namespace Client.WorldMapClassic.Missions;

/// <summary>Switches a confirmed level to its done look, at once.</summary>
public sealed class PVEMissionDoneEndTask(PVEMission? owner) : TTask(owner)
{
    public override bool Enter()
    {
        ZROutput.Log("Enter PVEMissionDoneEndTask:" + Clock.Time);
        if (owner.IsAlive() && owner.MissionData is { } data)
        {
            data.MissionState = MapMissionData.EMissionState.Done;
            owner.RefreshExterior(PVEMission.RefreshAnimatorOff);
        }
        return false;
    }

    public override bool Tick() => false;

    public override void Exit() => ZROutput.Log("Exit PVEMissionDoneEndTask:" + Clock.Time);
}
