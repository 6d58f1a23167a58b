/*
 * Answers the two chapter buttons by looking up a camera position in the configuration and
 * queueing an eased flight there. A missing row is logged and no flight is queued. Neither handler
 * sets the layer: it switches in UpdateCameraPos once the flight carries the camera across the
 * height threshold. The callback queued with each flight sends the matching end message with the
 * chapter's id.
 */
using Client.WorldMapClassic.Chapters;
using Framework.Tasks;

namespace Client.WorldMapClassic.Camera;

public sealed partial class StrategyMapCamera
{
    /// <summary>Flies from the overview to the chapter's furthest level; ignored while a chapter's detail shows.</summary>
    public bool HandleChapterOverviewButtonClick(UIMessage msg)
    {
        if (Find()?.GetCurShowLayer() == ShowLayer.Detail || msg._pExtraInfo is not ChapterManager chapter)
            return true;
        // Ids count from 1 and this index from 0, so chapter 3 is stored as 2; LimitedMove picks
        // the chapter's border by it.
        CurZoomInChapterIndex = chapter.ChapterId - 1;
        int level = CampaignChapterDataAdapter.GetInstance().GetChapterZoomInLevel(chapter.ChapterId);
        var row = Conf.GetInstance().ChapterLevel(chapter.ChapterId, level);
        if (row is null)
        {
            ZROutput.LogError($"Chapter {chapter.ChapterId} has no row for level {level}.");
            return true;
        }
        var to = new Vector3(row.GetLevelCameraPosX(), row.GetLevelCameraPosY(), row.GetLevelCameraPosZ());
        ZROutput.LogWarning($"toPos=({to.X:F1}, {to.Y:F1}, {to.Z:F1})");
        int id = chapter.ChapterId;
        TTaskSystem.Required.PushTask(
            new StrategyCameraMoveCurveTask(this, to, moveCurveCmp, false),
            () => TMessageDispatcher.Instance?.SendMessage(EUIMessageID.StrategyCameraZoomInChapterEnd, null, [id])
        );
        return true;
    }

    /// <summary>Flies back out to the schedule's overview, in either layer, and forgets the battle just fought.</summary>
    public bool HandleChapterDetailButtonClick(UIMessage msg)
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        // The cache is cleared before the schedule is looked up, so this holds even when no flight
        // follows.
        cache.FromBattleScene = false;
        cache.ResetCurBattleInfo();
        // Without a chapter in the message, the id comes from the last chapter flown into: index 2
        // gives id 3.
        int id = (msg._pExtraInfo as ChapterManager)?.ChapterId ?? CurZoomInChapterIndex + 1;
        var schedule = Conf.GetInstance()
            .MapSchedule.IndexScheduleId.Find(CampaignChapterDataAdapter.GetInstance().GetCurScheduleId());
        if (schedule is null)
        {
            ZROutput.LogError("No schedule to fly back out to.");
            return true;
        }
        var to = new Vector3(
            schedule.GetScheduleCameraPosX(),
            schedule.GetScheduleCameraPosY(),
            schedule.GetScheduleCameraPosZ()
        );
        TTaskSystem.Required.PushTask(
            new StrategyCameraMoveCurveTask(this, to, moveCurveCmp, true),
            () => TMessageDispatcher.Instance?.SendMessage(EUIMessageID.StrategyCameraZoomOutChapterEnd, null, [id])
        );
        return true;
    }
}
