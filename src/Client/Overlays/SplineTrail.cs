using ZRCommon.Curves;

namespace Client.Overlays;

/// <summary>
/// A strip laid along a smooth curve through points added one by one, cut into quads of equal length, fading in behind
/// a window of fixed length. The variants differ in where their points come from and how thick their quads are.
/// </summary>
public abstract partial class SplineTrail : SceneComponent
{
    public const int NbVertexPerQuad = 4;
    public const int NbTriIndexPerQuad = 6;

    const int KnotsAtRest = 5;
    const float EndCut = 0.1f;
    const int MaxVertices = 65000;

    /// <summary>When false, added points are ignored; the mesh is still rebuilt.</summary>
    [Authored]
    public bool emit = true;

    /// <summary>Least distance of a new knot from the knots before it.</summary>
    [Authored]
    public float emissionDistance = 1;

    /// <summary>Across the curve, and the texture's tile length along it.</summary>
    [Authored]
    public float height = 1;

    /// <summary>Of one quad, along the curve.</summary>
    [Authored]
    public float width = 0.2f;

    [Authored]
    public Color vertexColor = Color.White;

    /// <summary>Across the strip is the cross of the tangent with this; zero takes the view from the main camera at the start.</summary>
    [Authored]
    public Vector3 normal = new(0, 0, 1);

    [Authored]
    public MeshDisposition meshDisposition = MeshDisposition.Continuous;

    [Authored]
    public FadeType fadeType = FadeType.None;

    [Authored]
    public float fadeLengthBegin = 5;

    [Authored]
    public float fadeLengthEnd = 5;

    /// <summary>Only this much behind the head is seen.</summary>
    [Authored]
    public float maxLength = 50;

    /// <summary>For a developer's drawing of the curve.</summary>
    [Authored]
    public bool debugDrawSpline;

    /// <summary>Code's own values: no template sets them.</summary>
    public AdvancedParameters advancedParameters = new();

    internal readonly CatmullRomSpline spline = new();
    internal Vector3[] vertices = [];
    internal int[] triangles = [];
    internal Vector2[] uv = [];
    internal Color[] colors = [];
    internal Vector3[] normals = [];
    internal Vector3 origin;
    internal int maxInstanciedTriCount;
    internal Mesh mesh = null!;
    internal int allocatedNbQuad;
    internal int lastStartingQuad;
    internal int quadOffset;

    public enum MeshDisposition
    {
        Continuous = 0,

        /// <summary>A separate tile a quad.</summary>
        Fragmented = 1,
    }

    public enum FadeType
    {
        None = 0,

        /// <summary>The thickness follows the fade.</summary>
        MeshShrinking = 1,

        /// <summary>The vertices' alpha follows the fade.</summary>
        Alpha = 2,
        Both = 3,
    }

    /// <summary>Starts again, empty, where the object is.</summary>
    public void Clear() => Init();

    /// <summary>Takes another trail's look, and its renderer's material.</summary>
    public void ImitateTrail(SplineTrail trail)
    {
        (emit, emissionDistance, height, width) = (trail.emit, trail.emissionDistance, trail.height, trail.width);
        (vertexColor, normal, meshDisposition, fadeType) = (
            trail.vertexColor,
            trail.normal,
            trail.meshDisposition,
            trail.fadeType
        );
        (fadeLengthBegin, fadeLengthEnd, maxLength) = (trail.fadeLengthBegin, trail.fadeLengthEnd, trail.maxLength);
        debugDrawSpline = trail.debugDrawSpline;
        SceneObject.RequireComponent<MeshRenderer>().SharedMaterial = trail
            .SceneObject.RequireComponent<MeshRenderer>()
            .SharedMaterial;
    }

    /// <summary>The curve as line pieces, for a developer's drawing.</summary>
    public IEnumerable<(Vector3 From, Vector3 To)> DebugDrawSpline()
    {
        if (!debugDrawSpline || spline.NbSegments == 0)
            yield break;
        for (int i = 0; i < spline.NbSegments; i++)
        {
            var samples = spline.GetSegmentSubKnots(i);
            for (int j = 1; j < samples.Length; j++)
                yield return (samples[j - 1].position, samples[j].position);
        }
    }

    protected override void OnAdded() => SceneObject.GetOrAddComponent<MeshRenderer>();

    // At creation rather than at the start, so that an owner may feed points in the frame in which it made the trail.
    protected override void OnCreate() => Init();

    internal void Init()
    {
        origin = Vector3.Zero;
        mesh = SceneObject.RequireComponent<MeshRenderer>().Mesh ??= new Mesh { Name = GetType().Name };
        allocatedNbQuad = advancedParameters.baseNbQuad;
        (maxInstanciedTriCount, lastStartingQuad, quadOffset) = (0, 0, 0);
        Allocate(allocatedNbQuad, keep: false);
        if (normal == Vector3.Zero && Camera.Main is { } camera)
            normal = Vector3.Normalize(SceneObject.Position - camera.SceneObject.Position);
        Array.Fill(normals, normal);
        spline.Clear();
        for (int i = 0; i < KnotsAtRest; i++)
            spline.knots.Add(new Knot(SceneObject.Position));
    }

    /// <summary>Replaces the arrays by ones for this many quads, the old contents at their front when kept.</summary>
    void Allocate(int quads, bool keep)
    {
        int extra = ArrowEntries;
        Resize(ref vertices, NbVertexPerQuad * quads + extra, keep);
        Resize(ref uv, NbVertexPerQuad * quads + extra, keep);
        Resize(ref colors, NbVertexPerQuad * quads + extra, keep);
        Resize(ref normals, NbVertexPerQuad * quads + extra, keep);
        Resize(ref triangles, NbTriIndexPerQuad * quads + extra, keep);
    }

    static void Resize<T>(ref T[] array, int size, bool keep)
    {
        var grown = new T[size];
        if (keep)
            Array.Copy(array, grown, Math.Min(array.Length, size));
        array = grown;
    }

    /// <summary>Drops the oldest quads or grows by a step; past the vertex limit the trail starts again.</summary>
    void Reallocate(int nbQuad)
    {
        int needed = nbQuad;
        if (advancedParameters.shiftMeshData && lastStartingQuad > 0)
        {
            quadOffset += lastStartingQuad;
            needed -= lastStartingQuad;
            lastStartingQuad = 0;
        }
        // One step may not be enough for a point that lengthens the curve a lot; grow until every quad fits.
        while (allocatedNbQuad < needed)
        {
            int capacity = allocatedNbQuad + Math.Max(advancedParameters.nbQuadIncrement, 1);
            if (NbVertexPerQuad * capacity > MaxVertices)
            {
                Init();
                return;
            }
            Allocate(capacity, keep: true);
            allocatedNbQuad = capacity;
        }
    }
}
