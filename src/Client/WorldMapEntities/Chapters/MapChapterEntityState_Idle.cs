/*
 * Waits for ScheduleCameraReady, which MapChapterEntity passes on through its controller, and then
 * moves to RegionMove; for other messages it returns false and stays.
 */
using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>At rest; the schedule camera's arrival starts the rise.</summary>
public sealed class MapChapterEntityState_Idle : TState<MapChapterEntityController>
{
    public override bool OnMessage(MapChapterEntityController t, UIMessage msg)
    {
        if (msg.Id != EUIMessageID.ScheduleCameraReady)
            return false;
        t.ChangeState(MapChapterEntityController.EState.RegionMove);
        return true;
    }
}
