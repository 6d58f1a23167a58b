namespace ZRGame.Simulation.Skills;

public abstract partial class SkillBuffOwner
{
    /// <summary>The trigger of buffs that last until their holder has fired again.</summary>
    public const string UntilNextShot = "ExcuteSkillOnReload";

    public virtual void ApplyBuffRecover(Buff buff) { }

    public virtual void ApplyBuffRecovery(Buff buff) => RemoveBuff(buff);

    public virtual void ApplyBuffRangeAttackAdditive(Buff buff) => RemoveBuff(buff);

    public virtual void ApplyMoraleRecover(Buff buff) => RemoveBuff(buff);

    public void AddBuff(Buff buff)
    {
        LogicGuard.Changing();
        if (GameDebug.DebugSkillBuff)
            AppLog.Warning(
                $"Add Buff: {buff.GetBuffName()} Lv:{buff.GetBuffLevel()} stackable:{buff.GetBuffStackable()}"
            );
        OwnBuffs.Add(buff);
    }

    public void RemoveBuff(Buff buff)
    {
        LogicGuard.Changing();
        if (GameDebug.DebugSkillBuff)
            AppLog.Info(
                $"Remove Buff: {buff.GetBuffName()} Lv:{buff.GetBuffLevel()} {m_buffs.Contains(buff)} {m_buffs.Count}"
            );
        m_buffs.Remove(buff);
    }

    /// <summary>Takes a buff that ends on a trigger. It competes only with the buffs of that trigger.</summary>
    public void AddBuffRemote(Buff buff, string removeTrigger)
    {
        LogicGuard.Changing();
        var remote = Rare.BuffsForRemove ??= [];
        if (!remote.TryGetValue(removeTrigger, out BuffList? buffs))
            remote.Add(removeTrigger, buffs = new BuffList());
        buffs.Add(buff);
    }

    /// <summary>Takes a buff from another owner's skill, whether or not it stacks.</summary>
    public void AddBuffRemote(Buff buff)
    {
        LogicGuard.Changing();
        OwnBuffs.Enter(buff);
    }

    public void RemoveBuffRemoteOne(string removeTrigger)
    {
        LogicGuard.Changing();
        if (
            rare?.BuffsForRemove is { } remote
            && remote.TryGetValue(removeTrigger, out BuffList? buffs)
            && !buffs.RemoveOldest()
        )
            remote.Remove(removeTrigger);
    }

    public void RemoveBuffRemoteAll(string removeTrigger)
    {
        LogicGuard.Changing();
        if (rare?.BuffsForRemove?.Remove(removeTrigger, out BuffList? buffs) == true)
            buffs.Clear();
    }

    public void ExcuteBuffOnBuffUpdate()
    {
        m_buffs.Update();
        if (rare?.BuffsForRemove is { } remote)
            for (int i = 0; i < remote.Count; i++)
                remote.GetAt(i).Value.Update();
    }

    /// <summary>Provokes a team, which goes for the oldest of its provokers that is still on the field.</summary>
    public void AddBuffDuel(int target)
    {
        LogicGuard.Changing();
        if (this is not Team team)
            return;
        (Rare.Provokers ??= []).Add(target);
        if (TeamManager.GetInstance().GetTeam(GetForceAttackTarget()) is { } provoker)
            Relaunch([team.GetPosition(), provoker.GetPosition()], provoker.GetId());
    }

    /// <summary>The id of the team that this one has been provoked into attacking, or -1.</summary>
    public int GetForceAttackTarget()
    {
        if (rare?.Provokers is not { } provokers)
            return -1;
        while (provokers.Count > 0 && TeamManager.GetInstance().GetTeam(provokers[0]) == null)
            provokers.RemoveAt(0);
        return provokers.Count > 0 ? provokers[0] : -1;
    }

    /// <summary>A team that is grounded drops its orders.</summary>
    public void AddBuffGrounded(bool ground)
    {
        LogicGuard.Changing();
        if (!IsTeam())
            return;
        Rare.Grounded = ground;
        if (ground)
            Relaunch([], -1);
    }

    public bool GetBuffGrounded() => rare?.Grounded ?? false;

    void Relaunch(List<Vector2> path, int targetTeamId) =>
        OnCommand(GameCommand.SetTeamDefaultState, new LaunchOrder(path, targetTeamId));
}
