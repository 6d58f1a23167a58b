using ZRCommon.Curves;

namespace Client.Hud.Marks;

/// <summary>A level strip along a smooth curve through the points it is given. It fades in, and narrows towards its head.</summary>
public sealed class SplineTrailRenderer2 : SceneComponent
{
    const int KnotsAtRest = 5;

    /// <summary>The length of curve that is left undrawn at the head.</summary>
    const float EndCut = 0.1f;

    /// <summary>A point nearer than this to the last two only bends the end of the curve.</summary>
    [Authored]
    public float emissionDistance = 1;

    /// <summary>Across the curve.</summary>
    [Authored]
    public float height = 1;

    /// <summary>Of one quad, along the curve.</summary>
    [Authored]
    public float width = 0.2f;

    [Authored]
    public float fadeLengthEnd = 5;

    /// <summary>Only this much behind the head is seen.</summary>
    [Authored]
    public float maxLength = 50;

    [Authored]
    public float StartWidthCoef = 1;

    [Authored]
    public float EndWidthCoef = 0.8f;

    readonly CatmullRomSpline spline = new();
    readonly MeshBuilder strip = new();
    readonly Mesh mesh = new();

    public Vector3 EndPointPosition { get; private set; }
    public Vector3 EndPointDirection { get; private set; }

    /// <summary>Starts again from where the object is.</summary>
    public void Clear()
    {
        spline.Clear();
        for (var i = 0; i < KnotsAtRest; i++)
            spline.knots.Add(new Knot(SceneObject.Position));
        mesh.Clear();
        SceneObject.RequireComponent<MeshRenderer>().Mesh = mesh;
    }

    public void AddPoint(Vector3 position, float widthScale, float myFadeLength)
    {
        var knots = spline.knots;
        knots[^1] = new Knot(position);
        if (
            MathF.Min(Vector3.Distance(position, knots[^2].position), Vector3.Distance(position, knots[^3].position))
            > emissionDistance
        )
            knots.Add(new Knot(position));
        spline.Parametrize();
        RenderMesh(widthScale, myFadeLength);
    }

    protected override void OnCreate() => Clear();

    void RenderMesh(float widthScale, float fadeLength)
    {
        var length = MathF.Max(spline.Length() - EndCut, 0);
        var start = MathF.Max(length - maxLength, 0);
        var quads = (int)((length - start) / width);
        var marker = new CatmullRomSpline.Marker();
        spline.PlaceMarker(marker, start);
        strip.Clear();
        for (var i = 0; quads > 0 && i <= quads; i++)
        {
            var distance = start + i * width;
            spline.MoveMarker(marker, distance);
            (EndPointPosition, EndPointDirection) = (spline.GetPosition(marker), spline.GetTangent(marker));
            var thickness = height * widthScale * Scalar.Lerp(StartWidthCoef, EndWidthCoef, (float)i / quads);
            var fade = Scalar.Clamp01(MathF.Min((distance - start) / fadeLength, (length - distance) / fadeLengthEnd));
            AddEdge(thickness, fade, distance / height);
        }
        strip.CopyTo(mesh);
    }

    void AddEdge(float thickness, float alpha, float u)
    {
        var side = CatmullRomSpline.ComputeBinormal(EndPointDirection, Vector3.Up) * thickness / 2;
        var left = strip.AddVertex(
            SceneObject.ToLocalPoint(EndPointPosition + side),
            Color.White.WithAlpha(alpha),
            new(u, 1)
        );
        var right = strip.AddVertex(
            SceneObject.ToLocalPoint(EndPointPosition - side),
            Color.White.WithAlpha(alpha),
            new(u, 0)
        );
        if (left > 0)
            strip.AddQuad(left - 2, left, right, right - 2);
    }
}
