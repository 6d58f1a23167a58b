using System.Security.Cryptography;
using System.Text;

namespace Server.Storage;

/// <summary>The users of the account service, and the devices that lead to them.</summary>
sealed class UserStore
{
    readonly Sql sql;

    public UserStore(Sql sql)
    {
        this.sql = sql;

        // AUTOINCREMENT, because the signed id of a deleted user must never come to mean another.
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS users (
                id INTEGER PRIMARY KEY AUTOINCREMENT, email TEXT UNIQUE COLLATE NOCASE, password_hash TEXT);
            CREATE TABLE IF NOT EXISTS devices (digest BLOB PRIMARY KEY, user_id INTEGER NOT NULL) WITHOUT ROWID
            """
        );
    }

    public bool Exists(int userId) => sql.Number("SELECT 1 FROM users WHERE id = $1", userId) != null;

    public User? FindByEmail(string email) =>
        Find("SELECT id, email, password_hash FROM users WHERE email = $1", email);

    public User? FindByDevice(string deviceId) =>
        Find(
            "SELECT id, email, password_hash FROM devices JOIN users ON id = user_id WHERE digest = $1",
            Digest(deviceId)
        );

    public User Create() => new(sql.Number("INSERT INTO users DEFAULT VALUES RETURNING id")!.Value, null, null);

    public void SetCredentials(int userId, string? email, string? passwordHash) =>
        sql.Execute("UPDATE users SET email = $2, password_hash = $3 WHERE id = $1", userId, email, passwordHash);

    public void AddDevice(int userId, string deviceId) =>
        sql.Execute("INSERT INTO devices VALUES ($1, $2)", Digest(deviceId), userId);

    /// <summary>Gives one user's address, password and devices to another, and deletes the first.</summary>
    public void Merge(User from, User into)
    {
        sql.Execute("UPDATE devices SET user_id = $2 WHERE user_id = $1", from.Id, into.Id);
        sql.Execute("DELETE FROM users WHERE id = $1", from.Id);
        SetCredentials(into.Id, from.Email, from.PasswordHash);
    }

    /// <summary>A device id alone opens a guest account, so only its digest is kept.</summary>
    static byte[] Digest(string deviceId) => SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));

    User? Find(string query, object key) =>
        sql.Query(query, row => new User(row.GetInt32(0), row[1] as string, row[2] as string), key).FirstOrDefault();
}
