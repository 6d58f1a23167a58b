using System.Threading;

namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>
/// One tick's unit syncs side by side in one array, in the order in which the units posted them, so that neither the
/// tick that writes them nor the frame that plays them reads an object for each. The runs of
/// <see cref="TaskStageUnitSyncs"/> that play it keep it until the last of them has run.
/// </summary>
public sealed class UnitSyncPage
{
    const int FirstRoom = 256;

    TaskPool<UnitSyncPage>? m_pool;
    TaskStageUnitSync[] m_syncs;
    int m_count;

    public UnitSyncPage()
        : this(FirstRoom) { }

    /// <summary>A page with room for so many syncs, as many as a tick has written, so that it need not grow in one.</summary>
    internal UnitSyncPage(int room) => m_syncs = new TaskStageUnitSync[int.Max(room, FirstRoom)];

    // Runs posted and not yet given back. Counted up on the logic thread before the tick's batch is committed, and down
    // on the thread that plays it after.
    int m_runs;

    /// <summary>The batch of the tick's own posts that the page's runs go in.</summary>
    internal int Batch { get; private set; }

    internal int Count => m_count;

    internal UnitSyncPage Begin(TaskPool<UnitSyncPage> pool, int batch)
    {
        (m_pool, Batch) = (pool, batch);
        return this;
    }

    internal void Add(in TaskStageUnitSync sync)
    {
        if (m_count == m_syncs.Length)
            Array.Resize(ref m_syncs, m_count * 2);
        m_syncs[m_count++] = sync;
    }

    internal ReadOnlySpan<TaskStageUnitSync> Slice(int start, int count) => m_syncs.AsSpan(start, count);

    internal void RunPosted() => Interlocked.Increment(ref m_runs);

    /// <summary>Goes back to its pool, holding nothing, once the last of its runs has been given back.</summary>
    internal void RunDone()
    {
        if (Interlocked.Decrement(ref m_runs) > 0)
            return;
        Array.Clear(m_syncs, 0, m_count);
        m_count = 0;
        var pool = m_pool;
        m_pool = null;
        pool?.Return(this);
    }
}
