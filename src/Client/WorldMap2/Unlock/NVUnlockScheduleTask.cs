using Framework.Tasks;
using ZRData.Protocol;

namespace Client.WorldMap2.Unlock;

/// <summary>Opens a new schedule: the server unlocks it, the world is rebuilt, and its first chapter follows.</summary>
public sealed class NVUnlockScheduleTask(int scheduleId, NVWorldMapManager owner) : TTask(owner)
{
    readonly int m_scheduleId = scheduleId;
    readonly NVWorldMapManager manager = owner;
    bool m_taskEnd;

    public override bool Enter()
    {
        ZROutput.Log("UnlockScheduleTask");
        DataCenter.GetInstance().PlayerCampaignUnlockSchedule(m_scheduleId, OnUnlockScheduleComplete);
        return true;
    }

    public void OnUnlockScheduleComplete(int code)
    {
        // A refused unlock leaves the old schedule: there is no new world to build.
        if (code != ResultCode.Success || !manager.IsAlive())
        {
            m_taskEnd = true;
            return;
        }
        manager.InitWorldTerrianLayout();
        manager.GetWorldMapAnimator()?.SetBool("Init", true);
        TTaskSystem.Required.PushTask(
            new NVUnlockChapterTask(CampaignChapterDataAdapter.GetInstance().GetNeedUnlockChapters(), false, manager),
            () => m_taskEnd = true
        );
    }

    public override bool Tick() => !m_taskEnd;

    public override void Exit() => ZROutput.Log("UnlockScheduleTask  Exit");
}
