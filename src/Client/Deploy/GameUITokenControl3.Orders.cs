using ZRGame.Audio;
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Client.Deploy;

public sealed partial class GameUITokenControl3
{
    const float LineSeconds = 2;
    const int BothRings = 0;

    /// <summary>A straight move is checked for obstacles from this distance on.</summary>
    const int ProbeFrom = 10;

    /// <summary>The enemy whose token is under the finger, else the one on the ground there, else -1.</summary>
    public static int GetEnemyTeamId(Vector2 screenPoint, Vector3 groundPoint) =>
        TeamOfToken(screenPoint) is { } team && team.GetArmySide() == ArmySide.Enemy
            ? team.GetId()
            : TeamsAt(Snapshot.GetTeamsBySide(ArmySide.Enemy), groundPoint).LastOrDefault()?.GetId() ?? NoTeam;

    /// <summary>Sends the selected teams along their drawn lines.</summary>
    /// <param name="aimedAt">The enemy under the line's end, which the line may only lead to and not attack.</param>
    public void LaunchLine(int targetTeam, int aimedAt = NoTeam)
    {
        if (BattleTeams.Living(preSelected) is not { } lead || !lead.IsPlayersOwn)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploy03");
        CallAfter(LineSeconds, RemoveLines);
        if (m_launchPoints is not [.., var end])
            return;

        bool attacking = targetTeam >= 0;
        if (m_teamsSelected.Count == 1 && IsEnemyInTheWay(lead))
            Battle.PushBlockForceEffect();
        foreach (var info in LivingSelected)
        {
            var wayPoints = info.team == lead ? m_launchPoints : info.launchPoints;
            if (info.team == lead && m_lineWentRound)
                TeamTrail.WentRound(lead);
            else
                TeamTrail.Colour(info.team, attacking);
            Tasks.PostTaskLogicTeamLaunch(info.team.GetId(), wayPoints, targetTeam);
            Speak(lead, attacking ? EUnitVOState.ToAttack : EUnitVOState.StartMove);
        }
        Tasks.PostTaskLogicRunOneTick();
        OnTeamLaunch?.Invoke(SelectedIds, targetTeam);
        // A line that ends on an enemy marks that enemy: a troop that has it in range already fires from where it
        // stands, and the mark shows that the order was taken all the same.
        int marked = attacking ? targetTeam : aimedAt;
        if (marked >= 0)
            Show3DAttackMesh(marked);
        if (attacking)
            return;
        if (marked < 0)
            Show3DLaunchMesh(end.OnGround());
        TeamRings.Flash(lead, BothRings, end.OnGround());
    }

    /// <summary>Sends the selected teams to a point, each by its own way.</summary>
    public void LaunchPoint(Vector3 groundPoint)
    {
        if (m_teamsSelected is not [{ team: var first }, ..])
            return;
        CancelCalls(RemoveLines);
        RemoveLines();
        TeamTrail.Add(first, first.GetPosition(), gliding: true);
        TeamTrail.Add(first, groundPoint.XZ, gliding: true);
        WarnOfObstacle(first, groundPoint.XZ);
        CallAfter(LineSeconds, RemoveLines);

        var goal = MapGround.Required.StrictPathPointInMap(groundPoint.XZ);
        foreach (var team in LivingSelected.Select(info => info.team).ToList())
        {
            if (Terrain.GroupPathFind(team.GetPathType(), team.GetPosition(), goal) is not { } path)
                continue;
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), path, NoTeam);
            Speak(team, EUnitVOState.StartMove);
            OnTeamLaunch?.Invoke([team.GetId()], NoTeam);
        }
        Tasks.PostTaskLogicRunOneTick();
        UnpickAllTeam();
    }

    public void RemoveLines()
    {
        foreach (var team in BattleTeams.OfSide(ArmySide.Player))
            RemoveLine(team);
    }

    public static void RemoveLine(Team team) => TeamTrail.Clear(team);

    void LaunchAttack(int enemyId)
    {
        Show3DAttackMesh(enemyId);
        foreach (var info in LivingSelected)
            Tasks.PostTaskLogicTeamLaunch(info.team.GetId(), wayPoints: null, enemyId);
        OnTeamLaunch?.Invoke(SelectedIds, enemyId);
        Tasks.PostTaskLogicRunOneTick();
    }

    void Release(Vector2 screenPoint, Vector3 groundPoint)
    {
        // Drag events run one step behind the finger.
        DragTeam2(preSelected, groundPoint);
        EndLine();

        int enemy = GetEnemyTeamId(screenPoint, groundPoint);
        if (
            enemy < 0
            && m_teamsSelected.Count == 1
            && m_launchPoints.Count > 1
            && BattleTeams.Living(preSelected) is { } lead
        )
            ArtilleryPreview.Show(lead, m_launchPoints);
        LaunchLine(Rules.CanPathUpEnemyTeamAttack ? enemy : NoTeam, aimedAt: enemy);
        UnpickAllTeam();
    }

    /// <summary>Takes away the line being drawn and sends nothing: the press that drew it was taken away.</summary>
    void DropLine()
    {
        EndLine();
        m_launchPoints.Clear();
        foreach (var info in LivingSelected)
            info.launchPoints.Clear();
        CancelCalls(RemoveLines);
        RemoveLines();
        UnpickAllTeam();
    }

    void EndLine()
    {
        bDragging = false;
        MapGroundObstacleManager.Instance?.Hide();
        DelEnemyTeamRange();
        foreach (int teamId in CurExclamationMarkList.ToArray())
            ShowExclamationMark(teamId, show: false);
        Del3DAttackMeshLoop();
    }

    /// <summary>A moving team that is sent towards an enemy in range will stop to fire.</summary>
    bool IsEnemyInTheWay(Team lead)
    {
        if (lead.TeamState != TeamStates.Launch || m_launchPoints is not [var first, ..])
            return false;
        // A line may begin on the very spot where the team stands, and may never leave it.
        var ahead = m_launchPoints.Select(point => (point - first).Normalized).FirstOrDefault(way => way != default);
        if (ahead == default)
            return false;
        return TeamManager.GetInstance().SearchCorridor(lead, ahead) > 0;
    }

    static void WarnOfObstacle(Team team, Vector2 goal)
    {
        var start = team.GetPosition();
        float distance = Vector2.Distance(start, goal);
        for (int along = ProbeFrom; along < distance; along++)
        {
            var point = Vector2.Lerp(start, goal, along / distance);
            if (!Terrain.PathPointBlock(team.GetPathType(), point))
                continue;
            TrailManager3.Instance?.SetColorYellow(team.DrawLineId);
            BattleHintManager.Instance?.ShowExclamation(point.OnGround());
            Battle.OnTeamTokenTip(team, StageEvent.TeamTokenTip.NoEntry);
            return;
        }
    }

    static void Speak(Team team, EUnitVOState state) =>
        TAudio.PlaySFXVoice(team.unitId, state, team.GetPosition().OnGround());
}
