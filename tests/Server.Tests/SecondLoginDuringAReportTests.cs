using System.Threading;

namespace Server.Tests;

/// <summary>
/// A player who logs in again while his attack's report replays behind others, as a game that found its line down does
/// from a new one while the program still holds the old one open: the report is settled on the old line, whose answer
/// may reach nobody, and a letter tells of it, as no result screen may have; the new line's next answer brings the
/// settled fight. It used to be settled with no word.
/// </summary>
public sealed class SecondLoginDuringAReportTests(CutOffAttackTests.PatientProgram alone)
    : IClassFixture<CutOffAttackTests.PatientProgram>,
        IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly ProgramAlone program = alone.Program;
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    [Fact]
    public void AReportWhoseLineASecondLoginDismissedDuringItsReplayIsToldByLetter()
    {
        var (raw, account, device, cups, _) = QuietLineReportTests.ReportBehindOthers(
            program,
            players,
            "left behind",
            reportsAhead: 1
        );
        using var line = raw;
        var again = LogIn(device);
        Assert.Equal(account, again.Id);

        // The old line is answered once its report is served, and then told of the other login.
        Packet? packet,
            last = null;
        while ((packet = raw.Read()) is not null)
            last = packet;
        Assert.Equal(Route.LogoutByServer, last?.Route);
        Assert.True(SpinWait.SpinUntil(() => !CutOffAttackTests.HeldBy(program).Contains(account), Patience));
        Assert.Equal(0, again.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        QuietLineReportTests.ToldByLetter(again, cups);
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl) { Patience = Patience });
        return players[^1].LogIn(deviceId);
    }
}
