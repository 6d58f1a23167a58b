using ZRCommon.Curves;

namespace Client.DevTools.TestScenes;

/// <summary>Draws the arc of an artillery shot between two objects, so that its look can be tuned in a scene of its own.</summary>
public sealed class GameAttackPathTest : SceneComponent
{
    /// <summary>Curve points are taken at this step of t, short of 1.</summary>
    const float Step = 0.05f;
    const float MarkerSize = 0.5f;
    const float CurveLift = 0.5f;

    static readonly Color Straight = new(1, 0, 0, 0.5f);

    [Authored(Optional = true)]
    public MeshPath2? Line;

    [Authored(Optional = true)]
    public LineRenderer? lineRenderer;

    [Authored]
    public SceneObject start = null!;

    [Authored]
    public SceneObject end = null!;

    /// <summary>0 draws a straight red ribbon first; anything else the arc with its markers.</summary>
    [Authored]
    public int lineType;

    /// <summary>Of the arc's middle control point above the midpoint.</summary>
    [Authored]
    public float height = 10;

    public List<Vector3> list = [];

    /// <summary>On: the drawing is taken away every frame; off: the arc is drawn anew every frame.</summary>
    [Authored]
    public bool clear;

    /// <summary>The cube markers of the first drawing, which stay.</summary>
    internal List<SceneObject> Markers { get; } = [];

    public void DrawLine()
    {
        Line?.Clear();
        Lay(markers: false);
    }

    /// <summary>A smooth curve through the last arc's points, a little above them, on the line renderer.</summary>
    public void drawBezierCurve()
    {
        if (list.Count == 0 || lineRenderer is null)
            return;
        var curve = new BezierPath().CreateCurve(list);
        lineRenderer.SetPoints([.. curve.Select(point => point + Vector3.UnitY * CurveLift)]);
    }

    protected override void OnStart()
    {
        if (lineType == 0)
        {
            Line!.SetColor(Straight);
            Line.Set(start.Position);
            Line.Set(end.Position);
        }
        else
            Lay(markers: true);
    }

    protected override void OnUpdate()
    {
        if (!clear)
        {
            DrawLine();
            return;
        }
        lineRenderer?.SetPoints([]);
        Line?.Clear();
    }

    void Lay(bool markers)
    {
        list.Clear();
        var (s, e) = (start.Position, end.Position);
        var curve = new Bezier3(s, (s + e) / 2 + Vector3.UnitY * height, e);
        list.Add(s);
        // Summed in single precision, as the look was tuned with it.
        for (float t = Step; t < 1; t += Step)
        {
            var point = curve.GetPointAtTime(t);
            list.Add(point);
            if (markers)
                Markers.Add(Marker(point));
        }
        list.Add(e);
        foreach (var point in list)
            Line?.Set(point);
        lineRenderer?.SetPoints([.. list]);
    }

    SceneObject Marker(Vector3 point)
    {
        var cube = new SceneObject("Marker") { Position = point, LocalScale = new(MarkerSize) };
        cube.AddMesh(Shapes.Cube(), new Material(Shader.Lit) { Color = Color.White });
        return cube;
    }
}
