using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>Makes the level's MarkResAni state.</summary>
public sealed class MapLevelEntityStateCreator_MarkResAni
    : StateCreator<MapLevelEntityController, MapLevelEntityState_MarkResAni>;
