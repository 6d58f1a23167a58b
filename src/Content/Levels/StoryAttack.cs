using Content.Levels.Plan;

namespace Content.Levels;

/// <summary>The first or last level of a later chapter: a story of its own, on a map drawn by hand, with its step's supply.</summary>
public abstract class StoryAttack(int chapter, int level)
    : AttackScript(Campaign.Level(chapter, level), Campaign.PlanOf(chapter, level).Supply)
{
    protected LevelPlan Plan { get; } = Campaign.PlanOf(chapter, level);
}
