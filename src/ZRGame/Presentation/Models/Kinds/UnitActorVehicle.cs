using ZRCommon.Rigs;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A jeep's or a motorcycle's model. It pulls away and fires on a layer above its driving loop.</summary>
public sealed class UnitActorVehicle : DrivenActor
{
    const int UpperLayer = 1;

    static readonly DrivingClips VehicleClips = new("Vehicle_");

    Quaternion gunRot = Quaternion.Identity;
    SceneObject? weaponTrs;

    public override void RotateGunTo(Vector2 direction)
    {
        var laid = Rotation.Look(direction.OnGround()) * gunRot;
        SpecialBones?.m_gunTrs?.Rotation = laid;
        weaponTrs ??= FrameAnimationWeapon;
        weaponTrs?.Rotation = laid;
    }

    protected override void StartModel()
    {
        RequireRig<EffectUnitVehicle>();
        clips = VehicleClips;
        base.StartModel();
        AnimSetLayer(clips.Fire, UpperLayer);
        AnimSetLayer(clips.Start, UpperLayer);
        CheckBone(SpecialBones?.m_gunTrs, "m_gunTrs");

        // Taken against the body, so that it holds whichever way the vehicle faced when it was made.
        if (SpecialBones?.m_gunTrs is { } gun)
            gunRot = SceneObject.Rotation.Inverted * gun.Rotation;
    }

    protected override void Play_Move(object? param)
    {
        AnimPlay(clips.Start);
        base.Play_Move(param);
    }
}
