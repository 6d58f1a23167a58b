using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMap2.Unlock;

/// <summary>Confirms with the server the chapter and then the schedule that wait for it.</summary>
public sealed class NVWorldMapConfirmTask(NVWorldMapManager owner) : TTask(owner)
{
    bool confirmEnd;

    public override bool Enter()
    {
        ZROutput.Log("WorldMapConfirmTask");
        TTaskSystem.Instance.PushTask(
            new NVConfirmChapterTask(owner),
            () => TTaskSystem.Instance.PushTask(new NVConfirmScheduleTask(), () => confirmEnd = true)
        );
        return !confirmEnd;
    }

    public override bool Tick() => !confirmEnd;
}
