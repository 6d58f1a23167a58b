namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Puts its buffs on a team it damages, once more with every hit.</summary>
internal sealed class SkillGroundedGrenade(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnDamageEnemy(Unit casualty, int type)
    {
        Team team = casualty.GetTeam();
        foreach (Buff copy in CopyBuffsFor(team))
            team.AddBuffRemote(copy);
    }
}
