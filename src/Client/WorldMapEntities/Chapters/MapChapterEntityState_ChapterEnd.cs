using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>A state of the chapter that does nothing and answers no message.</summary>
public sealed class MapChapterEntityState_ChapterEnd : TState<MapChapterEntityController>;
