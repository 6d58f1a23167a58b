/*
 * Draws the feedback for orders: short-lived marks on the ground, one lasting mark on a target,
 * facing rings, arcs of fire and icons on tokens. Timed marks wait in two queues until
 * ExpireMarker or DelAllShow3DMesh destroys them, while the lasting mark, the arcs and the icons
 * stay until a call takes them away. The marked team, each team's arc target and the team whose
 * restraint icons are shown are remembered between calls. Showing the same thing again therefore
 * skips the costly or audible part, and hiding knows what to undo.
 */
using ZRGame.Presentation;
using ZRGame.Simulation.Geometry;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Deploy;

public sealed partial class GameUITokenControl3
{
    public const string AttackMarkerPath = "GameHint/Note_Point_G";
    public const string LaunchMarkerPath = "GameHint/Note_Point_A";
    const float MarkerSeconds = 1.3f;
    /// <summary>
    /// About the cosine of 45 degrees, so front and back each take a quarter of the circle and the
    /// two flanks share the rest.
    /// </summary>
    const float FlankCosine = 0.707f;

    /// <summary>The attack path of guns that lob their shells.</summary>
    const int Lobbed = 1;
    const float ArcShortOfTarget = 10;
    const float ArcStartLift = 0.6f;
    const float ArcEndLift = 15.6f;
    const float ArcHeight = 60;
    const float ArcAlpha = 0.5f;

    /// <summary>How many timed marks of an attack order stand on the ground now.</summary>
    public int AttackMarksShown => CurShowThreeDAttackMeshDict.Count;

    public void Show3DAttackMesh(int tarTeamId)
    {
        if (BattleTeams.Living(tarTeamId) is { } target)
            CurShowThreeDAttackMeshDict.Enqueue(Timed(AttackMarkerPath, target.GetPosition().OnGround()));
    }

    public void Show3DLaunchMesh(Vector3 point) => CurShowThreeDLaunchMeshDict.Enqueue(Timed(LaunchMarkerPath, point));

    public void DelAllShow3DMesh()
    {
        // The launch queue is tried only once the attack queue is empty, so the loop ends when
        // both are drained.
        while (
            CurShowThreeDAttackMeshDict.TryDequeue(out var marker) || CurShowThreeDLaunchMeshDict.TryDequeue(out marker)
        )
            marker.Obj.Destroy();
    }

    public void Show3DAttackMeshLoop(int tarTeamId)
    {
        if (BattleTeams.Living(tarTeamId) is not { } target)
            return;
        var position = target.GetPosition().OnGround();
        // Only a change of target builds a new mark, plays the voice and works out the side to be
        // hit. The old mark must go before the id is overwritten below, because its removal uses
        // that id to reset the old token's image.
        if (HightLightAniUITeamId != tarTeamId)
        {
            Del3DAttackMeshLoop();
            CurLoop3DAttackMesh = Marker(AttackMarkerPath, position);
            MarkSideToBeHit(target);
            UIVoiceManager.Instance.PlayUIVoice("UI_Deploy02");
        }
        HightLightAniUITeamId = tarTeamId;
        TokenOf(tarTeamId)?.SetTeamImage(true);
        TokenOf(tarTeamId)?.PlaySelectedAnimation();
        // The mark exists here: removing it also resets the id, so an id that still matches means
        // that the mark was kept.
        CurLoop3DAttackMesh!.Position = GameTool.OnTerrain(position.XZ);
    }

    public void Del3DAttackMeshLoop()
    {
        if (CurLoop3DAttackMesh is null)
            return;
        TokenOf(HightLightAniUITeamId)?.SetTeamImage(false);
        CurLoop3DAttackMesh.Destroy();
        (CurLoop3DAttackMesh, HightLightAniUITeamId) = (null, NoTeam);
    }

    /// <summary>
    /// Both vectors say where something heads, so a shot along the team's own heading strikes its
    /// back: heading (0, 1) and bullet (0, 5) give 1, Back, and bullet (0, -5) gives -1, Front.
    /// Only the bullet's direction is normalized here, so teamDir must already have length 1.
    /// </summary>
    public static ZRTeamBeAttackRender.Side GetSideOnHit(Vector2 bulletDirection, Vector2 teamDir) =>
        Vector2.Dot(teamDir, bulletDirection.Normalized) switch
        {
            > FlankCosine => ZRTeamBeAttackRender.Side.Back,
            <= -FlankCosine => ZRTeamBeAttackRender.Side.Front,
            _ when ToolVectors.Vector2Cross(teamDir, bulletDirection) > 0 => ZRTeamBeAttackRender.Side.Left,
            _ => ZRTeamBeAttackRender.Side.Right,
        };

    public static void ShowEnemyTeamRange()
    {
        foreach (var team in BattleTeams.OfSide(ArmySide.Enemy))
        {
            if (team.IsDeath())
                TeamRings.Facings.DelTeamRanges(team.GetId(), true);
            // A ring round a mine would give it away.
            else if (team.UnitType != UnitTypes.ATMine && !TeamRings.Facings.ContainTeamId(team.GetId()))
                TeamRings.ShowFacing(team, isEnemy: true);
        }
    }

    public static void DelEnemyTeamRange() =>
        Snapshot.GetTeamsBySide(ArmySide.Enemy).ForEach(id => TeamRings.Facings.DelTeamRanges(id, true));

    public void ShowExclamationMark(int teamId, bool show)
    {
        // Add and Remove return true only when the set changes, so repeating a call does not touch
        // the token again.
        if (show && CurExclamationMarkList.Add(teamId))
            TokenOf(teamId)?.ShowExclamationMark();
        else if (!show && CurExclamationMarkList.Remove(teamId))
            TokenOf(teamId)?.HideExclamationMark();
    }

    /// <summary>The enemy team at a ground point, or -1.</summary>
    public static int IsPointInEnemyTeam(Vector2 point) =>
        TeamsAt(Snapshot.GetTeamsBySide(ArmySide.Enemy), point.OnGround()).FirstOrDefault()?.GetId() ?? NoTeam;

    public static Vector3 V2ToV3Ground(Vector2 point) => GameTool.AboveTerrain(point, 0.1f);

    /// <summary>Shows an arc of fire in place of an artillery team's line. Gives the target, or -1 without an arc.</summary>
    public int ShowTeamParabola(Team team, List<Vector2> path, int targetId)
    {
        if (team.IsDeath() || team.unitInfoItem.AttackPath != Lobbed)
            return NoTeam;
        // The line is hidden before the path and target are checked, so it is hidden even when no
        // arc follows.
        TrailManager3.Instance?.HidePoint(team.DrawLineId, true);
        if (path is not [var start, _, ..] || BattleTeams.Living(targetId) is not { } target)
            return NoTeam;
        // An arc already aimed at this target is left as drawn, even if the path now starts
        // elsewhere.
        if (DictTeamToParabolaTarget.GetValueOrDefault(team.GetId(), NoTeam) == targetId)
            return targetId;

        var end = target.GetPosition();
        // Stops the arc 10 short along the ground: from (0, 0) to a target at (30, 0) it ends
        // above (20, 0). At a distance of 10 or less it ends above the target itself, as pulling
        // back would put the end at or behind the start.
        if (Vector2.Distance(start, end) > ArcShortOfTarget)
            end -= (end - start).Normalized * ArcShortOfTarget;
        var (from, to) = (GameTool.AboveTerrain(start, ArcStartLift), GameTool.AboveTerrain(end, ArcEndLift));
        TrailManager3.Instance?.ShowParabolaPath(team.GetId(), from, to, ArcAlpha, false, ArcHeight);
        return DictTeamToParabolaTarget[team.GetId()] = targetId;
    }

    public void HideTeamParabola(Team team)
    {
        TrailManager3.Instance?.HideParabolaPath(team.GetId());
        TrailManager3.Instance?.HidePoint(team.DrawLineId, false);
        DictTeamToParabolaTarget.Remove(team.GetId());
    }

    /// <summary>Marks the enemies that an own team beats, and those that beat it.</summary>
    public void ShowRestraintUI(int id)
    {
        if (id == curShowRestrainUnitId)
            return;
        // The old icons go first; if the new id has no team, nothing is shown and no id is
        // remembered.
        HideRestraintUI(curShowRestrainUnitId);
        if (Snapshot.GetTeam(id) is not { } own)
            return;
        curShowRestrainUnitId = id;
        if (Conf.GetInstance().UnitRestraint.UnitIdIndex.Find(own.unitId) is not { } row)
            return;
        foreach (var enemy in BattleTeams.OfSide(ArmySide.Enemy).Where(team => !team.IsDeath()))
        {
            if (row.IsContainFavorite(enemy.unitId))
                TokenOf(enemy.GetId())?.ShowRestraintIcon();
            if (row.IsContainAfraid(enemy.unitId))
                TokenOf(enemy.GetId())?.ShowUnRestraintIcon();
        }
    }

    public void HideRestraintUI(int id)
    {
        // Unselecting passes in each released team's id, so icons that belong to another team must
        // survive the call.
        if (id == NoTeam || id != curShowRestrainUnitId)
            return;
        curShowRestrainUnitId = NoTeam;
        Snapshot.GetTeamsBySide(ArmySide.Enemy).ForEach(enemy => TokenOf(enemy)?.HideAllRestraintIcon());
    }

    void MarkSideToBeHit(Team target)
    {
        // The pattern needs at least three points. The last two give the heading of the final
        // stretch, which stands for the direction of fire.
        if (m_launchPoints is not [_, .., var before, var last])
            return;
        TeamRings.Facings.AddTeamBeAttackEffect(
            target.GetId(),
            target.GetSizeSelectSolid(),
            target.GetPosition(),
            target.GetDirection(),
            GetSideOnHit(last - before, target.GetDirection()),
            target.GetArmySide() == ArmySide.Enemy
        );
    }

    /// <summary>
    /// The height of the given position is dropped; the mark is set on the terrain at its X and Z.
    /// </summary>
    static SceneObject Marker(string path, Vector3 position) =>
        BuiltInResources.Load<Template>(path)!.Instantiate(GameTool.OnTerrain(position.XZ), Quaternion.Identity);

    static CDelayDestory Timed(string path, Vector3 position) => new(Clock.Time, MarkerSeconds, Marker(path, position));

    static void ExpireMarker(Queue<CDelayDestory> markers)
    {
        // Marks share one delay and queue in order of creation, so if the oldest is not due, none
        // behind it is. One call removes at most one mark.
        if (markers.TryPeek(out var oldest) && Clock.Time - oldest.CreateTime >= oldest.DelayTime)
            markers.Dequeue().Obj.Destroy();
    }

    /// <summary>A marker that goes after a while of scaled time.</summary>
    sealed record CDelayDestory(float CreateTime, float DelayTime, SceneObject Obj);
}
