/*
 * Swings the sight node rather than the whole model. RotateGunTo only stores the wanted rotation,
 * and OnUpdate moves the sight towards it frame by frame until the model dies.
 */
using ZRGame.Presentation.Units.Kinds;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A gun behind sandbags, which swings round with its gunner.</summary>
public sealed class UnitActorSandbag : EmplacementActor
{
    const string IdleClip = "DB_Sandbag_Idle01";
    const string FireClip = "DB_Sandbag_Attack01";

    Quaternion gunRotTar;

    SceneObject? Sight => (Stage as UnitStageSandbag)?.GetSightNode();

    public override void RotateGunTo(Vector2 direction) => gunRotTar = GunLaying.Towards(direction);

    protected override void StartModel()
    {
        base.StartModel();
        if (AnimContain(IdleClip))
            AnimLoop(IdleClip);
        // Starting from the sight's present rotation keeps it still until the first order to turn.
        gunRotTar = Sight?.Rotation ?? Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_death)
            GunLaying.Swing(Sight, gunRotTar);
    }

    protected override void Play_Attack(object? param)
    {
        if (AnimContain(IdleClip))
            AnimPlay(FireClip);
        Effect_Attack();
    }
}
