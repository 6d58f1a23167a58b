/*
 * Maps an id to a trace, which pairs a renderer on its own copy of the template with the points
 * accepted so far. AddPoint begins a trace where needed, drops points too close to the last and
 * passes the rest to the renderer. ClearPoint empties a trace but keeps its node and id, so the
 * same id can be drawn again.
 */
using ZRGame.Presentation;

namespace Client.Effects;

/// <summary>Keeps a scene's dotted traces on the ground, by id.</summary>
public sealed class DotManager : SceneComponent
{
    const float LeastSpacing = 10;

    /// <summary>Copied for each trace. It has a <see cref="DotRenderer"/>.</summary>
    [Authored]
    public Template m_dotObj = null!;

    readonly Dictionary<int, Trace> m_trace = [];
    int m_dotId;

    public static DotManager? Instance { get; private set; }

    public int AddDot(Vector3 position)
    {
        var node = m_dotObj.Instantiate(position, Quaternion.Identity, SceneObject);
        // Ids start at 1, which leaves lower values free to mean that no trace exists yet.
        node.Name = "dot" + ++m_dotId;
        m_trace[m_dotId] = new Trace(node.RequireComponent<DotRenderer>(), []);
        return m_dotId;
    }

    public void AddPoint(ref int dotId, Vector2 groundPoint) => AddPoint(ref dotId, GameTool.OnTerrain(groundPoint));

    /// <param name="dotId">Below 1 to begin a trace, whose id it then receives.</param>
    public void AddPoint(ref int dotId, Vector3 position)
    {
        if (dotId < 1)
            dotId = AddDot(position);
        // The pattern needs two stored points, so spacing counts only from the third on. An
        // unknown id is ignored.
        if (
            !m_trace.TryGetValue(dotId, out var trace)
            || (trace.Points is [_, .., var last] && Vector3.Distance(last, position) < LeastSpacing)
        )
            return;
        trace.Points.Add(position);
        trace.Dot.AddPoint(position);
        trace.Dot.SceneObject.SetActive(true);
    }

    public void ClearPoint(int dotId)
    {
        if (!m_trace.TryGetValue(dotId, out var trace))
            return;
        // Hidden because the renderer's Clear leaves the old dots in its mesh; the next accepted
        // point shows the node again.
        trace.Dot.SceneObject.SetActive(false);
        trace.Points.Clear();
        trace.Dot.Clear();
    }

    protected override void OnCreate() => Instance = this;

    sealed record Trace(DotRenderer Dot, List<Vector3> Points);
}
