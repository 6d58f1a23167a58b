namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Lets a unit fight on for a while after its death, once.</summary>
internal sealed class SkillHeroes(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    bool used;
    float timer;

    public override void OnUnitEnterDie()
    {
        if (used)
            return;
        used = true;
        AddBuffs();
        // A timer that never ran would leave the unit invincible for good.
        timer = MathF.Max(GetSkillValue(), TimeManager.DeltaTime);
    }

    public override void OnSkillUpdate()
    {
        if (!RunsOut(ref timer))
            return;
        RemoveBuffs();
        m_owner.OnFeignDeathOver();
    }
}
