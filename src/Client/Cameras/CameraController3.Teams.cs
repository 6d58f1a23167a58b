/*
 * Moves the battle camera to a team once, or keeps it behind a team as the team moves. A follow
 * exists while curTraceTeamId is set: OnUpdate then calls AimBehindTracedTeam in place of
 * ApplyCameraParam and eases the rig towards the pose written there. Starting a follow locks the
 * gestures and enters viewing mode, and ending it undoes both. Following does not write to view,
 * so the rig eases back to that pose afterwards.
 */
using Client.Deploy;
using ZRGame.Simulation.Kernel;

namespace Client.Cameras;

public sealed partial class CameraController3
{
    const float TracePitch = 20;
    public bool IsTraceTeamState => curTraceTeamId is not null;

    public void FocuseOnTeam(int teamId)
    {
        if (BattleTeams.Snapshot.GetTeam(teamId) is not { } team)
            return;
        // Named before the moves, because MovedBy keeps the first name given in a frame.
        MovedBy("a focus on a team");
        CameraScale(0);
        MovePivot(team.GetPosition());
    }

    public void StartTraceOnTeam(int teamId)
    {
        // A running follow holds this lock, so a second start stops here.
        if (UIGestures3.Instance is { Lock: true })
            return;
        UIGestures3.Instance?.Lock = true;
        AppLog.Info($"Battle view follows team {teamId}");
        curTraceTeamId = teamId;
        GameUIViewingMode.Instance?.EnterViewingMode();
    }

    /// <summary>Also unlocks the gestures when no team is followed.</summary>
    public void EndTraceOnTeam()
    {
        UIGestures3.Instance?.Lock = false;
        if (!IsTraceTeamState)
            return;
        curTraceTeamId = null;
        GameUIViewingMode.Instance?.ExitViewingMode();
    }

    /// <summary>
    /// Does nothing, and leaves the lock alone, unless that very team is followed.
    /// </summary>
    public void EndTraceOnTeam(int teamId)
    {
        if (curTraceTeamId == teamId)
            EndTraceOnTeam();
    }

    /// <summary>The player's own team on the ground there, else the team of the token there, else 0.</summary>
    public int OnDoubleClickTeam(Vector2 fingerPos, Vector3 groundPos) =>
        BattleTeams
            .WithIds(BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Player))
            .FirstOrDefault(team => !team.IsAliance && !team.IsDeath() && team.SelectCircleContains(groundPos))
            ?.GetId()
        ?? BattleLinks.TeamOfToken(fingerPos);

    void OnDoubleClick_ZoomInTeam(Vector2 fingerPos, Vector3 groundPos) =>
        FocuseOnTeam(OnDoubleClickTeam(fingerPos, groundPos));

    void OnDoubleClick_ZoomInTeamPlayer(Vector2 fingerPos, Vector3 groundPos)
    {
        // While team 7 is followed, a tap that yields 0 or 9 changes nothing.
        var teamId = BattleLinks.GameHasStarted ? OnDoubleClickTeam(fingerPos, groundPos) : 0;
        if (IsTraceTeamState)
            EndTraceOnTeam(teamId);
        else if (teamId != 0)
            StartTraceOnTeam(teamId);
    }

    void AimBehindTracedTeam()
    {
        var team = BattleTeams.Snapshot.GetTeam(curTraceTeamId!.Value);
        // Only a double tap on the team ends a follow, so losing the team would leave the gestures locked.
        if (team is null || team.IsDeath())
            EndTraceOnTeam();
        // Checked again because the call above may just have ended the follow. Without a scene
        // object the last target pose stands.
        if (!IsTraceTeamState || team!.GetSceneObject() is not { } node)
            return;
        m_cmr_position = node.ToWorldPoint(TraceOffset);
        m_cmr_rotation = Rotation.Euler(TracePitch, node.EulerAngles.Y, 0);
    }
}
