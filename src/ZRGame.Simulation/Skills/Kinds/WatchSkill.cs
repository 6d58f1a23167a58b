namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Keeps its buffs on for as long as a condition holds for the owner.</summary>
internal sealed class WatchSkill<TOwner>(TOwner owner, SkillItem row, Func<TOwner, float, bool> holds)
    : Skill(owner, row)
    where TOwner : SkillBuffOwner
{
    readonly TOwner watched = owner;

    public override void OnSkillUpdate() => KeepBuffs(holds(watched, GetSkillValue()));
}
