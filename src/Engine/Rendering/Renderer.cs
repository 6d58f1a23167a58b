namespace Engine.Rendering;

/// <summary>A component that shows a mesh in the world, one material for each sub-mesh.</summary>
public abstract class Renderer : SceneComponent, IDrawSource
{
    [Authored]
    internal Material?[] materials = [];

    // The runs of a large mesh's regions in view. Lists are collected on the drawing thread alone.
    static readonly List<(int First, int Count)> runs = [];

    bool ownsMaterials;

    [Authored]
    public bool CastShadows { get; set; } = true;

    [Authored]
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>See <see cref="DrawItem.Backdrop"/>.</summary>
    [Authored]
    public bool Backdrop { get; set; }

    /// <summary>See <see cref="DrawItem.Order"/>.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the materials' colour. Unlike a material of its own, it keeps the renderer in its batch.</summary>
    [Authored]
    public Color Tint { get; set; } = Color.White;

    /// <summary>The first material as it is: changing it changes every renderer that shares it.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => (materials, ownsMaterials) = ([value, .. materials.Skip(1)], false);
    }

    public Material?[] SharedMaterials
    {
        get => [.. materials];
        set => (materials, ownsMaterials) = ([.. value], false);
    }

    /// <summary>This renderer's own copy of its first material, made when first asked for.</summary>
    public Material Material
    {
        get
        {
            if (materials.Length == 0)
                SharedMaterial = null;
            OwnMaterials();
            return materials[0]!;
        }
        set => SharedMaterial = value;
    }

    public Material[] Materials
    {
        get
        {
            OwnMaterials();
            return [.. materials!];
        }
        set => SharedMaterials = value;
    }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>From the space of <see cref="CurrentMesh"/> to the world.</summary>
    protected virtual ref readonly Matrix4x4 Matrix => ref SceneObject.LocalToWorld;

    /// <summary>Drawn in place of the materials' main texture.</summary>
    protected virtual Texture? TextureOverride => null;

    void IDrawSource.Submit(DrawList list)
    {
        if (!list.Sees(SceneObject.Layer) || materials.Length == 0)
            return;
        var bounds = Bounds;
        bool seen = list.Sees(bounds);
        bool casts = CastShadows && list.Shadows.IsWanted && materials[0]?.Style.CastsShadows == true;
        if (!(seen || casts) || CurrentMesh(list.Camera!) is not { } mesh)
            return;
        if (casts)
            list.Shadows.AddCaster(mesh, Matrix, bounds);
        if (seen)
            AddItems(list, mesh, bounds);
    }

    protected abstract Mesh? CurrentMesh(Camera camera);

    /// <summary>The mesh's regions, for a renderer whose mesh keeps its shape from frame to frame; else null.</summary>
    private protected virtual MeshRegions? RegionsOf(Mesh mesh) => null;

    protected override void OnEnable() => Graphics.Add(this);

    protected override void OnDisable() => Graphics.Remove(this);

    void AddItems(DrawList list, Mesh mesh, in Bounds bounds)
    {
        if (ReceiveShadows && list.Shadows.IsWanted)
            list.Shadows.AddReceiver(bounds);
        var regions = list.SeesWhole(bounds) ? null : RegionsOf(mesh);
        if (regions is not null)
            regions.Visible(new Frustum(Matrix * list.ViewProjection), runs);
        for (int i = 0; i < materials.Length; i++)
        {
            if (materials[i] is not { } material)
                continue;
            if (regions is null)
            {
                // Spare materials draw the last sub-mesh again.
                var (first, count) = mesh.GetSubMeshRange(Math.Min(i, mesh.SubMeshCount - 1));
                Add(list, mesh, material, first, count, bounds);
                continue;
            }
            foreach (var (first, count) in runs)
                Add(list, regions.Sorted, material, first, count, bounds);
        }
    }

    void Add(DrawList list, Mesh mesh, Material material, int first, int count, in Bounds bounds) =>
        list.Add(
            new DrawItem(mesh, material, Matrix)
            {
                FirstIndex = first,
                IndexCount = count,
                Texture = TextureOverride,
                Tint = Tint,
                Order = SortingOrder,
                SortPoint = bounds.Center,
                ReceiveShadows = ReceiveShadows,
                Backdrop = Backdrop,
            }
        );

    void OwnMaterials()
    {
        if (!ownsMaterials)
            materials = Array.ConvertAll(
                materials,
                shared => shared is null ? new Material(Shader.Lit) : new Material(shared)
            );
        ownsMaterials = true;
    }
}
