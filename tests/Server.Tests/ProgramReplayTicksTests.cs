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
/// along drawn routes. None compiles a method inside its ticks, as each replayer compiles its battle code before it
/// takes a report, and none meets a collection there.
/// </summary>
public sealed partial class ProgramReplayTicksTests(ITestOutputHelper output) : IDisposable
{
    const int Reports = 12;

    /// <summary>Reports sent at once, many more than the replayers, so that they tick side by side throughout.</summary>
    const int Crowd = 18;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly ProgramAlone program = new(quietSeconds: (int)Patience.TotalSeconds, nameCompiled: true);
    readonly List<TestPlayer> players = [];

    [Fact]
    public async Task NoReplayCompilesInItsTicksFromTheFirstAfterTheStart()
    {
        var attacks = Attacks(Reports);
        for (int n = 0; n < Reports / 2; n++)
        {
            var answering = Stopwatch.StartNew();
            int code = attacks[n]();
            output.WriteLine($"report {n}: {code} in {answering.Elapsed.TotalMilliseconds:0} ms");
            Assert.True(code == 0, program.Told);
        }
        await ReportAtOnce(attacks[(Reports / 2)..]);

        var replays = Replayed(Reports);
        foreach (var replay in replays)
            output.WriteLine(replay.Line);
        // The line names what compiled, and in which tick.
        Assert.All(replays, replay => Assert.True(replay.Compiled == 0, replay.Line));
    }

    /// <summary>
    /// A young collection is process-wide: the replayers bring theirs on between ticks, with every replayer's ticks held
    /// back, before the burst of reports taken in and the replays spend the budget. Left to come by itself, one fell in
    /// the ticks of two or three of these replays in every run.
    /// </summary>
    [Fact]
    public async Task ManyReportsAtOnceHoldNoCollectionInTheirTicks()
    {
        await ReportAtOnce(Attacks(Crowd));

        var replays = Replayed(Crowd);
        foreach (var replay in replays)
            output.WriteLine(replay.Line);
        Assert.All(replays, replay => Assert.True(replay.Held == 0, replay.Line));
    }

    /// <summary>So many attackers, each with an honest fight on one defence to report, half of them along drawn routes.</summary>
    List<Func<int>> Attacks(int count)
    {
        var defender = LogIn("defender");
        var defence = ServerProgramTests.SaveDefence(defender);
        var fights = Enumerable
            .Range(0, count)
            .Select(seed =>
                ReplayTests.FightHonestly(
                    defence,
                    new System.Random(seed),
                    ServerProgramTests.NewArmy,
                    routed: seed % 2 == 0
                )
            )
            .ToList();
        var attackers = Enumerable.Range(0, count).Select(n => LogIn($"attacker {n}")).ToList();
        var enemies = attackers.Select(attacker => ReplayTests.Fight(attacker, defender)).ToList();
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(n =>
                    (Func<int>)(() => ReplayTests.Report(attackers[n], enemies[n], fights[n].Verdict, fights[n].Record))
                ),
        ];
    }

    static async Task ReportAtOnce(IEnumerable<Func<int>> attacks) =>
        Assert.All(await Task.WhenAll(attacks.Select(Task.Run)), code => Assert.Equal(0, code));

    /// <summary>The log's lines of replayed records, once it holds so many.</summary>
    List<(string Line, int Compiled, int Held)> Replayed(int count)
    {
        List<(string Line, int Compiled, int Held)> lines = [];
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    (
                        lines = [
                            .. program
                                .Told.Split('\n')
                                .Select(line => ReplayedLine().Match(line))
                                .Where(match => match.Success)
                                .Select(match =>
                                    (
                                        match.Value,
                                        int.Parse(match.Groups["compiled"].Value),
                                        int.Parse(match.Groups["held"].Value)
                                    )
                                ),
                        ]
                    ).Count >= count,
                Patience
            ),
            program.Told
        );
        return lines;
    }

    [GeneratedRegex(
        @"the report of account \d+ replayed in \d+ ticks, (?<held>\d+) held a collection, (?<compiled>\d+) methods compiled.*"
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
