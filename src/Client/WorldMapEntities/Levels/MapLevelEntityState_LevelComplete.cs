/*
 * Turns a level's win into changes on the chapter map in two phases. Enter removes the level's
 * marks and starts the region changes from its table row. Update then advances the chapter's
 * colour animation until that reports no more work, and picks the next state.
 */
using Client.WorldMapEntities.States;
using static Client.WorldMapEntities.Chapters.MapChapterEntity;
using ELevelMarkRes = Client.WorldMapEntities.Regions.MapRegionEntity_Detail.ELevelMarkRes;

namespace Client.WorldMapEntities.Levels;

/// <summary>A won level: its marks go, its troop marks change, and the regions that change hands blend over.</summary>
public sealed class MapLevelEntityState_LevelComplete : TState<MapLevelEntityController>
{
    public override void Enter(MapLevelEntityController t)
    {
        var level = t.Level;
        var chapter = level.ChapterEntity;
        var row = Conf.GetInstance().ChapterLevel(chapter.ChapterId, level.LevelCompleteParam?.levelId ?? -1);
        // Without completion data the lookup uses id -1. Leaving here skips the map changes only:
        // Update still runs and moves on to the next state.
        if (row?.GetDefenseRegions() is not [var defence, ..])
            return;
        foreach (var attack in row.GetAttackRegions())
            chapter.DestroyAttackAndDefendMark(attack.RegionId, defence.RegionId, (ELevelMarkRes)attack.MarkId);
        chapter.DestroyAttackAndDefendMark(-1, defence.RegionId, (ELevelMarkRes)defence.MarkId);
        chapter.ChangeCompletedTroopsMark(row);
        // A list of exactly one 0 names no region to change, so the defended regions only lose
        // their highlight; an empty list takes the other branch and does nothing.
        if (row.GetCompleteRegionsChange() is [0])
            foreach (var held in row.GetDefenseRegions())
                chapter.CancleHightLightRegionColor(held.RegionId);
        else
            foreach (int regionId in row.GetCompleteRegionsChange())
                chapter.ChangeRegionColor(regionId, false, true);
    }

    public override void Update(MapLevelEntityController t)
    {
        var chapter = t.Level.ChapterEntity;
        if (chapter.UpdateRegionColorAni())
            return;
        chapter.RegionColorAniComplete();
        t.ChangeState(
            t.Level.LevelCompleteParam?.hasNewLevelOpen == true
                ? MapLevelEntityController.EState.CameraMove
                : MapLevelEntityController.EState.Idle
        );
    }
}
