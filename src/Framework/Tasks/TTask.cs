namespace Framework.Tasks;

/// <summary>A step of a scripted sequence that lasts several frames. The base runs a chain of child tasks.</summary>
public class TTask(object? owner, TTask.EChainType type = TTask.EChainType.Sequence, params object?[] values)
{
    public enum EChainType
    {
        Sequence = 0,
        Synchronize = 1,
    }

    protected readonly object? m_owner = owner;
    protected readonly List<object?> m_paramList = [.. values];
    protected float m_taskEnterTime;

    public EChainType ChainType { get; protected set; } = type;

    /// <summary>The children that are still pending or running.</summary>
    public List<TTask> TaskChain { get; } = [];

    public virtual void InsertTask(TTask t) => TaskChain.Add(t);

    /// <summary>False when there is nothing to do, so that the task ends at once.</summary>
    public virtual bool Enter() =>
        TaskChain.Count == 0
        || ChainType switch
        {
            EChainType.Sequence => EnterSequenceTaskChain(TaskChain),
            EChainType.Synchronize => KeepChildrenThat(Timed.Enter),
            _ => true,
        };

    /// <summary>False when the task has ended.</summary>
    public virtual bool Tick() =>
        TaskChain.Count > 0
        && ChainType switch
        {
            EChainType.Sequence => TickSequence(),
            EChainType.Synchronize => KeepChildrenThat(Timed.Tick),
            _ => true,
        };

    public virtual void Exit() { }

    protected static bool EnterSequenceTaskChain(List<TTask> chain)
    {
        while (chain.Count > 0 && !Timed.Enter(chain[0]))
            Finish(chain, 0);
        return chain.Count > 0;
    }

    bool TickSequence()
    {
        if (Timed.Tick(TaskChain[0]))
            return true;
        Finish(TaskChain, 0);
        return EnterSequenceTaskChain(TaskChain);
    }

    bool KeepChildrenThat(Func<TTask, bool> goesOn)
    {
        for (int i = 0; i < TaskChain.Count; )
        {
            if (goesOn(TaskChain[i]))
                i++;
            else
                Finish(TaskChain, i);
        }
        return TaskChain.Count > 0;
    }

    static void Finish(List<TTask> chain, int index)
    {
        Timed.Exit(chain[index]);
        chain.RemoveAt(index);
    }
}
