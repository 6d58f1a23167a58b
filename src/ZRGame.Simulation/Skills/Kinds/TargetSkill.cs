namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Keeps its buffs on for as long as the owner aims at a suitable target.</summary>
internal sealed class TargetSkill(SkillBuffOwner owner, SkillItem row, Func<Unit, bool> applies) : Skill(owner, row)
{
    public override void OnAimEnemy(Unit attacker, Unit casualty) => KeepBuffs(applies(casualty));
}
