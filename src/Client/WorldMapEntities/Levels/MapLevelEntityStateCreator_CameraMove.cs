using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>Makes the level's CameraMove state.</summary>
public sealed class MapLevelEntityStateCreator_CameraMove
    : StateCreator<MapLevelEntityController, MapLevelEntityState_CameraMove>;
