using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>Makes the chapter's ChapterEnd state.</summary>
public sealed class MapChapterEntityStateCreator_ChapterEnd
    : StateCreator<MapChapterEntityController, MapChapterEntityState_ChapterEnd>;
