using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading.Tasks;
using Content.Tests.Levels.Progression;
using Xunit.Abstractions;

namespace Content.Tests.Levels;

/// <summary>
/// Walks the campaign as a player who wins each level once and spends what the game has paid, and plays every level
/// with the army that the player has by then, and again with a clearly weaker one, in a few processes at once.
/// </summary>
public sealed class ProgressionCheckTests(ITestOutputHelper output) : IClassFixture<Army.BalanceTests.GameTables>
{
    const int MostProcesses = 8;

    /// <summary>The share of its health that the stage's army keeps at least when it wins.</summary>
    public const float LeastHealthLeft = 0.2f;

    [Fact]
    public async Task Every_level_is_won_by_the_army_that_a_player_has_by_then_and_lost_by_a_clearly_weaker_one()
    {
        var (stages, faults) = PlayerWalk.Walk(Conf.GetInstance());
        var names = stages.Select(stage => stage.Entry.Name).ToList();
        int shares = Math.Clamp(Environment.ProcessorCount / 2, 1, MostProcesses);
        var clock = Stopwatch.StartNew();
        var verdicts = (
            await Task.WhenAll(
                Enumerable.Range(0, shares).Select(share => Play([.. names.Where((_, i) => i % shares == share)]))
            )
        )
            .SelectMany(share => share)
            .ToDictionary(verdict => verdict.Name);
        var curve = Curve(stages, verdicts);
        var report =
            $"{names.Count} levels in {clock.Elapsed.TotalSeconds:0.0} s, {shares} at a time\n{curve}\n{string.Join('\n', faults)}";
        output.WriteLine(report);
        File.WriteAllText((string)AppContext.GetData("Progression.Output")!, report);

        Assert.Empty(faults);
        Assert.Equal(names.Order(), verdicts.Keys.Order());
        var failed = verdicts
            .Values.Where(verdict => Fault(verdict) is not null)
            .Select(verdict => $"{verdict.Name}: {Fault(verdict)}");
        Assert.True(!failed.Any(), string.Join('\n', failed));
    }

    static string? Fault(LevelVerdict verdict) =>
        verdict.Errors.Count > 0 ? string.Join("; ", verdict.Errors)
        : !verdict.Won ? "lost by the army of its stage: a wall"
        : verdict.HealthLeft < LeastHealthLeft ? $"won with only {verdict.HealthLeft:P0} of its health left"
        : verdict.WeakerWon ? $"won by a third less supply too, with {verdict.WeakerHealthLeft:P0} left: a walk-over"
        : null;

    /// <summary>A line a level: the stage, the army's strength and the enemy's, and how the battles went.</summary>
    static string Curve(IReadOnlyList<Stage> stages, Dictionary<string, LevelVerdict> verdicts)
    {
        var lines = new List<string>
        {
            "| level | hours | headquarters | troops | army | enemy | health left | a third less |",
            "|---|---|---|---|---|---|---|---|",
        };
        foreach (var stage in stages)
        {
            if (!verdicts.TryGetValue(stage.Entry.Name, out var verdict))
                continue;
            lines.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"| {stage.Entry.Name} | {stage.Hours:0.0} | {stage.Headquarters} | {Levels(stage)} | {verdict.Strength:0} | {verdict.EnemyStrength:0} | {(verdict.Won ? $"{verdict.HealthLeft:P0}" : "lost")} | {(verdict.WeakerWon ? $"won, {verdict.WeakerHealthLeft:P0}" : "lost")} |"
                )
            );
        }
        return string.Join('\n', lines);
    }

    /// <summary>The lowest and highest level among the troops, and their stars.</summary>
    static string Levels(Stage stage) =>
        $"{stage.Army.Count} at {stage.Army.Min(troop => troop.Level)}-{stage.Army.Max(troop => troop.Level)}";

    static async Task<LevelVerdict[]> Play(string[] levels)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Content.Tests.dll");
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [program, ProgressionRun.Flag, .. levels]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (lines, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, await errors);
        return [.. (await lines).Split('\n').Select(LevelVerdict.Parse).OfType<LevelVerdict>()];
    }
}
