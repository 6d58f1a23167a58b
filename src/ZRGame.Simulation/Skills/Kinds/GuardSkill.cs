namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Softens a hit that meets a condition, and only that hit.</summary>
internal sealed class GuardSkill(SkillBuffOwner owner, SkillItem row, Func<Unit?, int, bool> applies)
    : Skill(owner, row)
{
    public override void OnBeHit(Unit? attacker, int type)
    {
        if (applies(attacker, type))
            AddBuffs();
    }

    public override void OnHPRate(float hpRate) => RemoveBuffs();
}
