/*
 * Adds the truck's own actor to its model and leaves the rest to UnitStage.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a supply truck.</summary>
public sealed class UnitStageDiamondT(int id, Unit unit) : UnitStage(id, unit)
{
    protected override void SetUp(SceneObject model) => AddActorComponent<UnitActorDiamondT>(model);
}
