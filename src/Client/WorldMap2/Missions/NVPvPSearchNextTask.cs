using Client.Guide;
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>The search lesson's last step: a hand on a found enemy, until the player has looked at one.</summary>
public sealed class NVPvPSearchNextTask(object? owner = null) : TTask(owner)
{
    /// <summary>The lesson's chapter.</summary>
    const int LessonChapter = 2;

    public bool m_taskEnd;
    bool sent;

    public override bool Enter()
    {
        var world = NVWorldMapManager.Instance;
        if (world is null)
            return false;
        world.userClickPvPTearchPoint = false;
        var chapter = world.GetChapterManagerById(LessonChapter);
        // The enemies stand on random anchors, so the hand points at one that is there to be beaten.
        if (chapter is not null && NVInTurnPvPTeachingTask.UnbeatenEnemyAnchor(chapter) is { } anchor)
            NVInTurnPvPTeachingTask.PointAt(world, anchor.Position, NVInTurnPvPTeachingTask.PvPHandSize);
        return true;
    }

    public override bool Tick()
    {
        var world = NVWorldMapManager.Instance;
        if (!sent && world?.userClickPvPTearchPoint == true)
        {
            sent = true;
            world.CloseAllHand();
            DataCenter
                .GetInstance()
                .PlayerNewbieComplete(UINewbieEventDefine.NewbieStatueRefreshPvP_End, 0, OnNewbieComplete);
        }
        return !m_taskEnd;
    }

    void OnNewbieComplete(int code)
    {
        EngineLog.Info("PVP---End!" + Newbie.GetNewbieStatus());
        m_taskEnd = true;
    }
}
