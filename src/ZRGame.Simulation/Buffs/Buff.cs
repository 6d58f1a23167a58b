namespace ZRGame.Simulation.Buffs;

/// <summary>One modifier on a team or a unit, for a while or for good.</summary>
public class Buff(SkillBuffOwner owner, BuffItem buffItem)
{
    // Replaced only as the skill that holds the buff is handed on.
    protected SkillBuffOwner m_owner = owner;

    /// <summary>Seconds left; a buff that starts with none lasts until it is removed.</summary>
    public float LastTime { get; set; } = buffItem.LastTime;

    public bool Actived { get; set; }

    /// <summary>The centre of a blast, set by the skill.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The id of a duel's challenger, set by the skill.</summary>
    public object? Param { get; set; }

    /// <summary>Of rows with opposing effects, the one that decides; a tie goes to the first.</summary>
    public static BuffItem? GetTopPriority(params ReadOnlySpan<BuffItem?> rows)
    {
        BuffItem? top = null;
        foreach (BuffItem? row in rows)
        {
            if (row != null && (top == null || row.Priority > top.Priority))
                top = row;
        }
        return top;
    }

    /// <summary>Whether <see cref="Reset"/> makes this buff what a new one of its row is: true for kinds with no state of their own.</summary>
    internal virtual bool CanReset => GetType() == typeof(Buff);

    /// <summary>Every field as a new buff of the same row for the owner has it; a kind with fields of its own adds them.</summary>
    internal virtual void Reset(SkillBuffOwner owner)
    {
        m_owner = owner;
        LastTime = buffItem.LastTime;
        Actived = false;
        Position = default;
        Param = null;
    }

    public BuffItem GetBuffItem() => buffItem;

    public string GetBuffName() => buffItem.BuffName;

    public int GetBuffLevel() => buffItem.BuffLevel;

    public string GetBuffCategory() => buffItem.Category;

    public bool GetBuffStackable() => buffItem.Stackable == 1;

    public virtual void OnEnter()
    {
        // Skills enter the same buff again and again; with its time spent it would never end.
        if (!Actived)
            LastTime = buffItem.LastTime;
        Actived = true;
    }

    public virtual void OnExit() => Actived = false;

    public virtual void OnUpdate()
    {
        if (LastTime > 0 && (LastTime -= TimeManager.DeltaTime) <= 0)
            Actived = false;
    }
}
