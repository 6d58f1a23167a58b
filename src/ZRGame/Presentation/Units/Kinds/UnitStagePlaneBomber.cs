namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a bomber.</summary>
public sealed class UnitStagePlaneBomber(int id, Unit unit) : PlaneStage<UnitActorPlaneBomber>(id, unit);
