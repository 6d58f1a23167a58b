using Engine.Rendering;
using ZRCommon.Meshes;
using ZRGame.Maps.Trees;

namespace Content.Maps.Scenery;

/// <summary>All the scenery of one map. Making it is slow and safe on any thread; building its templates is neither.</summary>
sealed partial class Diorama
{
    const int ThumbnailSize = 64;

    static readonly Material Solid = new(Shader.Lit) { Name = "Scenery" };
    static readonly Material CropPaint = Paint("Crops", 1);
    static readonly Material VergePaint = Paint("Verges", 2);
    static readonly Material RoadPaint = Paint("Roads", 3);
    static readonly Material RutPaint = Paint("Ruts", 4);

    static readonly Material Unseen = new(
        new Shader
        {
            Name = "Unseen",
            ColorWrite = false,
            Fog = false,
        }
    )
    {
        Name = "Underpaint",
    };

    readonly Landscape land;
    readonly Chance chance;
    readonly Chunks ground = new(),
        hills = new(),
        crops = new(),
        verges = new(),
        roads = new(),
        ruts = new(),
        underground = new();

    /// <summary>The ground's facets and water, laid once the paint over them is known.</summary>
    readonly List<((Vector3 Point, Color Color)[] Face, bool IsLand)> groundFaces = [];

    readonly Underpaint underpaint = new();

    /// <summary>The trees of the field's woods, which stay single so that they can be felled.</summary>
    readonly List<Prop> trees = [];

    /// <summary>What shows where the terrain is: houses, crags and the country round the field.</summary>
    readonly List<Prop> landmarks = [];

    /// <summary>Small things that troops pass through.</summary>
    readonly List<Prop> trimmings = [];

    public Diorama(BattleMap map)
    {
        (Map, land) = (map, new Landscape(map));
        chance = new Chance(land.Noise.Seed);
        LayGround();
        LayCrops();
        LayRoads();
        LayUncoveredGround();
        FurnishCells();
        Trim();
        Footing = MakeFooting();
        Thumbnail = MakeThumbnail();
    }

    public BattleMap Map { get; }

    /// <summary>The ground for rays to hit.</summary>
    public Mesh Footing { get; }
    public Texture Thumbnail { get; }
    public List<Vector3> Chimneys { get; } = [];

    Climate Climate => land.Climate;
    Country Country => land.Country;
    PropKit Kit => field ??= Climate.Props;

    public void BuildTerrain(SceneObject root)
    {
        ground.Build(GroundLayer(root.AddChild("Ground")), Solid, backdrop: true);
        hills.Build(GroundLayer(root.AddChild("Hills")), Solid, castShadows: true, backdrop: true);
        underground.Build(GroundLayer(root.AddChild("Underpaint")), Unseen, backdrop: true);
        crops.Build(root.AddChild("Crops"), CropPaint);
        verges.Build(root.AddChild("Verges"), VergePaint);
        roads.Build(root.AddChild("Roads"), RoadPaint);
        ruts.Build(root.AddChild("Ruts"), RutPaint);
        Batch(root.AddChild("Landmarks"), landmarks);

        var woods = root.AddChild("Woods");
        woods.AddComponent<MapTreeManager>().TreeItems = [.. trees.Select(tree => Plant(woods, tree))];
    }

    /// <summary>Where a projector finds the ground. The paint over it stays off, or it would take each picture twice.</summary>
    static SceneObject GroundLayer(SceneObject node)
    {
        node.Layer = ZRCommon.ZRGameLayer.MapGround;
        return node;
    }

    public void BuildItems(SceneObject root) => Batch(root, trimmings);

    /// <summary>
    /// Lies on the ground and writes no depth, so that later paint and the battle's marks cover it. Both its sides show,
    /// for where the ground under it is given depth alone: seen low across a fold, paint can turn its back to the eye.
    /// </summary>
    static Material Paint(string name, int coat)
    {
        var shader = Shader.Lit;
        (shader.Decal, shader.DepthWrite, shader.Queue, shader.DoubleSided) = (
            true,
            false,
            RenderQueue.Geometry + coat,
            true
        );
        return new Material(shader) { Name = name };
    }

    /// <summary>Props are stored as places for shared meshes, and merged when the map is loaded.</summary>
    static void Batch(SceneObject parent, List<Prop> props)
    {
        foreach (var chunk in props.GroupBy(prop => Chunks.KeyOf(prop.Position.XZ)))
        {
            var node = parent.AddChild($"{chunk.Key}");
            node.AddComponent<StaticBatchingCombine>();
            foreach (var prop in chunk)
                Show(Stand(node, prop), prop);
        }
    }

    static SceneObject Stand(SceneObject parent, Prop prop)
    {
        var node = parent.AddChild(prop.Mesh.Name);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (prop.Position, prop.Rotation, prop.Scale);
        return node;
    }

    static SceneObject Show(SceneObject node, Prop prop)
    {
        var renderer = node.AddMesh(prop.Mesh, Solid);
        (renderer.Tint, renderer.CastShadows) = (Color.White.Shade(prop.Shade), prop.CastsShadow);
        return node;
    }

    MapTreeItem Plant(SceneObject woods, Prop tree)
    {
        var node = Stand(woods, tree);
        var item = node.AddComponent<MapTreeItem>();
        item.Tree = Show(node.AddChild("Whole"), tree);
        item.CanHai_ShuGan = [Show(node.AddChild("Burnt"), tree with { Mesh = Kit.BurntTrunk })];
        item.CanHai_SuiPian = [Show(node.AddChild("Splintered"), tree with { Mesh = Kit.Stump })];
        return item;
    }

    Mesh MakeFooting()
    {
        var lattice = Lattice.Instance;
        var whole = new Mesh
        {
            Vertices =
            [
                .. lattice.Points.Select(
                    (point, i) => point.OnGround(Math.Clamp(land.Heights[i], Landscape.WaterLevel, HighestFooting))
                ),
            ],
        };
        var near = lattice.Triangles.Where(triangle => lattice.Points[triangle.A].Length() < Lattice.IndexedReach);
        return MeshTool.ModifyMesh(whole, [.. near.SelectMany(t => (int[])[t.A, t.B, t.C])], ["normal"]);
    }

    Texture MakeThumbnail()
    {
        var picture = new Texture(ThumbnailSize, ThumbnailSize);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            var share = new Vector2(i % ThumbnailSize + 0.5f, i / ThumbnailSize + 0.5f) / ThumbnailSize;
            picture.Pixels[i] = land.ColorAt((share - new Vector2(0.5f)) * BattleMap.Size);
        }
        return picture;
    }

    readonly record struct Prop(
        Mesh Mesh,
        Vector3 Position,
        Quaternion Rotation,
        Vector3 Scale,
        float Shade,
        bool CastsShadow
    );
}
