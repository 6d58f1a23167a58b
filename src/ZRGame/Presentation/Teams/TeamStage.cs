/*
 * Stands between one team in the logic and its marker in the scene. Initialize creates the marker
 * and announces the team, Sync then passes on its pose, route and state, and OnCommand handles
 * single happenings such as hits. Most of these end as events fired on the host. While units are
 * still entering, m_enteringUnitCount holds back changes to an enemy's token, and the last arrival
 * shows whatever state has been stored by then. Uninitialize removes the marker and lets go of the
 * path.
 */
using ZRData.Tables;
using ZRGame.Audio;
using ZRGame.Maps;
using ZRGame.ScriptedEvents;
using Tip = ZRGame.Simulation.Stage.StageEvent.TeamTokenTip;

namespace ZRGame.Presentation.Teams;

/// <summary>Owns a team's marker and turns what the logic posts for the team into the host's events.</summary>
public sealed partial class TeamStage : TeamStageBase
{
    readonly Team m_team;
    TeamActor? m_teamActor;
    string m_state = "";
    Vector2[]? m_curPath;
    int m_targetTeamId;
    /// <summary>
    /// Units still driving in; above zero it mutes SetEnemyTokenDetected.
    /// </summary>
    int m_enteringUnitCount;

    CAudioInfo? CurAudioInfo;

    /// <summary>Runs on the logic thread.</summary>
    public TeamStage(int id, Team team)
        : base(id, team)
    {
        m_team = team;
        TeamStageManager.GetInstance().AddTeam(team, GetTeamStageInfo());
    }

    static StageEvent Host => StageEvent.GetInstance();

    /// <summary>
    /// A marker that has been destroyed, for instance along with its scene, is given as null.
    /// </summary>
    public TeamActor? GetTeamActor() => m_teamActor.IfAlive();

    public override SceneObject? GetActorObject() => GetTeamActor()?.SceneObject;

    public Vector2[]? GetCurPath() => m_curPath;

    public int GetCurTargetTeamId() => m_targetTeamId;

    public override void Initialize()
    {
        base.Initialize();
        m_teamActor = new SceneObject($"Team_{GetId()}").AddComponent<TeamActor>();
        // The team must be set before the first pose, because SetActorTransform reads its unit
        // type on later calls and the marker's updates read it throughout.
        m_teamActor.SetCreateInfo(m_team);
        m_teamActor.SetActorTransform(m_team.GetPosition(), m_team.GetDirection());

        Host.FireOnTeamCreate(m_team);
        SetEnemyTokenDetected(Tip.EnemyHide);
        if (GetTeamStageInfo() is { EntranceTime: > 0 })
        {
            // This has to be fired before the count is set, since a count above zero would swallow
            // it.
            SetEnemyTokenDetected(Tip.EnemyShow);
            m_enteringUnitCount = m_team.GetUnitCount();
        }
        GameEventManager.GetInstance()?.SetTeamCreate();
    }

    public override void ShowRoute(TeamRoute route) => (m_curPath, m_targetTeamId) = route;

    public override void Uninitialize()
    {
        // The marker is reached through m_teamActor, so it must be destroyed before that field is
        // cleared.
        GetActorObject()?.Destroy();
        // The node that grouped the team's models goes with the last of them; a wreck may still stand in it.
        MapStage.GetInstance()?.ReleaseCombineNode(GetId());
        // The shown path goes back to be lent to other teams.
        (m_teamActor, m_curPath) = (null, null);
        base.Uninitialize();
    }

    public override void Sync(
        Vector2 position,
        Vector2 direction,
        string state,
        float teamSize,
        Vector2[]? path,
        int targetTeam
    )
    {
        m_teamActor?.SetActorTransform(position, direction);
        (m_curPath, m_targetTeamId) = (path, targetTeam);
        MapStage.GetInstance()?.UpdateBoundsPosition(GetId(), position.OnGround());
        // The pose and path are taken on every call, but a state is acted on only when it changes,
        // so a repeated death state does not run OnDeath again.
        if (state == m_state)
            return;

        m_state = state;
        if (state == GameCommand.Team_Die)
            OnDeath();
        else if (state is GameCommand.Team_Detected or GameCommand.Team_UnDetected)
            ShowDetection();
        else if (state.Length > 0)
            ZROutput.LogError(state);
    }

    public override void OnCommand(string command, object? param)
    {
        // A command whose parameter is not of the expected type matches no case and is ignored.
        switch (command, param)
        {
            case (GameCommand.Team_BeAttacked, Bullet.HitInfo hit):
                ShowHit(hit);
                Host.FireOnTeamHPChange(m_team);
                break;
            case (GameCommand.Team_DetectOther, _):
                Host.FireOnTeamTokenTip(m_team, Tip.DiscoverPlayer);
                break;
            case (GameCommand.Team_Idle, _):
                Host.FireOnTeamState(m_team, "Idle");
                break;
            case (GameCommand.Team_PlayAudioVoiceTip, Team.TeamVoiceTip tip):
                Speak(tip);
                break;
            case (GameCommand.Team_FinishCollapse, _):
                Host.FireOnTeamCollapseEnd(m_team);
                break;
        }
    }

    /// <summary>An enemy's token shows throughout its entrance, and after it only if the team has been seen.</summary>
    public void OnUnitFinishEntering()
    {
        // With three units entering, the calls leave 2, 1 and 0, and only the third updates the
        // token. Further calls do nothing.
        if (m_enteringUnitCount > 0 && --m_enteringUnitCount == 0)
            ShowDetection();
    }

    void ShowDetection() => SetEnemyTokenDetected(m_state == GameCommand.Team_Detected ? Tip.EnemyShow : Tip.EnemyHide);

    void SetEnemyTokenDetected(Tip tip)
    {
        if (m_enteringUnitCount == 0 && m_team.GetArmySide() == ArmySide.Enemy)
            Host.FireOnTeamTokenTip(m_team, tip);
    }

    void OnDeath()
    {
        MapStage.GetInstance()?.ShowCombinedMesh(GetId(), true);
        if (m_team.IsInCategory(UnitCategories.Deploying))
            Host.FireOnTeamTokenTip(m_team, Tip.ErectingEnd);
        if (GetTeamStageInfo() is { } info)
            GameEventManager.GetInstance()?.SetTeamKill(info.Tag);
        // From here on tag searches no longer find the team, and IsTeamDead answers true for its
        // tag unless another listed team bears it.
        TeamStageManager.GetInstance().RemoveTeam(GetId());
    }

    /// <summary>
    /// A mine has its own tip. Other hits get a tip for the side struck, except ranged attacks,
    /// hits on defence buildings and hits whose owner is no longer found with a team.
    /// </summary>
    void ShowHit(Bullet.HitInfo hit)
    {
        if (hit.bulletId == BulletIds.Mine)
            Host.FireOnTeamTokenTip(m_team, Tip.BeATMine);
        else if (
            !hit.bRangeAttack
            && !m_team.IsInCategory(UnitCategories.DefenceBuilding)
            && GameData.GetInstance().GetData().GetUnit(hit.bulletOwnerId)?.GetTeam() is { } attacker
        )
            Host.FireOnTeamTokenTip(m_team, SideTip(attacker), attacker);
    }

    /// <summary>
    /// The vector runs from the attacker to this team and is judged against the team's own heading;
    /// any result other than left, right or front counts as the back.
    /// </summary>
    Tip SideTip(Team attacker) =>
        DataInScript.GetSideOnHit(m_team.GetPosition() - attacker.GetPosition(), m_team.GetDirection()) switch
        {
            DataInScript.SideLeft => Tip.BeHitSide_Left,
            DataInScript.SideRight => Tip.BeHitSide_Right,
            DataInScript.SideFront => Tip.BeHitFront,
            _ => Tip.BeHitBack,
        };
}
