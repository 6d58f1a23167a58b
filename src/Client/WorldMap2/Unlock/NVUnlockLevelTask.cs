using Client.Guide;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Framework.Tasks;
using ZRData.Protocol;
using ZRGame.Downloads;

namespace Client.WorldMap2.Unlock;

/// <summary>Unlocks the chapter's next levels, flies to them and brings their nodes onto the map.</summary>
public sealed class NVUnlockLevelTask(NVChapterManager owner) : TTask(owner)
{
    const int GuideEndsAt = 129;

    /// <summary>A level that takes its predecessor's place on the map.</summary>
    const int ReplacesPredecessor = 2;

    /// <summary>The search lesson comes in the second schedule's chapter 2, and its lines in the rows 1000.</summary>
    const int LessonSchedule = 2;
    const int LessonChapter = 2;
    const int LessonPlot = 1000;
    static readonly Vector3 OutOfSight = new(0, -100000, 0);

    readonly NVChapterManager chapter = owner;
    List<int>? m_unlockLevels;
    bool m_taskEnd;
    int schedule;

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter()
    {
        ZROutput.Log("UnlockLevelTask");
        return UnlockLevelAtom() is not null;
    }

    /// <summary>The levels asked for; null when none are due or the guide holds them back.</summary>
    public List<int>? UnlockLevelAtom()
    {
        int c = chapter.ChapterId;
        schedule = Campaign.GetScheduleIdByChapterId(c);
        m_unlockLevels = Campaign.GetNeedUnlockLevels(schedule, c);
        if (m_unlockLevels is null)
            return null;
        if (
            Newbie.GetNewbieStatus() <= GuideEndsAt
            && c == GuideLevels.Chapter
            && m_unlockLevels is [int only]
            && !IsGuideStepOf(only)
        )
            return null;
        DataCenter.GetInstance().PlayerCampaignUnlockLevel(schedule, c, [.. m_unlockLevels], UnlockLevelTaskEnd);
        return m_unlockLevels;
    }

    /// <summary>Chapter 1's first levels open only at their own step of the guide.</summary>
    static bool IsGuideStepOf(int level)
    {
        int status = Newbie.GetNewbieStatus();
        return level switch
        {
            2 => status == (int)UINewbieEventDefine.NewbieStatuePVE1_2
                && Newbie.GetNewbieStatusSub() == (int)(10 * (UINewbieEventDefine.NewbieStatuePVE1_2 - status)),
            _ => GuideLevels.StatusLeadingTo(level) is not { } leading || leading == status,
        };
    }

    public void UnlockLevelTaskEnd(int code)
    {
        // A refused unlock opens nothing: end the step rather than bring in nodes the save lacks.
        if (code != ResultCode.Success || m_unlockLevels is not [int first, ..] || !chapter.IsAlive())
        {
            m_taskEnd = true;
            return;
        }
        int c = chapter.ChapterId;
        var sequence = new TTask(null, EChainType.Sequence);
        var together = new TTask(null, EChainType.Synchronize);
        int zoom = Campaign.GetChapterZoomInLevel(c);
        var row = Conf.GetInstance().ChapterLevel(c, zoom);
        // The answer may come after the player has gone back out to the whole front: the view stays where he took it.
        if (
            chapter.CurShowLodLevel == NVMapMainCameraManager.EMapLodLevel.Lod_Detail
            && NVMapMainCameraManager.Instance is { } camera
            && row?.LevelCameraPos is [float x, float y, float z, ..]
        )
        {
            var target = new Vector3(x, y, z);
            AppLog.Info($"toPos={target}");
            sequence.InsertTask(new NVStrategyCameraMoveToTask(camera, target));
        }
        DataCache
            .GetInstance()
            .SetString(DataCenter.GetInstance().GetAccountId(), $"LevelPlot9999_{schedule}_{c}_{first}", "0");
        if (PlotStep(schedule, c, first) is { } plot)
            sequence.InsertTask(plot);
        foreach (int level in m_unlockLevels)
            BringIn(c, level, together);
        sequence.InsertTask(together);
        TTaskSystem.Required.PushTask(sequence, () => AfterPopup(c, zoom));
    }

    /// <summary>A level's story on its unlock, or a lesson's line; null when the table has no text for it.</summary>
    static NVLevelPlotDialogTask? PlotStep(int schedule, int chapter, int level) =>
        Conf.GetInstance().LevelPlot?.IndexLevelPlotText.Find([$"{schedule}", $"{chapter}", $"{level}"])
            is { Unlock.Length: > 0 } row
            ? new NVLevelPlotDialogTask(row.Unlock, -1, -1, null)
            : null;

    /// <summary>
    /// A new level's node: one that replaces its predecessor stands at once, any other rises from out of sight.
    /// </summary>
    void BringIn(int c, int level, TTask together)
    {
        if (NVMissionManager.Instance is not { } missions)
            return;
        var row = Conf.GetInstance().ChapterLevel(c, level);
        if (missions.CreatePVEMission(c, level, done: false, hasFirstEnter: true) is not { } node)
            return;
        if (row?.UnlockEffect == ReplacesPredecessor && row.GetPreIds() is [int previous, ..])
        {
            missions.DestroyPVEMissions(c, previous);
            chapter.PlacePVEMissionNode(node, true);
            return;
        }
        chapter.PlacePVEMissionNode(node, OutOfSight, false);
        together.InsertTask(new NVPVEMissionFirstEnterTask(node));
    }

    void AfterPopup(int c, int zoom)
    {
        m_taskEnd = true;
        if (
            Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP
            || Newbie.GetNewbieStatusSub() != 0
            || Campaign.GetCurScheduleId() != LessonSchedule
            || c != LessonChapter
            || zoom != 1
        )
            return;
        TTaskSystem.Required.PushTask(SearchLesson());
    }

    /// <summary>The attack lesson: its words, a hand on the search button, more words, and a hand on a found enemy.</summary>
    public static TTask SearchLesson()
    {
        var lesson = new TTask(null, EChainType.Sequence);
        if (PlotStep(LessonPlot, LessonPlot, LessonPlot) is { } before)
            lesson.InsertTask(before);
        lesson.InsertTask(new NVPvPSearchingTask());
        if (PlotStep(LessonPlot, LessonPlot, LessonPlot + 1) is { } after)
            lesson.InsertTask(after);
        lesson.InsertTask(new NVPvPSearchNextTask());
        return lesson;
    }

    public override bool Tick() => !m_taskEnd;

    public override void Exit()
    {
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.NewLevelUnLock, null);
        ZROutput.Log("UnlockLevelTask  Exit");
    }
}
