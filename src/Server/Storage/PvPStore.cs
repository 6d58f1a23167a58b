namespace Server.Storage;

/// <summary>Each account's saved defence, and the attack that it has under way.</summary>
public sealed class PvPStore
{
    const string OfferSection = DataSave.PvPEnemySection;

    /// <summary>Seconds that a win stays on record: a day, and another for a player's day that a new time zone moves.</summary>
    const int TakenKept = 2 * DataSave.SecondsPerDay;

    readonly Sql sql;

    internal PvPStore(Sql sql)
    {
        this.sql = sql;
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS defences (account_id INTEGER PRIMARY KEY, file_id TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS defence_files ON defences (file_id);
            CREATE TABLE IF NOT EXISTS fights (account_id INTEGER PRIMARY KEY, combat_id TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS fight_spots (account_id INTEGER PRIMARY KEY, paid INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS held_reports (account_id INTEGER PRIMARY KEY, parameters BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS raids (account_id INTEGER PRIMARY KEY, time INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS owed_raids (account_id INTEGER PRIMARY KEY);
            CREATE TABLE IF NOT EXISTS taken (
                attacker_id INTEGER NOT NULL, defender_id INTEGER NOT NULL, time INTEGER NOT NULL,
                PRIMARY KEY (attacker_id, defender_id));
            CREATE TABLE IF NOT EXISTS met_names (
                account_id INTEGER NOT NULL, name TEXT NOT NULL COLLATE NOCASE, PRIMARY KEY (account_id, name))
            """
        );
        // Until the offers and then the marks were kept, any build may have written saves that the offers do not know.
        bool unknown = TableIsMissing("offers") || TableIsMissing("offers_unread");
        sql.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS offers (
                file_id TEXT NOT NULL, account_id INTEGER NOT NULL, PRIMARY KEY (file_id, account_id)) WITHOUT ROWID;
            CREATE INDEX IF NOT EXISTS offers_by_account ON offers (account_id);
            CREATE TABLE IF NOT EXISTS offers_unread (account_id INTEGER PRIMARY KEY);
            CREATE TRIGGER IF NOT EXISTS offers_written AFTER INSERT ON sections WHEN NEW.name = '{OfferSection}'
                BEGIN INSERT OR IGNORE INTO offers_unread VALUES (NEW.account_id); END;
            CREATE TRIGGER IF NOT EXISTS offers_rewritten AFTER UPDATE ON sections WHEN NEW.name = '{OfferSection}'
                BEGIN INSERT OR IGNORE INTO offers_unread VALUES (NEW.account_id); END
            """
        );
        // A database that has nothing to read anew is not written to, so that one which may only be read is told as such.
        if (unknown || sql.Number("SELECT 1 FROM offers_unread LIMIT 1") != null)
            ReadOffers(everyAccount: unknown);
    }

    bool TableIsMissing(string name) =>
        sql.Number("SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = $1", name) == null;

    /// <summary>
    /// Notes the files that the account's save has on offer, as it is written, so that whether a replaced defence may go
    /// is asked of an index and not of every player's save.
    /// </summary>
    internal void SetOffers(int accountId, IEnumerable<DataSave.PvPEnemy> enemies)
    {
        sql.Execute("DELETE FROM offers WHERE account_id = $1", accountId);
        foreach (var enemy in enemies)
            sql.Execute("INSERT OR IGNORE INTO offers VALUES ($1, $2)", enemy.fileId, accountId);
        sql.Execute("DELETE FROM offers_unread WHERE account_id = $1", accountId);
    }

    /// <summary>
    /// Reads the offers anew from the saves that were written without them, as an earlier build writes them, or all of
    /// them once for a database that kept no marks. The database's own triggers mark every save whose offers section is
    /// written, whichever program writes it, and this build clears the mark as it notes the offers: a defence that such a
    /// save had on offer would otherwise be taken for forgotten, and its file removed while a rival could still fight it.
    /// </summary>
    void ReadOffers(bool everyAccount)
    {
        var stored = sql.Query(
            everyAccount
                ? $"SELECT account_id, body FROM sections WHERE name = '{OfferSection}'"
                : $"""
                SELECT account_id, body FROM sections
                WHERE name = '{OfferSection}' AND account_id IN (SELECT account_id FROM offers_unread)
                """,
            row => (AccountId: row.GetInt32(0), Body: (byte[])row[1])
        );
        // In one commit, as one for each account would take minutes for a large database.
        sql.Execute("SAVEPOINT offers");
        foreach (var (accountId, body) in stored)
        {
            // A damaged save is refused to its player until the operator mends it, and its offers stand as they were
            // meanwhile; a mend by hand marks it again.
            var save = DataSave.CreateBlank();
            if (save.LoadSection(new SaveSection { Name = OfferSection, Body = body }))
                SetOffers(accountId, save.pvpEnemies);
        }
        sql.Execute("DELETE FROM offers_unread");
        sql.Execute("RELEASE offers");
    }

    internal void SetDefence(int accountId, string fileId) =>
        sql.Execute("INSERT OR REPLACE INTO defences VALUES ($1, $2)", accountId, fileId);

    /// <summary>
    /// Whether the file is a defence that its owner has since replaced and that no save but the account's own has on
    /// offer: nobody can fight it any more.
    /// </summary>
    internal bool IsForgottenDefence(string fileId, int exceptAccountId) =>
        sql.Number("SELECT 1 FROM defences WHERE file_id = $1", fileId) == null
        && sql.Number("SELECT 1 FROM offers WHERE file_id = $1 AND account_id != $2 LIMIT 1", fileId, exceptAccountId)
            == null;

    /// <summary>The file of the account's saved defence, if it has saved one.</summary>
    internal string? FindDefence(int accountId) =>
        sql.Query("SELECT file_id FROM defences WHERE account_id = $1", row => row.GetString(0), accountId)
            .FirstOrDefault();

    /// <summary>When the account's garrison was last raided by a made-up attacker, or first looked at for a raid.</summary>
    internal int? LastRaid(int accountId) => sql.Number("SELECT time FROM raids WHERE account_id = $1", accountId);

    internal void SetLastRaid(int accountId, int time) =>
        sql.Execute("INSERT OR REPLACE INTO raids VALUES ($1, $2)", accountId, time);

    /// <summary>Notes that a raid on the account's garrison is to be fought, until <see cref="PayRaid"/>.</summary>
    internal void OweRaid(int accountId) => sql.Execute("INSERT OR IGNORE INTO owed_raids VALUES ($1)", accountId);

    /// <summary>False when no raid was owed to the account, or it has been filed before.</summary>
    internal bool PayRaid(int accountId) =>
        sql.Number("DELETE FROM owed_raids WHERE account_id = $1 RETURNING 1", accountId) != null;

    internal bool IsRaidOwed(int accountId) =>
        sql.Number("SELECT 1 FROM owed_raids WHERE account_id = $1", accountId) != null;

    internal List<int> OwedRaids() => sql.Query("SELECT account_id FROM owed_raids", row => row.GetInt32(0));

    /// <summary>The names of the made-up garrisons that the account has been offered.</summary>
    internal List<string> MetNames(int accountId) =>
        sql.Query("SELECT name FROM met_names WHERE account_id = $1", row => row.GetString(0), accountId);

    internal void Meet(int accountId, string name) =>
        sql.Execute("INSERT OR IGNORE INTO met_names VALUES ($1, $2)", accountId, name);

    /// <summary>Forgets the names that the account has met, so that each may be offered to it once more.</summary>
    internal void ForgetMet(int accountId) => sql.Execute("DELETE FROM met_names WHERE account_id = $1", accountId);

    /// <summary>
    /// The defences of other accounts, the closest in cups first, but for those that the account has taken since
    /// <paramref name="takenSince"/>.
    /// </summary>
    /// <remarks>
    /// The closest lie among the closest above and the closest below, each read from the leader board's index, so that a
    /// search reads a few rows however many players there are. Among equals, as new players' are, it chooses at random.
    /// </remarks>
    internal List<DataSave.PvPEnemy> FindRivals(int accountId, int cups, int count, int takenSince = int.MaxValue) =>
        sql.Query(
            RivalsQuery,
            row => new DataSave.PvPEnemy
            {
                accountId = row.GetInt32(0),
                level = row.GetInt32(1),
                combatPower = row.GetInt32(2),
                fileId = row.GetString(3),
            },
            accountId,
            cups,
            count,
            takenSince
        );

    static readonly string RivalsQuery = $"""
        SELECT id, level, combat_power, file_id FROM (
            SELECT * FROM ({Closest(">=", "")})
            UNION ALL
            SELECT * FROM ({Closest("<", "DESC")})
        ) JOIN defences ON account_id = id
        ORDER BY abs(combat_power - $2), random() LIMIT $3
        """;

    /// <summary>The rivals on one side of $2 cups, the closest first, at most $3 of them.</summary>
    static string Closest(string side, string order) =>
        $"""
            SELECT id, level, combat_power FROM accounts INDEXED BY board
            WHERE combat_power {side} $2 AND id <> $1 AND id IN (SELECT account_id FROM defences)
                AND id NOT IN (SELECT defender_id FROM taken WHERE attacker_id = $1 AND time >= $4)
            ORDER BY combat_power {order}, random() LIMIT $3
            """;

    /// <summary>
    /// Counts the attacker's wins stamped later than <paramref name="now"/> as won now: a clock that was set too far on,
    /// and then right again, stamped them, and they would keep those bases out of his searches until it came round.
    /// </summary>
    internal void BringBackTaken(int attackerId, int now) =>
        sql.Execute("UPDATE taken SET time = $2 WHERE attacker_id = $1 AND time > $2", attackerId, now);

    /// <summary>
    /// Notes that the attacker has just won a raid on the defender's base, and forgets his wins of days before, which
    /// his searches, that ask only about his present day, never read again.
    /// </summary>
    internal void Took(int attackerId, int defenderId, int time)
    {
        sql.Execute("DELETE FROM taken WHERE attacker_id = $1 AND time < $2", attackerId, time - TakenKept);
        sql.Execute("INSERT OR REPLACE INTO taken VALUES ($1, $2, $3)", attackerId, defenderId, time);
    }

    internal void BeginFight(int accountId, string combatId) =>
        sql.Execute("INSERT OR REPLACE INTO fights VALUES ($1, $2)", accountId, combatId);

    /// <summary>The fight that the account began and has not reported, if any.</summary>
    internal string? OpenFight(int accountId) =>
        sql.Query("SELECT combat_id FROM fights WHERE account_id = $1", row => row.GetString(0), accountId)
            .FirstOrDefault();

    internal bool IsHoldingReport(int accountId) =>
        sql.Number("SELECT 1 FROM held_reports WHERE account_id = $1", accountId) != null;

    internal bool IsFighting(int accountId, string combatId) =>
        sql.Number("SELECT 1 FROM fights WHERE account_id = $1 AND combat_id = $2", accountId, combatId) != null;

    /// <summary>
    /// False when that fight was never begun, or has been ended before. An ended fight has used the deploy spots paid
    /// for it.
    /// </summary>
    internal bool EndFight(int accountId, string combatId)
    {
        bool ended =
            sql.Number("DELETE FROM fights WHERE account_id = $1 AND combat_id = $2 RETURNING 1", accountId, combatId)
            != null;
        if (ended)
            sql.Execute("DELETE FROM fight_spots WHERE account_id = $1", accountId);
        return ended;
    }

    /// <summary>
    /// How many extra deploy spots the account has paid for that no reported attack has used yet: those of the attack
    /// under way, or of one that was cut off before it could be reported, until the next login counts that one as lost.
    /// </summary>
    internal int SpotsPaid(int accountId) =>
        sql.Number("SELECT paid FROM fight_spots WHERE account_id = $1", accountId) ?? 0;

    /// <summary>Keeps a report whose replay is under way, until it is settled: a stop cuts the replay short.</summary>
    internal void HoldReport(int accountId, byte[] parameters) =>
        sql.Execute("INSERT OR REPLACE INTO held_reports VALUES ($1, $2)", accountId, parameters);

    internal void ReleaseReport(int accountId) =>
        sql.Execute("DELETE FROM held_reports WHERE account_id = $1", accountId);

    /// <summary>The reports that a stop left unsettled, with the parameters of each as the game sent them.</summary>
    internal List<(int AccountId, byte[] Parameters)> HeldReports() =>
        sql.Query("SELECT account_id, parameters FROM held_reports", row => (row.GetInt32(0), (byte[])row[1]));

    internal void PaySpots(int accountId, int paid) =>
        sql.Execute("INSERT OR REPLACE INTO fight_spots VALUES ($1, $2)", accountId, paid);
}
