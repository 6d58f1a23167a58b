/*
 * Drops a model at a growing speed until it is at or below the ground level.
 */
namespace ZRGame.Presentation.Deaths;

/// <summary>A model drops straight to the ground.</summary>
public sealed class UnitGravityDownTask(SceneObject body) : WreckMotion(body)
{
    const float Gravity = 9.8f;

    float fallSpeed = 5;
    bool bHitGround;

    protected override bool Move(float seconds)
    {
        if (bHitGround)
            return false;
        fallSpeed += Gravity * seconds;
        m_tran.Position += Vector3.Down * fallSpeed * seconds;
        // An unknown ground level compares as false, so the fall goes on. The landing step still
        // returns true; the next call ends the motion.
        bHitGround = m_tran.Position.Y <= GroundLevel;
        return true;
    }
}
