using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>Makes the chapter's RegionMove state.</summary>
public sealed class MapChapterEntityStateCreator_RegionMove
    : StateCreator<MapChapterEntityController, MapChapterEntityState_RegionMove>;
