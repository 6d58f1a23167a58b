namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>
/// The syncs that units posted one after another in a tick, with no other presentation task between them: a run of
/// their page, played in the order posted. Every unit posts one every tick, so runs are reused.
/// </summary>
public sealed class TaskStageUnitSyncs : TaskQueue.IReusable
{
    TaskPool<TaskStageUnitSyncs>? m_pool;
    UnitSyncPage? m_page;
    int m_start;
    int m_count;

    internal UnitSyncPage? Page => m_page;

    /// <summary>Starts a run at the page's end.</summary>
    internal TaskStageUnitSyncs Begin(TaskPool<TaskStageUnitSyncs> pool, UnitSyncPage page)
    {
        (m_pool, m_page, m_start, m_count) = (pool, page, page.Count, 0);
        page.RunPosted();
        return this;
    }

    /// <summary>Adds a sync to the page, whose end this run still is.</summary>
    internal void Add(in TaskStageUnitSync sync)
    {
        m_page!.Add(sync);
        m_count++;
    }

    public void Run()
    {
        if (m_page is null)
            return;
        foreach (ref readonly var sync in m_page.Slice(m_start, m_count))
            sync.Run();
    }

    public void Release()
    {
        var (pool, page) = (m_pool, m_page);
        (m_pool, m_page, m_start, m_count) = (null, null, 0, 0);
        page?.RunDone();
        pool?.Return(this);
    }
}
