using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What one camera, or the overlay, is about to draw.</summary>
public sealed partial class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<SortKey> keys = [];
    Frustum frustum;
    Matrix4x4 view;
    int layerMask;

    /// <summary>Null for the overlay, which is drawn in screen pixels over everything the cameras drew.</summary>
    public Camera? Camera { get; private set; }

    public bool IsOverlay => Camera is null;
    public int Count => items.Count;

    /// <summary>How many draws the items come to once copies of a mesh are batched.</summary>
    public int BatchCount { get; private set; }

    internal Matrix4x4 ViewProjection { get; private set; }
    internal ShadowVolume Shadows { get; } = new();
    internal Light? Sun { get; private set; }

    /// <summary>The number of leading items that are solid.</summary>
    internal int OpaqueCount { get; private set; }

    /// <summary>Once the list is complete, the items in the order of drawing.</summary>
    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[keys[index].Index];

    /// <summary>Whether this is a camera's list, and the camera draws the layer.</summary>
    public bool Sees(int layer) => (layerMask & (1 << layer)) != 0;

    public bool Sees(in Bounds worldBounds) => frustum.Touches(worldBounds);

    /// <summary>Whether all of a box is in view.</summary>
    internal bool SeesWhole(in Bounds worldBounds) => frustum.Holds(worldBounds);

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix) => Add(new DrawItem(mesh, material, matrix));

    public void Add(in DrawItem item)
    {
        if (item.Mesh.indexCount <= item.FirstIndex || item.IndexCount == 0)
            return;
        keys.Add(KeyOf(item));
        items.Add(item);
    }

    internal void Collect(Camera? camera)
    {
        Begin(camera);
        Graphics.SubmitAll(this);
        if (camera is not null)
            Shadows.Fit(camera, frustum);
        CollectionsMarshal.AsSpan(keys).Sort();

        BatchCount = 0;
        for (int i = 0; i < Count; i += BatchLength(i))
            BatchCount++;
    }

    /// <summary>Lets go of everything the list last held, so that the assets of a scene that has gone can be collected.</summary>
    internal void Forget()
    {
        items.Clear();
        keys.Clear();
        (OpaqueCount, BatchCount, Camera, Sun) = (0, 0, null, null);
        Shadows.Begin(null);
    }

    /// <summary>How many items from this one on differ only in matrix and tint.</summary>
    internal int BatchLength(int start)
    {
        ref readonly var first = ref this[start];
        int end = start + 1;
        while (end < Count && first.Clip is null && SameBatch(first, this[end]))
            end++;
        return end - start;
    }

    internal static bool IsMirrored(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;

    static bool SameBatch(in DrawItem a, in DrawItem b) =>
        a.Mesh == b.Mesh
        && a.Material == b.Material
        && a.Texture == b.Texture
        && a.FirstIndex == b.FirstIndex
        && a.IndexCount == b.IndexCount
        && a.ReceiveShadows == b.ReceiveShadows
        && a.Projector == b.Projector
        && b.Clip is null
        && IsMirrored(a.Matrix) == IsMirrored(b.Matrix);

    void Begin(Camera? camera)
    {
        items.Clear();
        keys.Clear();
        OpaqueCount = 0;
        Camera = camera;
        layerMask = camera?.CullingMask ?? 0;
        view = camera?.ViewMatrix ?? Matrix4x4.Identity;
        ViewProjection = camera is null
            ? Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -1e5f, 1e5f)
            : view * camera.ProjectionMatrix;
        frustum = new Frustum(ViewProjection);
        Sun = camera is null ? null : Light.For(layerMask);
        Shadows.Begin(Sun);
    }

    SortKey KeyOf(in DrawItem item)
    {
        const long Blended = 1L << 60;
        var material = item.Material;
        long order = Blended + ((long)item.Order << 16);
        if (IsOverlay)
            return new SortKey(order, 0, items.Count);

        if (material.RenderQueue > RenderQueue.LastOpaque || material.Style.Blend != BlendMode.Opaque)
        {
            // The bits of a float that is not negative sort as the float does.
            float depth = MathF.Max(Vector3.Transform(item.SortPoint, view).Z, 0);
            return new SortKey(order + material.RenderQueue, -BitConverter.SingleToInt32Bits(depth), items.Count);
        }

        OpaqueCount++;
        const long Behind = 1L << 31;
        return new SortKey(
            ((long)material.RenderQueue << 32) + (item.Backdrop ? Behind : 0) + material.Serial,
            ((long)item.Mesh.Serial << 32) + item.FirstIndex * 2L + (item.ReceiveShadows ? 0 : 1),
            items.Count
        );
    }

    readonly record struct SortKey(long Major, long Minor, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Major != other.Major ? Major.CompareTo(other.Major)
            : Minor != other.Minor ? Minor.CompareTo(other.Minor)
            : Index - other.Index;
    }
}
