namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Gives a team its buffs once for every enemy team on the field when it arrives.</summary>
internal sealed class SkillDeterrent(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    public override void OnInitBuff()
    {
        if (m_owner is not Team team)
            return;
        foreach (Team other in TeamManager.GetInstance().GetTeams().Values)
        {
            if (other.GetArmySide() == team.GetArmySide())
                continue;
            foreach (Buff copy in CopyBuffsFor(team))
                team.AddBuffRemote(copy, $"Deterrent{copy.GetBuffLevel()}");
        }
    }
}
