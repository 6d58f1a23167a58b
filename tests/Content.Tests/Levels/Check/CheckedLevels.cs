using Content.Levels;
using Content.Levels.Plan;
using Content.Levels.Scripting;
using Content.Maps;

namespace Content.Tests.Levels.Check;

/// <summary>Every level of the campaign with its script, its map and the headquarters level that a player has by then.</summary>
static class CheckedLevels
{
    public sealed record Entry(Mission Mission, BattleScript Script, BattleMap Map, int Headquarters)
    {
        public string Name => $"{Mission.Chapter}-{Mission.Level}";
    }

    public static IReadOnlyList<Entry> All { get; } = [.. Find()];

    static IEnumerable<Entry> Find()
    {
        var scripts = ContentBuilder
            .GameFeatures.OfType<BattleScript>()
            .Concat(PlainAttacks.All)
            .ToDictionary(script => script.Id);
        // A level of the first chapter names the headquarters level that it asks for, which is the least a player
        // who can start it has; the later chapters' plans name theirs.
        var planned = Campaign.Plans.ToDictionary(plan => plan.Mission.MapName, plan => plan.Headquarters);
        foreach (var chapter in Campaign.Chapters)
        foreach (var mission in chapter.Missions)
        {
            // A defence is fought on its shelter task's map, by that level's script or the plain one.
            var id = mission.Defence is { } defence
                ? $"{mission.Chapter}_{mission.Level}_{defence.ShelterTask}"
                : $"{mission.Chapter}_{mission.Level}";
            var script = scripts.GetValueOrDefault(id) ?? (mission.Defence is null ? null : scripts["PvP"]);
            var map = mission.Defence is { } held
                ? BattleMaps.All.First(map => map.ShelterTaskId == held.ShelterTask)
                : script?.Map;
            yield return new(
                mission,
                script ?? throw new InvalidOperationException($"level {mission.Chapter}-{mission.Level} has no script"),
                map!,
                planned.GetValueOrDefault(mission.MapName, mission.PlayerLevel)
            );
        }
    }
}
