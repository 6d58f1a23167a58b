namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>A badly damaged aircraft breaks off its attack.</summary>
internal sealed class SkillPreJudgment(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnHPRate(float hpRate)
    {
        if (m_owner is Unit unit && hpRate < GetSkillValue() * 0.01f)
            unit.UnitAttacking = false;
    }
}
