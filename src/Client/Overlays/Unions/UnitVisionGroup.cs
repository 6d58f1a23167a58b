namespace Client.Overlays.Unions;

/// <summary>
/// The outline of the union of vision circles kept by id: circles inside another are dropped, only the arcs on the
/// outline are drawn, and the changes of a frame cost one rebuild in the next.
/// </summary>
public sealed class UnitVisionGroup : VisionUnion<TorusRender>
{
    static UnitVisionGroup? m_instance;

    readonly Dictionary<int, ZRUnitVisionGroup.CircleVision> m_visionGroupDict = [];

    public static UnitVisionGroup? Instance => m_instance.IfAlive();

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

    public void Show(bool bShow)
    {
        foreach (var sector in m_sectorRenderList)
            sector.SceneObject.SetActive(bShow);
    }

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
        base.OnCreate();
    }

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
        AimProjector(circles);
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
