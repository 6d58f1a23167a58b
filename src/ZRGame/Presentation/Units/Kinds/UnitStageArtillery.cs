namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a howitzer or an anti-tank gun.</summary>
public sealed class UnitStageArtillery(int id, Unit unit) : TowedGunStage<UnitActorArtillery>(id, unit);
