using ZRGame.Presentation;

namespace Client.Deploy;

/// <summary>Thin numbered lines on the ground, such as the lasso's stroke. A caller's id is 0 while it has no line.</summary>
public sealed class LineManagerSingle : SceneComponent
{
    const float HeightAboveGround = 0.6f;
    const float GlidePerFrame = 0.3f;

    [Authored]
    internal Template m_lineObj = null!;

    readonly Dictionary<int, Trace> m_trace = [];
    int m_lineId;

    public static LineManagerSingle? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public int AddLine()
    {
        var node = m_lineObj.Instantiate(Vector3.Zero, Quaternion.Identity);
        node.Name = "line" + ++m_lineId;
        node.SetParent(SceneObject);
        var line = node.RequireComponent<MeshLine>();
        line.Clear();
        m_trace[m_lineId] = new Trace(line);
        return m_lineId;
    }

    public void AddPoint(ref int lineId, Vector3 point)
    {
        if (lineId < 1)
            lineId = AddLine();
        m_trace.GetValueOrDefault(lineId)?.Add(point);
    }

    public void AddPoint(ref int lineId, Vector2 point) => AddPoint(ref lineId, Lifted(point));

    /// <summary>The line's head glides towards the newest such point.</summary>
    public void AddPointLerp(ref int lineId, Vector2 point)
    {
        if (lineId < 1)
            AddPoint(ref lineId, point);
        m_trace.GetValueOrDefault(lineId)?.Target = point;
    }

    public int GetPointCount(int lineId) => m_trace.GetValueOrDefault(lineId)?.Points.Count ?? 0;

    public void ClearPoint(ref int lineId)
    {
        ClearPoint(lineId);
        lineId = 0;
    }

    public void ClearPoint(int lineId)
    {
        if (m_trace.Remove(lineId, out var trace))
            trace.Line.SceneObject.Destroy();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        foreach (var trace in m_trace.Values)
        {
            if (trace is { Target: { } target, Points: [.., var head] })
                trace.Add(Lifted(Vector2.Lerp(head.XZ, target, GlidePerFrame)));
        }
    }

    static Vector3 Lifted(Vector2 point) => GameTool.AboveTerrain(point, HeightAboveGround);

    sealed record Trace(MeshLine Line)
    {
        public List<Vector3> Points { get; } = [];
        public Vector2? Target { get; set; }

        public void Add(Vector3 point)
        {
            Points.Add(point);
            Line.Set(point);
        }
    }
}
