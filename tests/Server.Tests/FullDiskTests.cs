using System.IO;
using System.Net.Http;

namespace Server.Tests;

/// <summary>The program alone on a data folder whose disk fills while it runs.</summary>
public sealed class FullDiskTests : IDisposable
{
    const long Disk = 8 << 20;
    const string Full = "as the disk of the data folder is full";

    readonly ProgramAlone? program = Mounts.Refused is null ? new(quietSeconds: 300, diskBytes: Disk) : null;
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        program?.Dispose();
    }

    /// <summary>
    /// While the disk is full, a change is answered as failed and neither the player's copy nor the stored save moves,
    /// a notice that cannot be kept leaves the player's connection open, a newcomer gets no account, and the operator
    /// reads one plain line for each. Once there is room the player goes on, and a restart finds the save as it was last
    /// answered.
    /// </summary>
    [Fact]
    public void AFullDiskRefusesChangesAndKeepsTheSaveWhole()
    {
        if (program is null)
            return;
        var player = LogIn("on a small disk");
        Assert.Equal(0, Rename(player, "Before"));
        Assert.Equal(0, player.Ask((gate, done) => gate.MailLoad(done)));
        int welcome = player.Gate.GetDataMail().GetMail(0).MailId;

        string filler = Mounts.Fill(program.DataFolder);
        Assert.Equal(ResultCode.Failed, Rename(player, "During"));
        Assert.Equal("Before", player.Save.player.name);
        player.Gate.MailRead(welcome);
        Assert.Equal(ResultCode.Failed, Rename(player, "During"));
        Assert.False(player.Disconnected);
        Assert.Throws<HttpRequestException>(() => LogIn("arrives on a full disk"));

        File.Delete(filler);
        Assert.Equal(0, Rename(player, "After"));
        Assert.False(player.Disconnected);
        string told = program.Told;
        Assert.Contains($"requests that change a save are refused, {Full}", told, StringComparison.Ordinal);
        Assert.Contains($"/account was refused, {Full}", told, StringComparison.Ordinal);
        Assert.DoesNotContain("failed", told, StringComparison.Ordinal);

        Assert.Equal(0, program.Restart());
        var back = LogIn("on a small disk");
        Assert.Equal((player.Id, "After"), (back.Id, back.Save.player.name));
    }

    /// <summary>
    /// A program killed while its disk is full, as the system's out-of-memory killer or an operator's restart leaves it,
    /// starts again and answers as it did before the kill: a login that has something to write is refused as a server
    /// that cannot load the account now, as a change is, and each goes through on the same connection once there is room. The start
    /// used to end on the port that it could not write down, which it already had, so that nobody was answered at all,
    /// and the server stayed down once there was room.
    /// </summary>
    [Fact]
    public void AProgramStartedAgainOnAFullDiskAnswersAndGoesOnOnceThereIsRoom()
    {
        if (program is null)
            return;
        const string Device = "back on a full disk";
        Assert.Equal(0, Rename(LogIn(Device), "Before"));

        string filler = Mounts.Fill(program.DataFolder);
        program.KillAndStart();
        var back = new TestPlayer(program.BaseUrl);
        players.Add(back);
        back.FetchToken(back.EnterAsGuest(Device));
        Assert.True(back.ConnectGate());
        Assert.Equal(0, back.Call(done => back.Gate.GateLogin(back.Id, back.Account.GetToken(), code => done(code))));
        // Within the second of the last login it has nothing to write.
        Assert.Contains(back.AskServer((gate, done) => gate.GameLogin(done)), (int[])[ResultCode.ServerError, 0]);
        Assert.Equal(ResultCode.Failed, Rename(back, "During"));

        File.Delete(filler);
        Assert.Equal(0, back.Ask((gate, done) => gate.GameLogin(done)));
        Assert.Equal("Before", back.Save.player.name);
        Assert.Equal(0, Rename(back, "After"));
    }

    static int Rename(TestPlayer player, string name) => player.Ask((gate, done) => gate.PlayerNameSet(name, done));

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new TestPlayer(program!.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
