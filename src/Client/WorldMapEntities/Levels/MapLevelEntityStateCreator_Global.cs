using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>Makes the level's Global state.</summary>
public sealed class MapLevelEntityStateCreator_Global
    : StateCreator<MapLevelEntityController, MapLevelEntityState_Global>;
