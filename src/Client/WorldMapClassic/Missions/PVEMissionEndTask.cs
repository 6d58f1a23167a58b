/*
 * Raises the map message mask on Enter, ticks until the length returned by the node's end
 * animation has passed on the game clock, and lowers the mask on Exit.
 */
using Framework.Tasks;

namespace Client.WorldMapClassic.Missions;

/// <summary>A confirmed level plays its fall, with the map's input masked meanwhile.</summary>
public sealed class PVEMissionEndTask(PVEMission? owner) : TTask(owner)
{
    float duration;

    public override bool Enter()
    {
        m_taskEnterTime = Clock.Time;
        // A node that has gone still holds the task for PVEMission.AnimationSeconds.
        duration = owner.IsAlive() ? owner.PlayLevelEndAni() : PVEMission.AnimationSeconds;
        MapMessageMask.Raise(true);
        ZROutput.Log("Enter PVEMissionEndTask:" + Clock.Time);
        return true;
    }

    public override bool Tick() => Clock.Time - m_taskEnterTime < duration;

    public override void Exit()
    {
        ZROutput.Log("Exit PVEMissionEndTask:" + Clock.Time);
        MapMessageMask.Raise(false);
    }
}
