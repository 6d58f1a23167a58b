using Microsoft.Data.Sqlite;
using Server.Storage;

namespace Server.Tests;

/// <summary>
/// The program killed outright while its start brings an earlier build's database up to date: the next start finds the
/// database as the earlier build left it, or brought up to date whole, never half way.
/// </summary>
public sealed class KilledAsItStartsTests
{
    /// <summary>Enough saves that reading their offers takes the start a while.</summary>
    const int Saves = 20_000;

    /// <summary>
    /// The index of what each save has on offer was made, table by table, before it was filled from the saves: a kill
    /// in between left it empty, and the next start, finding it there, read nothing into it, so that every defence on
    /// offer was taken for forgotten and its file went at its owner's next layout.
    /// </summary>
    [Fact]
    public void AStartKilledWhileItReadsAnOlderDatabasesOffersLeavesThemToTheNext()
    {
        using var program = new ProgramAlone();
        string database = ServerFolder.FileIn(program.DataFolder, ServerFolder.DatabaseFile);

        bool cut = program.KillAsItStartsAgain(
            whileStopped: () => WriteOlderDatabase(database),
            killWhen: () => HasOffersTable(database)
        );

        Assert.True(cut, "the start was over before the kill");
        Assert.Equal(Saves, Count(database, "SELECT count(*) FROM offers"));
        Assert.Equal("ok", program.IntegrityOfTheDatabase());
    }

    /// <summary>Saves that each have a rival's defence on offer, in a database of a build that kept no index of offers.</summary>
    static void WriteOlderDatabase(string path)
    {
        using var sql = new Sql(path);
        var store = new Store(sql);
        sql.Execute("BEGIN");
        for (int account = 1; account <= Saves; account++)
        {
            sql.Execute("INSERT INTO accounts (id, user_id) VALUES ($1, $1)", account);
            var save = DataSave.CreateBlank();
            save.pvpEnemies = [new() { accountId = account % Saves + 1, fileId = $"offered {account % Saves + 1}" }];
            store.Accounts.WriteSection(account, save.GetSection(DataSave.PvPEnemySection));
        }
        sql.Execute(
            """
            DROP TRIGGER offers_written; DROP TRIGGER offers_rewritten; DROP TABLE offers; DROP TABLE offers_unread;
            COMMIT
            """
        );
    }

    static bool HasOffersTable(string path) =>
        Count(path, "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'offers'") > 0;

    static long Count(string path, string query)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return (long)command.ExecuteScalar()!;
    }
}
