/*
 * Gives a soldier's model its infantry component; everything else is inherited from UnitStage.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows one soldier.</summary>
public sealed class UnitStageInfantry(int id, Unit unit) : UnitStage(id, unit)
{
    protected override void SetUp(SceneObject model) => AddActorComponent<UnitActorInfantry>(model);
}
