using Microsoft.Data.Sqlite;
using ZRLibrary.Logging;

namespace Server.Storage;

/// <summary>Every mailbox. Each operation names the recipient, so nobody reaches another player's mail.</summary>
public sealed class MailStore
{
    /// <summary>The most letters that a mailbox keeps; far more than a player reads through, and they fit one load.</summary>
    public const int MaxLetters = 200;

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
    public void Send(DataMail.Mail mail)
    {
        mail.MailId = sql.Number(
            "INSERT INTO mail (recipient_id, body) VALUES ($1, $2) RETURNING id",
            mail.RecipientId,
            Wire.Write(mail.Transfer)
        )!.Value;
        MakeRoom(mail.RecipientId, mail.MailId);
    }

    /// <summary>
    /// Past <see cref="MaxLetters"/>, the oldest letters go, those with nothing left to claim before those with
    /// something. Other players' doings write letters (each attack begun on a base and left unfinished), and a client
    /// that is not the game can do so as fast as it loops, so a mailbox would otherwise grow for as long as it went on.
    /// The letter that has just come always stays, and one that does not read is kept with those that hold something,
    /// for the operator to mend.
    /// </summary>
    void MakeRoom(int recipientId, int arrived)
    {
        int over = sql.Number("SELECT count(*) FROM mail WHERE recipient_id = $1", recipientId)!.Value - MaxLetters;
        if (over <= 0)
            return;
        var oldest = sql.Query(
                "SELECT id, body FROM mail WHERE recipient_id = $1 AND id <> $2 ORDER BY id",
                row => (Id: row.GetInt64(0), Holds: HoldsSomething((byte[])row[1])),
                recipientId,
                arrived
            )
            .OrderBy(letter => letter.Holds)
            .Take(over);
        foreach (var (id, _) in oldest)
            sql.Execute("DELETE FROM mail WHERE recipient_id = $1 AND id = $2", recipientId, id);
    }

    static bool HoldsSomething(byte[] body)
    {
        var mail = new DataMail.Mail();
        return !Wire.TryRead(body, mail.Transfer)
            || mail.FlagClaim == 0
                && mail.Attachment.Length > 0
                && Game.Reward.TryParseWhole(mail.Attachment) is not { Count: 0 };
    }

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
