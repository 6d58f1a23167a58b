namespace Content.Army;

/// <summary>The line along which a shot is drawn.</summary>
public enum Trajectory
{
    Instant,
    Straight,
    Arc,
    Falling,
}
