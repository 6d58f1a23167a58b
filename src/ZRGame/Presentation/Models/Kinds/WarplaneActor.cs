using ZRGame.Assets;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>An armed plane, which waits out of sight between its sorties.</summary>
public abstract class WarplaneActor : PlaneActor
{
    bool bIdle = true;
    bool forceHide;

    /// <summary>The last level reported, which the plane takes when it comes out of hiding.</summary>
    LODType reportedLod = LODType.God;

    protected abstract float LeanFactor { get; }
    protected override bool IsHeldHidden => forceHide;

    public override void OnSwitchLOD(LODType lodType)
    {
        reportedLod = lodType;
        base.OnSwitchLOD(lodType);
    }

    public override void HidePlane(bool bHide)
    {
        forceHide = bHide;
        OnSwitchLOD(reportedLod);
    }

    public override void ForceUpdate()
    {
        base.ForceUpdate();
        LerpActorTransform();
        m_lastRotation = m_rotation;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_effectCom?.GetNameEffectDecoration() is { Length: > 0 } decoration)
            m_effectCom.InitEffectDecoration(AssetGame.GetInstance().GetTemplateEffect(decoration));
    }

    protected override void Play_IdleStart(object? param)
    {
        base.Play_IdleStart(param);
        bIdle = true;
    }

    protected override void Play_IdleEnd(object? param) => bIdle = false;

    protected override void Play_PlaneFire(object? param) => Effect_Attack();

    protected sealed override void Fly()
    {
        if (bIdle)
            return;
        LerpActorTransform();
        m_position.Y = m_heightToGround;
        Lean(LeanFactor, Clock.TimeScale * LeanShare);
        if (Steer() is { } attitude)
            SceneObject.SetPose(m_position, attitude * m_leanTotal);
    }

    /// <summary>The plane's heading and pitch in this frame; null when it cannot be flown.</summary>
    protected virtual Quaternion? Steer() => m_rotation;
}
