using Framework.Tasks;

namespace Client.WorldMap2.Camera;

/// <summary>A straight move of the map camera at constant speed, blending its pitch on the way.</summary>
public sealed class NVStrategyCameraMoveToTask : TTask
{
    readonly NVMapMainCameraManager manager;
    readonly Vector3 m_moveToPos;

    /// <summary>Units a second.</summary>
    readonly float m_moveSpeed = 50;
    readonly float m_rotX = 70;
    Vector3 m_moveStartPos;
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
        m_rotX = rotX;
    }

    /// <summary>
    /// False for a move to where the camera already is. The move starts from where the camera stands now, which a
    /// step before this one may have changed since the move was made.
    /// </summary>
    public override bool Enter()
    {
        manager.SetCameraStateToAutoMoving(this);
        ZROutput.Log($"Camera Move To Task Enter!{Clock.Time}");
        m_moveStartPos = manager.CameraPos;
        float distance = Vector3.Distance(m_moveStartPos, m_moveToPos);
        if (distance <= Vectors.Tiny)
            return false;
        m_moveTimeDur = distance / m_moveSpeed;
        m_startMoveTime = Clock.Time;
        m_fromQuater = Rotation.Euler(manager.SceneObject.LocalEulerAngles.X, 0, 0);
        m_toQuater = Rotation.Euler(m_rotX, 0, 0);
        return true;
    }

    /// <summary>
    /// Places the camera by the time since the start, so that the move ends on its target in its time however long
    /// the frames, and whatever else moved the camera meanwhile, as a flight that overlapped it.
    /// </summary>
    public override bool Tick()
    {
        float share = Math.Clamp((Clock.Time - m_startMoveTime) / m_moveTimeDur, 0, 1);
        var rig = manager.SceneObject;
        rig.Position = m_moveStartPos + (m_moveToPos - m_moveStartPos) * share;
        rig.Rotation = Quaternion.Lerp(m_fromQuater, m_toQuater, share);
        return share < 1;
    }

    public override void Exit()
    {
        manager.SetCameraStateToNormal(this);
        ZROutput.Log($"Camera Move To Task Exit!{Clock.Time}");
    }
}
