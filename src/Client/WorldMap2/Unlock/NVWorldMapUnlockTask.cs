/*
 * Picks one of three branches on entry and runs until unlockEnd is set. A due schedule goes first,
 * because its task pushes the chapter unlock itself once the world is rebuilt; due chapters come
 * next. Both set the flag from their task's completion callback, while the last branch only
 * restores the view and terrain and finishes at once.
 */
using Client.WorldMap2.Camera;
using Framework.Tasks;

namespace Client.WorldMap2.Unlock;

/// <summary>Unlocks what the saved progress now allows: a new schedule, a new chapter, or nothing.</summary>
public sealed class NVWorldMapUnlockTask(NVWorldMapManager owner) : TTask(owner)
{
    readonly NVWorldMapManager worldMapManager = owner;
    bool unlockEnd;

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter()
    {
        ZROutput.Log("WorldMapUnlockTask");
        int current = Campaign.GetCurScheduleId();
        int next = Campaign.GetNeedUnlockSchedule();
        var tasks = TTaskSystem.Required;
        if (next != 0)
        {
            ZROutput.Log($"unlock schedule:{next}");
            // Rows are read by position, one below the schedule's number: schedule 2 reads item 1.
            var row = Conf.GetInstance().MapSchedule.GetItem(next - 1);
            TMessageDispatcher.Instance?.SendMessage(
                EUIMessageID.NewScheduleStart,
                null,
                [row.StartDescribe, row.SchedulePicture, next]
            );
            tasks.PushTask(new NVUnlockScheduleTask(next, worldMapManager), () => unlockEnd = true);
        }
        else if (Campaign.GetNeedUnlockChapters() is { } chapters)
            tasks.PushTask(new NVUnlockChapterTask(chapters, true, worldMapManager), () => unlockEnd = true);
        else
        {
            if (NVMapMainCameraManager.ScheduleCamera(current) is { } overview)
                NVMapMainCameraManager.Instance?.SetCameraPos(overview);
            worldMapManager.LoadChapterTerrain(NVWorldMapManager.GetUnlockChapters(), false);
            // No task was pushed here, so no callback would ever end the wait.
            unlockEnd = true;
        }
        return true;
    }

    public override bool Tick() => !unlockEnd;
}
