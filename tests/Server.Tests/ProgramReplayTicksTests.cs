using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using Xunit.Abstractions;

namespace Server.Tests;

/// <summary>
/// The replays with which the program alone checks its players' reports, as its log tells what their ticks met: the
/// first of each replayer after the start, those that follow one another, and many at once, half of them of troops sent
/// along drawn routes. None compiles a method inside its ticks: each replayer compiles its battle code before it takes
/// a report.
/// </summary>
public sealed partial class ProgramReplayTicksTests(ITestOutputHelper output) : IDisposable
{
    const int Reports = 12;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly ProgramAlone program = new(quietSeconds: (int)Patience.TotalSeconds, nameCompiled: true);
    readonly List<TestPlayer> players = [];

    [Fact]
    public async Task NoReplayCompilesInItsTicksFromTheFirstAfterTheStart()
    {
        var defender = LogIn("defender");
        var defence = ServerProgramTests.SaveDefence(defender);
        var fights = Enumerable
            .Range(0, Reports)
            .Select(seed =>
                ReplayTests.FightHonestly(
                    defence,
                    new System.Random(seed),
                    ServerProgramTests.NewArmy,
                    routed: seed % 2 == 0
                )
            )
            .ToList();
        var attackers = Enumerable.Range(0, Reports).Select(n => LogIn($"attacker {n}")).ToList();
        var enemies = attackers.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();

        for (int n = 0; n < Reports / 2; n++)
        {
            var answering = Stopwatch.StartNew();
            int code = ReplayTests.Report(attackers[n], enemies[n], fights[n].Verdict, fights[n].Record);
            output.WriteLine($"report {n}: {code} in {answering.Elapsed.TotalMilliseconds:0} ms");
            Assert.True(code == 0, program.Told);
        }
        var together = Enumerable
            .Range(Reports / 2, Reports / 2)
            .Select(n =>
                Task.Run(() => ReplayTests.Report(attackers[n], enemies[n], fights[n].Verdict, fights[n].Record))
            )
            .ToList();
        Assert.All(await Task.WhenAll(together), code => Assert.Equal(0, code));

        var replays = Replayed(Reports);
        foreach (var replay in replays)
            output.WriteLine(replay.Line);
        // The line names what compiled, and in which tick.
        Assert.All(replays, replay => Assert.True(replay.Compiled == 0, replay.Line));
    }

    /// <summary>The log's lines of replayed records, once it holds so many.</summary>
    List<(string Line, int Compiled)> Replayed(int count)
    {
        List<(string Line, int Compiled)> lines = [];
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    (
                        lines = [
                            .. program
                                .Told.Split('\n')
                                .Select(line => ReplayedLine().Match(line))
                                .Where(match => match.Success)
                                .Select(match => (match.Value, int.Parse(match.Groups["compiled"].Value))),
                        ]
                    ).Count >= count,
                Patience
            ),
            program.Told
        );
        return lines;
    }

    [GeneratedRegex(
        @"the report of account \d+ replayed in \d+ ticks, \d+ held a collection, (?<compiled>\d+) methods compiled.*"
    )]
    private static partial Regex ReplayedLine();

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        program.Dispose();
    }
}
