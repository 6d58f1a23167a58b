namespace ZRGame.Presentation.Models.Kinds;

/// <summary>An oil plant's model, which needs neither rig nor collider.</summary>
public sealed class UnitActorFactoryOil : BuildingActor
{
    public override Vector3 GetHurtPoint(Vector2 attackDirection, Vector3 bulletStartPos) =>
        SceneObject.Position + UnitStage.PlainHurtOffset;
}
