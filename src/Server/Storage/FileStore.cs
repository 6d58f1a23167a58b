using System.Security.Cryptography;
using ZRData.Network;

namespace Server.Storage;

/// <summary>Defence files and battle records. Clients cache by id, so a file never changes: a new one gets a new id.</summary>
public sealed class FileStore
{
    /// <summary>Leaves room in one packet for the id, the type and the metadata.</summary>
    public const int MaxFileLength = Packet.MaxLength - 1024;

    const int IdLength = 32;

    readonly Sql sql;

    internal FileStore(Sql sql)
    {
        this.sql = sql;
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS files (
                id TEXT PRIMARY KEY, type TEXT NOT NULL, metadata TEXT NOT NULL, data BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS file_readers (
                file_id TEXT NOT NULL, account_id INTEGER NOT NULL, PRIMARY KEY (file_id, account_id)) WITHOUT ROWID
            """
        );
    }

    /// <returns>The new file's id, which cannot be guessed: to know it is the right to read the file.</returns>
    public string Add(string type, string metadata, byte[] data)
    {
        RefusedException.Unless(data.Length <= MaxFileLength);
        string id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        sql.Execute("INSERT INTO files VALUES ($1, $2, $3, $4)", id, type, metadata, data);
        return id;
    }

    /// <summary>Gives a file new contents under its old id, for a test or an administrator.</summary>
    public void Replace(string id, byte[] data)
    {
        RefusedException.Unless(data.Length <= MaxFileLength);
        sql.Execute("UPDATE files SET data = $2 WHERE id = $1", id, data);
    }

    /// <summary>Keeps the file for these accounts alone; a file with no readers is anyone's who knows its id.</summary>
    public void KeepFor(string id, params int[] accountIds)
    {
        foreach (int accountId in accountIds)
            sql.Execute("INSERT OR IGNORE INTO file_readers VALUES ($1, $2)", id, accountId);
    }

    /// <summary>False for a file that is kept for other accounts.</summary>
    public bool MayRead(string id, int accountId) =>
        sql.Number(
            "SELECT count(*) = 0 OR coalesce(sum(account_id = $2), 0) > 0 FROM file_readers WHERE file_id = $1",
            id,
            accountId
        ) == 1;

    /// <summary>Forgets a file that nothing refers to any more.</summary>
    public void Delete(string id)
    {
        sql.Execute("DELETE FROM files WHERE id = $1", id);
        sql.Execute("DELETE FROM file_readers WHERE file_id = $1", id);
    }

    public DataFile.File? Find(string id) =>
        sql.Query(
                "SELECT type, metadata, data FROM files WHERE id = $1",
                row => new DataFile.File(id, row.GetString(0), row.GetString(1), (byte[])row[2]),
                id
            )
            .FirstOrDefault();
}
