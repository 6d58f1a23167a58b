/*
 * Aims the camera at the current schedule, builds the terrain layout, then hands back a chain
 * holding the confirm task and the unlock task. Gives null, with nothing touched, when the first
 * owner is not a WorldMapManager.
 */
using Client.WorldMap.Tasks;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Unlock;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>The normal way in: the campaign's overview, then what the server confirms and unlocks.</summary>
public sealed class WorldMapInitFromNormal : TaskWrap
{
    public override TTask? WrapTask()
    {
        if (ownerList.FirstOrDefault() is not WorldMapManager manager)
            return null;
        int s = CampaignChapterDataAdapter.GetInstance().GetCurScheduleId();
        var rows = Conf.GetInstance().MapSchedule.GetItems();
        // Schedule ids count from 1 and rows from 0, so schedule 3 reads row 2; an id of 0 reads
        // row 0, and one past the table leaves the camera alone.
        if (rows.ElementAtOrDefault(s >= 1 ? s - 1 : 0) is { } row)
            StrategyMapCamera
                .Find()
                ?.SetCameraPos(
                    new(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ())
                );
        manager.InitWorldTerrianLayout();
        var chain = new TTask(null);
        chain.InsertTask(new WorldMapConfirmTask(manager));
        chain.InsertTask(new WorldMapUnlockTask(manager));
        return chain;
    }
}
