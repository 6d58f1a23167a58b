/*
 * Passes morale events between a team and its Morale object, and turns the outcome into orders.
 * StartAimTarget and EndAimTarget work as a pair on the target's morale, with tarTeamForMorale
 * remembering whom to release. A team may have no morale, by its category or because it has left,
 * so each use allows for null.
 */
namespace ZRGame.Simulation.Teams;

public partial class Team
{
    public float GetMorale() => m_morale?.Value ?? moraleLeftWith;

    public float GetMoraledDamageReduce() => m_morale?.GetMoraledDamageReduce() ?? 0;

    public bool Morale_IsZero() => m_morale?.IsMoraleZero() ?? false;

    public override void ApplyMoraleRecover(Buff buff)
    {
        m_morale?.ChangeMorale(buff.GetBuffItem().Value, buff.GetBuffItem().ValueEx);
        RemoveBuff(buff);
    }

    public void StartAimTarget(int targetTeamId)
    {
        // Lets the old target go first, so that the team aims at one target at a time.
        if (tarTeamForMorale >= 0)
            EndAimTarget();
        // Kept even when the target no longer lives; EndAimTarget looks it up again and does
        // nothing if it is missing.
        tarTeamForMorale = targetTeamId;
        if (TeamManager.GetInstance().GetLivingTeam(targetTeamId) is not { } target)
            return;

        var side = DataInScript.Instance.GetFrontSideBackHitInfo(
            GetPosition(),
            target.GetPosition(),
            target.GetDirection()
        );
        target.m_morale?.BeAimed(GetId(), side);
    }

    public void EndAimTarget()
    {
        TeamManager.GetInstance().GetLivingTeam(tarTeamForMorale)?.m_morale?.EndAimed(GetId());
        tarTeamForMorale = NoTeam;
    }

    public void Morale_BeDamage(int teamId, int direction) => m_morale?.BeDamage(teamId, direction);

    public void Morale_UnitDie()
    {
        // The aim ends with the whole team: units at 0 and 30 hit points still hold it.
        if (SumUnitHp() <= 0)
            EndAimTarget();
    }

    public void Morale_OnZero()
    {
        if (TeamState == TeamStates.Hold)
            OnCommand(GameCommand.SetTeamDefaultState, new LaunchOrder([], NoTeam));
    }

    public void Morale_OnCollapse()
    {
        // A team already in collapse is not ordered into it again.
        if (TeamState != TeamStates.Collapse)
            OnCommand(GameCommand.Team_Collapse, null);
    }

    /// <summary>Takes a routed team off the field. Its dying units leave when their deaths have played.</summary>
    public void FinishCollapse()
    {
        foreach (var unit in m_units)
        {
            // Dying units are left to finish; only those still alive are destroyed and made to
            // disappear here.
            if (unit.IsDeath())
                continue;
            LogicManager.GetInstance().Destroy(unit);
            if (unit.GetUnitStage() is { } stage)
                TaskManager
                    .GetInstance()
                    .PostTaskStageUnitEventAnimation(stage, StageUnitAnimationStateDefine.Dispear, null);
        }
        PostStageCommand(GameCommand.Team_FinishCollapse, null);
    }
}
