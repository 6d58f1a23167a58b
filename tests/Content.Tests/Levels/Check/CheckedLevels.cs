using Content.Levels;
using Content.Levels.Plan;
using Content.Levels.Scripting;

namespace Content.Tests.Levels.Check;

/// <summary>Every attack of the campaign with its script and the headquarters level that a player has by then.</summary>
static class CheckedLevels
{
    public sealed record Entry(Mission Mission, BattleScript Script, int Headquarters)
    {
        public string Name => $"{Mission.Chapter}-{Mission.Level}";
    }

    public static IReadOnlyList<Entry> All { get; } = [.. Find()];

    /// <summary>The campaign's defences are fought by the defence scene, whose attackers its own journey meets.</summary>
    static IEnumerable<Entry> Find()
    {
        var scripts = ContentBuilder
            .GameFeatures.OfType<BattleScript>()
            .Concat(PlainAttacks.All)
            .ToDictionary(script => script.Id);
        var planned = Campaign.Plans.ToDictionary(plan => plan.Mission.MapName, plan => plan.Headquarters);
        foreach (var chapter in Campaign.Chapters)
        foreach (var mission in chapter.Missions.Where(mission => mission.Defence is null))
            yield return new(
                mission,
                scripts.GetValueOrDefault($"{mission.Chapter}_{mission.Level}")
                    ?? throw new InvalidOperationException($"level {mission.Chapter}-{mission.Level} has no script"),
                planned.GetValueOrDefault(mission.MapName, (mission.PlayerLevel + 1) / 2)
            );
    }
}
