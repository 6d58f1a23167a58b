namespace Content.Levels.Plan;

/// <summary>One level of a chapter as its table writes it: what the map and the briefing say, and its ground.</summary>
/// <param name="Weather">The number of one of the seven weathers.</param>
public sealed record LevelLine(
    string Name,
    string Date,
    string Brief,
    string Goal,
    string Opponent,
    int Weather,
    Layout Ground
)
{
    /// <summary>The scene that lights it, when it is not the chapter's own.</summary>
    public string? Scene { get; init; }

    /// <summary>
    /// Its garrison's cost as a share of what its step gives: the level's own tuning, by which it is neither a wall
    /// nor a walk-over for the army that a player has by then.
    /// </summary>
    public float Garrison { get; init; } = 1;

    /// <summary>
    /// Seconds on the level's clock from the start of the fight until its relief column comes, in a level that has one.
    /// </summary>
    public float Relief { get; init; } = 90;
}
