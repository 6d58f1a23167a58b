namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Keeps its buffs on for as long as a condition holds for the owner.</summary>
internal sealed class WatchSkill<TOwner>(TOwner owner, SkillItem row, Func<TOwner, float, bool> holds)
    : Skill(owner, row)
    where TOwner : SkillBuffOwner
{
    // Its condition is fixed by its row's name and it watches its owner, whichever that is now: nothing else to reset.
    private protected override bool ResetsWithTheBase => true;

    public override void OnSkillUpdate() => KeepBuffs(holds((TOwner)m_owner, GetSkillValue()));
}
