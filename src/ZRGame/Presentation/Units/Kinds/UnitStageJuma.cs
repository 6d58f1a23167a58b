/*
 * Stands a barricade on the ground once in SetUp; the empty Sync then ignores later positions,
 * directions and states.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a barricade.</summary>
public sealed class UnitStageJuma(int id, Unit unit) : UnitStage(id, unit)
{
    public override Vector3[] GetFirePoints() => [Position];

    public override void Sync(Vector2 position, Vector2 direction, string state) { }

    protected override void SetUp(SceneObject model) => AddFixedActor<UnitActorJuma>(model);
}
