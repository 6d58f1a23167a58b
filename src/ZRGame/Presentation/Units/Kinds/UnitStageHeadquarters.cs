namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a headquarters, which jumps to wherever the player drags it.</summary>
public sealed class UnitStageHeadquarters(int id, Unit unit) : UnitStage(id, unit)
{
    public override void Sync(Vector2 position, Vector2 direction, string state)
    {
        StandAt(position);
        ModelSign?.SceneObject.Position = Position;
    }

    protected override void SetUp(SceneObject model) => AddFixedActor<UnitActorHeadquarters>(model);
}
