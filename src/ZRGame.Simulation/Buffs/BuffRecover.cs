namespace ZRGame.Simulation.Buffs;

/// <summary>Heals about once a second until it is removed; it has no time limit.</summary>
internal sealed class BuffRecover(SkillBuffOwner owner, BuffItem buffItem) : Buff(owner, buffItem)
{
    const float Period = 1;

    float timer;

    internal override bool CanReset => true;

    internal override void Reset(SkillBuffOwner owner)
    {
        base.Reset(owner);
        timer = 0;
    }

    public override void OnUpdate()
    {
        if (Actived && TickTimer.Elapsed(ref timer, Period))
            m_owner.ApplyBuffRecover(this);
    }
}
