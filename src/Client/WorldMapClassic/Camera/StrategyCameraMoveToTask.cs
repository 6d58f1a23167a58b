using Framework.Tasks;

namespace Client.WorldMapClassic.Camera;

/// <summary>A straight glide of the first map's camera at constant speed, turning its pitch on the way.</summary>
public sealed class StrategyCameraMoveToTask : TTask
{
    readonly StrategyMapCamera camera;
    readonly Vector3 m_moveToPos;

    /// <summary>Units a second.</summary>
    readonly float m_moveSpeed = 50;
    readonly Vector3 m_moveDir;
    readonly Vector3 m_moveStartPos;
    readonly float m_rotX;
    float m_rotXInit;
    float m_moveTimeDur;
    float m_startMoveTime;
    Quaternion m_fromQuater;
    Quaternion m_toQuater;

    /// <summary>Keeps the pitch that the camera has now, even if it turns before the step begins.</summary>
    public StrategyCameraMoveToTask(StrategyMapCamera owner, Vector3 tarPos)
        : this(owner, tarPos, owner.SceneObject.LocalEulerAngles.X) { }

    public StrategyCameraMoveToTask(StrategyMapCamera owner, Vector3 tarPos, float rotX)
        : base(owner)
    {
        (camera, m_moveToPos, m_moveStartPos, m_rotX) = (owner, tarPos, owner.CameraPos, rotX);
        var way = tarPos - m_moveStartPos;
        m_moveDir = way.LengthSquared() > 0 ? Vector3.Normalize(way) : Vector3.Zero;
    }

    /// <summary>False for a move to where the camera already is: the mask still goes up and down.</summary>
    public override bool Enter()
    {
        m_rotXInit = camera.SceneObject.LocalEulerAngles.X;
        camera.SetCameraStateToAutoMoving();
        ZROutput.Log($"Camera Move To Task Enter!{Clock.Time}");
        MapMessageMask.Raise(true);
        if (m_moveDir == Vector3.Zero)
            return false;
        m_moveTimeDur = Vector3.Distance(m_moveToPos, m_moveStartPos) / m_moveSpeed;
        m_startMoveTime = Clock.Time;
        (m_fromQuater, m_toQuater) = (Rotation.Euler(m_rotXInit, 0, 0), Rotation.Euler(m_rotX, 0, 0));
        return true;
    }

    /// <summary>Stops short of the target by less than one frame's step rather than passing it.</summary>
    public override bool Tick()
    {
        var next = camera.CameraPos + m_moveDir * m_moveSpeed * Clock.DeltaTime;
        if (Vector3.DistanceSquared(next, m_moveStartPos) > Vector3.DistanceSquared(m_moveToPos, m_moveStartPos))
            return false;
        camera.TarPos = next;
        float k = Math.Clamp((Clock.Time - m_startMoveTime) / m_moveTimeDur, 0, 1);
        camera.TarRot = Quaternion.Normalize(Quaternion.Lerp(m_fromQuater, m_toQuater, k));
        return true;
    }

    public override void Exit()
    {
        camera.SetCameraStateToNormal();
        ZROutput.Log($"Camera Move To Task Exit!{Clock.Time}");
        MapMessageMask.Raise(false);
    }
}
