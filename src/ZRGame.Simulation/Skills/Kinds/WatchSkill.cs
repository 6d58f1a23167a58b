namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Keeps its buffs on for as long as a condition holds for the owner.</summary>
internal sealed class WatchSkill<TOwner>(TOwner owner, SkillItem row, Func<TOwner, float, bool> holds)
    : Skill(owner, row)
    where TOwner : SkillBuffOwner
{
    readonly TOwner watched = owner;

    // Its condition is fixed by its row's name and it watches the owner that it is kept for: nothing else to reset.
    private protected override bool ResetsWithTheBase => true;

    public override void OnSkillUpdate() => KeepBuffs(holds(watched, GetSkillValue()));
}
