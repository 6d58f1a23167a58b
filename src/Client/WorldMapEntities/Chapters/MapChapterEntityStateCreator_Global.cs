using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>Makes the chapter's Global state.</summary>
public sealed class MapChapterEntityStateCreator_Global
    : StateCreator<MapChapterEntityController, MapChapterEntityState_Global>;
