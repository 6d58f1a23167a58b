using Client.WorldMap.Tasks;
using Client.WorldMapClassic.Chapters;
using Framework.Tasks;

namespace Client.WorldMapClassic.Unlock;

/// <summary>Confirms what the server unlocked last time: the finished chapters, then the finished schedules.</summary>
public sealed class WorldMapConfirmTask(WorldMapManager owner) : TTask(owner)
{
    bool confirmEnd;

    public override bool Enter()
    {
        TTaskSystem.Required.PushTask(
            new ConfirmChapterTask(),
            () =>
                TTaskSystem.Required.PushTask(
                    new ConfirmScheduleTask(() => new DestroyChapterTerrainTask(null)),
                    () => confirmEnd = true
                )
        );
        return true;
    }

    public override bool Tick() => !confirmEnd;
}
