namespace ZRGame.Simulation.Units;

public abstract partial class Unit
{
    bool HasHp => m_hp >= 1;

    public bool IsDeath() => m_death;

    public void SetDeath(bool death)
    {
        LogicGuard.Changing();
        m_death = death;
    }

    public bool IsInvincible() => m_invincible;

    public void SetInvincible(bool invincible)
    {
        LogicGuard.Changing();
        m_invincible = invincible;
    }

    public float GetCurrentHp() => HasHp ? m_hp : 0;

    public float GetCurrentHpRate() => m_hp / HP;

    public void ChangeHp(float hpAdd)
    {
        if (m_invincible)
            return;
        SetHp(m_hp + hpAdd);
        ExcuteSkillOnHPRate(GetCurrentHpRate());
    }

    /// <summary>Sets the hit points past invincibility and without telling the skills.</summary>
    private protected void SetHp(float hp) => m_hp = Math.Clamp(hp, 0, HP);

    public void RecoverHpRate(float rate)
    {
        // With hit points again, a dead unit could be ordered out of its die state and never be removed.
        if (m_death || !HasHp)
            return;

        float hpAdd = Math.Clamp(rate, 0, 1) * HP;
        ChangeHp(hpAdd);
        if (hpAdd > 0)
            ShowHealing(hpAdd);
    }

    /// <summary>Heals toward the fraction <c>Value</c>, by at most the fraction <c>ValueEx</c>.</summary>
    public override void ApplyBuffRecover(Buff buff)
    {
        BuffItem row = buff.GetBuffItem();
        RecoverHpRate(MathF.Min(row.ValueEx, MathF.Max(0, row.Value - GetCurrentHpRate())));
    }

    public override void ApplyBuffRecovery(Buff buff)
    {
        RecoverHpRate(buff.GetBuffItem().Value);
        RemoveBuff(buff);
    }

    public void KillDirectly()
    {
        m_hp = 0;
        // Switched rather than commanded: mines and buildings ignore orders.
        if (StateName != UnitStateName.Die)
            m_machine.Switch(UnitStateName.Die);
    }

    public void OnEnterFeignDeath()
    {
        ChangeHp(1 - m_hp);
        bFeignDeath = true;
        m_invincible = true;
    }

    public override void OnFeignDeathOver()
    {
        m_invincible = false;
        bFeignDeath = false;
        ChangeHp(-m_hp);
        OnCommand(UnitStateName.Die, null);
        m_death = true;
    }
}
