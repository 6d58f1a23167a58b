/*
 * Runs a timed arrow growth between Enter and Exit. Enter sends the mask message and asks the
 * local archive whether to play, Update lengthens the arrow by the clock, and Exit highlights the
 * region and sends the opposite mask message.
 */
using Client.WorldMap.Archives;
using Client.WorldMapEntities.Chapters;
using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>A new arrow grows to its region in a fixed time, once per level on the device, with the map masked.</summary>
public sealed class MapLevelEntityState_MarkResAni : TState<MapLevelEntityController>
{
    float m_startTime;
    readonly float m_durTime = 1.5f;

    public override void Enter(MapLevelEntityController t)
    {
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [1]);
        var archive = MapLocalArchive.GetInstance() ?? MapLocalArchive.CreateInstance();
        var level = t.Level;
        if (!archive.LevelIsFirstEnter(level.ChapterEntity.ChapterId, level.LevelId))
        {
            // ChangeState called inside Enter already runs this state's Exit, so the mask message
            // is undone and the region highlighted even when no arrow grows.
            t.ChangeState(MapLevelEntityController.EState.Idle);
            return;
        }
        m_startTime = Clock.RealTime;
        ZROutput.Log($"ArrowAni Start: {m_startTime}");
        archive.SetLevelDirty(level.ChapterEntity.ChapterId, level.LevelId);
    }

    public override void Update(MapLevelEntityController t)
    {
        var level = t.Level;
        // Linear in elapsed time: with ResEndX 6, after 0.75 s the length is 6 * 0.75 / 1.5 = 3.
        float length = level.ResEndX * (Clock.RealTime - m_startTime) / m_durTime;
        if (length > level.ResEndX)
        {
            // Exit runs within this call, before the last SetTarget below; the clamp then ends the
            // arrow exactly at ResEndX.
            t.ChangeState(MapLevelEntityController.EState.Idle);
            length = level.ResEndX;
        }
        if (level.ArrowRes.IsAlive() && MapChapterEntity.ArrowOf(level.ArrowRes) is { } arrow)
            arrow.SetTarget(level.ArrowRes.Position + level.AimDir * length);
    }

    public override void Exit(MapLevelEntityController t)
    {
        ZROutput.Log($"ArrowAni End: {Clock.RealTime}");
        t.Level.ChapterEntity.HightLightRegionColor(t.Level.RegionId);
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [0]);
    }
}
