/*
 * Works out which team a finger is on and keeps the selection with its rings, circles and token
 * images. OnDownGround records candidates in the preSelected fields, first from the ground and
 * then from the tokens, and the later click, press or move handlers act on them. PickTeam and
 * PickTeam_Aliance_Enemy are toggles, and the unpick methods are built on PickTeam. Highlight
 * creates the TokenInfo that Unhighlight later needs to undo the marks.
 */
using ZRGame.Audio;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Classic.Touch;

public sealed partial class GameUITokenControl
{
    /// <summary>Decides which own team, and which allied or enemy team, the finger went down on.</summary>
    public void OnDownGround(Vector2 screenPoint, Vector3 groundPoint)
    {
        (preSelectedHeadquarters, bDragging) = (NoTeam, false);
        // Squared distances are compared throughout, which gives the same order without a square
        // root.
        float nearest = float.MaxValue;
        List<Team> allies = [];
        foreach (var team in BattleTeams.OfSide(ArmySide.Player).Where(team => !team.IsDeath()))
        {
            if (team.IsAliance)
            {
                allies.Add(team);
                continue;
            }
            if (!IsUnder(team, groundPoint))
                continue;
            // A team already selected wins over a nearer one that isn't, so a drag begun where
            // teams overlap stays with the selection.
            if (IsTeamSelect(team.GetId()))
            {
                preSelected = team.GetId();
                break;
            }
            float distance = Vector2.DistanceSquared(groundPoint.XZ, team.GetPosition());
            if (distance < nearest)
                (nearest, preSelected) = (distance, team.GetId());
        }

        bool lookForOthers = ResolveToken(screenPoint);
        // A token may already have named the allied or enemy team, and then the ground isn't
        // searched.
        if (lookForOthers && preSelected_Aliance_Enemy < 0)
            PickNearestOther(allies, groundPoint, nearest);
        if (preSelected >= 0)
            OnTokenDown(groundPoint, preSelected);
    }

    /// <summary>A token under the finger outranks the ground; true when allied and enemy teams are still to be searched.</summary>
    bool ResolveToken(Vector2 screenPoint)
    {
        int tokenTeam = GameUITeamTokenManager.Instance?.PickToken(screenPoint) ?? NoTeam;
        // With no living team's token under the finger, the ground result stands, and others are
        // searched if no own team was found.
        if (BattleTeams.Living(tokenTeam) is not { } team)
            return preSelected < 0;
        if (team.IsStronghold)
        {
            (preSelectedHeadquarters, preSelected) = (preSelected, NoTeam);
            return true;
        }
        if (!team.IsPlayersOwn)
        {
            preSelected_Aliance_Enemy = team.GetId();
            return preSelected < 0;
        }
        // An own team's token replaces whatever own team the ground search found.
        preSelected = team.GetId();
        return false;
    }

    /// <summary>
    /// The limit handed in comes from the own-team search. It is float.MaxValue if none was found;
    /// otherwise another side's team must be closer to the finger than that own team was.
    /// </summary>
    void PickNearestOther(List<Team> allies, Vector3 groundPoint, float nearest)
    {
        foreach (var team in allies.Concat(BattleTeams.OfSide(ArmySide.Enemy)))
        {
            if (team.IsDeath() || team.IsStronghold || !IsUnder(team, groundPoint))
                continue;
            float distance = Vector2.DistanceSquared(groundPoint.XZ, team.GetPosition());
            if (distance < nearest)
                (nearest, preSelected_Aliance_Enemy) = (distance, team.GetId());
        }
    }

    /// <summary>Gets a drag from an own team ready: no old lines, no old way points.</summary>
    public void OnTokenDown(Vector3 groundPoint, int teamId)
    {
        (m_wayPointsBlock, m_wayPointsHasBlockPoint) = (false, false);
        if (Snapshot.GetTeam(teamId) is not { } team || !team.IsPlayersOwn)
            return;
        m_launchPoints.Clear();
        // The last order's delayed removal must not fire during this drag, or it would erase the
        // line being drawn.
        CancelCalls(RemoveLines);
        RemoveLines();
    }

    /// <summary>Selects an own team, or unselects it when it is selected.</summary>
    public void PickTeam(int teamId)
    {
        // Own teams and an allied or enemy team aren't selected together: naming the other team
        // again toggles it off. This happens even if teamId is refused below.
        if (m_teamSelected_Aliance_Enemy is { } other)
            PickTeam_Aliance_Enemy(other.team.GetId());
        if (
            teamId < 1
            || BattleTeams.Living(teamId) is not { } team
            || !team.IsPlayersOwn
            || team.Special == Team.SpecialTeam.Headquarters
        )
            return;
        // The second pick of a team undoes the first, so callers that want it selected must ask
        // IsTeamSelect beforehand.
        if (m_teamsSelected.Find(info => info.team == team) is { } selected)
        {
            m_teamsSelected.Remove(selected);
            Unhighlight(selected);
            BattleUITeamSelectManager.Instance?.RemoveTeamItem(teamId);
            return;
        }
        var info = Highlight(team);
        m_teamsSelected.Add(info);
        team.OnVoiceTip(EUnitVOState.BeSelected);
        BattleUITeamSelectManager.Instance?.AddTeamItem(teamId);
    }

    /// <summary>At most one allied or enemy team is selected, for its rings only; picking it again unselects it.</summary>
    public void PickTeam_Aliance_Enemy(int teamId)
    {
        if (teamId < 1 || BattleTeams.Living(teamId) is not { } team || team.IsPlayersOwn)
            return;
        // The earlier team's rings go in either case. With team 7 selected, picking 7 ends with
        // none, and picking 9 ends with 9.
        if (m_teamSelected_Aliance_Enemy is { } earlier)
        {
            Unhighlight(earlier);
            m_teamSelected_Aliance_Enemy = null;
            if (earlier.team == team)
                return;
        }
        m_teamSelected_Aliance_Enemy = Highlight(team);
    }

    public void UnpickAllTeam()
    {
        // Runs backwards because PickTeam removes the entry it toggles; the inner check guards the
        // index should the list shrink by more than one.
        for (int i = m_teamsSelected.Count - 1; i >= 0; i--)
            if (i < m_teamsSelected.Count)
                PickTeam(m_teamsSelected[i].team.GetId());
        // PickTeam refuses a team that is no longer living and leaves it listed; this drops such
        // entries.
        m_teamsSelected.Clear();
    }

    public void UnpickAllTeamExcept(int except)
    {
        for (int i = m_teamsSelected.Count - 1; i >= 0; i--)
            if (i < m_teamsSelected.Count && m_teamsSelected[i].team.GetId() != except)
                PickTeam(m_teamsSelected[i].team.GetId());
    }

    static TokenInfo Highlight(Team team)
    {
        var info = new TokenInfo(team, GameUITeamTokenManager.Instance?.GetToken(team.GetId()));
        ZRUnitRangeEffectManage.Instance?.SelectTeam(
            team.GetId(),
            team.GetPosition().OnGround(),
            team.GetViewRange(),
            team.GetAttackRangeMax(0),
            team.GetAttackRangeMin(0)
        );
        ZRTeamRangeEffectManage.Instance?.AddTeamRange(
            team.GetId(),
            team.GetSizeSelect(),
            team.GetPosition(),
            team.GetDirection(),
            false
        );
        foreach (var unit in team.GetUnit())
        {
            // Dead units and those without a live model get no circle, and the ids of the circled
            // ones are kept for Unhighlight.
            if (unit.IsDeath() || unit.GetUnitStage()?.GetActorObject() is not SceneObject model || !model.IsAlive())
                continue;
            TroopsCircleManager.Instance?.AddCircle(unit.GetId(), team.unitAttributeItem.UnitSize, model);
            info.circledUnits.Add(unit.GetId());
        }
        info.tokenCom?.SetTeamImage(true);
        return info;
    }

    /// <summary>
    /// May run twice for one team, once when its order is given and again when it is unpicked. The
    /// circle list is emptied so that the second run has no circles to delete.
    /// </summary>
    static void Unhighlight(TokenInfo info)
    {
        int id = info.team.GetId();
        ZRUnitRangeEffectManage.Instance?.UnselectTeam(id);
        ZRTeamRangeEffectManage.Instance?.DelTeamRanges(id, false);
        info.circledUnits.ForEach(unitId => TroopsCircleManager.Instance?.DelCircle(unitId));
        info.circledUnits.Clear();
        // The token may have been destroyed since the team was selected, hence the check.
        info.tokenCom.IfAlive()?.SetTeamImage(false);
    }
}
