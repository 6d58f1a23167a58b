namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Sets its buffs off where an armoured enemy was destroyed.</summary>
internal sealed class SkillBlow(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnKillEnemy(Unit casualty)
    {
        if (!casualty.IsInCategory(UnitCategories.Armour))
            return;
        foreach (Buff buff in m_buffs)
            buff.Position = casualty.GetPosition();
        AddBuffs();
    }
}
