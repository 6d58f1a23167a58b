using System.Diagnostics;

namespace Content.Tests.Levels.Check;

/// <summary>
/// Plays the levels named on the command line, such as "2-5", and prints a line for each: with the troops of each
/// level's stage, or, after "--progression", with the armies of the player's walk through the campaign.
/// </summary>
static class LevelCheckProgram
{
    static int Main(string[] arguments)
    {
        ContentBuilder.ForGame().BuildData();
        if (arguments is [Progression.ProgressionRun.Flag, .. var named])
        {
            Progression.ProgressionRun.PlayNamed(named);
            return 0;
        }
        foreach (var entry in CheckedLevels.All.Where(entry => arguments.Contains(entry.Name)))
        {
            var clock = Stopwatch.StartNew();
            var outcome = LevelRun.Play(entry.Script, entry.Mission, entry.Map, StageArmy.At(entry.Headquarters));
            Console.WriteLine(
                $"{entry.Name} {(outcome.Won ? "won" : "lost")} after {outcome.Seconds:0} s of battle with {outcome.Deployed} supply, "
                    + $"enemy {outcome.Enemy.Left}/{outcome.Enemy.Fought} left{(outcome.Won ? "" : $" ({string.Join(' ', outcome.EnemyLeft)})")}, own {outcome.Player.Left}/{outcome.Player.Fought}, "
                    + $"in {clock.Elapsed.TotalSeconds:0.0} s{string.Concat(outcome.Errors.Distinct().Select(error => $"; {error}"))}"
            );
        }
        return 0;
    }
}
