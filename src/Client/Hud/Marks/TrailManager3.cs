/*
 * Draws two kinds of ribbon: path lines, found by line id, and one fire arc for each team, found
 * by team id. Path points go through Open, which starts a green line for an id below 1 and writes
 * the new id back, and then into the line's Trace. A line fed by AddPointLerp has a head that
 * OnUpdate moves on and records each frame. Arcs take no part in that: each call of
 * ShowParabolaPath redraws the team's arc whole.
 */
using ZRCommon.Curves;

namespace Client.Hud.Marks;

/// <summary>Draws teams' paths on the ground, and the arcs of their fire. A caller keeps its line's id; 0 is no line.</summary>
public sealed class TrailManager3 : SceneComponent
{
    public const string ParabolaTemplate = "AA/ZRLine/MeshPath/ParabolaPath";
    const int ParabolaSteps = 20;

    static readonly Color Green = new(0.3647059f, 0.7647059f, 0.09019608f, 0.86f);
    static readonly Color Yellow = new(1, 0.89f, 0, 0.4f);

    [Authored]
    internal Template m_lineObj = null!;

    readonly Dictionary<int, Trace> m_trace = [];
    /// <summary>
    /// An arc is made when its team first needs one and then reused; hiding it only clears its
    /// points.
    /// </summary>
    readonly Dictionary<int, MeshPath2> TeamParabolaPathDict = [];
    int m_lineId;

    public static TrailManager3? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public int AddLine()
    {
        var line = Spawn(m_lineObj.Instantiate(SceneObject), "line" + ++m_lineId).RequireComponent<MeshPath>();
        line.UseConfiguredWidths();
        line.Clear();
        m_trace[m_lineId] = new Trace(line);
        return m_lineId;
    }

    public void AddPoint(ref int lineId, Vector3 point) => Open(ref lineId)?.Add(point);

    public void AddPoint(ref int lineId, Vector2 groundPoint) => AddPoint(ref lineId, TrailHead.Lift(groundPoint));

    /// <summary>The line's head glides to the point over the next frames.</summary>
    public void AddPointLerp(ref int lineId, Vector2 groundPoint)
    {
        if (Open(ref lineId) is not { } trace)
            return;
        // The head's start goes in as a point at once, so the line does not wait for the next
        // update; later calls only move the target.
        if (trace.Head is null)
            trace.Add((trace.Head = new TrailHead(groundPoint)).Position);
        trace.Head.Target = groundPoint;
    }

    public int GetPointCount(int lineId) => m_trace.GetValueOrDefault(lineId)?.PointCount ?? 0;

    public void SetColor(int lineId, Color color) => LineOf(lineId)?.SetColor(color);

    public void SetColor(int lineId, float r, float g, float b, float a) => SetColor(lineId, new Color(r, g, b, a));

    public Color? GetColor(int lineId) => LineOf(lineId)?.GetColor();

    public static bool IsYellow(Color color) => color == Yellow;

    public void SetColorGreen(int lineId) => SetColor(lineId, Green);

    public void SetColorYellow(int lineId) => SetColor(lineId, Yellow);

    public void SetColorRed(int lineId, float alpha) => SetColor(lineId, 1, 0, 0, alpha);

    /// <summary>
    /// Switches off only the renderer: the line stays registered and goes on taking points.
    /// </summary>
    public void HidePoint(int lineId, bool hide) => LineOf(lineId)?.GetComponent<MeshRenderer>()?.Enabled = !hide;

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

    /// <param name="selfAlpha">Keeps the alpha that the team's arc had last.</param>
    /// <param name="height">Of the curve's control point; the arc rises half as far.</param>
    public void ShowParabolaPath(int teamId, Vector3 start, Vector3 end, float alpha, bool selfAlpha, float height)
    {
        var arc = ParabolaOf(teamId);
        // The arc itself holds the alpha, so a call with selfAlpha uses what an earlier call
        // stored.
        if (!selfAlpha)
            arc.alpha = alpha;
        var paint = arc.SceneObject.RequireComponent<MeshRenderer>().Material;
        paint.Color = paint.Color.WithAlpha(arc.alpha);

        var curve = new Bezier3(start, (start + end) / 2 + Vector3.UnitY * height, end);
        arc.Clear();
        // Runs from 0 to 0.95 in steps of 0.05; the end is then set as given, not computed, which
        // makes 21 points.
        for (var step = 0; step < ParabolaSteps; step++)
            arc.Set(curve.GetPointAtTime((float)step / ParabolaSteps));
        arc.Set(end);
    }

    public void HideParabolaPath(int teamId) => TeamParabolaPathDict.GetValueOrDefault(teamId)?.Clear();

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        // Each line with a head gets a point in each frame. No shortest step is asked for here, so
        // PointCount also grows while the target stays put.
        foreach (var trace in m_trace.Values)
            if (trace.Head is { } head)
                trace.Add(head.Advance());
    }

    static SceneObject Spawn(SceneObject ribbon, string name)
    {
        ribbon.Name = name;
        // Points are handed to the ribbon as given, with no offset taken off, so the pose from the
        // template or parent is reset.
        ribbon.SetPose(Vector3.Zero, Quaternion.Identity);
        return ribbon;
    }

    /// <summary>
    /// Null for an unknown id and for a line whose ribbon is gone, which turns the colour and hide
    /// calls into no-ops.
    /// </summary>
    MeshPath? LineOf(int lineId) => m_trace.GetValueOrDefault(lineId)?.Line.IfAlive();

    /// <summary>Starts a line for a caller that has none. An id whose line was cleared gives null.</summary>
    Trace? Open(ref int lineId)
    {
        // AddLine must register the line before it is painted, because the colour finds it by id.
        // A caller that uses AddLine directly keeps the template's colour.
        if (lineId < 1)
            SetColorGreen(lineId = AddLine());
        return m_trace.GetValueOrDefault(lineId);
    }

    MeshPath2 ParabolaOf(int teamId)
    {
        if (TeamParabolaPathDict.TryGetValue(teamId, out var arc))
            return arc;
        arc = Spawn(HudTemplates.Make(ParabolaTemplate, SceneObject), "parabola" + teamId)
            .RequireComponent<MeshPath2>();
        arc.UseConfiguredWidths();
        return TeamParabolaPathDict[teamId] = arc;
    }

    sealed class Trace(MeshPath line)
    {
        public MeshPath Line => line;
        public int PointCount { get; private set; }
        public TrailHead? Head { get; set; }

        public void Add(Vector3 point)
        {
            PointCount++;
            line.Set(point);
        }
    }
}
