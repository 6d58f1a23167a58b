using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>A state of the level that does nothing and answers no message.</summary>
public sealed class MapLevelEntityState_Global : TState<MapLevelEntityController>;
