using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>Makes the level's Idle state.</summary>
public sealed class MapLevelEntityStateCreator_Idle : StateCreator<MapLevelEntityController, MapLevelEntityState_Idle>;
