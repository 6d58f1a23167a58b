namespace ZRGame.Simulation.Kernel;

/// <summary>The coarse distance that formations are laid out with.</summary>
public static class ToolMath
{
    const int MaxSquared = 20000;

    static readonly float[] m_sqrValue =
    [
        .. Enumerable.Range(0, MaxSquared + 1).Select(i => (float)System.Math.Round(System.Math.Sqrt(i), 2)),
    ];

    /// <summary>Rounds the squared distance up to a whole number; never more than 141.42.</summary>
    public static float Distance(Vector2 pos1, Vector2 pos2)
    {
        float squared = MathF.Ceiling(SimMath.DistanceSquared(pos2, pos1));
        return m_sqrValue[squared < MaxSquared ? (int)squared : MaxSquared];
    }

    /// <summary>Moving circles are never predicted to meet; overlaps are resolved after they happen.</summary>
    public static bool Collision(Vector2 pos1, float spd1, Vector2 pos2, float spd2, float threshold) => false;
}
