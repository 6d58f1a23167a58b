using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>Makes the chapter's Idle state.</summary>
public sealed class MapChapterEntityStateCreator_Idle
    : StateCreator<MapChapterEntityController, MapChapterEntityState_Idle>;
