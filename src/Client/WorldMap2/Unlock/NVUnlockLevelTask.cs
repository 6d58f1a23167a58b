using Client.Guide;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Framework.Tasks;
using ZRGame.Downloads;

namespace Client.WorldMap2.Unlock;

/// <summary>Unlocks the chapter's next levels, flies to them and brings their nodes onto the map.</summary>
public sealed class NVUnlockLevelTask(NVChapterManager owner) : TTask(owner)
{
    const int GuideEndsAt = 129;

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
        if (Newbie.GetNewbieStatus() <= GuideEndsAt && c == 1 && m_unlockLevels is [int only] && !IsGuideStepOf(only))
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
            1 => status == UINewbieEventDefine.NewbieStatuePVE1_1,
            2 => status == (int)UINewbieEventDefine.NewbieStatuePVE1_2
                && Newbie.GetNewbieStatusSub() == (int)(10 * (UINewbieEventDefine.NewbieStatuePVE1_2 - status)),
            3 => status == UINewbieEventDefine.NewbieStatuePVE1_3,
            4 => status == UINewbieEventDefine.NewbieStatuePVE1_4,
            5 => status == UINewbieEventDefine.NewbieStatuePVE1_5,
            6 => status == UINewbieEventDefine.NewbieStatuePVE1_End,
            _ => true,
        };
    }

    public void UnlockLevelTaskEnd(int code)
    {
        // A refused unlock opens nothing: end the step rather than bring in nodes the save lacks.
        if (code != 0 || m_unlockLevels is not [int first, ..] || !chapter.IsAlive())
        {
            m_taskEnd = true;
            return;
        }
        int c = chapter.ChapterId;
        var sequence = new TTask(null, EChainType.Sequence);
        var together = new TTask(null, EChainType.Synchronize);
        int zoom = Campaign.GetChapterZoomInLevel(c);
        var row = Conf.GetInstance().MapChapterLevels.ElementAtOrDefault(c - 1)?.IndexLevelId.Find(zoom);
        if (NVMapMainCameraManager.Instance is { } camera && row?.LevelCameraPos is [float x, float y, float z, ..])
        {
            var target = new Vector3(x, y, z);
            AppLog.Warning($"toPos={target}");
            sequence.InsertTask(new NVStrategyCameraMoveToTask(camera, target));
        }
        DataCache
            .GetInstance()
            .SetString(DataCenter.GetInstance().GetAccountId(), $"LevelPlot9999_{schedule}_{c}_{first}", "0");
        if (Conf.GetInstance().LevelPlot?.IndexLevelPlotText.Find(schedule, c, first) is { Unlock.Length: > 0 } plot)
            sequence.InsertTask(new NVLevelPlotDialogTask(plot.Unlock, -1, -1, null));
        foreach (int level in m_unlockLevels)
            BringIn(c, level, together);
        sequence.InsertTask(together);
        TTaskSystem.Instance.PushTask(sequence, () => AfterPopup(c, zoom));
    }

    /// <summary>A new level's node: in place of its predecessor's at once, or brought in by its entry.</summary>
    void BringIn(int c, int level, TTask together)
    {
        if (NVMissionManager.Instance?.CreatePVEMission(c, level, false, true) is not { } mission)
            return;
        var row = Conf.GetInstance().MapChapterLevels.ElementAtOrDefault(c - 1)?.IndexLevelId.Find(level);
        if (row is { UnlockEffect: 2 } && row.GetPreIds() is [int before, ..])
        {
            NVMissionManager.Instance.DestroyPVEMissions(c, before);
            chapter.PlacePVEMissionNode(mission, true);
            return;
        }
        chapter.PlacePVEMissionNode(mission, new Vector3(0, -100000, 0), false);
        together.InsertTask(new NVPVEMissionFirstEnterTask(mission));
    }

    /// <summary>Past the guide's first PvP refresh, the opening of chapter 2 teaches the search.</summary>
    void AfterPopup(int c, int zoom)
    {
        m_taskEnd = true;
        bool lesson =
            Newbie.GetNewbieStatus() == UINewbieEventDefine.NewbieStatueRefreshPvP
            && Newbie.GetNewbieStatusSub() == 0
            && Campaign.GetCurScheduleId() == 2
            && c == 2
            && zoom == 1;
        if (!lesson)
            return;
        var teaching = new TTask(null, EChainType.Sequence);
        AddPlot(teaching, 1000);
        teaching.InsertTask(new NVPvPSearchingTask());
        AddPlot(teaching, 1001);
        teaching.InsertTask(new NVPvPSearchNextTask());
        TTaskSystem.Instance.PushTask(teaching);
    }

    static void AddPlot(TTask chain, int level)
    {
        if (Conf.GetInstance().LevelPlot?.IndexLevelPlotText.Find(1000, 1000, level) is { Unlock.Length: > 0 } plot)
            chain.InsertTask(new NVLevelPlotDialogTask(plot.Unlock, -1, -1, null));
    }

    public override bool Tick() => !m_taskEnd;

    public override void Exit()
    {
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.NewLevelUnLock, null);
        ZROutput.Log("UnlockLevelTask  Exit");
    }
}
