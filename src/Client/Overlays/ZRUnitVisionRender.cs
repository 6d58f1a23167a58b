namespace Client.Overlays;

/// <summary>The ring at the edge of what a team can see.</summary>
public sealed partial class ZRUnitVisionRender() : BandRing(width: 1.8f)
{
    /// <summary>How far inside the texture's rim the band's outer edge is read.</summary>
    [Authored]
    public float m_uvOffsetFactor = 0.031f;

    /// <summary>The band's width on the texture.</summary>
    [Authored]
    public float m_uvWidth = 0.00427f;

    static readonly float[] LongMarks = [0, 45, 90, 135, 180, 225, 270, 315];
    static readonly float[] MiddleMarks = [22.5f, 67.5f, 202.5f, 247.5f];

    (int Pose, float Radius, float Angle, int Segments, float Width) built;

    protected override Vector2 TextureAt(Vector3 bearing, bool inner) =>
        new Vector2(0.5f) + bearing.XZ * (0.5f - m_uvOffsetFactor - (inner ? m_uvWidth : 0));

    protected override void OnUpdate()
    {
        var now = (SceneObject.PoseVersion, radius, angleDegree, segments, m_torusWidth);
        if (!StartInitMesh || now == built)
            return;
        built = now;
        InitMesh();
    }
}
