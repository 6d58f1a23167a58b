namespace Client.Overlays;

/// <summary>Lets a developer draw an arrow with the pointer on the plane at height 0.</summary>
public sealed class ArrowDrawerTest : SceneComponent
{
    [Authored(Optional = true)]
    public MeshRenderer? m_arrowMF;

    /// <summary>Least spacing of the points taken from the pointer.</summary>
    [Authored]
    public float threshold = 10;

    internal readonly List<Vector3> m_lst = [];

    /// <summary>Where the ray meets the level plane at that height; zero for a level ray.</summary>
    public static Vector3 ScreenPointToGroundPoint(Ray ray, float groundHeight)
    {
        var (origin, direction) = (ray.Origin, ray.Direction);
        if (direction.Y == 0)
            return Vector3.Zero;
        float t = (groundHeight - origin.Y) / direction.Y;
        return new(origin.X + t * direction.X, groundHeight, origin.Z + t * direction.Z);
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var point = ScreenPointToGroundPoint(camera.ScreenPointToRay(Input.MousePosition), 0);
        if (Input.WasPressed(MouseButton.Left))
        {
            m_lst.Clear();
            m_lst.Add(point);
        }
        else if (Input.IsHeld(MouseButton.Left))
        {
            if (m_lst.Count > 0 && Vector3.DistanceSquared(point, m_lst[^1]) > threshold * threshold)
                m_lst.Add(point);
        }
        else if (Input.WasReleased(MouseButton.Left) && m_arrowMF is not null)
            m_arrowMF.Mesh = ArrowDrawer.CreateArrowMesh(m_lst);
    }
}
