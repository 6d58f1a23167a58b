using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>Makes the chapter's CameraMove state.</summary>
public sealed class MapChapterEntityStateCreator_CameraMove
    : StateCreator<MapChapterEntityController, MapChapterEntityState_CameraMove>;
