namespace Engine.Rendering;

/// <summary>Triangles, clockwise seen from the front. Setters copy into kept buffers, so refilling does not allocate.</summary>
public sealed partial class Mesh : GraphicsAsset
{
    [Authored]
    internal Vector3[] vertices = [];

    [Authored]
    internal Vector3[] normals = [];

    [Authored]
    internal Vector2[] uvs = [];

    [Authored]
    internal Color32[] colors = [];

    [Authored]
    internal int[] triangles = [];

    [Authored]
    internal int vertexCount;

    [Authored]
    internal int normalCount;

    [Authored]
    internal int uvCount;

    [Authored]
    internal int colorCount;

    [Authored]
    internal int indexCount;

    /// <summary>Where each sub-mesh after the first begins in <see cref="Triangles"/>.</summary>
    [Authored]
    internal int[] subMeshStarts = [];

    [Authored]
    internal BoneWeight[] boneWeights = [];

    [Authored]
    internal Matrix4x4[] bindPoses = [];

    Bounds bounds;

    /// <summary>
    /// Set only once <see cref="bounds"/> is whole. Several threads may ask a finished mesh for its box at once, and a
    /// box read while another thread is still writing it can be half the new one and half zeros.
    /// </summary>
    volatile bool hasBounds;
    (int Version, int Asks, bool Sorted, MeshRegions? Regions) regions = (-1, 0, false, null);

    /// <summary>
    /// How many times the mesh is asked for its regions unchanged before it is sorted. Each change after a sort doubles
    /// it, so that a mesh that grows every few frames, as the craters printed on a battle's ground do, is not copied
    /// and sent to the device again at each change.
    /// </summary>
    int asksBeforeSorting = 1;

    /// <summary>A mesh left alone this long is sorted however often it changed before: some seconds at the frame cap.</summary>
    const int MostAsksBeforeSorting = 256;

    public int VertexCount => vertexCount;
    public int SubMeshCount => subMeshStarts.Length + 1;

    internal bool HasSoundIndices =>
        indexCount == 0 || (vertexCount > 0 && !Triangles.ContainsAnyExceptInRange(0, vertexCount - 1));

    public ReadOnlySpan<Vector3> Vertices
    {
        get => vertices.AsSpan(0, vertexCount);
        set
        {
            Store(value, ref vertices, out vertexCount);
            hasBounds = false;
        }
    }

    /// <summary>Optional: a vertex without a normal faces up.</summary>
    public ReadOnlySpan<Vector3> Normals
    {
        get => normals.AsSpan(0, normalCount);
        set => Store(value, ref normals, out normalCount);
    }

    public ReadOnlySpan<Vector2> UVs
    {
        get => uvs.AsSpan(0, uvCount);
        set => Store(value, ref uvs, out uvCount);
    }

    /// <summary>Optional: a vertex without a colour is white.</summary>
    public ReadOnlySpan<Color32> Colors
    {
        get => colors.AsSpan(0, colorCount);
        set => Store(value, ref colors, out colorCount);
    }

    /// <summary>Three vertex indices a triangle. Setting them leaves one sub-mesh.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => triangles.AsSpan(0, indexCount);
        set
        {
            Store(value, ref triangles, out indexCount);
            subMeshStarts = [];
        }
    }

    public BoneWeight[] BoneWeights
    {
        get => boneWeights;
        set => boneWeights = value;
    }

    /// <summary>For each bone, the matrix from the mesh's space to the bone's own at rest.</summary>
    public Matrix4x4[] BindPoses
    {
        get => bindPoses;
        set => bindPoses = value;
    }

    /// <summary>The box round the vertices, unless one was set since they last changed.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!hasBounds)
            {
                bounds = vertexCount == 0 ? default : Bounds.Around(Vertices);
                hasBounds = true;
            }
            return bounds;
        }
        set
        {
            bounds = value;
            hasBounds = true;
            Version++;
        }
    }

    /// <summary>
    /// The triangles sorted into regions that are drawn only when in view; null for a mesh drawn whole. A mesh is
    /// sorted once it is asked for twice unchanged, so that one refilled every frame is never sorted at all, and after
    /// longer the more often it changed once sorted.
    /// </summary>
    internal MeshRegions? Regions
    {
        get
        {
            if (regions.Version != Version)
            {
                if (regions.Sorted)
                    asksBeforeSorting = Math.Min(asksBeforeSorting * 2, MostAsksBeforeSorting);
                regions.Regions?.Sorted.DestroyNow();
                regions = (Version, 0, false, null);
            }
            else if (!regions.Sorted && ++regions.Asks >= asksBeforeSorting)
                regions = (Version, regions.Asks, true, MeshRegions.Of(this));
            return regions.Regions;
        }
    }

    public void RecalculateBounds()
    {
        hasBounds = false;
        Version++;
    }

    public void SetColors(ReadOnlySpan<Color> values)
    {
        if (colors.Length < values.Length)
            colors = new Color32[values.Length];
        for (int i = 0; i < values.Length; i++)
            colors[i] = values[i];
        colorCount = values.Length;
        Version++;
    }

    public (int First, int Count) GetSubMeshRange(int subMesh)
    {
        int first = subMesh == 0 ? 0 : subMeshStarts[subMesh - 1];
        int end = subMesh < subMeshStarts.Length ? subMeshStarts[subMesh] : indexCount;
        return (first, end - first);
    }

    public ReadOnlySpan<int> GetTriangles(int subMesh)
    {
        var (first, count) = GetSubMeshRange(subMesh);
        return Triangles.Slice(first, count);
    }

    public void Clear()
    {
        vertexCount = normalCount = uvCount = colorCount = indexCount = 0;
        subMeshStarts = [];
        boneWeights = [];
        hasBounds = false;
        Version++;
    }

    public Mesh Copy() =>
        new()
        {
            Name = Name,
            Vertices = Vertices,
            Normals = Normals,
            UVs = UVs,
            Colors = Colors,
            Triangles = Triangles,
            subMeshStarts = subMeshStarts,
            boneWeights = [.. boneWeights],
            bindPoses = [.. bindPoses],
        };

    protected internal override void OnLoaded()
    {
        bool sound =
            (uint)vertexCount <= vertices.Length
            && (uint)normalCount <= normals.Length
            && (uint)uvCount <= uvs.Length
            && (uint)colorCount <= colors.Length
            && (uint)indexCount <= triangles.Length
            && HasSoundIndices
            && subMeshStarts.All(start => (uint)start <= indexCount);
        if (!sound)
            throw new System.IO.InvalidDataException($"The mesh {Name} points outside its own data");
    }

    // The sorted copy goes with its mesh, so that the device lets go of both at once.
    protected override void OnRelease() => regions.Regions?.Sorted.DestroyNow();

    internal static Vector3 UnitOrUp(Vector3 direction) =>
        direction.LengthSquared() > 1e-20f ? Vector3.Normalize(direction) : Vector3.UnitY;

    void Store<T>(ReadOnlySpan<T> values, ref T[] buffer, out int count)
    {
        if (buffer.Length < values.Length)
            buffer = new T[Math.Max(values.Length, buffer.Length * 2)];
        values.CopyTo(buffer);
        count = values.Length;
        Version++;
    }
}
