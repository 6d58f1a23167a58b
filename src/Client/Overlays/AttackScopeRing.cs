namespace Client.Overlays;

/// <summary>
/// An attack scope: a ring sector on the ground and a dial of marks round the whole circle, long every 45 degrees,
/// middle on the other multiples of 15 and short every 3 degrees between. Its radii are authored as its object's
/// scale (x the inner, y the outer); the dial follows the outer radius of the last build.
/// </summary>
public abstract partial class AttackScopeRing : GroundRing
{
    public const string ScaleMaterial = "ZRUnitAttackScopeScale";
    public const string CrossLines = "ScaleLine_2";
    public const string SmallMarks = "ScaleLine_Small";
    public const string BigMarks = "ScaleLine_Big";
    public const string MidMarks = "ScaleLine_Mid";

    protected const float NoHole = 0.0001f;
    const int SmallMarksPerGap = 5;

    [Authored]
    public float radius_max = 100;

    [Authored]
    public float radius_min = 30;

    [Authored]
    public int angleDegreePrecision = 1000;

    [Authored]
    public int radiusPrecision = 1000;

    /// <summary>Of the planar texture coordinates, when they turn with the ring.</summary>
    public static float uvCutoff { get; set; }

    /// <summary>The texture stays with the world when the ring turns.</summary>
    [Authored]
    public bool disableUVRot = true;

    internal MeshRenderer meshFilter_ScaleLine2 = null!;
    internal MeshRenderer meshFilter_ScaleLine_Small = null!;
    internal MeshRenderer meshFilter_ScaleLine_Big = null!;
    internal MeshRenderer meshFilter_ScaleLine_Mid = null!;

    (float Max, float Min, float Angle, int Segments)? built;

    /// <summary>The band widths and mark sizes of this kind of scope.</summary>
    protected abstract SolidTorusLook Look { get; }

    public MeshRenderer CreateScaleMesh_Big(string groundLayer) =>
        Dial(
            meshFilter_ScaleLine_Big,
            groundLayer,
            DialMarks.MarkAngles.Where(DialMarks.IsLong),
            1 / 120f,
            Look.scaleLen_Big,
            1
        );

    public MeshRenderer CreateScaleMesh_Mid(string groundLayer) =>
        Dial(
            meshFilter_ScaleLine_Mid,
            groundLayer,
            DialMarks.MarkAngles.Where(angle => !DialMarks.IsLong(angle)),
            1 / 120f,
            Look.scaleLen_Mid,
            Look.MidAlpha
        );

    /// <summary>Cuts each gap between the longer marks into <paramref name="segment"/> parts.</summary>
    public MeshRenderer CreateScaleMesh_Small(int segment, string groundLayer) =>
        Dial(
            meshFilter_ScaleLine_Small,
            groundLayer,
            DialMarks.MarkAngles.SelectMany(start => DialMarks.Within(start, DialMarks.MarkDegrees, segment)),
            0.015f,
            Look.scaleLen_Small,
            0.4f
        );

    /// <summary>Two lines that cross at the centre, each in <paramref name="segment"/> pieces; no build draws them.</summary>
    public MeshRenderer CreateScaleMesh2(string groundLayer, int segment)
    {
        var (mesh, ground) = (BeginMesh(), new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance));
        foreach (float degrees in (ReadOnlySpan<float>)[0, 90])
        {
            var side = Arc.Bearing(degrees + 90) * Look.scaleWidth_2 / 2;
            for (int i = 0; i <= segment; i++)
            {
                var middle = Arc.Bearing(degrees) * radius_max * (2f * i / Math.Max(segment, 1) - 1);
                middle.Y = ground.HeightBeside(middle);
                int left = mesh.AddVertex(middle + side, Color32.White, new Vector2(0, 1));
                int right = mesh.AddVertex(middle - side, Color32.White, new Vector2(1, 1));
                if (i > 0)
                    mesh.AddQuad(left - 2, left, right, right - 2);
            }
        }
        meshFilter_ScaleLine2.Mesh = mesh.ToMesh(CrossLines);
        return meshFilter_ScaleLine2;
    }

    public Vector3 convert2World(Vector3 local) => SceneObject.ToWorldPoint(local);

    protected override Mesh Build(bool projector, string groundLayer, float alpha)
    {
        if (!checkDiff())
            return OwnMesh;
        built = (radius_max, radius_min, angleDegree, segments);
        var ground = projector ? default : new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance);
        var mesh = BeginMesh();
        AddBands(mesh, ground, new Arc(angleDegree, segments));
        var ring = Finish(mesh);
        CreateScaleMesh_Big(groundLayer);
        CreateScaleMesh_Mid(groundLayer);
        CreateScaleMesh_Small(SmallMarksPerGap, groundLayer);
        return ring;
    }

    /// <summary>Adds the ring's vertices, band by band.</summary>
    private protected abstract void AddBands(MeshBuilder mesh, GroundProbe ground, Arc arc);

    /// <summary>Adds a row of vertices along the arc at one radius, with planar texture coordinates pulled inwards.</summary>
    private protected int AddRow(MeshBuilder mesh, GroundProbe ground, Arc arc, float radius, float pull)
    {
        int first = mesh.VertexCount;
        for (int i = 0; i < arc.Points; i++)
        {
            var point = arc[i] * radius;
            mesh.AddVertex(point.WithY(ground.HeightAt(point)), Color32.White, TextureAt(point, pull));
        }
        return first;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        meshFilter_ScaleLine2 = Holder(CrossLines);
        meshFilter_ScaleLine_Small = Holder(SmallMarks);
        meshFilter_ScaleLine_Big = Holder(BigMarks);
        meshFilter_ScaleLine_Mid = Holder(MidMarks);
    }

    protected override void OnStart()
    {
        var authored = SceneObject.LocalScale;
        (radius_min, radius_max) = (authored.X, authored.Y);
        SceneObject.LocalScale = Vector3.One;
        // The dial starts square with the world, however the ring is turned.
        foreach (
            var holder in (MeshRenderer[])
                [meshFilter_ScaleLine2, meshFilter_ScaleLine_Mid, meshFilter_ScaleLine_Big, meshFilter_ScaleLine_Small]
        )
        {
            holder.SceneObject.Rotation = Quaternion.Identity;
            (holder.SceneObject.LocalPosition, holder.SceneObject.LocalScale) = (Vector3.Zero, Vector3.One);
        }
        base.OnStart();
    }

    /// <summary>A change of the inner radius alone keeps the mesh.</summary>
    bool checkDiff() =>
        built is not var (max, _, angle, count)
        || count != segments
        || MathF.Abs(angleDegree - angle) * angleDegreePrecision >= 1
        || MathF.Abs(radius_max - max) * radiusPrecision >= 1;

    /// <summary>The planar coordinate of a point within the square round the outer circle, moved towards the centre.</summary>
    Vector2 TextureAt(Vector3 local, float pull)
    {
        var world = disableUVRot ? SceneObject.LocalRotation * local : local;
        var uv = new Vector2(world.X + radius_max, world.Z + radius_max) / (2 * radius_max);
        if (!disableUVRot)
            uv -= uv * uvCutoff;
        var inwards = new Vector2(0.5f) - uv;
        return inwards.LengthSquared() > 0 ? uv + Vector2.Normalize(inwards) * pull : uv;
    }

    MeshRenderer Holder(string name)
    {
        var holder = SceneObject.AddChild(name).AddComponent<MeshRenderer>();
        holder.SharedMaterial = BuiltInResources.Load<Material>(ScaleMaterial);
        holder.CastShadows = false;
        return holder;
    }

    MeshRenderer Dial(
        MeshRenderer holder,
        string groundLayer,
        IEnumerable<float> angles,
        float insetShare,
        float length,
        float alpha
    )
    {
        var marks = new DialMarks(new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance), radius_max);
        foreach (float angle in angles)
            marks.AddTick(angle, Look.scaleWidth_2, radius_max * insetShare, length, alpha);
        holder.Mesh = marks.Mesh.ToMesh(holder.SceneObject.Name);
        return holder;
    }
}
