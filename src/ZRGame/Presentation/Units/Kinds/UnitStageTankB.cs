namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a tank with a turret.</summary>
public sealed class UnitStageTankB(int id, Unit unit) : UnitStage(id, unit)
{
    protected override void SetUp(SceneObject model) => AddActorComponent<UnitActorTankB>(model);
}
