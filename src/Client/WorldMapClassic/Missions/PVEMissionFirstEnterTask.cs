/*
 * Starts the node's entrance animation and raises the map message mask on Enter, ticks for as long
 * as that animation reported, and lowers the mask on Exit.
 */
using Framework.Tasks;

namespace Client.WorldMapClassic.Missions;

/// <summary>A newly unlocked level appears on its anchor, with the map's input masked meanwhile.</summary>
public sealed class PVEMissionFirstEnterTask(PVEMission owner) : TTask(owner)
{
    float duration;

    public override bool Enter()
    {
        m_taskEnterTime = Clock.Time;
        // A node that has gone gives 0, so the first Tick already returns false.
        duration = owner.IsAlive() ? owner.PlayLevelFirstEnterAni() : 0;
        // UnlockLevelTask places the node far below the map; zeroing the local position brings it
        // onto its parent.
        if (owner.IsAlive())
            owner.SceneObject.LocalPosition = Vector3.Zero;
        MapMessageMask.Raise(true);
        ZROutput.Log("Enter PVEMissionFirstEnterTask:" + Clock.Time);
        return true;
    }

    public override bool Tick() => Clock.Time - m_taskEnterTime < duration;

    public override void Exit()
    {
        ZROutput.Log("Exit PVEMissionFirstEnterTask:" + Clock.Time);
        MapMessageMask.Raise(false);
    }
}
