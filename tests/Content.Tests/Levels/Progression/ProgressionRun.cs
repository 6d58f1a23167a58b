using System.Globalization;
using System.Text;
using System.Text.Json;
using Content.Levels.Plan;
using Content.Levels.Scripting;
using Content.Tests.Levels.Check;

namespace Content.Tests.Levels.Progression;

/// <summary>How one level went for the army of its stage and for a clearly weaker one.</summary>
/// <param name="HealthLeft">
/// The share of the stage's army's health that is left at the end; in a defence, of the headquarters'.
/// </param>
/// <param name="Strength">What the stage's army fielded, as <see cref="CheckDirector.Strength"/> counts it.</param>
/// <param name="WeakerWon">Whether the same troops with a third less supply won too.</param>
sealed record LevelVerdict(
    string Name,
    bool Won,
    float HealthLeft,
    float Seconds,
    int Deployed,
    float Strength,
    float EnemyStrength,
    bool WeakerWon,
    float WeakerHealthLeft,
    int WeakerDeployed,
    IReadOnlyList<string> Errors
)
{
    /// <summary>The share of what the stage's army deployed that the weaker army may deploy.</summary>
    public const float WeakerShare = 2 / 3f;

    /// <summary>The share of its health that the stage's army keeps at least when it wins.</summary>
    public const float LeastHealthLeft = 0.2f;

    /// <summary>What makes the level a wall or a walk-over, or null when it is neither.</summary>
    public string? Fault =>
        Errors.Count > 0 ? string.Join("; ", Errors)
        : !Won ? "lost by the army of its stage: a wall"
        : HealthLeft < LeastHealthLeft ? $"won with only {HealthLeft:P0} of its health left"
        : WeakerWon ? $"won with a third less supply too, with {WeakerHealthLeft:P0} left: a walk-over"
        : null;

    public string ToJson() => JsonSerializer.Serialize(this);

    public static LevelVerdict? FromJson(string line) =>
        line.StartsWith('{') ? JsonSerializer.Deserialize<LevelVerdict>(line) : null;

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Name} {(Won ? $"won with {HealthLeft:P0} left" : "lost")} after {Seconds:0} s with {Deployed} supply, strength {Strength:0} against {EnemyStrength:0}; "
                + $"with {WeakerDeployed} supply {(WeakerWon ? $"won with {WeakerHealthLeft:P0} left" : "lost")}{(Fault is { } fault ? $": {fault}" : "")}"
        );
}

/// <summary>Plays levels with the armies of the player's walk: each with its stage's army, and again clearly weaker.</summary>
static class ProgressionRun
{
    public static void PlayNamed(IReadOnlySet<string> names, bool json)
    {
        foreach (var stage in Stages(names))
        {
            var verdict = Play(stage);
            Console.WriteLine(json ? verdict.ToJson() : verdict.ToString());
        }
    }

    static IEnumerable<Stage> Stages(IReadOnlySet<string> names) =>
        PlayerWalk.Walk(Conf.GetInstance()).Stages.Where(stage => names.Count == 0 || names.Contains(stage.Entry.Name));

    static LevelVerdict Play(Stage stage, BattleScript? script = null)
    {
        var entry = stage.Entry;
        script ??= entry.Script;
        var outcome = LevelRun.Play(script, entry.Mission, entry.Map, stage.Army, pace: stage.Pace);
        var weaker = LevelRun.Play(
            script,
            entry.Mission,
            entry.Map,
            stage.Army,
            mostSupply: (int)(outcome.Deployed * LevelVerdict.WeakerShare),
            pace: stage.Pace
        );
        return new(
            entry.Name,
            outcome.Won,
            outcome.HealthLeft,
            outcome.Seconds,
            outcome.Deployed,
            outcome.Strength,
            outcome.EnemyStrength,
            weaker.Won,
            weaker.HealthLeft,
            weaker.Deployed,
            [.. outcome.Errors.Concat(weaker.Errors).Distinct()]
        );
    }

    /// <summary>The player's troops and standing before each level.</summary>
    public static void PrintWalk(IReadOnlySet<string> names)
    {
        var (stages, faults) = PlayerWalk.Walk(Conf.GetInstance());
        foreach (var stage in stages.Where(stage => names.Count == 0 || names.Contains(stage.Entry.Name)))
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{stage.Entry.Name} after {stage.Hours:0.0} h, headquarters {stage.Headquarters}, player level {stage.PlayerLevel}, "
                        + $"{stage.Money:0} cash: {string.Join(", ", stage.Army.Select(troop => $"{troop.Unit.Name} {troop.Level}{new string('*', troop.Stars)}"))}"
                )
            );
        faults.ToList().ForEach(Console.WriteLine);
    }

    /// <summary>
    /// For each generated level, whether it holds with its garrison's share from 0.5 to 2 of its step's, in steps of
    /// 0.1: "o" where it holds, "." where a third less wins too, "m" where the army wins with too little left, and
    /// "x" where it loses. A level's share in its chapter's table is best in the middle of a run of "o".
    /// </summary>
    /// <param name="relief">Seconds to the relief column in place of each line's own, to tune its timing too.</param>
    public static void Tune(IReadOnlySet<string> names, float? relief = null)
    {
        // Each share is the float that the same figure written in the table is.
        var shares = Enumerable
            .Range(5, 16)
            .Select(tenths => float.Parse($"{tenths / 10.0:0.0}", CultureInfo.InvariantCulture))
            .ToList();
        foreach (var stage in Stages(names))
        {
            if (stage.Entry.Script is not PlainAttack plain)
                continue;
            var marks = new StringBuilder();
            foreach (var share in shares)
            {
                var (chapter, level) = (plain.Plan.Mission.Chapter, plain.Plan.Mission.Level);
                int levels = global::Content.Levels.Campaign.Chapters[chapter - 1].Missions.Count;
                var budget = (int)(Strength.EnemyBudget(plain.Plan.Step, level, levels) * share);
                var line = plain.Plan.Line with { Relief = relief ?? plain.Plan.Line.Relief };
                var verdict = Play(stage, new PlainAttack(plain.Plan with { EnemyBudget = budget, Line = line }));
                marks.Append(
                    !verdict.Won ? 'x'
                    : verdict.WeakerWon ? '.'
                    : verdict.Fault is not null ? 'm'
                    : 'o'
                );
            }
            Console.WriteLine(
                $"{stage.Entry.Name, -5} now {plain.Plan.Line.Garrison:0.0##}, relief {relief ?? plain.Plan.Line.Relief:0} s: {marks}"
            );
        }
    }
}
