/*
 * Loops one drive clip for as long as the truck moves and stops it when the move ends, with the
 * move effects played alongside.
 */
using ZRCommon.Rigs;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A truck's model.</summary>
public sealed class UnitActorDiamondT : RiggedActor
{
    const string DriveClip = "Forward01";

    /// <summary>
    /// Shots start at the model's own position, not at points of the rig.
    /// </summary>
    public override Vector3[]? GetFirePoints() => [SceneObject.Position];

    protected override void StartModel()
    {
        RequireRig<EffectUnitHeadquarters>();
        base.StartModel();
        AnimSetWrapMode(DriveClip, WrapMode.Loop);
    }

    protected override void Play_MoveStart(object? param)
    {
        base.Play_MoveStart(param);
        Effect_MoveStart();
    }

    protected override void Play_Move(object? param)
    {
        AnimPlay(DriveClip);
        Effect_Move();
    }

    protected override void Play_MoveEnd(object? param)
    {
        // The clip loops, so nothing else here would end it.
        m_animation?.Stop(DriveClip);
        Effect_MoveEnd();
    }

    protected override void Play_Damage(object? param) => Effect_Damage();
}
