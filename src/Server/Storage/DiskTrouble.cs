using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>Tells a write that the disk under the data folder refused from a fault in the server.</summary>
static class DiskTrouble
{
    // SQLite's primary result codes.
    const int ReadOnly = 8;
    const int InputOutput = 10;
    const int Full = 13;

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
}
