/*
 * Turns the class names in a creation record into minds and formations. The two checks let a name
 * be tested beforehand, and the create methods apply the same checks before they build anything.
 * Attacker minds and formations are taken from the team manager's spares first and newly made when
 * none is left.
 */
namespace ZRGame.Simulation.Teams;

/// <summary>The only AI and formation classes that a creation record may name. An empty name means none.</summary>
public static class TeamClasses
{
    /// <summary>
    /// Holds factories and not instances, since a mind serves one team at a time.
    /// </summary>
    static readonly Dictionary<string, Func<Team.AI>> Minds = new()
    {
        [nameof(TeamAIAttacker)] = () => TeamManager.GetInstance().SpareMinds.Take() ?? new TeamAIAttacker(),
        [nameof(TeamAIAttackerHeadquarters)] = () => new TeamAIAttackerHeadquarters(),
        [nameof(TeamAIAttackerPlaneBomber)] = () => new TeamAIAttackerPlaneBomber(),
        [nameof(TeamAIAttackerPlaneFighter)] = () => new TeamAIAttackerPlaneFighter(),
        [nameof(TeamAIAttackerPlaneScout)] = () => new TeamAIAttackerPlaneScout(),
    };

    public static bool IsAI(string? name) => string.IsNullOrEmpty(name) || Minds.ContainsKey(name);

    public static bool IsFormation(string? name) => name is null or "" or nameof(TeamFormationImpl);

    internal static Team.AI? CreateAI(string? name)
    {
        if (!IsAI(name))
            throw new ArgumentException($"No team AI is called {name}", nameof(name));
        // The empty name passes the check above but has no entry, so it must be answered before
        // the lookup.
        return string.IsNullOrEmpty(name) ? null : Minds[name]();
    }

    internal static Team.Formation? CreateFormation(string? name)
    {
        if (!IsFormation(name))
            throw new ArgumentException($"No formation is called {name}", nameof(name));
        return string.IsNullOrEmpty(name)
            ? null
            : TeamManager.GetInstance().SpareFormations.Take() ?? new TeamFormationImpl();
    }
}
