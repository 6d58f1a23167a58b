namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a scout plane.</summary>
public sealed class UnitStagePlaneScout(int id, Unit unit) : PlaneStage<UnitActorPlaneScout>(id, unit);
