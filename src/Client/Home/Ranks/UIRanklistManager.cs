namespace Client.Home.Ranks;

/// <summary>Which of a ranking screen's pages has the focus.</summary>
public sealed class UIRanklistManager : UIEntity
{
    [Authored(Optional = true)]
    internal UIPageWindow? m_curActivatedRanklist;

    public UIPageWindow? Current => m_curActivatedRanklist;

    /// <summary>False when the page already has the focus; nothing is told then.</summary>
    public bool ActiveRanklist(UIPageWindow ranklist)
    {
        if (ReferenceEquals(ranklist, m_curActivatedRanklist))
            return false;
        m_curActivatedRanklist?.KillFocus();
        ranklist.SetFocus();
        m_curActivatedRanklist = ranklist;
        return true;
    }

    // The manager keeps its handlers and registration for as long as it lives.
    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }

    protected override void OnDestroy() { }
}
