namespace Client.Overlays.Unions;

/// <summary>
/// Outlines the union of what several units see together: each vision circle's edge at full strength where it lies
/// on the outline and faintly inside the union. With the projection on, a camera looking straight down renders the
/// outline into a picture that a projector throws onto the ground.
/// </summary>
public sealed partial class ZRUnitVisionGroup : SceneComponent
{
    public const string MarkerPrefix = "UnitVision_";

    static ZRUnitVisionGroup? m_instance;

    [Authored]
    public string m_projectorLayer = GroundProbe.MapGround;

    [Authored]
    public string m_groundLayer = GroundProbe.MapGround;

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

    [Authored]
    public float m_fadeAlpha = 0.2f;

    internal VisionProjector? m_visionProjector;
    readonly List<UnitVision> m_unitList = [];
    internal List<ZRUnitVisionRender> m_sectorRenderList = [];
    internal int m_refreshGroupCNT;
    readonly Dictionary<int, SceneObject> m_visionGroupDict2 = [];

    public static ZRUnitVisionGroup? Instance => m_instance.IfAlive();

    public IReadOnlyList<ZRUnitVisionRender> Sectors => m_sectorRenderList;

    public void AddSector(UnitVision unit) => m_unitList.Add(unit);

    public void DelSector(UnitVision unit) => m_unitList.Remove(unit);

    public void DelPreGroupVisionMesh() => UnionSectors.DestroyAll(m_sectorRenderList, now: true);

    /// <summary>Keeps a marker for the id; no rebuild follows from it (the twin kept by id rebuilds).</summary>
    public void AddVision(int id, float radius, Vector2 pos)
    {
        if (m_visionGroupDict2.ContainsKey(id))
        {
            RefreshVision(id, radius, pos);
            return;
        }
        var marker = new SceneObject(MarkerPrefix + id) { Position = CircleUnion.V2To3(pos) };
        m_visionGroupDict2[id] = marker;
        AddGroupVisionCNT();
    }

    public void RefreshVision(int id, float radius, Vector2 pos)
    {
        if (m_visionGroupDict2.TryGetValue(id, out var marker))
            marker.Position = CircleUnion.V2To3(pos);
        AddGroupVisionCNT();
    }

    public void DelVision(int id)
    {
        if (!m_visionGroupDict2.Remove(id, out var marker))
            return;
        marker.Destroy();
        AddGroupVisionCNT();
    }

    public void AddGroupVisionCNT() => m_refreshGroupCNT++;

    /// <summary>Builds the outline of the registered units; without units the last outline stays.</summary>
    public void UpdateGroupVision()
    {
        var units = m_unitList.Where(unit => unit.IsAlive()).ToList();
        if (units.Count == 0)
            return;
        var circles = units.Select(unit => new CircleVision(unit)).ToList();
        CircleUnion.FindOuterPoints(circles);
        UnionSectors.DestroyAll(m_sectorRenderList, now: false);
        foreach (var arc in CircleUnion.Outline(circles))
            Draw(arc, circles[arc.Index], arc.Covered && !arc.IsWhole ? m_fadeAlpha : 1);
        if (m_visionProjector is { } projector)
        {
            var (center, size) = Bounds(circles);
            projector.SetProjector(center, size / 2, m_projectorHeight);
        }
    }

    /// <summary>The centre of the box round every circle, and its larger side.</summary>
    internal static (Vector2 Center, float Size) Bounds(IReadOnlyList<UnionCircle> circles)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var circle in circles)
        {
            low = Vector2.Min(low, circle.Center - new Vector2(circle.EdgeRadius));
            high = Vector2.Max(high, circle.Center + new Vector2(circle.EdgeRadius));
        }
        return ((low + high) / 2, MathF.Max(high.X - low.X, high.Y - low.Y));
    }

    protected override void OnCreate()
    {
        m_instance = this;
        if (m_enableProjector)
            InitProjector();
    }

    // The camera stands at the scene's root; a group that goes before its scene takes its picture with it, or the
    // projector would go on throwing the last outline onto the ground.
    protected override void OnDestroy() => m_visionProjector?.ProjectorCamera.SceneObject.Destroy();

    protected override void OnUpdate()
    {
        if (m_refreshGroupCNT > 0)
            m_refreshGroupCNT = 0;
    }

    public ZRUnitVisionRender CreateSectorRender(int index, int part, float degree, CircleVision circle)
    {
        var sector = UnionSectors.Create<ZRUnitVisionRender>(
            index,
            part,
            circle.Center,
            m_visionMeshLayer,
            m_VisionMeshMaterial
        );
        sector.radius = circle.Radius;
        (sector.angleDegree, sector.segments) = (degree, UnionSectors.SegmentsFor(degree));
        return sector;
    }

    /// <summary>Turns the sector to end along <paramref name="p2"/> (a whole circle gives zero), lays it on the ground and keeps it.</summary>
    public void InitSectorRender(ZRUnitVisionRender sr, Vector2 p2, Vector3 v2, float alpha)
    {
        if (p2 != Vector2.Zero && v2 != Vector3.Zero)
            UnionSectors.Turn(sr, p2);
        sr.InitMesh(false, m_groundLayer, alpha);
        sr.SceneObject.SetParent(SceneObject);
        m_sectorRenderList.Add(sr);
    }

    /// <summary>The camera over the outline and the projector that throws its picture onto the ground.</summary>
    void InitProjector() =>
        m_visionProjector = VisionProjector.Create(
            m_visionTextureSize,
            m_projectorHeight,
            m_projectorMaterial,
            m_sceneMainCamera,
            m_visionMeshLayer,
            m_projectorLayer
        );

    void Draw(UnionArc arc, CircleVision circle, float alpha) =>
        InitSectorRender(
            CreateSectorRender(arc.Index, arc.Part, arc.Degree, circle),
            arc.End,
            CircleUnion.V2To3(arc.End),
            alpha
        );
}
