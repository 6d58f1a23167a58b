namespace ZRGame.Simulation.Units;

/// <summary>Which way a team faces a hit.</summary>
public static class HitSide
{
    public const int Front = 1;
    public const int Side = 0;
    public const int Back = -1;
}
