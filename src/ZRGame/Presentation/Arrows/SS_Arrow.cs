/*
 * Lays a body and a head end to end along the root's forward axis, so that together they span the
 * way to a target. Init must run before SetTarget, which reads the length limits it works out, and
 * SetOrigin comes before it too, since the span is measured from the root. ResetSize instead lays
 * the parts within a unit length.
 */
namespace ZRGame.Presentation.Arrows;

/// <summary>A flat arrow of a body and a head, which stretches from its root towards a point.</summary>
public sealed class SS_Arrow : SceneComponent
{
    [Authored]
    public SceneObject arrow_body = null!;

    [Authored]
    public SceneObject arrow_head = null!;

    [Authored]
    public Vector3 arrow_body_size_min = Vector3.One;

    [Authored]
    public Vector3 arrow_body_size_max = Vector3.One;

    [Authored]
    public Vector3 arrow_head_size_min = Vector3.One;

    [Authored]
    public Vector3 arrow_head_size_max = Vector3.One;

    [Authored]
    public SceneObject? test_targetObj;

    /// <summary>The shortest and the longest that the arrow gets.</summary>
    Vector2 arrow_lerp = Vector2.One;

    public void Init() =>
        arrow_lerp = new(arrow_body_size_min.Z + arrow_head_size_min.Z, arrow_body_size_max.Z + arrow_head_size_max.Z);

    public void SetOrigin(Vector3 origin) => SceneObject.Position = origin;

    public void SetTarget(Vector3 target)
    {
        // Height is dropped to keep the arrow level. A target straight above or below leaves the
        // facing as it was.
        var span = (target - SceneObject.Position).WithY(0);
        if (span != Vector3.Zero)
            SceneObject.Forward = span;
        // With limits 4 and 12, a span of 8 gives 0.5. Both parts grow by the same share, so their
        // lengths add up to the span.
        float growth = Scalar.InverseLerp(arrow_lerp.X, arrow_lerp.Y, span.Length());
        var body = Vectors.Lerp(arrow_body_size_min, arrow_body_size_max, growth);
        Lay(arrow_body, from: 0, body);
        Lay(arrow_head, from: body.Z, Vectors.Lerp(arrow_head_size_min, arrow_head_size_max, growth));
    }

    /// <summary>Gives each part the share of a unit length that it has of their texture.</summary>
    public void ResetSize()
    {
        Lay(arrow_body, from: 0, TilingOf(arrow_body));
        var head = TilingOf(arrow_head);
        // A head share of 0.25 starts at 0.75 and so ends at 1.
        Lay(arrow_head, from: 1 - head.Z, head);
    }

    public void Show(bool bShow) => SceneObject.SetActive(bShow);

    public void FitToUV()
    {
        Init();
        ResetSize();
    }

    public void FitToTest()
    {
        Init();
        if (test_targetObj is not null)
            SetTarget(test_targetObj.Position);
    }

    protected override void OnStart() => Init();

    /// <summary>
    /// Places the part by its middle: a body 3 long sits at 1.5, and a head 1 long after it at 3.5.
    /// </summary>
    static void Lay(SceneObject part, float from, Vector3 size) =>
        (part.LocalPosition, part.LocalScale) = (Vector3.Forward * (from + size.Z / 2), size);

    static Vector3 TilingOf(SceneObject part) =>
        (part.GetComponent<Renderer>()?.SharedMaterial?.TextureScale ?? Vector2.One).OnGround(1);
}
