namespace ZRGame.Simulation.Buffs;

/// <summary>A buff that does its work as it starts and has nothing to undo.</summary>
internal sealed class OneShotBuff(SkillBuffOwner owner, BuffItem buffItem, Action<SkillBuffOwner, Buff> act)
    : Buff(owner, buffItem)
{
    // Its act is fixed by its row's name, so it holds nothing that a new life would have otherwise.
    internal override bool CanReset => true;

    public override void OnEnter()
    {
        base.OnEnter();
        act(m_owner, this);
    }
}
