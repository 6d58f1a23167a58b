using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading.Tasks;
using Content.Tests.Levels.Check;
using Content.Tests.Levels.Progression;
using Xunit.Abstractions;

namespace Content.Tests.Levels;

/// <summary>
/// Walks the campaign as a player who wins each level once and spends what the game has paid, and plays every level,
/// the defences too, with the army that the player has by then and again with a clearly weaker one, headless and in a
/// few processes at once.
/// </summary>
public sealed class ProgressionCheckTests(ITestOutputHelper output) : IClassFixture<Army.BalanceTests.GameTables>
{
    const int MostProcesses = 8;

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
        var report = string.Join(
            "\n\n",
            $"{names.Count} levels in {clock.Elapsed.TotalSeconds:0.0} s, {shares} at a time",
            Chapters(stages),
            Pay(Conf.GetInstance(), stages[^1]),
            Curve(stages, verdicts),
            string.Join('\n', faults)
        );
        output.WriteLine(report);
        File.WriteAllText((string)AppContext.GetData("Progression.Output")!, report);

        Assert.Empty(faults);
        Assert.Equal(names.Order(), verdicts.Keys.Order());
        var failed = verdicts.Values.Where(verdict => verdict.Fault is not null).Select(verdict => verdict.ToString());
        Assert.True(!failed.Any(), string.Join('\n', failed));
    }

    /// <summary>
    /// A line a chapter: when its first level is reached, how much of the way there was waiting for the headquarters
    /// and its money, and what the money points and the garrison paid on the way.
    /// </summary>
    static string Chapters(IReadOnlyList<Stage> stages)
    {
        List<string> lines =
        [
            "| chapter | first level after | waited on the way | headquarters | money points and garrison on the way (K) |",
            "|---|---|---|---|---|",
        ];
        Stage? before = null;
        foreach (var chapter in stages.GroupBy(stage => stage.Entry.Mission.Chapter))
        {
            var first = chapter.First();
            var way = stages
                .SkipWhile(stage => stage != before)
                .Skip(before is null ? 0 : 1)
                .TakeWhile(stage => stage != first);
            double waited = way.Sum(stage => stage.Waited) + first.Waited;
            lines.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"| {chapter.Key} | {first.Hours:0.0} h | {waited:0.0} h | {first.Headquarters} | {first.FromTheClock - (before?.FromTheClock ?? 0):0} |"
                )
            );
            before = first;
        }
        var last = stages[^1];
        double lastWaits = stages.SkipWhile(stage => stage != before).Skip(1).Sum(stage => stage.Waited);
        lines.Add(
            string.Create(
                CultureInfo.InvariantCulture,
                $"| end | {last.Hours + PlayerWalk.HoursPerLevel:0.0} h | {lastWaits:0.0} h | {last.Headquarters} | {last.FromTheClock - (before?.FromTheClock ?? 0):0} |"
            )
        );
        return string.Join('\n', lines);
    }

    /// <summary>
    /// What the clock pays at each level of the headquarters, against what the next steps cost there: a troop's next
    /// level, from the cheapest troop of the walk's last army to the dearest, and the headquarters' next level.
    /// </summary>
    static string Pay(Conf tables, Stage last)
    {
        List<string> lines =
        [
            "| headquarters | a money point (K) | the garrison an hour (K) | a troop's next level (K) | the next headquarters (K) | built in |",
            "|---|---|---|---|---|---|",
        ];
        var garrison = new ZRData.Save.DataSave(tables) { player = new() };
        foreach (var row in tables.BuildingInfoCommand.GetItems().Where(row => row.Level >= 2))
        {
            var steps = last
                .Army.Select(troop => tables.UnitCost.Find(troop.Unit.Id, row.Level)?.UpgradeMoney ?? 0)
                .Where(money => money > 0)
                .ToList();
            var next = tables.BuildingInfoCommand.IndexLevel.Find(row.Level + 1);
            lines.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"| {row.Level} | {Server.Game.MoneyPoints.Rule.Amount(row.Level)} | {Server.Game.Garrison.Rate(garrison, tables)} | "
                        + $"{steps.DefaultIfEmpty().Min()}-{steps.DefaultIfEmpty().Max()} | {next?.UpgradeMoney.ToString(CultureInfo.InvariantCulture) ?? "-"} | "
                        + $"{(next is null ? "-" : $"{next.UpgradeTime / 3600.0:0.##} h")} |"
                )
            );
        }
        return string.Join('\n', lines);
    }

    /// <summary>A line a level: the stage, the army's strength and the enemy's, and how the two battles went.</summary>
    static string Curve(IReadOnlyList<Stage> stages, Dictionary<string, LevelVerdict> verdicts)
    {
        List<string> lines =
        [
            "| level | after | headquarters | troops | army | enemy | health left | a third less |",
            "|---|---|---|---|---|---|---|---|",
        ];
        foreach (var stage in stages)
        {
            if (!verdicts.TryGetValue(stage.Entry.Name, out var verdict))
                continue;
            var levels = stage.Army.Select(troop => troop.Level).ToList();
            lines.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"| {stage.Entry.Name} | {stage.Hours:0.0} h | {stage.Headquarters} | {levels.Count} at {levels.Min()}-{levels.Max()} | "
                        + $"{verdict.Strength:0} | {verdict.EnemyStrength:0} | {(verdict.Won ? $"{verdict.HealthLeft:P0}" : "lost")} | "
                        + $"{(verdict.WeakerWon ? $"won, {verdict.WeakerHealthLeft:P0}" : "lost")} |"
                )
            );
        }
        return string.Join('\n', lines);
    }

    static async Task<LevelVerdict[]> Play(string[] levels)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Content.Tests.dll");
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [program, LevelCheckProgram.Json, .. levels]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (lines, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, await errors);
        return [.. (await lines).Split('\n').Select(LevelVerdict.FromJson).OfType<LevelVerdict>()];
    }
}
