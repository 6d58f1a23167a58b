using Microsoft.Data.Sqlite;
using ZRLibrary.Logging;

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
                row => Read(row, recipientId),
                recipientId,
                maxLength
            )
            .OfType<DataMail.Mail>()
            .ToList();

    /// <summary>The letter, or null for one that is not there or does not read.</summary>
    public DataMail.Mail? Find(int recipientId, int mailId) =>
        sql.Query(
                "SELECT id, body FROM mail WHERE recipient_id = $1 AND id = $2",
                row => Read(row, recipientId),
                recipientId,
                mailId
            )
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

    /// <summary>
    /// A letter that does not read, as a hand edit or a failing disk leaves it, is left out and kept as it is: the game
    /// loads the mailbox as it logs in, so one such letter must neither empty its player's mailbox nor keep him out.
    /// </summary>
    static DataMail.Mail? Read(SqliteDataReader row, int recipientId)
    {
        var mail = new DataMail.Mail();
        if (!Wire.TryRead((byte[])row[1], mail.Transfer))
        {
            AppLog.Warning(
                $"Server: the letter {row.GetInt64(0)} of account {recipientId} is damaged, so the mailbox leaves it out"
            );
            return null;
        }
        mail.MailId = row.GetInt32(0);
        return mail;
    }
}
