namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Has a chance after each shot to come on until the next.</summary>
internal sealed class SkillContinuousFiring(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    private protected override bool ResetsWithTheBase => true;

    public override void OnReload()
    {
        RemoveBuffs();
        if (RollRate())
            AddBuffs();
    }
}
