namespace Content.Levels.Plan;

/// <summary>A generated level: its line, its mission row, and the sizes of both sides.</summary>
/// <param name="Step">Its place in the whole campaign, from 1.</param>
/// <param name="Headquarters">The headquarters level that a player has by then, which bounds their troops' levels.</param>
/// <param name="Supply">What the player may deploy.</param>
/// <param name="EnemyBudget">The cost of the enemy's garrison.</param>
public sealed record LevelPlan(
    Mission Mission,
    LevelLine Line,
    string Scene,
    int Step,
    int Headquarters,
    int Supply,
    int EnemyBudget
)
{
    public bool IsLastOfChapter { get; init; }
}
