/*
 * Draws trails, each a spline line with an arrow at its end, under an integer id that the caller
 * keeps. A point added with an id below 1 starts a trail and writes the new id back; a cleared id
 * draws nothing until the caller sets it to 0. Points come straight through AddPoint, or from a
 * gliding head that OnUpdate advances each frame. Both ways end in Trace.Add, which thins the
 * points, caps the length and moves the arrow.
 */
namespace Client.Hud.Marks;

/// <summary>Draws paths as smooth trails with an arrow of their own. The battle scenes use <see cref="TrailManager3"/>.</summary>
public sealed class TrailManager : SceneComponent
{
    /// <summary>The template in the built-in resources that carries the manager and its line, arrow and press mark.</summary>
    public const string TemplatePath = "AA/ZRLine/SplineTrails";

    /// <summary>The switch of the press mark's animator that sets it pulsing.</summary>
    public const string PressSwitch = "press";

    // A trail grows to its full width and fade between these lengths.
    const float ShortLength = 20;
    const float FullLength = 50;
    const float ShortWidthScale = 0.7f;
    const float ShortFadeLength = 30;
    const float FullFadeLength = 100;

    static readonly Color Green = new(0.29f, 0.55f, 0, 0.5f);
    static readonly Color Yellow = new(1, 0.89f, 0, 0.4f);

    [Authored]
    internal Template m_lineObj = null!;

    [Authored]
    internal Template m_arrowObj = null!;

    [Authored]
    internal Template m_pointObj = null!;

    /// <summary>The shortest step is the square of this.</summary>
    [Authored]
    internal float m_stepMin = 3;

    readonly Dictionary<int, Trace> m_trace = [];
    /// <summary>
    /// Counts up before use, so the first id is 1 and 0 stays free to mean no trail.
    /// </summary>
    int m_lineId;
    SceneObject? m_pointGO;

    public static TrailManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public int AddLine(Vector3 point)
    {
        var line = m_lineObj.Instantiate(point, Quaternion.Identity, SceneObject);
        var arrow = m_arrowObj.Instantiate(point, Quaternion.Identity, SceneObject);
        (line.Name, arrow.Name) = ("line" + ++m_lineId, "arrow" + m_lineId);
        arrow.SetActive(false);
        m_trace[m_lineId] = new Trace(line.RequireComponent<SplineTrailRenderer2>(), arrow);
        return m_lineId;
    }

    public void AddPoint(ref int lineId, Vector3 point) => Open(ref lineId, point)?.Add(point, m_stepMin * m_stepMin);

    public void AddPoint(ref int lineId, Vector2 groundPoint) => AddPoint(ref lineId, TrailHead.Lift(groundPoint));

    public void AddPointLerp(ref int lineId, Vector2 groundPoint)
    {
        // A new trail gets its first point at once. On a trail that has points but no head yet,
        // the head starts at the new ground point, not at the last drawn one.
        if (lineId < 1)
            AddPoint(ref lineId, groundPoint);
        if (m_trace.TryGetValue(lineId, out var trace))
            (trace.Head ??= new TrailHead(groundPoint)).Target = groundPoint;
    }

    public int GetPointCount(int lineId) => m_trace.GetValueOrDefault(lineId)?.Points.Count ?? 0;

    public void SetColor(int lineId, float r, float g, float b, float a) => SetColor(lineId, new Color(r, g, b, a));

    public void SetColorGreen(int lineId) => SetColor(lineId, Green);

    public void SetColorYellow(int lineId) => SetColor(lineId, Yellow);

    public void ClearPoint(ref int lineId)
    {
        ClearPoint(lineId);
        lineId = 0;
    }

    public void ClearPoint(int lineId)
    {
        if (!m_trace.Remove(lineId, out var trace))
            return;
        trace.Line.SceneObject.Destroy();
        trace.Arrow.Destroy();
    }

    public void PointGroundPress(Vector2 groundPoint)
    {
        // Made at the first press, then moved for later ones.
        m_pointGO ??= m_pointObj.Instantiate(SceneObject);
        m_pointGO.Position = TrailHead.Lift(groundPoint);
        m_pointGO.RequireComponent<Animator>().SetBool(PressSwitch, true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        foreach (var trace in m_trace.Values)
            if (trace.Head is { } head)
                trace.Add(head.Advance(), m_stepMin * m_stepMin);
    }

    void SetColor(int lineId, Color color) => m_trace.GetValueOrDefault(lineId)?.Paint(color);

    Trace? Open(ref int lineId, Vector3 point) =>
        m_trace.GetValueOrDefault(lineId < 1 ? lineId = AddLine(point) : lineId);

    sealed record Trace(SplineTrailRenderer2 Line, SceneObject Arrow)
    {
        float Length;

        public List<Vector3> Points { get; } = [];
        public TrailHead? Head { get; set; }

        public void Add(Vector3 point, float shortestStep)
        {
            var step = Points is [.., var last] ? Vector3.Distance(last, point) : 0;
            // Keeps OnUpdate from piling up points while a head hardly moves: with m_stepMin at 3
            // the limit is 9, so a step of 8 is dropped and one of 9 is kept. A step that would
            // pass maxLength is dropped whole, not cut short.
            if (Points.Count > 0 && (step < shortestStep || Length + step > Line.maxLength))
                return;
            Length += step;
            Points.Add(point);
            // At a length of 35, halfway from 20 to 50, the width scale is 0.85 and the fade
            // length 65.
            var grown = Scalar.InverseLerp(ShortLength, FullLength, Length);
            var widthScale = Scalar.Lerp(ShortWidthScale, 1, grown);
            Line.AddPoint(point, widthScale, Scalar.Lerp(ShortFadeLength, FullFadeLength, grown));
            // The arrow waits for a third point or a length above 20, so two points 25 apart
            // already show it.
            if (Points.Count <= 2 && Length <= ShortLength)
                return;
            Arrow.SetActive(true);
            Arrow.SetPose(Line.EndPointPosition, Rotation.Look(Line.EndPointDirection));
            Arrow.LocalScale = new Vector3(widthScale);
        }

        public void Paint(Color color)
        {
            // The arrow's renderer is looked up on its first child, so the arrow template must
            // keep that child in first place.
            Line.SceneObject.RequireComponent<Renderer>().Tint = color;
            Arrow.GetChild(0).RequireComponent<Renderer>().Tint = color;
        }
    }
}
