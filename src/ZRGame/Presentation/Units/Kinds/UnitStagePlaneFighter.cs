namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a fighter.</summary>
public sealed class UnitStagePlaneFighter(int id, Unit unit) : PlaneStage<UnitActorPlaneFighter>(id, unit);
