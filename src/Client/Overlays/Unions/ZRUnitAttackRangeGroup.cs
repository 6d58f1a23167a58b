namespace Client.Overlays.Unions;

/// <summary>
/// Outlines the union of several attack circles on the ground: the outer edge of each circle where no other covers
/// it at full strength, and faintly where one does. Circles are kept by id; the changes of a frame cost one rebuild.
/// </summary>
public sealed partial class ZRUnitAttackRangeGroup : SceneComponent
{
    static ZRUnitAttackRangeGroup? m_instance;

    [Authored]
    public string m_groundLayer = GroundProbe.MapGround;

    [Authored]
    public string m_visionMeshLayer = nameof(ZRCommon.ZRGameLayer.Vision);

    [Authored(Optional = true)]
    public Material? m_RangeMeshMaterial;

    /// <summary>Of covered arcs and covered circles.</summary>
    [Authored]
    public float m_fadeAlpha = 0.2f;

    internal int m_refreshGroupCNT;
    readonly List<ZRUnitRange> m_unitList = [];
    internal List<ZRUnitAttackRangeRender> m_sectorRenderList = [];
    readonly Dictionary<int, CircleRange> m_rangeGroupDict = [];

    public static ZRUnitAttackRangeGroup? Instance => m_instance.IfAlive();

    /// <summary>The sectors of the last rebuild, in the order they were made.</summary>
    public IReadOnlyList<ZRUnitAttackRangeRender> Sectors => m_sectorRenderList;

    public void AddRange(int id, float radius_max, float radius_min, Vector2 pos)
    {
        if (m_rangeGroupDict.ContainsKey(id))
            RefreshRange(id, radius_max, radius_min, pos);
        else
        {
            m_rangeGroupDict[id] = new CircleRange(pos, radius_max, radius_min);
            AddGroupVisionCNT();
        }
    }

    /// <summary>An id that is not held is taken as new.</summary>
    public void RefreshRange(int id, float radius_max, float radius_min, Vector2 pos)
    {
        if (!m_rangeGroupDict.TryGetValue(id, out var circle))
        {
            AddRange(id, radius_max, radius_min, pos);
            return;
        }
        (circle.RadiusMax, circle.RadiusMin, circle.Center) = (radius_max, radius_min, pos);
        AddGroupVisionCNT();
    }

    public void DelRange(int id)
    {
        m_rangeGroupDict.Remove(id);
        AddGroupVisionCNT();
    }

    public void AddGroupVisionCNT() => m_refreshGroupCNT++;

    public void Show(bool bShow)
    {
        foreach (var sector in m_sectorRenderList)
            sector.SceneObject.SetActive(bShow);
    }

    public void AddSector(ZRUnitRange unit) => m_unitList.Add(unit);

    public void DelSector(ZRUnitRange unit) => m_unitList.Remove(unit);

    public void DelPreGroupVisionMesh() => UnionSectors.DestroyAll(m_sectorRenderList, now: true);

    /// <summary>True when another held circle contains this one; of two equal circles, each contains the other.</summary>
    public bool IsInOtherCircle(int key)
    {
        var circle = m_rangeGroupDict[key];
        foreach (var (id, other) in m_rangeGroupDict)
            if (id != key && Vector2.Distance(circle.Center, other.Center) <= other.RadiusMax - circle.RadiusMax)
                return true;
        return false;
    }

    public void RefreshGroupVision()
    {
        if (m_rangeGroupDict.Count == 0)
        {
            DelPreGroupVisionMesh();
            return;
        }
        List<CircleRange> free = [],
            covered = [];
        foreach (var (id, circle) in m_rangeGroupDict)
            (IsInOtherCircle(id) ? covered : free).Add(new CircleRange(circle));
        CircleUnion.FindOuterPoints(free);
        DelPreGroupVisionMesh();
        foreach (var arc in CircleUnion.Outline(free))
        {
            if (arc.IsWhole && arc.Covered)
                covered.Add(free[arc.Index]);
            else
                Draw(arc, free[arc.Index], arc.Covered ? m_fadeAlpha : 1);
        }
        for (int j = 0; j < covered.Count; j++)
            Draw(new(j, 0, UnionArc.WholeCircle, Vector2.Zero, true), covered[j], m_fadeAlpha);
    }

    /// <summary>The same outline from the range components added with <see cref="AddSector"/>, without containment.</summary>
    public void UpdateGroupVision()
    {
        if (m_unitList.Count == 0)
            return;
        var circles = m_unitList.Where(unit => unit.IsAlive()).Select(unit => new CircleRange(unit)).ToList();
        CircleUnion.FindOuterPoints(circles);
        UnionSectors.DestroyAll(m_sectorRenderList, now: false);
        foreach (var arc in CircleUnion.Outline(circles))
            Draw(arc, circles[arc.Index], arc.Covered && !arc.IsWhole ? m_fadeAlpha : 1);
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnUpdate()
    {
        if (m_refreshGroupCNT <= 0)
            return;
        RefreshGroupVision();
        m_refreshGroupCNT = 0;
    }

    public ZRUnitAttackRangeRender CreateSectorRender(int index, int part, float degree, CircleRange circle)
    {
        var sector = UnionSectors.Create<ZRUnitAttackRangeRender>(
            index,
            part,
            circle.Center,
            m_visionMeshLayer,
            m_RangeMeshMaterial
        );
        (sector.radius_max, sector.radius_min) = (circle.RadiusMax, circle.RadiusMin);
        (sector.angleDegree, sector.segments) = (degree, UnionSectors.SegmentsFor(degree));
        return sector;
    }

    /// <summary>Turns the sector to end along <paramref name="p2"/> (a whole circle gives zero), builds it and keeps it.</summary>
    /// <remarks>Every sector is drawn alike: the ring takes no alpha of its own.</remarks>
    public void InitSectorRender(ZRUnitAttackRangeRender sr, Vector2 p2, Vector2 v2, float alpha)
    {
        if (p2 != Vector2.Zero && v2 != Vector2.Zero)
            UnionSectors.Turn(sr, p2);
        sr.InitMesh(false, m_groundLayer, alpha);
        sr.SceneObject.SetParent(SceneObject);
        m_sectorRenderList.Add(sr);
    }

    void Draw(UnionArc arc, CircleRange circle, float alpha) =>
        InitSectorRender(CreateSectorRender(arc.Index, arc.Part, arc.Degree, circle), arc.End, arc.End, alpha);
}
