namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Meets a lethal hit on a unit that was still in good health.</summary>
internal sealed class SkillBelief(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    float hpr;

    public override void OnHPRate(float hpRate)
    {
        hpr = hpRate;
        RemoveBuffs();
    }

    public override void OnDying()
    {
        if (hpr > GetSkillValue() / 100)
            AddBuffs();
    }
}
