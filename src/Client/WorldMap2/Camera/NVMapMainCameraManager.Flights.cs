using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMap2.Camera;

public sealed partial class NVMapMainCameraManager
{
    static CampaignChapterDataAdapter? Campaign =>
        CampaignChapterDataAdapter.HasInstance ? CampaignChapterDataAdapter.GetInstance() : null;

    /// <summary>Flies into the tapped chapter, as far as its furthest level.</summary>
    public bool HandleChapterOverviewButtonClick(UIMessage msg)
    {
        if (MapLodLevel != EMapLodLevel.Lod_General || msg._pExtraInfoList is not [NVChapterManager chapter, ..])
            return true;
        int level = Campaign?.GetChapterZoomInLevel(chapter.ChapterId) ?? 1;
        var row = Conf.GetInstance().ChapterLevel(chapter.ChapterId, level);
        if (row?.LevelCameraPos is not [float x, float y, float z, ..])
            return true;
        var target = new Vector3(x, y, z);
        AppLog.Info($"toPos={target}");
        FocusChapter = chapter.ChapterId;
        Fly(target, invert: false, EUIMessageID.StrategyCameraZoomInChapterEnd, chapter.ChapterId);
        return true;
    }

    /// <summary>Flies back out to the whole schedule.</summary>
    public bool HandleChapterDetailButtonClick(UIMessage msg)
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        cache.FromBattleScene = false;
        cache.ResetCurBattleInfo();
        int chapterId = msg._pExtraInfoList is [NVChapterManager chapter, ..] ? chapter.ChapterId : 0;
        if (ScheduleCamera(Campaign?.GetCurScheduleId() ?? 0) is { } target)
            Fly(target, invert: true, EUIMessageID.StrategyCameraZoomOutChapterEnd, chapterId);
        return true;
    }

    /// <summary>The overview camera of a schedule; the first schedule's when the save holds none.</summary>
    public static Vector3? ScheduleCamera(int scheduleId)
    {
        var table = Conf.GetInstance().MapSchedule;
        int position = Math.Max(scheduleId, 1) - 1;
        if (table is null || position >= table.Count())
            return null;
        return table.GetItem(position).ScheduleCameraPos is [float x, float y, float z, ..]
            ? new Vector3(x, y, z)
            : null;
    }

    /// <summary>A flight into a chapter ends on its level's view, whose plates are then kept clear of the panels.</summary>
    void Fly(Vector3 target, bool invert, EUIMessageID whenDone, int chapterId) =>
        TTaskSystem.Instance?.PushTask(
            new NVStrategyCameraMoveCurveTask(this, target, invert),
            () =>
            {
                if (!invert)
                    LevelsClearOfPanels.Watch(this);
                TMessageDispatcher.Instance?.SendMessage(whenDone, null, [chapterId]);
            }
        );
}
