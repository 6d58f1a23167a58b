namespace Content.Levels.Plan;

/// <summary>A chapter of the campaign: the schedule it belongs to, its land, and its levels in order.</summary>
/// <param name="Scene">The scene that lights its maps, whose fifth letter is the terrain group.</param>
public sealed record CampaignChapter(int Id, int Schedule, string Name, string Scene, IReadOnlyList<Mission> Missions)
{
    /// <summary>The plans of the levels that a generated script fights; empty for a chapter written by hand.</summary>
    public IReadOnlyList<LevelPlan> Plans { get; init; } = [];

    public Mission Level(int level) => Missions[level - 1];
}
