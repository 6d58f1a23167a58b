namespace ZRGame.Simulation.Buffs;

/// <summary>A buff that changes its owner when it starts and undoes the change when it ends.</summary>
internal sealed class ModifierBuff(SkillBuffOwner owner, BuffItem buffItem, ModifierBuff.Change change)
    : Buff(owner, buffItem)
{
    /// <summary>The sign is 1 at the start and -1 at the end.</summary>
    internal delegate void Change(SkillBuffOwner owner, BuffItem row, int sign);

    // Its change is fixed by its row's name, so it holds nothing that a new life would have otherwise.
    internal override bool CanReset => true;

    public override void OnEnter()
    {
        base.OnEnter();
        change(m_owner, GetBuffItem(), 1);
    }

    public override void OnExit()
    {
        base.OnExit();
        change(m_owner, GetBuffItem(), -1);
    }
}
