namespace Client.Cameras;

/// <summary>Keeps a plate in the world turned towards a camera, at a distance from its centre towards it.</summary>
public sealed class CameraBoard : SceneComponent
{
    [Authored]
    public float boardRadius;
    Vector3 m_center;
    Vector3 m_forward;
    Camera? m_boardCamera;
    Vector3 m_defaultForward;

    /// <param name="defaultForward">The direction at which the plate keeps <paramref name="forward"/>: usually world up.</param>
    public void Init(Vector3 center, Vector3 forward, Camera? boardCamera, Vector3 defaultForward) =>
        (m_center, m_forward, m_boardCamera, m_defaultForward) = (center, forward, boardCamera, defaultForward);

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
