/*
 * Follows the unit's movement each frame, then sets the height from the ground below and adds the
 * bank to the heading.
 */
namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A scout plane's model, which follows the rise of the ground.</summary>
public sealed class UnitActorPlaneScout : PlaneActor
{
    const float LeanFactor = 6;

    public override Vector3[]? GetFirePoints() => [SceneObject.Position];

    protected override void Fly()
    {
        LerpActorTransform();
        if (!GameTool.GetGroundHeight(m_position, out float ground))
            return;
        // Ground below zero counts as zero, so the plane does not sink into hollows.
        m_position.Y = m_heightToGround + MathF.Max(ground, 0);
        Lean(LeanFactor, LeanShare);
        SceneObject.SetPose(m_position, m_rotation * m_leanTotal);
    }
}
