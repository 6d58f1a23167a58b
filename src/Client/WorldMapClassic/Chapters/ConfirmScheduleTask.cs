/*
 * Confirms schedules in a callback loop: ConfirmScheduleAtom sends one, ConfirmScheduleTaskEnd
 * takes the answer, and the finished terrain clearing calls ConfirmScheduleAtom again.
 * needConfirmSchedule holds the schedule in flight, and its return to zero ends the task through
 * Tick.
 */
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>Confirms every finished schedule with the server, clearing the chapter terrains after each.</summary>
public sealed class ConfirmScheduleTask(WorldMapManager? owner = null) : TTask(owner)
{
    public int needConfirmSchedule;
    readonly ConfirmRefusals refusals = new();

    public override bool Enter()
    {
        needConfirmSchedule = ConfirmScheduleAtom();
        ZROutput.Log("ConfirmScheduleTask:" + needConfirmSchedule);
        return needConfirmSchedule != 0;
    }

    public int ConfirmScheduleAtom()
    {
        int s = needConfirmSchedule = CampaignChapterDataAdapter.GetInstance().GetNeedConfirmSchedule();
        if (s == 0)
            return 0;
        ZROutput.Log("=====Start Confirm Schedule " + s);
        DataCenter.GetInstance().PlayerCampaignConfirmSchedule(s, ConfirmScheduleTaskEnd);
        return s;
    }

    public override bool Tick() => needConfirmSchedule != 0;

    public void ConfirmScheduleTaskEnd(int code)
    {
        // A false answer stops the loop here, leaving the terrains as they are.
        if (!refusals.Refused(needConfirmSchedule, code))
        {
            needConfirmSchedule = 0;
            return;
        }
        // The next request waits in the callback, so it goes out only after this clearing task has
        // ended.
        TTaskSystem.Required.PushTask(new DestroyChapterTerrainTask(null), () => ConfirmScheduleAtom());
    }

    public override void Exit() => ZROutput.Log("ConfirmScheduleTask Exit");
}
