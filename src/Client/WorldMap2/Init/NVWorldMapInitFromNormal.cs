/*
 * Prepares the map for normal entry while the task is being wrapped: it places the camera and lays
 * out the terrain directly, then returns a sequence that confirms first and unlocks second.
 */
using Client.WorldMap.Tasks;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Unlock;
using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>The usual way in: the schedule's overview, then what waits to be confirmed and unlocked.</summary>
public sealed class NVWorldMapInitFromNormal : TaskWrap
{
    public override TTask? WrapTask()
    {
        // The manager must be the first owner; otherwise null is returned before the camera or
        // terrain is touched.
        if (ownerList is not [NVWorldMapManager manager, ..])
            return null;
        int schedule = CampaignChapterDataAdapter.GetInstance().GetCurScheduleId();
        if (NVMapMainCameraManager.ScheduleCamera(schedule) is { } overview)
            NVMapMainCameraManager.Instance?.SetCameraPos(overview);
        manager.InitWorldTerrianLayout();
        var chain = new TTask(null, TTask.EChainType.Sequence);
        chain.InsertTask(new NVWorldMapConfirmTask(manager));
        chain.InsertTask(new NVWorldMapUnlockTask(manager));
        return chain;
    }
}
