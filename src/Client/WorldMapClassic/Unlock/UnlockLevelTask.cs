/*
 * Asks for the chapter's due levels to be unlocked, and on success builds one task sequence: the
 * camera's flight, the plot dialogue if there is one, then the entrances of the new nodes
 * together. Enter sends the request, UnlockLevelTaskEnd receives its result code, and BringIn
 * creates each node. Tick keeps the task alive until m_taskEnd is set, either by a refusal or by
 * the end of the pushed sequence.
 */
using Client.WorldMap2.Chapters;
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapClassic.Missions;
using Framework.Tasks;
using ZRData.Protocol;

namespace Client.WorldMapClassic.Unlock;

/// <summary>Unlocks a chapter's next levels, flies to them and brings their nodes onto the first map.</summary>
public sealed class UnlockLevelTask(ChapterManager owner) : TTask(owner)
{
    /// <summary>A level that takes its predecessor's place on the map.</summary>
    const int ReplacesPredecessor = 2;

    /// <summary>
    /// Hides a new node until its PVEMissionFirstEnterTask moves it to its anchor, because nodes
    /// are created before the camera's flight has begun.
    /// </summary>
    static readonly Vector3 OutOfSight = new(0, -100000, 0);

    /// <summary>Chapter 1's levels that open only at the tutorial's status that points at them.</summary>
    static readonly Dictionary<int, int> GuideGates = new()
    {
        [8] = 10,
        [11] = 17,
        [12] = 20,
        [13] = 23,
        [14] = 25,
        [15] = 28,
        [16] = 30,
    };

    readonly ChapterManager chapter = owner;
    List<int>? m_unlockLevels;
    bool m_taskEnd;

    static CampaignChapterDataAdapter Campaign => CampaignChapterDataAdapter.GetInstance();

    public override bool Enter() => UnlockLevelAtom() is not null;

    /// <summary>The levels asked for; null when none are due or the tutorial holds them back.</summary>
    public List<int>? UnlockLevelAtom()
    {
        int c = chapter.ChapterId;
        int s = Campaign.GetScheduleIdByChapterId(c);
        m_unlockLevels = Campaign.GetNeedUnlockLevels(s, c);
        if (m_unlockLevels is null)
            return null;
        // The gate applies only when exactly one level is due: level 8 alone waits for status 10,
        // while a list of two levels passes unchecked.
        if (
            c == 1
            && m_unlockLevels is [int only]
            && GuideGates.TryGetValue(only, out int status)
            && Newbie.GetNewbieStatus() != status
        )
            return null;
        // The list is kept in m_unlockLevels before this call because the callback reads it; the
        // request gets its own copy.
        DataCenter.GetInstance().PlayerCampaignUnlockLevel(s, c, [.. m_unlockLevels], UnlockLevelTaskEnd);
        return m_unlockLevels;
    }

    /// <summary>A refused unlock opens nothing, so no node comes in for a level that the save lacks.</summary>
    public void UnlockLevelTaskEnd(int code)
    {
        // The chapter may have gone while the answer was on its way. Ending here keeps Tick from
        // waiting for a sequence that is never pushed.
        if (code != ResultCode.Success || m_unlockLevels is not [_, ..] || !chapter.IsAlive())
        {
            m_taskEnd = true;
            return;
        }
        int c = chapter.ChapterId;
        int s = Campaign.GetScheduleIdByChapterId(c);
        var sequence = new TTask(null);
        // Synchronize lets the entrances play side by side, where the outer sequence runs its
        // steps in turn.
        var together = new TTask(null, EChainType.Synchronize);
        int zoom = Campaign.GetChapterZoomInLevel(c);
        var row = Conf.GetInstance().ChapterLevel(c, zoom);
        if (
            UIMapStaticFunction.GetStrategyMapCamera() is { } camera
            && row?.LevelCameraPos is [float x, float y, float z, ..]
        )
            sequence.InsertTask(new StrategyCameraMoveToTask(camera, new Vector3(x, y, z)));
        if (
            Conf.GetInstance().LevelPlot?.IndexLevelPlotText.Find([$"{s}", $"{c}", $"{zoom}"]) is
            { Unlock.Length: > 0 } plot
        )
            sequence.InsertTask(new NVLevelPlotDialogTask(plot.Unlock, -1, -1, null));
        foreach (int level in m_unlockLevels)
            BringIn(c, level, together);
        // Added last, so the entrances start only after the flight and the dialogue.
        sequence.InsertTask(together);
        TTaskSystem.Required.PushTask(sequence, () => m_taskEnd = true);
    }

    void BringIn(int c, int level, TTask together)
    {
        if (MissionManager.Instance is not { } missions || missions.CreatePVEMission(c, level, false) is not { } node)
            return;
        var row = Conf.GetInstance().ChapterLevel(c, level);
        // A replacing level swaps places with the first of its preceding levels at once, before
        // the camera moves, and has no entrance task.
        if (row?.UnlockEffect == ReplacesPredecessor && row.GetPreIds() is [int previous, ..])
        {
            missions.DestroyPVEMissions(c, previous);
            chapter.PlacePVEMissionNode(node, true);
            return;
        }
        chapter.PlacePVEMissionNode(node, OutOfSight, false);
        together.InsertTask(new PVEMissionFirstEnterTask(node));
    }

    public override bool Tick() => !m_taskEnd;

    /// <summary>
    /// Goes out after a refused unlock as well as a successful one.
    /// </summary>
    public override void Exit() => TMessageDispatcher.Instance?.SendMessage(EUIMessageID.NewLevelUnLock, null);
}
