namespace Client.Cameras;

/// <summary>Keeps a plate in the world turned towards a camera, at a distance from its centre towards it.</summary>
/// <remarks>
/// The given forward is the plate's forward while the camera looks against the default forward, and a plate is read
/// looking along its forward. So a plate laid face up, its forward down, turns to face the camera squarely with its
/// lines level; an upright one given with its forward level would be turned edge-on and show its back, mirrored.
/// </remarks>
public sealed class CameraBoard : SceneComponent
{
    /// <summary>Lays a plate face up, its top towards its former forward: read as it is from a camera straight above.</summary>
    public static readonly Quaternion FaceUp = Rotation.Euler(90, 0, 0);

    [Authored]
    public float boardRadius;
    Vector3 m_center;
    Vector3 m_forward;
    Camera? m_boardCamera;
    Vector3 m_defaultForward;

    /// <param name="defaultForward">The direction at which the plate keeps <paramref name="forward"/>: usually world up.</param>
    public void Init(Vector3 center, Vector3 forward, Camera? boardCamera, Vector3 defaultForward)
    {
        (m_center, m_forward, m_boardCamera, m_defaultForward) = (center, forward, boardCamera, defaultForward);
        OnUpdate();
    }

    /// <summary>Where the plate stands, less its distance towards the camera.</summary>
    public Vector3 Center
    {
        get => m_center;
        set => m_center = value;
    }

    protected override void OnUpdate()
    {
        if (!m_boardCamera.IsAlive())
            return;
        var back = -m_boardCamera.SceneObject.Forward;
        var turn = Rotation.FromTo(m_defaultForward, back);
        SceneObject.Rotation = Rotation.Look(turn * m_forward, Vector3.UnitY);
        SceneObject.Position = m_center + boardRadius * back.Normalized;
    }
}
