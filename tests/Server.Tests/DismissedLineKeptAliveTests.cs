using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

namespace Server.Tests;

/// <summary>
/// A game whose line a second login of its account dismissed while its attack's report replays behind others, for
/// longer than the quiet limit, and which goes on sending its keep-alives: they are answered meanwhile, the report is
/// answered once it is served, and then the game is told that it was logged out elsewhere. The line used to stop being
/// read at the dismissal, and was closed as quiet with no word.
/// </summary>
public sealed class DismissedLineKeptAliveTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    [Fact]
    public async Task ADismissedLineThatKeepsAliveIsAnsweredAndThenToldOfTheOtherLogin()
    {
        var (raw, account, device, cups, _) = QuietLineReportTests.ReportBehindOthers(
            program,
            players,
            "dismissed, kept alive",
            reportsAhead: 6
        );
        using var line = raw;
        using var stop = new CancellationTokenSource();
        var keepingAlive = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    await raw.WriteAsync(new Packet(Route.KeepAlive, null).Pack());
                }
                catch (Exception error) when (error is System.IO.IOException or ObjectDisposedException)
                {
                    return;
                }
                await Task.Delay(TimeSpan.FromSeconds(1), stop.Token)
                    .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        });

        var again = LogIn(device);
        Assert.Equal(account, again.Id);
        var sinceDismissed = Stopwatch.StartNew();

        int keptAlive = 0;
        List<Packet> after = [];
        for (Packet? packet; (packet = raw.Read()) is not null; )
        {
            if (packet.Route != Route.KeepAlive)
                after.Add(packet);
            else if (after.Count == 0)
                keptAlive++;
        }
        var took = sinceDismissed.Elapsed;
        await stop.CancelAsync();
        await keepingAlive;

        Assert.True(
            after.Count == 2,
            $"{keptAlive} keep-alives answered, then {after.Count} packets, in {took.TotalSeconds:F1} s: {program.Told}"
        );
        // A replay over before the quiet limit would have told nothing of a dismissed line's keep-alives.
        Assert.True(
            took > TimeSpan.FromSeconds(ProgramAlone.QuietSeconds + 1),
            $"the old line ended {took.TotalSeconds:F1} s after the second login, before the quiet limit"
        );
        Assert.Equal(
            (Route.Game with { Command = Route.Game.Command + 1 }, 2),
            (after[0].Route, after[0].GetReferenceId())
        );
        Assert.Equal(Route.LogoutByServer, after[1].Route);
        Assert.True(keptAlive > ProgramAlone.QuietSeconds, $"{keptAlive} keep-alives answered");

        Assert.True(SpinWait.SpinUntil(() => !CutOffAttackTests.HeldBy(program).Contains(account), Patience));
        // The second login's own line went quiet meanwhile, as nothing drove its game.
        QuietLineReportTests.ToldByLetter(LogIn(device), cups);
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
