/*
 * Shows a letter in the mailbox list and handles opening and deleting it. InitMailInfo stores the
 * letter and picks the row's style, and UpdateMailInfo derives the texts, icons and buttons from
 * the letter's fields. OnClickOpen marks an unread letter as read and shows its content window,
 * while OnClickDelete posts the deletion and opens the mail window again. The handlers and
 * UpdateMailInfo work on the stored letter, so InitMailInfo has to run first.
 */
using Client.Home.Menu;

namespace Client.Shop.Mail;

/// <summary>One row of the mailbox: sender, title, whether it was read and whether it carries rewards.</summary>
public sealed class UIMailItem : SceneComponent
{
    public const string UnreadIcon = "tb_youjian_1";
    public const string ReadIcon = "tb_youjian_2";

    [Authored]
    internal UIIcon mailIcon = null!;

    [Authored]
    internal UILocalLabel mailSender = null!;

    [Authored]
    internal UILocalLabel mailTitle = null!;

    [Authored]
    internal Button mailButton = null!;

    [Authored]
    internal Button backgroundButton = null!;

    [Authored]
    internal SceneObject style1 = null!;

    [Authored]
    internal SceneObject style2 = null!;

    [Authored]
    internal UIIcon rewardHint = null!;

    /// <summary>Offered once a letter is read and holds nothing more to claim, so no reward is thrown away.</summary>
    [Authored(Optional = true)]
    internal Button? deleteButton;

    /// <summary>
    /// The letter this row stands for; a refresh reads its flags again instead of keeping copies in
    /// the row.
    /// </summary>
    internal DataMail.Mail m_mailConfItem = null!;

    /// <param name="isStyle2">The look of the last row.</param>
    public void InitMailInfo(DataMail.Mail mailConfItem, bool isStyle2)
    {
        style2.SetActive(isStyle2);
        style1.SetActive(!isStyle2);
        m_mailConfItem = mailConfItem;
        UpdateMailInfo();
    }

    public void UpdateMailInfo()
    {
        SetMailSender(m_mailConfItem.SenderName);
        SetMailTitle(MailTexts.Title(m_mailConfItem));
        // The flags are numbers, and any value but 0 counts as set.
        bool read = m_mailConfItem.FlagRead != 0;
        SetMailIcon(read);
        SetMailButton(read);
        // An empty array or unreadable text counts as no attachment, so such a letter can be
        // deleted once it is read.
        bool hasAttachments = MailTexts.HasAttachments(m_mailConfItem.Attachment);
        rewardHint.SceneObject.SetActive(hasAttachments);
        if (deleteButton != null)
        {
            // A read letter with an attachment and FlagClaim 0 hides the button; with FlagClaim 1
            // it shows. An unread letter does not offer it in either case.
            deleteButton.SceneObject.SetActive(read && (!hasAttachments || m_mailConfItem.FlagClaim != 0));
            deleteButton.SetAction(OnClickDelete);
        }
    }

    public void SetMailSender(string sender) => mailSender.SetLabelDirectly(sender);

    public void SetMailTitle(string title) => mailTitle.SetLabelDirectly(title);

    public void SetMailIcon(bool markRead) => mailIcon.SetIcon(markRead ? ReadIcon : UnreadIcon);

    /// <param name="delete">Whether the letter was read: then only the row itself opens it.</param>
    public void SetMailButton(bool delete)
    {
        mailButton.SceneObject.SetActive(!delete);
        if (!delete)
        {
            mailButton.SetCaption(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("Mail_Button_Open"));
            mailButton.SetAction(OnClickOpen);
        }
        // Set in both cases, so the row opens the letter before and after reading.
        backgroundButton.SetAction(OnClickOpen);
    }

    public void OnClickOpen()
    {
        ZROutput.Log("OnClickMailOpen:");
        // A letter already read skips the event and the refresh and goes straight to its content.
        if (m_mailConfItem.FlagRead == 0)
        {
            ZRCore.Instance.GetControl()?.PostEvent(new ReadMailEvent(m_mailConfItem.MailId));
            UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main).SetMailButton();
            // Runs after the event is posted, because it takes the read state from the letter's
            // own FlagRead.
            UpdateMailInfo();
        }
        var content = UIWindowWrapper.GetWindow<UIWindowMailContent>(null, CanvasNames.Over);
        content.Open();
        content.InitMailContent(m_mailConfItem);
    }

    public void OnClickDelete()
    {
        // The row does not remove itself: it posts the letter's id and leaves the list to the mail
        // window's Open.
        ZROutput.Log("OnClickMailDelete:");
        ZRCore.Instance.GetControl()?.PostEvent(new DeleteMailEvent(m_mailConfItem.MailId));
        UIWindowWrapper.GetWindow<UIWindowMail>(null, CanvasNames.Main).Open();
    }
}
