namespace Client.Overlays;

/// <summary>A flat band 4 wide along an arc, laid on the ground; vision outlines draw their arcs with it.</summary>
public sealed class TorusRender() : BandRing(width: 4)
{
    /// <summary>How far the outer edge's texture coordinates are pulled towards the texture's centre.</summary>
    [Authored]
    public float m_uvOffsetFactor = 0.005f;

    /// <summary>The band's width on the texture.</summary>
    [Authored]
    public float m_uvWidth = 0.011f;

    /// <summary>Flat at the object's height with <paramref name="projector"/>, which paints it onto the ground itself.</summary>
    public void InitMesh(bool projector, string groundLayer) => InitMesh(projector, projector ? "" : groundLayer, 1);

    protected override Vector2 TextureAt(Vector3 bearing, bool inner) =>
        new Vector2(0.5f) + bearing.XZ * (0.5f - m_uvOffsetFactor - (inner ? m_uvWidth : 0));

    protected override void OnStart()
    {
        // Sized in the scene by its object's scale.
        radius = SceneObject.LocalScale.X;
        SceneObject.LocalScale = Vector3.One;
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        if (StartInitMesh)
            InitMesh(false, GroundProbe.MapGround);
    }
}
