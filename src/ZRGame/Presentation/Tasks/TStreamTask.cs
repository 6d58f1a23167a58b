namespace ZRGame.Presentation.Tasks;

/// <summary>A piece of work spread over frames. As it stands it runs a chain of others; a kind does its own work instead.</summary>
public class TStreamTask(TStreamTask.EChainType chainType = TStreamTask.EChainType.Sequence)
{
    public enum EChainType
    {
        /// <summary>One after another.</summary>
        Sequence,

        /// <summary>All at once, until the last is done.</summary>
        Synchronize,
    }

    readonly List<TStreamTask> m_taskChain = [];
    float m_taskEnterTime;

    public EChainType ChainType => chainType;
    public IReadOnlyList<TStreamTask> TaskChain => m_taskChain;

    /// <summary>Scaled seconds since <see cref="StartClock"/>.</summary>
    protected float Elapsed => Clock.Time - m_taskEnterTime;

    /// <summary>A task that runs the given ones at once; nulls are left out.</summary>
    public static TStreamTask Together(params IEnumerable<TStreamTask?> tasks)
    {
        var group = new TStreamTask(EChainType.Synchronize);
        group.m_taskChain.AddRange(tasks.OfType<TStreamTask>());
        return group;
    }

    public void InsertTask(TStreamTask task) => m_taskChain.Add(task);

    /// <summary>False when there is nothing to do.</summary>
    public virtual bool Enter() =>
        m_taskChain.Count == 0
        || (chainType == EChainType.Sequence ? EnterHead() : KeepWhere(static task => task.Enter()));

    /// <summary>False when the work is done.</summary>
    public virtual bool Tick()
    {
        if (chainType == EChainType.Synchronize)
            return KeepWhere(static task => task.Tick());
        if (m_taskChain.Count == 0)
            return false;
        if (m_taskChain[0].Tick())
            return true;
        Drop(0);
        return EnterHead();
    }

    /// <summary>Once, after the task has finished or declined to start.</summary>
    public virtual void Exit() { }

    protected void StartClock() => m_taskEnterTime = Clock.Time;

    bool EnterHead()
    {
        while (m_taskChain.Count > 0 && !m_taskChain[0].Enter())
            Drop(0);
        return m_taskChain.Count > 0;
    }

    bool KeepWhere(Func<TStreamTask, bool> goesOn)
    {
        for (int i = 0; i < m_taskChain.Count; i++)
            if (!goesOn(m_taskChain[i]))
                Drop(i--);
        return m_taskChain.Count > 0;
    }

    void Drop(int index)
    {
        m_taskChain[index].Exit();
        m_taskChain.RemoveAt(index);
    }
}
