/*
 * Builds a camera-facing strip of quads from a list of points. CurrentMesh measures the whole
 * line, then walks it again, placing two vertices across it at each point and joining each pair to
 * the one before. The strip is rebuilt at each call because its sides depend on the camera. At
 * supplies the points in world space and settles what lies beyond the ends.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A ribbon through points, turned towards the camera. The texture's u runs from 0 to 1 along it.</summary>
public sealed class LineRenderer : Renderer
{
    static readonly Matrix4x4 Identity = Matrix4x4.Identity;
    /// <summary>
    /// Shared by all lines as scratch space, so each build clears it first and copies the result
    /// out before another begins.
    /// </summary>
    static readonly MeshBuilder builder = new();

    [Authored]
    internal List<Vector3> points = [];

    readonly Mesh ribbon = new();

    public LineRenderer() => (CastShadows, ReceiveShadows) = (false, false);

    [Authored]
    public bool UseWorldSpace { get; set; } = true;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public float StartWidth { get; set; } = 1;

    [Authored]
    public float EndWidth { get; set; } = 1;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    public int PointCount
    {
        get => points.Count;
        set => CollectionsMarshal.SetCount(points, value);
    }

    public override Bounds Bounds
    {
        get
        {
            var box = points.Count == 0 ? default : Bounds.Around(CollectionsMarshal.AsSpan(points));
            box = UseWorldSpace ? box : box.Transformed(SceneObject.LocalToWorld);
            return box with { Size = box.Size + new Vector3(MathF.Max(StartWidth, EndWidth)) };
        }
    }

    /// <summary>
    /// At has already put the vertices in world space, so the object's own matrix must not be
    /// applied again.
    /// </summary>
    protected override ref readonly Matrix4x4 Matrix => ref Identity;

    public Vector3 GetPoint(int index) => points[index];

    public void SetPoints(params ReadOnlySpan<Vector3> values)
    {
        points.Clear();
        points.AddRange(values);
    }

    protected override Mesh? CurrentMesh(Camera camera)
    {
        if (points.Count < 2)
            return null;
        // Segments, not points: four points make three, or four in a loop, whose fifth pair of
        // vertices repeats point 0 with u at 1.
        int last = Loop ? points.Count : points.Count - 1;
        float length = 0,
            covered = 0;
        for (int i = 0; i < last; i++)
            length += Vector3.Distance(At(i), At(i + 1));

        builder.Clear();
        for (int i = 0; i <= last; i++)
        {
            var point = At(i);
            var view = camera.Orthographic ? camera.SceneObject.Forward : point - camera.SceneObject.Position;
            // Points that all coincide have no length, and dividing by it would give NaN.
            float along = length > 0 ? covered / length : 0;
            var side =
                Vector3.Cross(view, At(i + 1) - At(i - 1)).Normalized * Scalar.Lerp(StartWidth, EndWidth, along) / 2;
            var color = Color.Lerp(StartColor, EndColor, along);
            int low = builder.AddVertex(point - side, color, new Vector2(along, 0));
            builder.AddVertex(point + side, color, new Vector2(along, 1));
            if (i > 0)
                builder.AddQuad(low - 2, low - 1, low + 1, low);
            covered += Vector3.Distance(point, At(i + 1));
        }
        builder.CopyTo(ribbon);
        return ribbon;
    }

    Vector3 At(int index)
    {
        // In a loop of four, index -1 gives point 3 and 4 gives point 0; an open line repeats its
        // end point.
        var point = points[Loop ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
        return UseWorldSpace ? point : SceneObject.ToWorldPoint(point);
    }
}
