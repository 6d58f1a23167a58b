namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Puts its buffs on a unit it hits, once more with every hit.</summary>
internal sealed class SkillSmokeBomb(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnHitEnemy(Unit casualty, int type)
    {
        foreach (Buff copy in CopyBuffsFor(casualty))
            casualty.AddBuffRemote(copy);
    }
}
