using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>Every mailbox. Each operation names the recipient, so nobody reaches another player's mail.</summary>
public sealed class MailStore
{
    readonly Sql sql;

    internal MailStore(Sql sql)
    {
        this.sql = sql;
        sql.Execute(
            """
            CREATE TABLE IF NOT EXISTS mail (id INTEGER PRIMARY KEY AUTOINCREMENT, recipient_id INTEGER NOT NULL, body BLOB NOT NULL);
            CREATE INDEX IF NOT EXISTS mailboxes ON mail (recipient_id, id)
            """
        );
    }

    /// <summary>Delivers the mail to its <c>RecipientId</c> and gives it its id.</summary>
    public void Send(DataMail.Mail mail) =>
        mail.MailId = sql.Number(
            "INSERT INTO mail (recipient_id, body) VALUES ($1, $2) RETURNING id",
            mail.RecipientId,
            Wire.Write(mail.Transfer)
        )!.Value;

    /// <summary>The newest mails, newest first, that together encode to at most <paramref name="maxLength"/> bytes.</summary>
    public List<DataMail.Mail> GetNewest(int recipientId, int maxLength) =>
        sql.Query(
            """
            SELECT id, body FROM (
                SELECT id, body, sum(length(body)) OVER (ORDER BY id DESC) AS total FROM mail WHERE recipient_id = $1)
            WHERE total <= $2 ORDER BY id DESC
            """,
            Read,
            recipientId,
            maxLength
        );

    public DataMail.Mail? Find(int recipientId, int mailId) =>
        sql.Query("SELECT id, body FROM mail WHERE recipient_id = $1 AND id = $2", Read, recipientId, mailId)
            .FirstOrDefault();

    public void Update(DataMail.Mail mail) =>
        sql.Execute(
            "UPDATE mail SET body = $3 WHERE recipient_id = $1 AND id = $2",
            mail.RecipientId,
            mail.MailId,
            Wire.Write(mail.Transfer)
        );

    public void Delete(int recipientId, int mailId) =>
        sql.Execute("DELETE FROM mail WHERE recipient_id = $1 AND id = $2", recipientId, mailId);

    static DataMail.Mail Read(SqliteDataReader row)
    {
        var mail = new DataMail.Mail();
        if (!Wire.TryRead((byte[])row[1], mail.Transfer))
            throw new System.IO.InvalidDataException($"Mail {row[0]} is damaged.");

        mail.MailId = row.GetInt32(0);
        return mail;
    }
}
