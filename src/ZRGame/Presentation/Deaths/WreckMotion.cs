namespace ZRGame.Presentation.Deaths;

/// <summary>A task that moves a dead model, or a part of one, over the terrain.</summary>
public abstract class WreckMotion(SceneObject body, float clearance = 0.1f) : TStreamTask
{
    /// <summary>What has fallen this far has missed the ground.</summary>
    public const float Floor = -100;

    /// <summary>Degrees a second.</summary>
    const float RotSpeed = 80;

    protected readonly SceneObject m_tran = body;

    /// <summary>The height at which the body rests here; null over no ground.</summary>
    protected float? GroundLevel =>
        GameTool.GetGroundHeight(m_tran.Position, out float height) ? height + clearance : null;

    public sealed override bool Enter() => true;

    public sealed override bool Tick() => m_tran.IsAlive() && m_tran.Position.Y > Floor && Move(Clock.DeltaTime);

    /// <summary>False once the body is at rest.</summary>
    protected abstract bool Move(float seconds);

    /// <summary>Turns towards a heading and rolls along the body's own axis, never below the ground.</summary>
    protected void Roll(Vector3 heading, float speed, float seconds)
    {
        m_tran.Rotation = Rotation.TurnTowards(m_tran.Rotation, Rotation.Look(heading), RotSpeed * seconds);
        m_tran.Position += m_tran.Forward * speed * seconds;
        if (GroundLevel is { } level && m_tran.Position.Y < level)
            m_tran.Position = m_tran.Position.WithY(level);
    }
}
