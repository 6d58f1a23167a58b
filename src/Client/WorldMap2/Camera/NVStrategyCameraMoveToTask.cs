using Framework.Tasks;

namespace Client.WorldMap2.Camera;

/// <summary>A straight move of the map camera at constant speed, blending its pitch on the way.</summary>
public sealed class NVStrategyCameraMoveToTask : TTask
{
    readonly NVMapMainCameraManager manager;
    readonly Vector3 m_moveToPos;

    /// <summary>Units a second.</summary>
    readonly float m_moveSpeed = 50;
    readonly Vector3 m_moveDir;
    readonly Vector3 m_moveStartPos;
    readonly float m_rotX = 70;
    float m_rotXInit;
    float m_moveTimeDur;
    float m_startMoveTime;
    Quaternion m_fromQuater;
    Quaternion m_toQuater;

    /// <summary>Keeps the rig's present pitch.</summary>
    public NVStrategyCameraMoveToTask(NVMapMainCameraManager owner, Vector3 tarPos)
        : this(owner, tarPos, owner.SceneObject.LocalEulerAngles.X) { }

    public NVStrategyCameraMoveToTask(NVMapMainCameraManager owner, Vector3 tarPos, float rotX)
        : base(owner)
    {
        manager = owner;
        m_moveToPos = tarPos;
        m_moveStartPos = owner.CameraPos;
        var way = tarPos - m_moveStartPos;
        m_moveDir = way.Length() > 0 ? Vector3.Normalize(way) : Vector3.Zero;
        m_rotX = rotX;
    }

    /// <summary>False for a move to where the camera already is.</summary>
    public override bool Enter()
    {
        m_rotXInit = manager.SceneObject.LocalEulerAngles.X;
        manager.SetCameraStateToAutoMoving();
        ZROutput.Log($"Camera Move To Task Enter!{Clock.Time}");
        if (m_moveDir == Vector3.Zero)
            return false;
        m_moveTimeDur = Vector3.Distance(m_moveStartPos, m_moveToPos) / m_moveSpeed;
        m_startMoveTime = Clock.Time;
        m_fromQuater = Rotation.Euler(m_rotXInit, 0, 0);
        m_toQuater = Rotation.Euler(m_rotX, 0, 0);
        return true;
    }

    /// <summary>Stops short of the target rather than past it.</summary>
    public override bool Tick()
    {
        var next = manager.CameraPos + m_moveDir * m_moveSpeed * Clock.DeltaTime;
        if (Vector3.DistanceSquared(m_moveStartPos, next) > Vector3.DistanceSquared(m_moveStartPos, m_moveToPos))
            return false;
        var rig = manager.SceneObject;
        rig.Position = next;
        float share = Math.Clamp((Clock.Time - m_startMoveTime) / m_moveTimeDur, 0, 1);
        rig.Rotation = Quaternion.Lerp(m_fromQuater, m_toQuater, share);
        return true;
    }

    public override void Exit()
    {
        manager.SetCameraStateToNormal();
        ZROutput.Log($"Camera Move To Task Exit!{Clock.Time}");
    }
}
