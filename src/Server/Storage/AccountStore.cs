namespace Server.Storage;

/// <summary>The game accounts, their saves section by section, and the leader board that follows from them.</summary>
public sealed class AccountStore
{
    readonly Sql sql;

    internal AccountStore(Sql sql)
    {
        this.sql = sql;
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY AUTOINCREMENT, user_id INTEGER NOT NULL UNIQUE,
                name TEXT NOT NULL DEFAULT '', level INTEGER NOT NULL DEFAULT 0, combat_power INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX IF NOT EXISTS board ON accounts (combat_power DESC, id);
            CREATE INDEX IF NOT EXISTS names ON accounts (name COLLATE NOCASE);
            CREATE TABLE IF NOT EXISTS sections (
                account_id INTEGER NOT NULL, name TEXT NOT NULL, body BLOB NOT NULL, PRIMARY KEY (account_id, name)) WITHOUT ROWID
            """
        );
    }

    /// <summary>An account's place, counted from 0, the older account winning a tie; null for an unknown one.</summary>
    /// <remarks>
    /// The accounts with more cups and the older ones with as many are two ranges of the board's index, counted apart:
    /// asked as one condition with an "or", SQLite gathered both ranges' rows into a set of its own before counting them,
    /// five times the work at the foot of a board of 50,000.
    /// </remarks>
    public int? GetRank(int accountId) =>
        sql.Number(
            """
            SELECT (SELECT count(*) FROM accounts WHERE combat_power > me.combat_power)
                + (SELECT count(*) FROM accounts WHERE combat_power = me.combat_power AND id < me.id)
            FROM accounts me WHERE id = $1
            """,
            accountId
        );

    public List<ProtocolRank.GetListResponse.Rank> GetBoard(int first, int count)
    {
        int place = first;
        return sql.Query(
            "SELECT id, combat_power, name, level FROM accounts ORDER BY combat_power DESC, id LIMIT $2 OFFSET $1",
            row => new ProtocolRank.GetListResponse.Rank
            {
                RankId = place++,
                Id = row.GetInt32(0),
                Score = row.GetInt32(1),
                Data = new ProtocolRank.Profile { Name = row.GetString(2), Level = row.GetInt32(3) }.ToPayload(),
            },
            first,
            count
        );
    }

    internal bool Exists(int accountId) => sql.Number("SELECT 1 FROM accounts WHERE id = $1", accountId) != null;

    /// <summary>Whether another account goes by the name, whatever the case of its letters.</summary>
    internal bool IsNameTaken(string name, int accountId) =>
        sql.Number("SELECT 1 FROM accounts WHERE name = $1 COLLATE NOCASE AND id <> $2", name, accountId) != null;

    internal int? FindByUser(int userId) => sql.Number("SELECT id FROM accounts WHERE user_id = $1", userId);

    internal int Create(int userId) =>
        sql.Number("INSERT INTO accounts (user_id) VALUES ($1) RETURNING id", userId)!.Value;

    internal List<SaveSection> ReadSections(int accountId) =>
        sql.Query(
            "SELECT name, body FROM sections WHERE account_id = $1",
            row => new SaveSection { Name = row.GetString(0), Body = (byte[])row[1] },
            accountId
        );

    internal void WriteSection(int accountId, SaveSection section) =>
        sql.Execute("INSERT OR REPLACE INTO sections VALUES ($1, $2, $3)", accountId, section.Name, section.Body);

    internal void WriteStanding(int accountId, DataSave.Player player) =>
        sql.Execute(
            "UPDATE accounts SET name = $2, level = $3, combat_power = $4 WHERE id = $1",
            accountId,
            player.name,
            player.level,
            player.combatPower
        );
}
