using System.Globalization;
using ZRData.Protocol;

namespace ZRData.Save;

/// <summary>The mailbox as last loaded, with the player's reads and deletes since.</summary>
public sealed class DataMail
{
    readonly List<Mail> mails = [];

    public void Reset() => mails.Clear();

    public void AddMail(Mail mail) => mails.Add(mail);

    public int Count() => mails.Count;

    public Mail GetMail(int i) => mails[i];

    public void ReadMail(int mailId) => Find(mailId)?.FlagRead = 1;

    public void DeleteMail(int mailId)
    {
        if (Find(mailId) is { } mail)
            mails.Remove(mail);
    }

    Mail? Find(int mailId) => mails.Find(mail => mail.MailId == mailId);

    /// <summary>One mail. Title and content are JSON texts by language; the attachment is a reward list.</summary>
    public sealed class Mail : IWireRecord
    {
        public int MailId;
        public short FlagRead;
        public short FlagClaim;
        public int MailType;
        public int DataTime;
        public int SenderId;
        public string SenderName = "";
        public int RecipientId;
        public string RecipientName = "";
        public string Title = "";
        public string Content = "";
        public string Attachment = "";
        public string Data = "";

        public void Transfer(Wire wire)
        {
            wire.Int(ref MailId);
            wire.Short(ref FlagRead);
            wire.Short(ref FlagClaim);
            wire.Int(ref MailType);
            wire.Int(ref DataTime);
            wire.Int(ref SenderId);
            wire.Text(ref SenderName);
            wire.Int(ref RecipientId);
            wire.Text(ref RecipientName);
            wire.Text(ref Title);
            wire.Text(ref Content);
            wire.Text(ref Attachment);
            wire.Text(ref Data);
        }

        const string AchievementsMark = "achievements:";

        /// <summary>
        /// Marks the letter as telling of these achievement levels, which the mailbox then names with their rewards in
        /// the player's language: the server that writes it holds no texts.
        /// </summary>
        public void TellOf(IEnumerable<(int Id, int Level)> levels) =>
            Data =
                AchievementsMark
                + string.Join(",", levels.Select(level => FormattableString.Invariant($"{level.Id}.{level.Level}")));

        /// <summary>The achievement levels that the letter tells of; none for any other letter, or a mark it cannot read.</summary>
        public List<(int Id, int Level)> ToldOf()
        {
            if (!Data.StartsWith(AchievementsMark, StringComparison.Ordinal))
                return [];
            List<(int, int)> levels = [];
            foreach (var pair in Data[AchievementsMark.Length..].Split(',', StringSplitOptions.RemoveEmptyEntries))
                if (
                    pair.Split('.') is [var id, var level]
                    && int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int a)
                    && int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out int b)
                )
                    levels.Add((a, b));
            return levels;
        }
    }
}
