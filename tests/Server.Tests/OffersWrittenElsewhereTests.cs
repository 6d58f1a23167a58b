using Microsoft.Data.Sqlite;
using Server.Storage;

namespace Server.Tests;

/// <summary>
/// A database that another build of the program wrote in between, one that keeps the saves but not the index of what
/// each has on offer: the program's start reads anew the offers of the saves written so, and a rival's defence that
/// such a save has on offer stays to be fought.
/// </summary>
public sealed class OffersWrittenElsewhereTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// The offers used to be read from the saves only when their table was missing, so a search that an older build
    /// answered left them stale: a defence replaced after it was taken for forgotten and its file removed, while the
    /// rival who had it on offer was still to fight it.
    /// </summary>
    [Fact]
    public void ADefenceOnOfferInASaveThatAnotherBuildWroteStaysToBeFought()
    {
        var defender = LogIn("defender of a kept offer");
        var layout = ServerProgramTests.SaveDefence(defender);
        var attacker = LogIn("rival under another build");
        Assert.Equal(
            0,
            attacker.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done))
        );
        var offered = attacker.Save.pvpEnemies.Single(one => one.accountId == defender.Id);

        // The other build writes the rival's offers section, and leaves the index as it found it, without them.
        Assert.Equal(
            0,
            program.Restart(whileStopped: () =>
                Write(
                    $"""
                    UPDATE sections SET body = body WHERE account_id = {attacker.Id} AND name = '{DataSave.PvPEnemySection}';
                    DELETE FROM offers WHERE account_id = {attacker.Id}
                    """
                )
            )
        );

        var home = LogIn("defender of a kept offer");
        Assert.Equal(0, home.Ask((gate, done) => gate.PvPDefense(ReplayTests.Post, "", layout, 0, done)));
        var rival = LogIn("rival under another build");
        Assert.Contains(rival.Save.pvpEnemies, one => one.fileId == offered.fileId);
        Assert.Equal(0, rival.Ask((gate, done) => gate.FileGet(offered.fileId, done)));
        Assert.Equal(0, rival.Ask((gate, done) => gate.PvPFight(offered.combatId, done)));
    }

    void Write(string commands)
    {
        using var connection = new SqliteConnection(
            $"Data Source={ServerFolder.FileIn(program.DataFolder, ServerFolder.DatabaseFile)};Pooling=False"
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = commands;
        command.ExecuteNonQuery();
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
