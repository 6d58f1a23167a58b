using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>One mail. It stays the same mail when others are deleted.</summary>
public sealed class MailConfItem(int index) : IMailConfItem
{
    /// <summary>
    /// Looked up once, when the item is built, because the index may lead to a different mail after
    /// a deletion.
    /// </summary>
    readonly DataMail.Mail m_mail = Gate.GetDataMail().GetMail(index);

    public int GetID() => m_mail.MailId;

    public string GetSender() => m_mail.SenderName;

    public string GetTitle() => Language.GetInstance().GetTextFromJson(m_mail.Title);

    public string GetContent() => Language.GetInstance().GetTextFromJson(m_mail.Content);

    public string GetAttachment() => m_mail.Attachment;

    public int GetDataTime() => Gate.GetServerTime() - m_mail.DataTime;

    public bool IsRead() => m_mail.FlagRead != 0;

    public bool IsReward() => !string.IsNullOrEmpty(m_mail.Attachment);

    public bool IsClaim() => m_mail.FlagClaim != 0;

    /// <summary>
    /// A mail with an attachment can go only once that is claimed, even if it has been read;
    /// without one, reading it is enough.
    /// </summary>
    public bool CanDelete() => IsReward() ? IsClaim() : IsRead();
}
