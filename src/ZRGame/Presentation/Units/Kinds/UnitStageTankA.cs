namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a tank that aims with its hull.</summary>
public sealed class UnitStageTankA(int id, Unit unit) : UnitStage(id, unit)
{
    protected override void SetUp(SceneObject model) => AddActorComponent<UnitActorTankA>(model);
}
