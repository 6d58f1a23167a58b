namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Adds its buffs at the start and keeps them for the whole battle.</summary>
internal sealed class PermanentSkill(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    private protected override bool ResetsWithTheBase => true;

    public override void OnInitBuff() => AddBuffs();
}
