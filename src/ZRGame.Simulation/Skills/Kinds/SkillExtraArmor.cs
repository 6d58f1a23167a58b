/*
 * Spends one of the row's TriggerTimes per critical hit to add buffs, which the next OnHPRate
 * removes; at zero, critical hits add nothing.
 */
namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Softens the first few critical hits.</summary>
internal sealed class SkillExtraArmor(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    int triggerTimes = row.TriggerTimes;

    public override void OnBeCrit()
    {
        if (triggerTimes <= 0)
            return;
        AddBuffs();
        triggerTimes--;
    }

    public override void OnHPRate(float hpRate) => RemoveBuffs();
}
