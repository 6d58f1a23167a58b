namespace Server.Storage;

/// <summary>Each account's clock of the money points that the map is given: when the next one comes, and how many came.</summary>
public sealed class MoneyPointStore
{
    readonly Sql sql;

    internal MoneyPointStore(Sql sql)
    {
        this.sql = sql;
        sql.Execute(
            "CREATE TABLE IF NOT EXISTS money_points (account_id INTEGER PRIMARY KEY, due INTEGER NOT NULL, laid INTEGER NOT NULL)"
        );
    }

    /// <summary>Null for an account that has never been given a point.</summary>
    internal (int Due, int Laid)? Find(int accountId) =>
        sql.Query(
            "SELECT due, laid FROM money_points WHERE account_id = $1",
            row => (row.GetInt32(0), row.GetInt32(1)),
            accountId
        )
            is [var found]
            ? found
            : null;

    internal void Set(int accountId, int due, int laid) =>
        sql.Execute("INSERT OR REPLACE INTO money_points VALUES ($1, $2, $3)", accountId, due, laid);
}
