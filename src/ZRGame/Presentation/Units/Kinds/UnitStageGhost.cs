/*
 * Keeps a decoy where SetUp stands it, so Sync passes on only detection and ignores position and
 * direction. Fire and hurt points come from Position, and every animation event except Die is
 * ignored.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a decoy: it never moves, and simply vanishes when it is destroyed.</summary>
public sealed class UnitStageGhost(int id, Unit unit) : UnitStage(id, unit)
{
    public override Vector3[] GetFirePoints() => [Position];

    public override Vector3 GetHurtPoint(Vector2 attackDirection, Vector3 bulletStartPos) => Position + PlainHurtOffset;

    public override void Sync(Vector2 position, Vector2 direction, string state) => SyncDetection(Actor, state);

    public override void EventAnimation(string animationName, object? param)
    {
        if (animationName != StageUnitAnimationStateDefine.Die)
            return;
        // The sign must go to a comrade first, because DestroyModels removes the sign that this
        // stage still holds.
        if (ModelSign is { } sign)
            HandOverSign(sign);
        DestroyModels();
        StageEvent.GetInstance().FireOnUnitDie(GetUnit());
    }

    protected override void SetUp(SceneObject model)
    {
        AddActorComponent<UnitActor>(model);
        StandAt(model.Position.XZ);
    }
}
