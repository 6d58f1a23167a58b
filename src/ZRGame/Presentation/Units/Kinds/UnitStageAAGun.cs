namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows an anti-aircraft gun.</summary>
public sealed class UnitStageAAGun(int id, Unit unit) : TowedGunStage<UnitActorAAGun>(id, unit);
