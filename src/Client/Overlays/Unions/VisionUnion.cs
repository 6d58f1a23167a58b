namespace Client.Overlays.Unions;

/// <summary>
/// What both outlines of the union of vision circles hold: their layers and materials, the projection that throws
/// the outline onto the ground when it is on, the units given to them, and the sectors of the last outline.
/// </summary>
/// <typeparam name="TSector">The ring that draws one arc of the outline.</typeparam>
public abstract class VisionUnion<TSector> : SceneComponent
    where TSector : BandRing, new()
{
    [Authored]
    public string m_projectorLayer = "Ground";

    [Authored]
    public string m_groundLayer = "Ground";

    [Authored]
    public string m_visionMeshLayer = nameof(ZRCommon.ZRGameLayer.Vision);

    [Authored]
    public float m_projectorHeight = 10;

    [Authored(Optional = true)]
    public Material? m_projectorMaterial;

    [Authored(Optional = true)]
    public Material? m_VisionMeshMaterial;

    [Authored]
    public Vector2 m_visionTextureSize = new(512, 512);

    [Authored(Optional = true)]
    public Camera? m_sceneMainCamera;

    [Authored]
    public bool m_enableProjector;

    internal ZRUnitVisionGroup.VisionProjector? m_visionProjector;
    protected readonly List<UnitVision> m_unitList = [];
    internal List<TSector> m_sectorRenderList = [];
    internal int m_refreshGroupCNT;

    public IReadOnlyList<TSector> Sectors => m_sectorRenderList;

    public void AddSector(UnitVision unit) => m_unitList.Add(unit);

    public void DelSector(UnitVision unit) => m_unitList.Remove(unit);

    public void DelPreGroupVisionMesh() => UnionSectors.DestroyAll(m_sectorRenderList, now: true);

    public void AddGroupVisionCNT() => m_refreshGroupCNT++;

    public TSector CreateSectorRender(int index, int part, float degree, ZRUnitVisionGroup.CircleVision circle)
    {
        var sector = UnionSectors.Create<TSector>(index, part, circle.Center, m_visionMeshLayer, m_VisionMeshMaterial);
        sector.radius = circle.Radius;
        (sector.angleDegree, sector.segments) = (degree, UnionSectors.SegmentsFor(degree));
        return sector;
    }

    protected override void OnCreate()
    {
        if (m_enableProjector)
            m_visionProjector = ZRUnitVisionGroup.VisionProjector.Create(
                m_visionTextureSize,
                m_projectorHeight,
                m_projectorMaterial,
                m_sceneMainCamera,
                m_visionMeshLayer,
                m_projectorLayer
            );
    }

    // The camera stands at the scene's root; a group that goes before its scene takes its picture with it, or the
    // projector would go on throwing the last outline onto the ground.
    protected override void OnDestroy() => m_visionProjector?.ProjectorCamera.SceneObject.Destroy();

    /// <summary>Points the projection at the box round the circles.</summary>
    protected void AimProjector(IReadOnlyList<UnionCircle> circles)
    {
        if (m_visionProjector is not { } projector)
            return;
        var (center, size) = ZRUnitVisionGroup.Bounds(circles);
        projector.SetProjector(center, size / 2, m_projectorHeight);
    }
}
