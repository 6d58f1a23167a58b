namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a bunker. Only its gun ever turns.</summary>
public sealed class UnitStageFortress(int id, Unit unit) : CrewedStage(id, unit)
{
    /// <summary>The way that the logic last faced.</summary>
    public Vector3 FirDir { get; private set; } = Vector3.UnitZ;

    public override void Sync(Vector2 position, Vector2 direction, string state) => FirDir = direction.OnGround();

    protected override void SetUp(SceneObject model)
    {
        AddFixedActor<UnitActorFortress>(model);
        if (FindNode(model, "Gun", "Fortress Cannot Find GunNode!") is { } gun)
            Enlist<UnitActorFortressGun>(gun);
    }
}
