/*
 * Chooses one step in Enter, by priority: a due schedule, else due chapters, else just the camera
 * position and the terrain of the chapters already open. The first two push a further task whose
 * completion sets unlockEnd, and Tick waits for that flag; the last sets it at once.
 */
using Client.WorldMapClassic.Camera;
using Framework.Tasks;

namespace Client.WorldMapClassic.Unlock;

/// <summary>Asks the server for what comes next: a new schedule with its poster, else a new chapter, else nothing.</summary>
public sealed class WorldMapUnlockTask(WorldMapManager owner) : TTask(owner)
{
    public readonly WorldMapManager worldMapManager = owner;
    bool unlockEnd;

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter()
    {
        int s = Campaign.GetCurScheduleId();
        var schedules = Conf.GetInstance().MapSchedule.GetItems();
        // Schedule ids count from 1 and rows from 0, so schedule 2 reads row 1; Math.Max lets id 0
        // read the first row.
        var row = schedules.ElementAtOrDefault(Math.Max(s - 1, 0));
        int n = Campaign.GetNeedUnlockSchedule();
        // 0 means that no schedule is due. An id without a row falls through to the chapters.
        if (n != 0 && schedules.ElementAtOrDefault(n - 1) is { } next)
        {
            TMessageDispatcher.Instance?.SendMessage(
                EUIMessageID.NewScheduleStart,
                null,
                [next.StartDescribe, next.SchedulePicture]
            );
            TTaskSystem.Required.PushTask(new UnlockScheduleTask(n, worldMapManager), () => unlockEnd = true);
        }
        else if (Campaign.GetNeedUnlockChapters() is { } chapters)
            TTaskSystem.Required.PushTask(
                new UnlockChapterTask(chapters, true, worldMapManager),
                () => unlockEnd = true
            );
        else
        {
            if (row is not null)
                StrategyMapCamera
                    .Find()
                    ?.SetCameraPos(
                        new(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ())
                    );
            worldMapManager.LoadChapterTerrain(WorldMapManager.GetUnlockChapters(), false);
            unlockEnd = true;
        }
        return true;
    }

    public override bool Tick() => !unlockEnd;
}
