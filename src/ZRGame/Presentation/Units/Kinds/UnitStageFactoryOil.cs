/*
 * Shows an oil works as a fixed actor, for which a sync passes on only the position and ignores
 * direction and state.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows an oil works.</summary>
public sealed class UnitStageFactoryOil(int id, Unit unit) : UnitStage(id, unit)
{
    public override void Sync(Vector2 position, Vector2 direction, string state) => StandAt(position);

    protected override void SetUp(SceneObject model) => AddFixedActor<UnitActorFactoryOil>(model);
}
