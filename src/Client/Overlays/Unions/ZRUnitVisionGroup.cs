namespace Client.Overlays.Unions;

/// <summary>
/// Outlines the union of what several units see together: each vision circle's edge at full strength where it lies
/// on the outline and faintly inside the union. With the projection on, a camera looking straight down renders the
/// outline into a picture that a projector throws onto the ground.
/// </summary>
public sealed partial class ZRUnitVisionGroup : VisionUnion<ZRUnitVisionRender>
{
    public const string MarkerPrefix = "UnitVision_";

    static ZRUnitVisionGroup? m_instance;

    [Authored]
    public float m_fadeAlpha = 0.2f;

    readonly Dictionary<int, SceneObject> m_visionGroupDict2 = [];

    public static ZRUnitVisionGroup? Instance => m_instance.IfAlive();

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
        AimProjector(circles);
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

    public ZRUnitVisionGroup() => m_projectorLayer = m_groundLayer = GroundProbe.MapGround;

    protected override void OnCreate()
    {
        m_instance = this;
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        if (m_refreshGroupCNT > 0)
            m_refreshGroupCNT = 0;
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

    void Draw(UnionArc arc, CircleVision circle, float alpha) =>
        InitSectorRender(
            CreateSectorRender(arc.Index, arc.Part, arc.Degree, circle),
            arc.End,
            CircleUnion.V2To3(arc.End),
            alpha
        );
}
