using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>Makes the level's LevelComplete state.</summary>
public sealed class MapLevelEntityStateCreator_LevelComplete
    : StateCreator<MapLevelEntityController, MapLevelEntityState_LevelComplete>;
