/*
 * Sets up the chapter's state machine: Idle moves to RegionMove on ScheduleCameraReady, and
 * RegionMove returns to Idle on RegionUpAniEnd or when the chapter was entered before.
 * MapChapterEntity passes both messages in.
 */
using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>Plays a chapter's rise the first time the player enters it, and waits for the rise to end.</summary>
public sealed class MapChapterEntityController(MapChapterEntity owner)
    : EntityStateController<MapChapterEntityController, MapChapterEntityController.EState>(owner)
{
    public enum EState
    {
        Idle = 0,
        CameraMove = 1,
        RegionMove = 2,
        ChapterEnd = 3,
        MaxCount = 4,
    }

    public MapChapterEntity Chapter => (MapChapterEntity)GetOwner();

    /// <summary>
    /// Listed in the order of the EState values 0 to 3; MaxCount is their number and has no
    /// factory.
    /// </summary>
    protected override TStateFactory<MapChapterEntityController>[] Factories() =>
        [
            new MapChapterEntityStateCreator_Idle(),
            new MapChapterEntityStateCreator_CameraMove(),
            new MapChapterEntityStateCreator_RegionMove(),
            new MapChapterEntityStateCreator_ChapterEnd(),
        ];

    protected override TStateFactory<MapChapterEntityController> GlobalFactory() =>
        new MapChapterEntityStateCreator_Global();
}
