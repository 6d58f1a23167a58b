using Framework.Tasks;

namespace Client.WorldMap2.Unlock;

/// <summary>Confirms with the server the chapter and then the schedule that wait for it.</summary>
public sealed class NVWorldMapConfirmTask(NVWorldMapManager owner) : TTask(owner)
{
    bool confirmEnd;

    public override bool Enter()
    {
        ZROutput.Log("WorldMapConfirmTask");
        // TODO(Missions): push NVConfirmChapterTask, and when it ends NVConfirmScheduleTask, before this ends
        confirmEnd = true;
        return true;
    }

    public override bool Tick() => !confirmEnd;
}
