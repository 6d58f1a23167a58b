/*
 * Deals the campaign's level names out to child processes, which run this same test assembly as a
 * program, and joins the lines they print into one report. Processes keep the battles apart, since
 * a battle runs on static state such as GameManager's instance. The report is written before the
 * lines are judged, so a lost level still leaves it to read.
 */
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Content.Tests.Levels.Check;
using Xunit.Abstractions;

namespace Content.Tests.Levels;

/// <summary>Plays every level of the campaign with the player's side under the computer, in a few processes at once.</summary>
public sealed class LevelCheckTests(ITestOutputHelper output)
{
    const int MostProcesses = 4;

    [Fact]
    public async Task Every_level_is_won_by_the_troops_that_a_player_has_by_then()
    {
        var names = CheckedLevels.All.Select(entry => entry.Name).ToList();
        // Half the processors, held between 1 and 4: one processor gives 0, raised to 1, and six
        // give 3.
        int shares = Math.Clamp(Environment.ProcessorCount / 2, 1, MostProcesses);
        var clock = Stopwatch.StartNew();
        var lines = (
            await Task.WhenAll(
                Enumerable.Range(0, shares).Select(share => Play([.. names.Where((_, i) => i % shares == share)]))
            )
        )
            .SelectMany(share => share)
            .ToList();
        var report =
            $"{names.Count} levels in {clock.Elapsed.TotalSeconds:0.0} s, {shares} at a time\n{string.Join('\n', lines)}";
        output.WriteLine(report);
        File.WriteAllText((string)AppContext.GetData("LevelCheck.Output")!, report);

        // Both sides are sorted because the shares interleave the campaign's order; a level
        // missing or printed twice fails here.
        Assert.Equal(names.Order(), lines.Select(line => line.Split(' ')[0]).Order());
        var faults = lines.Where(line => !line.Contains(" won ") || line.Contains("; ")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static async Task<string[]> Play(string[] levels)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Content.Tests.dll");
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [program, .. levels]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        var (lines, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, await errors);
        return (await lines).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
