/*
 * Supplies five state objects and a global one to the state machine of EntityStateController,
 * which builds them in InitController and updates them on Tick.
 */
using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Levels;

/// <summary>Grows a level's arrow, plays its completion, and takes the camera to the level that opens next.</summary>
public sealed class MapLevelEntityController(MapLevelEntity owner)
    : EntityStateController<MapLevelEntityController, MapLevelEntityController.EState>(owner)
{
    public enum EState
    {
        Idle = 0,
        CameraMove = 1,
        MarkResAni = 2,
        LevelComplete = 3,
        LevelUncomplete = 4,
        MaxCount = 5,
    }

    public MapLevelEntity Level => (MapLevelEntity)GetOwner();

    /// <summary>
    /// Looks the running state object up in objState, whose positions equal the enum values; a
    /// state that is not found there gives -1 and so reads as MaxCount.
    /// </summary>
    public EState CurrentState =>
        Array.IndexOf(objState, stateMachine.CurState) is >= 0 and var index ? (EState)index : EState.MaxCount;

    /// <summary>
    /// ChangeState uses the enum value as an index into this list, so LevelComplete = 3 must stay
    /// the fourth entry.
    /// </summary>
    protected override TStateFactory<MapLevelEntityController>[] Factories() =>
        [
            new MapLevelEntityStateCreator_Idle(),
            new MapLevelEntityStateCreator_CameraMove(),
            new MapLevelEntityStateCreator_MarkResAni(),
            new MapLevelEntityStateCreator_LevelComplete(),
            new MapLevelEntityStateCreator_LevelUncomplete(),
        ];

    protected override TStateFactory<MapLevelEntityController> GlobalFactory() =>
        new MapLevelEntityStateCreator_Global();
}
