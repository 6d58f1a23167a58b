/*
 * Chains two confirmation tasks through their completion callbacks and stays running until the
 * second has ended.
 */
using Client.WorldMap.Tasks;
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
        // The schedule task is pushed only from the chapter task's callback, which keeps their
        // order.
        TTaskSystem.Required.PushTask(
            new NVConfirmChapterTask(owner),
            () =>
                TTaskSystem.Required.PushTask(
                    new ConfirmScheduleTask(() => new NVDestroyChapterTerrainTask()),
                    () => confirmEnd = true
                )
        );
        // False when both callbacks have already run during the push.
        return !confirmEnd;
    }

    public override bool Tick() => !confirmEnd;
}
