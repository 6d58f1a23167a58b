namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Hampers a unit it hits until that unit has fired again.</summary>
internal sealed class SkillFireSuppression(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnHitEnemy(Unit casualty, int type)
    {
        foreach (Buff copy in CopyBuffsFor(casualty))
            casualty.AddBuffRemote(copy, SkillBuffOwner.UntilNextShot);
    }
}
