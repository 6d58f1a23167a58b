/*
 * Carries a thrown body through the air step by step, then brakes it along the ground. A subclass
 * calls Launch to split the velocity into level and upward parts before Move runs; OnLanded is
 * called once, on touching down.
 */
namespace ZRGame.Presentation.Deaths;

/// <summary>Something thrown by a blast: it flies in an arc, lands and slides to a stop.</summary>
public abstract class BlastFlight(SceneObject body, float clearance, float Gravity, float HorizontalResistance)
    : WreckMotion(body, clearance)
{
    Vector3 HDir;
    float VSpeed0;

    protected float HSpeed0 { get; private set; }
    protected bool bHitGround { get; private set; }

    protected void Launch(Vector3 BlastVelocity, Vector3 up)
    {
        VSpeed0 = MathF.Abs(Vector3.Dot(BlastVelocity, up));
        HDir = BlastVelocity.WithY(0).Normalized;
        HSpeed0 = BlastVelocity.XZ.Length();
    }

    protected virtual void OnLanded() { }

    protected override bool Move(float seconds)
    {
        var next = m_tran.Position + (HDir * HSpeed0).WithY(VSpeed0) * seconds;
        VSpeed0 += Gravity * seconds;
        float? level = GroundLevel;
        // Landing waits until the body no longer rises, or one thrown from the ground would land
        // at once. An unknown level makes the test false.
        if (!bHitGround && VSpeed0 <= 0 && m_tran.Position.Y <= level)
        {
            bHitGround = true;
            OnLanded();
        }

        m_tran.Position = bHitGround ? next.WithY(level ?? 0) : next;
        // The resistance has to be negative to brake: at -40, a speed of 20 is gone after half a
        // second.
        if (bHitGround)
            HSpeed0 += HorizontalResistance * seconds;
        return !bHitGround || HSpeed0 > 0;
    }
}
