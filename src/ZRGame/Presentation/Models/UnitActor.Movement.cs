using System.Collections;
using Engine.Routines;
using ZRGame.Audio;
using static ZRGame.Simulation.Stage.StageUnitAnimationStateDefine;

namespace ZRGame.Presentation.Models;

public partial class UnitActor
{
    const float GlideShare = 0.1f;
    const float TurnShare = 0.5f;
    const float RetreatLength = 100;

    /// <summary>A retreat covers this many of the unit's last steps a second.</summary>
    const float RetreatStepsPerSecond = 90;

    /// <summary>So that a unit that broke while standing still leaves too.</summary>
    const float LeastRetreatStep = 0.1f;

    public bool IsAutoEntrance => AutoEntrance != null;
    protected bool IsBacking => Stage?.GetUnit().BackMoving ?? false;

    public Vector2 GetActorPosition() => m_posV2;

    public Vector2 GetActorDirection() => m_dirV2;

    /// <summary>The pose to glide to over the next frames.</summary>
    public void SetActorTransform(Vector2 position, Vector2 direction)
    {
        if (position != m_tarPosV2)
            m_autoRetreatSpeed = Vector2.Distance(position, m_tarPosV2);
        (m_tarPosV2, m_tarDirV2) = (position, direction);
    }

    /// <summary>Jumps to the target pose.</summary>
    public virtual void ForceUpdate() => (m_posV2, m_dirV2) = (m_tarPosV2, m_tarDirV2);

    /// <summary>Runs the model off along its heading, and then removes it.</summary>
    public void StartAutoRetreat() => IsAutoRetreating = true;

    /// <summary>Drives the model onto the field, if its team was given an entrance. A sign passes no unit.</summary>
    public void AddComAutoEntrance(Unit? unit, Vector2 targetPosition, float speed, TeamStageInfo? teamStageInfo)
    {
        if (teamStageInfo is not { EntranceTime: > 0 })
            return;
        AutoEntrance = SceneObject.AddComponent<UnitAutoEntrance>();
        AutoEntrance.SetInit(targetPosition, speed, teamStageInfo, () => RemoveComAutoEntrance(unit));
        StartRoutine(WaitPlay());
    }

    /// <summary>Ends the entrance, if one is running.</summary>
    public void RemoveComAutoEntrance(Unit? unit)
    {
        if (AutoEntrance is null)
            return;
        AutoEntrance.DestroyNow();
        AutoEntrance = null;
        (unit?.GetTeam().GetTeamStage() as TeamStage)?.OnUnitFinishEntering();
        PlayAnimation(MoveEnd);
        PlayAnimation(IdleStart);
        PlayAnimation(Idle);
    }

    protected override void OnUpdate()
    {
        if (IsAutoRetreating)
            Retreat();
        if (ForbideUpdate || IsAutoEntrance || m_death)
            return;
        if (bModelSign)
            FollowLeader();
        else
            FollowUnit();
    }

    /// <summary>Moves the shown position and heading a step towards the target. The height stays.</summary>
    protected void LerpActorTransform()
    {
        m_posV2 = Vectors.Lerp(m_posV2, m_tarPosV2, GlideShare);
        m_dirV2 = Vectors.Lerp(m_dirV2, IsBacking ? -m_tarDirV2 : m_tarDirV2, TurnShare);
        m_position = m_posV2.OnGround(m_position.Y);
        m_rotation = Facing.Towards(m_dirV2);
    }

    void FollowUnit()
    {
        LerpActorTransform();
        m_position = Facing.Settle(SceneObject, m_position, m_rotation);
        if (m_bMovingAudio)
            TAudio.UpdateSFXRunPosition(team.unitId, TeamID, m_position);
    }

    void FollowLeader()
    {
        if (!IsAutoRetreating && ModelSignLeader.IfAlive() is { } leader)
            SceneObject.Position = leader.Position + ModelSignOffset;
    }

    // A sign has no pace of its own: its unit's model takes it along.
    void Retreat()
    {
        if (bModelSign)
            return;
        float step = MathF.Max(m_autoRetreatSpeed, LeastRetreatStep) * RetreatStepsPerSecond * Clock.DeltaTime;
        m_tarPosV2 += m_tarDirV2 * step;
        m_autoLength += step;
        if (m_autoLength > RetreatLength)
            Stage?.DestroyModels();
        else
            Stage?.ModelSign?.SceneObject.Position += (m_tarDirV2 * step).OnGround();
    }

    void BeginEntrance()
    {
        if (Stage is null || m_death)
            return;
        var (unit, info) = (Stage.GetUnit(), Stage.GetTeamStageInfo());
        if (info is not { EntranceTime: > 0 })
            return;
        float speed = team.GetBuffedSpeed();
        Stage.ModelSign?.AddComAutoEntrance(null, SceneObject.Position.XZ, speed, info);
        AddComAutoEntrance(unit, unit.GetPosition(), speed, info);
    }

    IEnumerator WaitPlay()
    {
        yield return Wait.EndOfFrame;
        if (IsAutoEntrance)
            PlayAnimation(Move);
    }
}
