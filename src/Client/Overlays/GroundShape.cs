using Client.Effects;

namespace Client.Overlays;

/// <summary>An overlay that builds its own flat mesh, for the renderer beside it.</summary>
public abstract class GroundShape : SceneComponent
{
    const float SweepDegreesPerSecond = 180;
    const float SweepTileInWidths = 4;

    // Shapes are built one at a time on the main thread.
    static readonly MeshBuilder scratch = new();

    protected MeshRenderer meshFilter = null!;

    /// <summary>The one mesh that every build of this shape refills.</summary>
    protected Mesh OwnMesh => field ??= new Mesh { Name = SceneObject.Name };

    internal static MeshBuilder BeginMesh()
    {
        scratch.Clear();
        return scratch;
    }

    protected override void OnAdded() => SceneObject.GetOrAddComponent<MeshRenderer>();

    protected override void OnCreate() => meshFilter = SceneObject.RequireComponent<MeshRenderer>();

    protected Mesh Finish(MeshBuilder mesh)
    {
        mesh.CopyTo(OwnMesh);
        return OwnMesh;
    }

    /// <summary>Shows a bar between two radii, on a child that turns like a clock's hand.</summary>
    internal MeshRenderer ShowSweep(string name, string material, float from, float to, float width, float direction)
    {
        var mesh = BeginMesh();
        mesh.AddQuad(
            mesh.AddVertex(new(-width / 2, 0, from), Color32.White, new(1, 0)),
            mesh.AddVertex(new(width / 2, 0, from), Color32.White, new(1, 1)),
            mesh.AddVertex(new(width / 2, 0, to), Color32.White, new(0, 1)),
            mesh.AddVertex(new(-width / 2, 0, to), Color32.White, new(0, 0))
        );
        var bar = Holder(name, BuiltInResources.Load<Material>(material));
        bar.Mesh = mesh.ToMesh(name);
        bar.Material.TextureScale = new Vector2((to - from) / (width * SweepTileInWidths), 1);
        var turning = bar.SceneObject.GetOrAddComponent<ZRScaleAnimation>();
        (turning.Direction, turning.speed) = (direction, SweepDegreesPerSecond);
        return bar;
    }

    /// <summary>Shows a mesh of marks on a child, in this shape's material.</summary>
    internal MeshRenderer ShowMarks(string name, MeshBuilder mesh)
    {
        var holder = Holder(name, meshFilter.SharedMaterial);
        holder.Mesh = mesh.ToMesh(name);
        return holder;
    }

    MeshRenderer Holder(string name, Material? material)
    {
        var holder = (SceneObject.Find(name) ?? SceneObject.AddChild(name)).GetOrAddComponent<MeshRenderer>();
        (holder.SharedMaterial, holder.CastShadows) = (material, false);
        return holder;
    }
}
