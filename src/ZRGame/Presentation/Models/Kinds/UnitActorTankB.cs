/*
 * Points the turret and the frame animation's weapon at one stored rotation. RotateGunTo sets it,
 * and OnUpdate swings both towards it until the tank dies.
 */
namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A tank with a turret.</summary>
public sealed class UnitActorTankB : TankActor
{
    Quaternion gunRotTar;
    SceneObject? lowWeaponTrs;

    public override Vector3[]? GetFirePoints() =>
        WeaponName == "1" ? m_effectCom?.GetFirePoints(WeaponName) : base.GetFirePoints();

    public override void RotateGunTo(Vector2 direction)
    {
        gunRotTar = GunLaying.Towards(direction);
        // Looked up at the first order to turn, and again at later ones while still null. It takes
        // the new bearing at once, while the turret swings to it.
        lowWeaponTrs ??= FrameAnimationWeapon;
        lowWeaponTrs?.Rotation = gunRotTar;
    }

    protected override void StartModel()
    {
        base.StartModel();
        CheckBone(SpecialBones?.m_gunTrs, "m_gunTrs");
        gunRotTar = SpecialBones?.m_gunTrs?.Rotation ?? Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_death)
            return;
        GunLaying.Swing(SpecialBones?.m_gunTrs, gunRotTar);
        GunLaying.Swing(lowWeaponTrs, gunRotTar);
    }
}
