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
            "CREATE TABLE IF NOT EXISTS files (id TEXT PRIMARY KEY, type TEXT NOT NULL, metadata TEXT NOT NULL, data BLOB NOT NULL)"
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

    /// <summary>Forgets a file that nothing refers to any more.</summary>
    public void Delete(string id) => sql.Execute("DELETE FROM files WHERE id = $1", id);

    public DataFile.File? Find(string id) =>
        sql.Query(
                "SELECT type, metadata, data FROM files WHERE id = $1",
                row => new DataFile.File(id, row.GetString(0), row.GetString(1), (byte[])row[2]),
                id
            )
            .FirstOrDefault();
}
