namespace Client.Shop.Mail;

/// <summary>The rows of the mailbox, newest letter first.</summary>
public sealed class UIMailList : SceneComponent
{
    public const float Width = 900;

    [Authored]
    internal UIMailItem mailItem = null!;

    [Authored]
    internal UIRect mailItemAnchor = null!;

    internal UICopy mailItemCopy = null!;
    internal int mailCount;
    internal readonly List<DataMail.Mail> m_dataMails = [];

    protected override void OnCreate()
    {
        mailItemCopy = mailItemAnchor.SceneObject.AddComponent<UICopy>();
        mailItemCopy.sample = mailItem.SceneObject;
    }

    /// <param name="count">How many letters the mailbox holds; the rows show that many.</param>
    public void InitOrUpdateMailList(int count)
    {
        m_dataMails.Clear();
        float rowHeight = mailItem.GetComponent<LayoutSize>()?.MinHeight ?? 0;
        mailCount = count;
        var mailbox = DataCenter.GetInstance().GetDataMail();
        for (int i = 0; i < count; i++)
            m_dataMails.Add(mailbox.GetMail(i));
        // Newest first; letters sent in one second, as a login's are, by the order the server numbered them.
        m_dataMails.Sort((a, b) => (b.DataTime, b.MailId).CompareTo((a.DataTime, a.MailId)));
        mailItemAnchor.Size = mailItemAnchor.Size with { Y = count * rowHeight };
        mailItemCopy.UpdateCopy(m_dataMails.Count, UpdateMailCopy);
    }

    public void UpdateMailCopy(int index, SceneObject copy)
    {
        copy.SetParent(mailItemAnchor.SceneObject, keepWorldPose: false);
        copy.GetComponent<UIMailItem>()!.InitMailInfo(m_dataMails[index], index + 1 == mailCount);
    }
}
