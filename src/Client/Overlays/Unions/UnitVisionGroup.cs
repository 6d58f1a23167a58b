namespace Client.Overlays.Unions;

/// <summary>
/// The outline of the union of vision circles kept by id: circles inside another are dropped, only the arcs on the
/// outline are drawn, and the changes of a frame cost one rebuild in the next.
/// </summary>
public sealed class UnitVisionGroup : SceneComponent
{
    static UnitVisionGroup? m_instance;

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
    readonly List<UnitVision> m_unitList = [];
    internal List<TorusRender> m_sectorRenderList = [];
    internal int m_refreshGroupCNT;
    readonly Dictionary<int, ZRUnitVisionGroup.CircleVision> m_visionGroupDict = [];

    public static UnitVisionGroup? Instance => m_instance.IfAlive();

    public IReadOnlyList<TorusRender> Sectors => m_sectorRenderList;

    public void AddVision(int id, float radius, Vector2 pos)
    {
        if (m_visionGroupDict.ContainsKey(id))
            RefreshVision(id, radius, pos);
        else
        {
            m_visionGroupDict[id] = new(pos, radius);
            AddGroupVisionCNT();
        }
    }

    /// <summary>An id that is not held is taken as new.</summary>
    public void RefreshVision(int id, float radius, Vector2 pos)
    {
        if (!m_visionGroupDict.TryGetValue(id, out var circle))
        {
            AddVision(id, radius, pos);
            return;
        }
        (circle.Radius, circle.Center) = (radius, pos);
        AddGroupVisionCNT();
    }

    public void DelVision(int id)
    {
        m_visionGroupDict.Remove(id);
        AddGroupVisionCNT();
    }

    public void AddGroupVisionCNT() => m_refreshGroupCNT++;

    public void Show(bool bShow)
    {
        foreach (var sector in m_sectorRenderList)
            sector.SceneObject.SetActive(bShow);
    }

    public void AddSector(UnitVision unit) => m_unitList.Add(unit);

    public void DelSector(UnitVision unit) => m_unitList.Remove(unit);

    public void DelPreGroupVisionMesh() => UnionSectors.DestroyAll(m_sectorRenderList, now: true);

    /// <summary>Of two equal circles, each contains the other.</summary>
    public bool IsInOtherCircle(int key)
    {
        var circle = m_visionGroupDict[key];
        foreach (var (id, other) in m_visionGroupDict)
            if (id != key && Vector2.Distance(circle.Center, other.Center) <= other.Radius - circle.Radius)
                return true;
        return false;
    }

    public void RefreshGroupVision()
    {
        if (m_visionGroupDict.Count == 0)
        {
            DelPreGroupVisionMesh();
            return;
        }
        var held = m_visionGroupDict.ToList();
        var circles = held.Where((_, i) => !Dropped(held, i))
            .Select(kept => new ZRUnitVisionGroup.CircleVision(kept.Value))
            .ToList();
        Build(circles, now: true, dropCovered: true);
    }

    /// <summary>The same outline from the units added with <see cref="AddSector"/>, without containment.</summary>
    public void UpdateGroupVision()
    {
        var units = m_unitList.Where(unit => unit.IsAlive()).ToList();
        if (units.Count == 0)
            return;
        Build([.. units.Select(unit => new ZRUnitVisionGroup.CircleVision(unit))], now: false, dropCovered: false);
    }

    /// <summary>
    /// Inside another circle. Of circles that coincide, which contain each other, the first is kept: the union's
    /// outline is still theirs.
    /// </summary>
    static bool Dropped(List<KeyValuePair<int, ZRUnitVisionGroup.CircleVision>> held, int i)
    {
        var circle = held[i].Value;
        for (int j = 0; j < held.Count; j++)
        {
            var other = held[j].Value;
            bool same = other.Center == circle.Center && other.Radius == circle.Radius;
            if (
                j != i
                && !(same && j > i)
                && Vector2.Distance(circle.Center, other.Center) <= other.Radius - circle.Radius
            )
                return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        m_instance = this;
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

    protected override void OnUpdate()
    {
        if (m_refreshGroupCNT <= 0)
            return;
        RefreshGroupVision();
        m_refreshGroupCNT = 0;
    }

    void Build(List<ZRUnitVisionGroup.CircleVision> circles, bool now, bool dropCovered)
    {
        CircleUnion.FindOuterPoints(circles);
        UnionSectors.DestroyAll(m_sectorRenderList, now);
        foreach (var arc in CircleUnion.Outline(circles))
            if (!(arc.Covered && (dropCovered || !arc.IsWhole)))
                Draw(arc, circles[arc.Index]);
        if (m_visionProjector is { } projector)
        {
            var (center, size) = ZRUnitVisionGroup.Bounds(circles);
            projector.SetProjector(center, size / 2, m_projectorHeight);
        }
    }

    public TorusRender CreateSectorRender(int index, int part, float degree, ZRUnitVisionGroup.CircleVision circle)
    {
        var sector = UnionSectors.Create<TorusRender>(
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

    /// <summary>Turns the arc to end along <paramref name="p2"/>, builds it flat when projected, and keeps it.</summary>
    public void InitSectorRender(TorusRender sr, Vector2 p2, Vector3 v2)
    {
        if (p2 != Vector2.Zero && v2 != Vector3.Zero)
            UnionSectors.Turn(sr, p2);
        sr.InitMesh(m_enableProjector, m_groundLayer);
        sr.SceneObject.SetParent(SceneObject);
        m_sectorRenderList.Add(sr);
    }

    void Draw(UnionArc arc, ZRUnitVisionGroup.CircleVision circle) =>
        InitSectorRender(
            CreateSectorRender(arc.Index, arc.Part, arc.Degree, circle),
            arc.End,
            CircleUnion.V2To3(arc.End)
        );
}
