namespace Server.Tests;

/// <summary>
/// What the operator of the program run alone reads of games of other versions than its own. A program of its own, as
/// lines of one kind in one minute are counted into the first.
/// </summary>
public sealed class OtherVersionTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<TestPlayer> players = [];

    public void Dispose() => players.ForEach(player => player.Dispose());

    /// <summary>
    /// A game of another version than the program's is told of in one line as it fetches the launch data: an older one
    /// as asked to update, a later one as playing on until it asks for what the program does not know, which is then
    /// refused in a line that names the program's version. A game of the same version, or one that names none, is not.
    /// </summary>
    [Fact]
    public void AGameOfAnotherVersionIsToldInOneLine()
    {
        string launch = TestPlayer.LaunchUrl(program.BaseUrl);
        string current = Server.Web.LaunchInfo.BuildVersion;
        var parts = ZRData.Protocol.VersionOrder.Parts(current);
        string later = $"{parts[0]}.{parts[1]}.{parts[2] + 1}";
        // The later one also tries to write a line of its own into the log.
        foreach (string version in new[] { "0.9.9", $"{later}.0\n[Error] forged", current, "" })
            TestPlayer.BodyOf(
                TestPlayer.Get(
                    $"{launch}/{ContentServerFiles.LaunchPack}?rand=1&version={Uri.EscapeDataString(version)}"
                )
            );

        WaitFor(
            $"Server: A game of version 0.9.9 at 127.0.0.1 was asked to update, as this server runs version {current}"
        );
        WaitFor(
            $"Server: A game of version {later}.0??Error??forged at 127.0.0.1 is later than this server's {current}: "
                + "what it asks that this server does not know is refused"
        );
        string told = program.Told;
        Assert.DoesNotContain($"version {current} at", told, StringComparison.Ordinal);
        Assert.DoesNotContain("[Error]", told, StringComparison.Ordinal);

        var player = LogIn("of a later version");
        Assert.Equal(
            ResultCode.UnknownRequest,
            player.Send(new CommonRequest { Action = "CommandOfALaterVersion" }, game: false)
        );
        WaitFor(
            $"CommandOfALaterVersion from account {player.Id} was refused with code {ResultCode.UnknownRequest} by "
                + $"CommandTable, which needs a command that this server's version, {current}, knows"
        );
    }

    string WaitFor(string text) => program.WaitForLine(text, Patience);

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
