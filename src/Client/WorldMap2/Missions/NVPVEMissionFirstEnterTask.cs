/*
 * Enter starts the appearance and takes its length, Tick waits that length out, and Exit undoes
 * the block and the mask that Enter raised.
 */
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>A newly unlocked level appears on the map, with the map held still meanwhile.</summary>
public sealed class NVPVEMissionFirstEnterTask(NVPVEMission owner) : TTask(owner)
{
    float duration;

    public override bool Enter()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap04");
        m_taskEnterTime = Clock.Time;
        duration = owner.PlayLevelFirstEnterAni();
        owner.SceneObject.LocalPosition = Vector3.Zero;
        NVWorldMapManager.Instance?.BlockAll(true);
        MapMessageMask.Raise(true);
        ZROutput.Log("Enter PVEMissionFirstEnterTask:" + Clock.Time);
        return true;
    }

    /// <summary>
    /// Entered at 10 with a length of 2, this returns true until the clock reads 12, and false from
    /// then on.
    /// </summary>
    public override bool Tick() => Clock.Time - m_taskEnterTime < duration;

    public override void Exit()
    {
        ZROutput.Log("Exit PVEMissionFirstEnterTask:" + Clock.Time);
        NVWorldMapManager.Instance?.BlockAll(false);
        MapMessageMask.Raise(false);
    }
}
