using Framework.Tasks;

namespace Client.WorldMapClassic.Unlock;

/// <summary>Unlocks a new schedule, lays out its world, then unlocks its chapters.</summary>
public sealed class UnlockScheduleTask(int scheduleId, WorldMapManager owner) : TTask(owner)
{
    readonly int m_scheduleId = scheduleId;
    bool m_taskEnd;

    public override bool Enter()
    {
        DataCenter.GetInstance().PlayerCampaignUnlockSchedule(m_scheduleId, OnUnlockScheduleComplete);
        return true;
    }

    /// <summary>A new schedule with no chapter to unlock has nothing to reveal: the step ends.</summary>
    public void OnUnlockScheduleComplete(int code)
    {
        WorldMapManager.Instance?.InitWorldTerrianLayout();
        owner.GetWorldMapAnimator()?.SetBool("Init", true);
        if (CampaignChapterDataAdapter.GetInstance().GetNeedUnlockChapters() is not { Count: > 0 } chapters)
        {
            m_taskEnd = true;
            return;
        }
        TTaskSystem.Required.PushTask(new UnlockChapterTask(chapters, false, owner), () => m_taskEnd = true);
    }

    public override bool Tick() => !m_taskEnd;
}
