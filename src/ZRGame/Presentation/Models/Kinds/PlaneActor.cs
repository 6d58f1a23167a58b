namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A model that flies at a height of its own and banks into its turns.</summary>
public abstract class PlaneActor : RiggedActor
{
    protected const float LeanShare = 0.1f;

    const float HeightSpread = 0.1f;

    protected float m_heightToGround;
    protected Quaternion m_lastRotation = Quaternion.Identity;
    protected Quaternion m_leanTotal = Quaternion.Identity;

    protected virtual bool IsHeldHidden => false;

    // The level of detail goes by the ground below, which may be out of view while the plane is in it.
    public override void OnSwitchLOD(LODType lodType) =>
        base.OnSwitchLOD(
            IsHeldHidden ? LODType.Hide
            : lodType == LODType.Hide ? LODType.Far
            : lodType
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        m_heightToGround = DataInScript.HeightToGround * Dice.Range(1 - HeightSpread, 1 + HeightSpread);
    }

    protected override void StartModel()
    {
        base.StartModel();
        m_effectCom?.PlayEffectDecoration(Sessions.Decoration, GetLODType(), EffectScale);
    }

    // A dead plane is left to its death script, or it would never come down.
    protected sealed override void OnUpdate()
    {
        if (!m_death && !bModelSign)
            Fly();
    }

    protected abstract void Fly();

    /// <summary>Turns this frame's change of heading into a roll, sharpened by about the square of the factor.</summary>
    protected void Lean(float factor, float share)
    {
        var turn = m_rotation * m_lastRotation.Inverted;
        var roll = new Quaternion(-turn.X, -turn.Z, -turn.Y * factor, turn.W / factor);
        m_leanTotal = Rotation.Lerp(m_leanTotal, roll, share);
        m_lastRotation = m_rotation;
    }
}
