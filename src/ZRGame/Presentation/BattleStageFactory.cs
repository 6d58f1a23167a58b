/*
 * Builds the scene's counterpart for each map, team, bullet and unit of a battle, and passes a few
 * view settings on to shared services. BeginBattle sets up the managers, and the create methods
 * then return a new stage per call. The factory keeps no state, so the caller must hold on to what
 * it gets.
 */
using ZRCommon.Detail;
using ZRGame.Maps;
using ZRGame.Presentation.Bullets;
using ZRGame.Presentation.Units.Kinds;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Maps;

namespace ZRGame.Presentation;

/// <summary>Shows a battle in the scene. Give one to the game manager before it starts.</summary>
public sealed class BattleStageFactory : IStageFactory
{
    /// <summary>
    /// Looked up at each read, so it follows the current manager.
    /// </summary>
    public IEventBlackboard? Blackboard => GameEventManager.GetInstance();

    public void BeginBattle()
    {
        TeamStageManager.CreateInstance();
        // Asked once per call, so a later change of IsWanted creates nothing until the next battle
        // begins.
        if (TeamStrategyPvPDisplayInfo.IsWanted)
            TeamStrategyPvPDisplayInfo.CreateInstance();
    }

    public StageObject CreateMapStage(int id, Map.CreateInfo createInfo) => new MapStage(id, createInfo);

    public TeamStageBase CreateTeamStage(int id, Team team) => new TeamStage(id, team);

    /// <summary>
    /// The stage receives the bullet's config and flight, not the bullet itself.
    /// </summary>
    public StageObject CreateBulletStage(int id, Bullet bullet) => new BulletStage(id, bullet.Config, bullet.Flight);

    /// <summary>
    /// The given kind alone decides the class; the unit is not checked against it. A new kind needs
    /// its own arm here, or creating it throws.
    /// </summary>
    public UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) =>
        kind switch
        {
            UnitStageKind.AAGun => new UnitStageAAGun(id, unit),
            UnitStageKind.Artillery => new UnitStageArtillery(id, unit),
            UnitStageKind.ATMine => new UnitStageATMine(id, unit),
            UnitStageKind.DiamondT => new UnitStageDiamondT(id, unit),
            UnitStageKind.FactoryOil => new UnitStageFactoryOil(id, unit),
            UnitStageKind.Fortress => new UnitStageFortress(id, unit),
            UnitStageKind.Ghost => new UnitStageGhost(id, unit),
            UnitStageKind.Headquarters => new UnitStageHeadquarters(id, unit),
            UnitStageKind.Infantry => new UnitStageInfantry(id, unit),
            UnitStageKind.Juma => new UnitStageJuma(id, unit),
            UnitStageKind.Sandbag => new UnitStageSandbag(id, unit),
            UnitStageKind.TankA => new UnitStageTankA(id, unit),
            UnitStageKind.TankB => new UnitStageTankB(id, unit),
            UnitStageKind.Tower => new UnitStageTower(id, unit),
            UnitStageKind.Vehicle => new UnitStageVehicle(id, unit),
            UnitStageKind.PlaneBomber => new UnitStagePlaneBomber(id, unit),
            UnitStageKind.PlaneFighter => new UnitStagePlaneFighter(id, unit),
            UnitStageKind.PlaneScout => new UnitStagePlaneScout(id, unit),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// The clock is shared, so this reaches beyond the battle's own stages.
    /// </summary>
    public void SetFrameTimeScale(float timeScale) => Clock.TimeScale = timeScale;

    /// <summary>
    /// Gives 1 when there is no LOD manager.
    /// </summary>
    public float GetViewDistanceLerp(float start) => LODManager.GetInstance()?.GetViewDistanceLerp(start) ?? 1;

    /// <summary>
    /// The owner is ignored, so lines cannot be told apart by it later.
    /// </summary>
    public void DrawDebugLine(StageObject? owner, Vector3 from, Vector3 to, Color color) =>
        DebugLines.Instance.Add(from, to, color);
}
