namespace Client.Shop.Mail;

/// <summary>
/// The rows of the mailbox, newest letter first. Only the rows in view, and a few either side, are built: the list's
/// padding stands for the others, so that the list scrolls as if all were there.
/// </summary>
public sealed class UIMailList : SceneComponent
{
    public const float Width = 900;

    /// <summary>Rows built beyond each edge of the view, so that a scroll shows built rows before the next build.</summary>
    internal const int MarginRows = 3;

    [Authored]
    internal UIMailItem mailItem = null!;

    [Authored]
    internal UIRect mailItemAnchor = null!;

    internal UICopy mailItemCopy = null!;
    internal int mailCount;
    internal readonly List<DataMail.Mail> m_dataMails = [];

    /// <summary>The letters that have rows now, from the first of them; -1 before the first build.</summary>
    internal int firstBuilt = -1;
    internal int builtCount;

    ScrollView? scroll;
    readonly List<(LayoutGroup Layout, Edges Padding)> layouts = [];

    protected override void OnCreate()
    {
        mailItemCopy = mailItemAnchor.SceneObject.AddComponent<UICopy>();
        mailItemCopy.sample = mailItem.SceneObject;
        scroll = mailItemAnchor.SceneObject.GetComponentInParents<ScrollView>();
        foreach (var layout in mailItemAnchor.SceneObject.GetComponents<LayoutGroup>())
            layouts.Add((layout, layout.Padding));
    }

    /// <param name="count">How many letters the mailbox holds; the rows show that many.</param>
    public void InitOrUpdateMailList(int count)
    {
        m_dataMails.Clear();
        mailCount = count;
        var mailbox = DataCenter.GetInstance().GetDataMail();
        for (int i = 0; i < count; i++)
            m_dataMails.Add(mailbox.GetMail(i));
        // Newest first; letters sent in one second, as a login's are, by the order the server numbered them.
        m_dataMails.Sort((a, b) => (b.DataTime, b.MailId).CompareTo((a.DataTime, a.MailId)));
        mailItemAnchor.Size = mailItemAnchor.Size with { Y = count * RowPitch };
        BuildRows(force: true);
    }

    protected override void OnLateUpdate() => BuildRows(force: false);

    /// <summary>Canvas units from one row's top to the next's.</summary>
    float RowPitch
    {
        get
        {
            if (mailItemAnchor.SceneObject.GetComponent<GridLayout>() is { } grid)
                return grid.CellSize.Y + grid.Spacing.Y;
            return mailItem.GetComponent<LayoutSize>()?.MinHeight ?? mailItem.SceneObject.GetUIRect().Size.Y;
        }
    }

    /// <summary>Builds the rows that the view shows now, when they are others than those built.</summary>
    void BuildRows(bool force)
    {
        var (first, count) = RowsInView();
        if (!force && (first, count) == (firstBuilt, builtCount))
            return;
        (firstBuilt, builtCount) = (first, count);
        float pitch = RowPitch;
        // The rows above and below the built ones are stood for by padding, so that each row keeps its place.
        foreach (var (layout, padding) in layouts)
            layout.Padding = padding with
            {
                Top = padding.Top + first * pitch,
                Bottom = padding.Bottom + (mailCount - first - count) * pitch,
            };
        mailItemCopy.UpdateCopy(count, (index, copy) => UpdateMailCopy(first + index, copy));
    }

    /// <summary>The first letter and the number of letters whose rows lie in view or within the margin.</summary>
    internal (int First, int Count) RowsInView()
    {
        if (mailCount == 0)
            return (0, 0);
        float pitch = RowPitch;
        if (pitch <= 0 || scroll is null)
            return (0, mailCount);
        // How far the content's top has gone up past the view's top, and how much the view shows, in canvas units.
        var view = scroll.View;
        float scrolled = mailItemAnchor.AreaIn(view).YMax - view.Area.YMax;
        float top = Math.Max(0, scrolled - TopPadding);
        int first = Math.Max(0, (int)(top / pitch) - MarginRows);
        int last = Math.Min(mailCount, (int)Math.Ceiling((top + view.Size.Y) / pitch) + MarginRows);
        return (first, Math.Max(0, last - first));
    }

    float TopPadding => layouts.Count > 0 ? layouts[0].Padding.Top : 0;

    public void UpdateMailCopy(int index, SceneObject copy)
    {
        copy.SetParent(mailItemAnchor.SceneObject, keepWorldPose: false);
        copy.GetComponent<UIMailItem>()!.InitMailInfo(m_dataMails[index], index + 1 == mailCount);
    }
}
