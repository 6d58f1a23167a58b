using ZRGame.Simulation.Aircraft;
using static ZRGame.Simulation.Aircraft.FighterAttackGound;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A fighter's model. In height and pitch it flies the dive that the simulation worked out for its team.</summary>
public sealed class UnitActorPlaneFighter : WarplaneActor
{
    /// <summary>Bounds the speed of a plane that points across its own course.</summary>
    const float LeastAlongCourse = 0.2f;

    Quaternion m_rotationCache = Quaternion.Identity;
    Vector3 LogicForward = Vector3.Forward;
    float RealStartTime;
    int CurAttackIndex;

    public bool ActiveAttack { get; private set; }
    public EFighterState CurState { get; private set; }

    protected override float LeanFactor => 6;

    Vector3 Nose => m_rotationCache * Vector3.Forward;

    protected override void Play_Attack(object? param)
    {
        if (param is StageUnitAnimationStateDefine.AttackStart)
            (RealStartTime, ActiveAttack, CurState) = (Clock.Time, true, EFighterState.Aim);
        else if (param is not StageUnitAnimationStateDefine.AttackEnd)
            ZROutput.LogError("Not Defined Param!!");
    }

    protected override Quaternion? Steer()
    {
        LogicForward = (m_rotation * Vector3.Forward).WithY(0).Normalized;
        var runs = FighterAttackGound.GetInstance();
        if (!runs.InputParamDict.TryGetValue(TeamID, out var input))
            ZROutput.LogError($"FighterAttackGound:TeamId={TeamID},NO INPUT CACHE!");
        if (!runs.OutputParamDict.TryGetValue(TeamID, out var run))
            ZROutput.LogError($"FighterAttackGound:TeamId={TeamID},NO OUTPUT CACHE!");
        if (input is null || run is null)
            return null;

        ActiveAttack &= CurState != EFighterState.End;
        if (!ActiveAttack)
            return m_rotationCache = m_rotation;
        CurState = CurState switch
        {
            EFighterState.Aim => Aim(input),
            EFighterState.Attack => Strafe(input, run.BulletCastTime),
            EFighterState.Leave1 => Climb(input),
            _ => LevelOff(input),
        };
        return m_rotationCache;
    }

    EFighterState Aim(InputParam input)
    {
        CurAttackIndex = 0;
        return PitchTowards(input.AttackAngle, input.RotSpeed, input) ? EFighterState.Attack : EFighterState.Aim;
    }

    EFighterState Strafe(InputParam input, IReadOnlyList<float> castTimes)
    {
        m_rotationCache = Rotation.Look(Pitched(Nose, -input.AttackRotSpeed * Clock.DeltaTime));
        Advance(input);
        if (CurAttackIndex < castTimes.Count && Clock.Time - RealStartTime >= castTimes[CurAttackIndex])
            CurAttackIndex++;
        return CurAttackIndex < castTimes.Count ? EFighterState.Attack : EFighterState.Leave1;
    }

    EFighterState Climb(InputParam input)
    {
        PitchTowards(ClimbPitch, input.LeaveRotSpeed1, input);
        return m_position.Y >= input.EnterLeave2Factor * input.FlyHeight ? EFighterState.Leave2 : EFighterState.Leave1;
    }

    EFighterState LevelOff(InputParam input)
    {
        if (!PitchTowards(0, input.LeaveRotSpeed2, input))
            return EFighterState.Leave2;
        m_rotationCache = Rotation.Look(LogicForward);
        return EFighterState.End;
    }

    /// <summary>Flies one frame while turning to a pitch, positive nose down. True once it is nearly there.</summary>
    bool PitchTowards(float pitch, float degreesPerSecond, InputParam input)
    {
        // The course is followed at once. Left to share the slow turn, a plane that wheels away never gets its nose up.
        m_rotationCache = Rotation.Look(LogicForward * Nose.XZ.Length() + Vector3.Up * Nose.Y);
        var wanted = Pitched(LogicForward, pitch);
        m_rotationCache = Rotation.TurnTowards(
            m_rotationCache,
            Rotation.Look(wanted),
            degreesPerSecond * Clock.DeltaTime
        );
        Advance(input);
        return MathF.Abs(Vector3.Dot(Nose, wanted)) >= AlignedCosine;
    }

    /// <summary>Changes only the height. Over the ground the plane keeps following its unit.</summary>
    void Advance(InputParam input)
    {
        float speed = input.FlySpeed / MathF.Max(MathF.Abs(Vector3.Dot(LogicForward, Nose)), LeastAlongCourse);
        m_heightToGround = m_position.Y += Nose.Y * speed * Clock.DeltaTime;
    }

    Vector3 Pitched(Vector3 direction, float degrees) =>
        Rotation.AngleAxis(degrees, Vector3.Cross(Vector3.Up, LogicForward)) * direction;
}
