using System.IO;
using Server.Game;
using Server.Storage;

namespace Server.Tests;

/// <summary>
/// A database of many accounts, as a server that has run for a long time holds: what a player's request asks of it
/// reads a few rows of an index, not a row for each account. The work is counted in SQLite's own steps, which do not
/// depend on the machine.
/// </summary>
public sealed class ManyAccountsTests : IDisposable
{
    const int Crowd = 20_000;

    /// <summary>The cups of every fourth account, as of new players who have all fought alike.</summary>
    const int CommonCups = 100;

    readonly string folder = Directory.CreateTempSubdirectory("salient-many").FullName;
    readonly Sql sql;
    Store store;

    public ManyAccountsTests()
    {
        sql = new Sql(Path.Combine(folder, "crowd.db"));
        store = new Store(sql);
        sql.Execute("BEGIN");
        sql.Execute(
            $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Crowd})
            INSERT INTO accounts (id, user_id, name, level, combat_power)
            SELECT i, i, 'Player ' || i, 1 + i % 30, CASE WHEN i % 4 = 0 THEN {CommonCups} ELSE i * 7 % 20000 END FROM n;
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Crowd})
            INSERT INTO defences SELECT i, 'defence ' || i FROM n WHERE i % 5 <> 0
            """
        );
        // Each player has the defence of the next one on offer, as a search leaves it in his save.
        for (int account = 1; account <= Crowd; account++)
        {
            var save = DataSave.CreateBlank();
            save.pvpEnemies = [new() { accountId = account % Crowd + 1, fileId = $"offered {account % Crowd + 1}" }];
            var offer = save.GetSection(DataSave.PvPEnemySection);
            store.Accounts.WriteSection(account, offer);
            store.PvP.SetOffers(account, save.pvpEnemies);
        }
        sql.Execute("COMMIT");
    }

    public void Dispose()
    {
        sql.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("rival search")]
    [InlineData("name taken")]
    [InlineData("defence forgotten")]
    [InlineData("login")]
    public void ARequestReadsAFewRowsHowManyAccountsThereAre(string request)
    {
        Action work = request switch
        {
            "rival search" => () => Assert.Equal(3, store.PvP.FindRivals(7, 5_000, 3).Count),
            "name taken" => () => Assert.True(store.Accounts.IsNameTaken("PLAYER 19777", 1)),
            "defence forgotten" => () => Assert.False(store.PvP.IsForgottenDefence("offered 19778", 1)),
            _ => () => Assert.Equal(12_345, store.Accounts.FindByUser(12_345)),
        };
        Assert.InRange(Steps(work), 0, Crowd / 20);
    }

    /// <summary>
    /// A database written before the offers were kept apart learns them from the saves at its next start: a defence
    /// that a player still has on offer is kept, and one that nobody has is not.
    /// </summary>
    [Fact]
    public void TheOffersOfAnOlderDatabaseAreReadFromItsSaves()
    {
        sql.Execute("DROP TABLE offers");
        store = new Store(sql);

        Assert.False(store.PvP.IsForgottenDefence("offered 778", 1));
        Assert.False(store.PvP.IsForgottenDefence("offered 1", 1));
        // Only its own taker has it on offer.
        Assert.True(store.PvP.IsForgottenDefence("offered 778", 777));
        Assert.True(store.PvP.IsForgottenDefence("never offered", 1));
    }

    /// <summary>
    /// A page of the leader board, down among the many accounts and up among the player's made-up rivals, holds the
    /// places that the whole board has there: it is read from a little above the page, where every account above it
    /// used to be read.
    /// </summary>
    [Fact]
    public void APageOfTheBoardHoldsThePlacesOfTheWholeBoard()
    {
        var save = DataSave.CreateBlank();
        save.pvpEnemies =
        [
            .. new[] { 19_999, CommonCups, 5_000, 0 }.Select(
                (cups, n) =>
                    new DataSave.PvPEnemy
                    {
                        accountId = Opponents.Nobody,
                        combatPower = cups,
                        fileId = $"made up {n}",
                    }
            ),
        ];
        store.Accounts.WriteSection(1, save.GetSection(DataSave.PvPEnemySection));
        var whole = Board(0, Crowd + save.pvpEnemies.Count);
        Assert.Equal(Crowd + save.pvpEnemies.Count, whole.Count);

        foreach (int first in new[] { 0, 2, 50, 5_000, 15_000, 19_950, Crowd + 2, Crowd + 10, int.MaxValue - 200 })
            Assert.Equal(whole.Skip(first).Take(100), Board(first, 100));
    }

    /// <summary>
    /// A player's own place is the one that the whole board gives him, the older account first among equal cups, down to
    /// its foot: the accounts above are counted as two ranges of the board's index.
    /// </summary>
    [Fact]
    public void APlayersOwnPlaceIsHisPlaceOnTheWholeBoard()
    {
        var places = sql.Query("SELECT id FROM accounts ORDER BY combat_power DESC, id", row => row.GetInt32(0))
            .Select((id, place) => (id, place))
            .ToDictionary();
        int foot = places.MaxBy(one => one.Value).Key;
        foreach (int account in new[] { 1, 4, 8, 2_857, 12_345, 19_996, Crowd, foot })
            Assert.Equal(places[account], store.Accounts.GetRank(account));
        Assert.Null(store.Accounts.GetRank(Crowd + 1));
    }

    List<(int Place, int Id, int Score)> Board(int first, int count) =>
        [.. Leaderboard.Places(store, 1, first, count, null!).Select(rank => (rank.RankId, rank.Id, rank.Score))];

    /// <summary>The virtual machine's steps that SQLite takes for the work, in hundreds.</summary>
    long Steps(Action work)
    {
        const int Every = 100;
        long steps = 0;
        SQLitePCL.raw.sqlite3_progress_handler(
            sql.Handle,
            Every,
            _ =>
            {
                steps += Every;
                return 0;
            },
            null
        );
        try
        {
            work();
        }
        finally
        {
            SQLitePCL.raw.sqlite3_progress_handler(sql.Handle, 0, null, null);
        }
        return steps;
    }
}
