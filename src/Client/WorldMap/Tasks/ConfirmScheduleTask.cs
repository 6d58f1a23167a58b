using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMap.Tasks;

/// <summary>
/// Confirms every finished schedule with the server for either map; after a refusal the map's chapter terrains are
/// cleared, with the task that <paramref name="clearTerrain"/> makes, and the schedule asked for again.
/// </summary>
public sealed class ConfirmScheduleTask(Func<TTask> clearTerrain) : TTask(null)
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
        int s = CampaignChapterDataAdapter.GetInstance()?.GetNeedConfirmSchedule() ?? 0;
        needConfirmSchedule = s;
        if (s == 0)
            return 0;
        ZROutput.Log("=====Start Confirm Schedule " + s);
        DataCenter.GetInstance().PlayerCampaignConfirmSchedule(s, ConfirmScheduleTaskEnd);
        return s;
    }

    public override bool Tick() => needConfirmSchedule != 0;

    public void ConfirmScheduleTaskEnd(int code)
    {
        if (!refusals.Refused(needConfirmSchedule, code))
        {
            needConfirmSchedule = 0;
            return;
        }
        TTaskSystem.Instance?.PushTask(clearTerrain(), () => ConfirmScheduleAtom());
    }

    public override void Exit() => ZROutput.Log("ConfirmScheduleTask Exit");
}
