using System.Runtime.InteropServices;

namespace ZRGame.Simulation.Skills.Kinds;

/// <summary>Lends copies of its buffs to the teams around its own, and takes them back when they leave.</summary>
internal sealed class AuraSkill(Team owner, SkillItem row, AuraSkill.Rule rule) : Skill(owner, row)
{
    readonly Team source = owner;
    readonly List<int> lstTeams = [];
    readonly List<int> served = [];
    bool wipedOut;

    public override void OnSkillUpdate()
    {
        // The team lingers while its last unit burns; buffs lent then would never be taken back.
        if (wipedOut)
            return;

        rule.Search(source, GetSkillValue(), served);
        if (CollectionsMarshal.AsSpan(served).SequenceEqual(CollectionsMarshal.AsSpan(lstTeams)))
            return;

        foreach (int teamId in served)
        {
            if (!lstTeams.Remove(teamId))
                Lend(teamId);
        }
        TakeAllBack();
        lstTeams.AddRange(served);
    }

    public override void OnServiveCount(int count)
    {
        if (count >= 1)
            return;
        wipedOut = true;
        TakeAllBack();
    }

    void Lend(int teamId)
    {
        if (TeamManager.GetInstance().GetTeam(teamId) is not { } team)
            return;
        foreach (SkillBuffOwner recipient in Recipients(team))
        {
            foreach (Buff copy in CopyBuffsFor(recipient))
                recipient.AddBuffRemote(copy, Trigger(copy));
        }
        if (rule.ShowsTip)
            team.ShowBuffTip(m_skillItem, SkillBuffOwner.NoAutoHide);
    }

    void TakeAllBack()
    {
        foreach (int teamId in lstTeams)
            TakeBack(teamId);
        lstTeams.Clear();
    }

    void TakeBack(int teamId)
    {
        if (TeamManager.GetInstance().GetTeam(teamId) is not { } team)
            return;
        if (rule.ShowsTip)
            team.HideBuffTip(m_skillItem);
        foreach (SkillBuffOwner recipient in Recipients(team))
        {
            foreach (Buff buff in m_buffs)
                recipient.RemoveBuffRemoteOne(Trigger(buff));
        }
    }

    IEnumerable<SkillBuffOwner> Recipients(Team team) => rule.ServesUnits ? team.GetUnit() : [team];

    string Trigger(Buff buff) => rule.TriggerPrefix + buff.GetBuffLevel();

    /// <summary>What sets one aura apart. The search takes the owner and the skill's value and fills in team ids.</summary>
    internal sealed record Rule(
        string TriggerPrefix,
        Action<Team, float, List<int>> Search,
        bool ServesUnits = false,
        bool ShowsTip = false
    );
}
