/*
 * On a hit, checks that the enemy team can attack and destroy the owner's team, then shows tips
 * and gives that enemy copies of the buffs with the owner's team id as Param.
 */
namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Provokes each enemy team it hits into coming for the owner's team, if that enemy can fight back.</summary>
internal sealed class SkillDuel(SkillBuffOwner owner, SkillItem row) : Skill(owner, row)
{
    const float TipSeconds = 3;

    readonly List<int> lst = [];

    public override void OnHitEnemy(Unit casualty, int type)
    {
        Team enemy = casualty.GetTeam();
        if (lst.Contains(enemy.GetId()))
            return;
        if (m_owner is not Unit unit)
        {
            ZROutput.LogError("Must need Unit!!");
            return;
        }

        Team own = unit.GetTeam();
        TeamManager teams = TeamManager.GetInstance();
        if (teams.TeamAttackable(enemy, own) && teams.CanDestroy(enemy, own))
            Provoke(enemy, own);
    }

    void Provoke(Team enemy, Team own)
    {
        m_owner.ShowSkillTip(m_skillItem);
        m_owner.ShowBuffTip(m_skillItem, TipSeconds);
        enemy.ShowBuffTip(m_skillItem, TipSeconds);
        foreach (Buff copy in CopyBuffsFor(enemy))
        {
            copy.Param = own.GetId();
            enemy.AddBuffRemote(copy, $"Duel{copy.GetBuffLevel()}");
        }
        // Recorded only after provoking, so an enemy that failed the checks is tested again at the
        // next hit, while a provoked one is skipped from then on.
        lst.Add(enemy.GetId());
    }
}
