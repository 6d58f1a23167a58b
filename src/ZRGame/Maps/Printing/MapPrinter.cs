/*
 * Lays craters on the ground by adding their shapes to one Canvas. AddCraterCanvas must run first,
 * as craters that come before it are dropped. For each crater, AddCraterElement asks Admit whether
 * it fits its region's cluster, drapes the shape over the ground, and picks a picture from the
 * atlas. The crater mesh is a work copy, whose UVs and colours are overwritten for each crater,
 * while the shape's own UVs are kept aside.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Terrains;
using ZRLibrary;

namespace ZRGame.Maps.Printing;

/// <summary>Prints a battle's craters on the ground, all in one mesh.</summary>
public sealed partial class MapPrinter : Singleton<MapPrinter>
{
    const int AtlasSide = 4;
    const float TileSize = 1f / AtlasSide;
    const float m_regionSize = 50;

    static readonly Vector3 m_offset = new(0, 0.2f, 0);
    /// <summary>
    /// Gives both the mesh's bounds and the regions in a row: 600 / 50 = 12.
    /// </summary>
    static readonly Vector3 m_mapSize = new(600, 1, 600);

    /// <summary>The lower left corner of each crater's picture, counted from the atlas's top left.</summary>
    static readonly Vector2[] m_craterUVSplits =
    [
        .. Enumerable
            .Range(0, AtlasSide * AtlasSide)
            .Select(id => new Vector2(id % AtlasSide, AtlasSide - 1 - id / AtlasSide) * TileSize),
    ];

    readonly SceneObject m_printerObj = new("GroundPrinter");
    readonly Dictionary<int, List<CraterGrid>> m_regionMap = [];
    Canvas? m_craterCanvas;
    Mesh m_craterMesh = new();
    Vector2[] m_carterSrcUVS = [];

    /// <summary>A level white square, two units across.</summary>
    public static Mesh CreateMeshPlane() =>
        new()
        {
            Vertices = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)],
            Colors = [Color32.White, Color32.White, Color32.White, Color32.White],
            UVs = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
            Triangles = [0, 1, 2, 2, 1, 3],
        };

    /// <summary>The template's mesh is the shape of every crater, and its material holds the atlas.</summary>
    public void AddCraterCanvas(Template template)
    {
        // Without a mesh to copy, no canvas is made here.
        if (template.Root.GetComponentInChildren<MeshRenderer>(true) is not { Mesh: { } shape } source)
            return;
        // The mesh is still empty, so its bounds are given as the whole map's instead of being
        // taken from vertices.
        var mesh = new Mesh { Bounds = new Bounds(Vector3.Zero, m_mapSize) };
        var renderer = m_printerObj.AddChild("ShellCrater").AddMesh(mesh, source.SharedMaterial!);
        renderer.CastShadows = false;
        m_craterCanvas = new Canvas(renderer);
        // Copied because each crater writes its UVs and colours into it, which would otherwise
        // change the template's mesh.
        m_craterMesh = shape.Copy();
        m_carterSrcUVS = shape.UVs.ToArray();
    }

    public void AddCraterElement(int elementId, Vector3 position, Quaternion rot, float size, int craterId) =>
        AddCraterElement(elementId, position, rot, size, craterId, Color.Grey);

    /// <summary>A crater id beyond the atlas wraps round.</summary>
    public void AddCraterElement(
        int elementId,
        Vector3 position,
        Quaternion rot,
        float size,
        int craterId,
        Color carterColor
    )
    {
        // The canvas is checked first, so Admit does not record a crater that cannot be printed.
        if (m_craterCanvas is null || !Admit(new CraterGrid(position.XZ, size)))
            return;
        var vertices = m_craterMesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            // A shape that reaches one unit from its centre reaches twice the size here: 6 units
            // for size 3.
            var point = rot * vertex * size * 2 + position;
            // Looked up for each vertex, so the mark follows slopes; where no ground is found, the
            // crater's own height serves.
            float height = GroundProbe.HeightBelow(point, GroundProbe.MarkLift) ?? position.Y;
            vertex = point.WithY(height) + m_offset;
        }

        // The cast keeps a negative id from giving a negative index: 17 gives tile 1, and -1 gives
        // tile 15.
        var tile = m_craterUVSplits[(uint)craterId % m_craterUVSplits.Length];
        // Shrinks the shape's UVs into the tile: for id 5, whose corner is (0.25, 0.5), UV (1, 1)
        // becomes (0.5, 0.75).
        m_craterMesh.UVs = Array.ConvertAll(m_carterSrcUVS, uv => tile + uv * TileSize);
        m_craterMesh.Colors = Array.ConvertAll(vertices, _ => (Color32)carterColor);
        // The vertices already include the crater's position, so the element's own stays zero.
        m_craterCanvas.AddElement(m_craterMesh, elementId, vertices);
    }

    /// <summary>Each region keeps one cluster: a crater must lie close to all those already there.</summary>
    bool Admit(CraterGrid crater)
    {
        var cell = crater.Position / m_regionSize;
        // Position (120, -30) lies in cell (2, -1), which gives 2 - 12 = -10. Keys stay distinct
        // while the x cells span no more than twelve in a row.
        int key = Scalar.FloorToInt(cell.X) + Scalar.FloorToInt(cell.Y) * Scalar.FloorToInt(m_mapSize.X / m_regionSize);
        if (!m_regionMap.TryGetValue(key, out var region))
            m_regionMap[key] = region = [];
        // Sizes 1.5 and 2.5 must lie less than 8 apart. An empty region takes its first crater
        // whatever its size.
        if (region.Any(old => Vector2.Distance(old.Position, crater.Position) >= 2 * (old.Size + crater.Size)))
            return false;
        region.Add(crater);
        return true;
    }

    readonly record struct CraterGrid(Vector2 Position, float Size);
}
