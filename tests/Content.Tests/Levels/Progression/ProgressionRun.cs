using System.Text.Json;
using Content.Tests.Levels.Check;

namespace Content.Tests.Levels.Progression;

/// <summary>How one level went for the army of its stage and for a clearly weaker one.</summary>
/// <param name="HealthLeft">The share of the stage's army's health that is left at the end.</param>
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
    /// <summary>The share of the supply that the weaker army may deploy of what the stage's army deployed.</summary>
    public const float WeakerShare = 2 / 3f;

    public string ToLine() => JsonSerializer.Serialize(this);

    public static LevelVerdict? Parse(string line) =>
        line.StartsWith('{') ? JsonSerializer.Deserialize<LevelVerdict>(line) : null;
}

/// <summary>Plays levels with the armies of the player's walk: each with its stage's army, and again clearly weaker.</summary>
static class ProgressionRun
{
    public const string Flag = "--progression";

    public static void PlayNamed(IReadOnlyCollection<string> names)
    {
        if (names.Contains("--seeds"))
        {
            var (all, _) = PlayerWalk.Walk(Conf.GetInstance());
            foreach (var stage in all.Where(stage => names.Contains(stage.Entry.Name)))
            {
                var e = stage.Entry;
                var line = new List<string>();
                for (int seed = 1; seed <= 8; seed++)
                {
                    var full = LevelRun.Play(e.Script, e.Mission, e.Map, stage.Army, seed: seed);
                    var weak = LevelRun.Play(
                        e.Script,
                        e.Mission,
                        e.Map,
                        stage.Army,
                        (int)(full.Deployed * LevelVerdict.WeakerShare),
                        seed
                    );
                    line.Add(
                        $"{(full.Won ? $"{full.HealthLeft:0.00}" : "L")}/{(weak.Won ? $"{weak.HealthLeft:0.00}" : "L")}"
                    );
                }
                Console.WriteLine($"{e.Name}: {string.Join("  ", line)}");
            }
            return;
        }
        if (names.Contains("--budget"))
        {
            var (all, _) = PlayerWalk.Walk(Conf.GetInstance());
            float[] factors = [0.7f, 0.8f, 0.9f, 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.8f, 2f];
            foreach (var stage in all.Where(stage => names.Contains(stage.Entry.Name)))
            {
                var e = stage.Entry;
                if (e.Script is not global::Content.Levels.Plan.PlainAttack plain)
                    continue;
                var line = new List<string>();
                foreach (var factor in factors)
                {
                    var script = new global::Content.Levels.Plan.PlainAttack(
                        plain.Plan with
                        {
                            EnemyBudget = (int)(plain.Plan.EnemyBudget * factor),
                        }
                    );
                    var full = LevelRun.Play(script, e.Mission, e.Map, stage.Army);
                    var weak = LevelRun.Play(
                        script,
                        e.Mission,
                        e.Map,
                        stage.Army,
                        (int)(full.Deployed * LevelVerdict.WeakerShare)
                    );
                    line.Add(
                        $"{factor:0.0}:{(full.Won ? $"{full.HealthLeft:0.00}" : "L")}/{(weak.Won ? $"{weak.HealthLeft:0.00}" : "L")}"
                    );
                }
                Console.WriteLine($"{e.Name} {plain.Plan.EnemyBudget}: {string.Join(" ", line)}");
            }
            return;
        }
        if (names.Contains("--tune"))
        {
            var (all, _) = PlayerWalk.Walk(Conf.GetInstance());
            // Each factor is the float that the same figure written in a table is.
            var factors = names.Contains("--fine")
                ? Enumerable
                    .Range(0, 26)
                    .Select(i =>
                        float.Parse($"{0.8 + 0.02 * i:0.00}", System.Globalization.CultureInfo.InvariantCulture)
                    )
                    .ToArray()
                : Enumerable
                    .Range(0, 16)
                    .Select(i => float.Parse($"{0.5 + 0.1 * i:0.0}", System.Globalization.CultureInfo.InvariantCulture))
                    .ToArray();
            foreach (var stage in all.Where(stage => names.Contains(stage.Entry.Name)))
            {
                var e = stage.Entry;
                if (e.Script is not global::Content.Levels.Plan.PlainAttack plain)
                    continue;
                var marks = new System.Text.StringBuilder();
                foreach (var factor in factors)
                {
                    var script = new global::Content.Levels.Plan.PlainAttack(
                        plain.Plan with
                        {
                            EnemyBudget = (int)(plain.Plan.EnemyBudget * factor),
                        }
                    );
                    var full = LevelRun.Play(script, e.Mission, e.Map, stage.Army);
                    var weak = LevelRun.Play(
                        script,
                        e.Mission,
                        e.Map,
                        stage.Army,
                        (int)(full.Deployed * LevelVerdict.WeakerShare)
                    );
                    marks.Append(
                        !full.Won ? 'x'
                        : weak.Won ? '.'
                        : full.HealthLeft < 0.2f ? 'm'
                        : 'o'
                    );
                }
                Console.WriteLine($"{e.Name, -5} {plain.Plan.EnemyBudget, 4} {marks}");
                if (names.Contains("--show"))
                    foreach (var factor in new[] { 1f, 2f })
                    {
                        var script = new global::Content.Levels.Plan.PlainAttack(
                            plain.Plan with
                            {
                                EnemyBudget = (int)(plain.Plan.EnemyBudget * factor),
                            }
                        );
                        script.Build();
                        Console.WriteLine(
                            $"  {factor}: {string.Join(", ", script.Enemy.Troops.Select(t => $"{t.Unit}@{t.Cell}:{t.Tag}"))} | relief {string.Join(", ", script.Enemy.Relief.Select(t => t.Unit))}"
                        );
                        var full = LevelRun.Play(script, e.Mission, e.Map, stage.Army);
                        var weak = LevelRun.Play(
                            script,
                            e.Mission,
                            e.Map,
                            stage.Army,
                            (int)(full.Deployed * LevelVerdict.WeakerShare)
                        );
                        Console.WriteLine(
                            $"  full {full.Won} {full.HealthLeft:0.00} {full.Seconds}s enemy {full.Enemy} weak {weak.Won} {weak.HealthLeft:0.00} {weak.Seconds}s enemy {weak.Enemy} {weak.EnemyStrength}"
                        );
                    }
            }
            return;
        }
        if (names.Contains("--walk"))
        {
            var (all, faults) = PlayerWalk.Walk(Conf.GetInstance());
            foreach (var stage in all)
                Console.WriteLine(
                    $"{stage.Entry.Name} hq {stage.Headquarters} pl {stage.PlayerLevel} h {stage.Hours:0.0} w {stage.Waited:0.0} cost {stage.Cost}: {string.Join(", ", stage.Army.Select(t => $"{t.Unit.Name} {t.Level}{new string('*', t.Stars)}"))} | {stage.Purse}"
                );
            faults.ToList().ForEach(Console.WriteLine);
            return;
        }
        var (stages, _) = PlayerWalk.Walk(Conf.GetInstance());
        foreach (var stage in stages.Where(stage => names.Contains(stage.Entry.Name)))
            Console.WriteLine(Play(stage).ToLine());
    }

    static LevelVerdict Play(Stage stage)
    {
        var entry = stage.Entry;
        var outcome = LevelRun.Play(entry.Script, entry.Mission, entry.Map, stage.Army);
        var weaker = LevelRun.Play(
            entry.Script,
            entry.Mission,
            entry.Map,
            stage.Army,
            mostSupply: (int)(outcome.Deployed * LevelVerdict.WeakerShare)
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
}
