namespace ZRGame.Simulation.Bullets;

/// <summary>How a shot ended, as told to the presentation.</summary>
public static class Impact
{
    public const string Hit = "Hit";
    public const string Crit = "Crit";
    public const string Miss = "Miss";

    /// <summary>The shell glanced off.</summary>
    public const string Jump = "Jump";
}
