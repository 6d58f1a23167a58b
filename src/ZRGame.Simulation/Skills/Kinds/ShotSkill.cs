namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Strengthens a shot that meets a condition, from the aim until the next hit is resolved.</summary>
internal sealed class ShotSkill(SkillBuffOwner owner, SkillItem row, Func<Unit, Unit, float, bool> applies)
    : Skill(owner, row)
{
    private protected override bool ResetsWithTheBase => true;

    public override void OnAimEnemy(Unit attacker, Unit casualty)
    {
        if (applies(attacker, casualty, GetSkillValue()))
            AddBuffs();
    }

    public override void OnFinishAttack() => RemoveBuffs();
}
