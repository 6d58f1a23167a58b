using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>Tells a write that the disk under the data folder refused from a fault in the server.</summary>
static class DiskTrouble
{
    // SQLite's primary result codes.
    const int ReadOnly = 8;
    const int InputOutput = 10;
    const int Full = 13;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>
    /// What the operator reads when the disk refused the work that <paramref name="error"/> ended; null for any other
    /// failure. The work's transaction was rolled back, so nothing of it is in the database.
    /// </summary>
    public static string? Of(Exception error) =>
        error is SqliteException { SqliteErrorCode: var code }
            ? code switch
            {
                Full => "the disk of the data folder is full",
                ReadOnly => "the data folder cannot be written any more",
                InputOutput => "the disk of the data folder failed to read or write",
                _ => null,
            }
            : null;

    /// <summary>
    /// What the operator reads when the database's file was found damaged, as a hand edit or a failing disk leaves it:
    /// every request that meets a damaged page fails alike, and the rest are served. Null for any other failure.
    /// </summary>
    public static string? Damage(Exception error) =>
        error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase }
            ? "the database of the data folder is damaged where it read or wrote: stop the server, and mend the file or bring back a copy"
            : null;
}
