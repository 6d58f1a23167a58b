namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Rewards each of the owner's first few kills.</summary>
internal sealed class SkillMorale(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    int buffCounts;

    public override void OnKillEnemy(Unit casualty)
    {
        if (buffCounts >= m_skillItem.TriggerTimes)
            return;
        AddBuffs();
        buffCounts++;
    }
}
