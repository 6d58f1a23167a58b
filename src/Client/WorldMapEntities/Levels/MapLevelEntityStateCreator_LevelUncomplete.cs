using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>Makes the level's LevelUncomplete state.</summary>
public sealed class MapLevelEntityStateCreator_LevelUncomplete
    : StateCreator<MapLevelEntityController, MapLevelEntityState_LevelUncomplete>;
