/*
 * Builds the template that marks a map's obstacles and the edge of its field. Build gathers the
 * cells by what covers them and stores one mesh for each kind as plain arrays on a
 * MapGroundObstacle, while the manager on the root holds their common material. Area marks the
 * outlines through vertex colours, which the rimmed material reads, and Frame makes the separate
 * band that is drawn around the field.
 */
using Engine.Rendering;
using ZRGame.Maps;

namespace Content.Maps.Marks;

/// <summary>The areas of a map that light up while a path is drawn, and the band along the field's edge.</summary>
static class ObstacleZones
{
    /// <summary>
    /// Higher than the lift of the deploy spots, which is 0.5.
    /// </summary>
    const float Lift = 0.9f;
    const float RimShare = 0.93f;

    /// <summary>
    /// RimShare must stay one of these entries, since Area finds the outermost ring by comparing
    /// with it exactly.
    /// </summary>
    static readonly float[] Rings = [0, 0.25f, 0.5f, 0.72f, RimShare, 1];

    public static void Build(SceneObject root, BattleMap map)
    {
        const int Queue = MapGroundObstacleManager.BlockQueue;
        root.AddComponent<MapGroundObstacleManager>().blockMaterial = MarkLooks.Rimmed(
            Queue,
            Color.White,
            Color.White,
            MapGroundObstacleManager.FillProperty
        );

        // Every rise and ford can be crossed, so they have no zones.
        var areas = Cell
            .Field.GroupBy(cell => map[cell] == Land.WoodedHighland ? Land.Wood : map[cell])
            .Where(area => area.Key is not (Land.Open or Land.Ford or Land.Highland));
        // An area holds all cells of its kind, even in patches that do not touch. Wooded highland
        // counts as wood, so no outline divides the two.
        foreach (var area in areas)
        {
            var node = root.AddChild($"{area.Key}");
            node.LocalPosition = Vector3.Up * Lift;
            var mesh = Area([.. area]);
            var obstacle = node.AddComponent<MapGroundObstacle>();
            (obstacle.Vertices, obstacle.Triangles, obstacle.Colors) = (
                [.. mesh.Vertices],
                [.. mesh.Triangles],
                [.. mesh.Colors]
            );
        }

        var zone = root.AddChild(MapGroundObstacleManager.ZoneName);
        // Frame is drawn upright in x and y, and this turn lays it on the ground.
        zone.LocalEulerAngles = new Vector3(90, 0, 0);
        var band = zone.AddMesh(Frame(), MarkLooks.Plain(Queue));
        // The band is level, so without this any ground that rises above it would hide it. The
        // material was made for the band alone, so the zones keep their depth test.
        band.SharedMaterial!.Shader.DepthTest = false;
        band.ReceiveShadows = false;
    }

    static Mesh Area(Cell[] cells)
    {
        var mesh = new MeshBuilder();
        foreach (var cell in cells)
        {
            for (int side = 0; side < 6; side++)
            {
                // A neighbour beyond the field is never among the cells, so an area is outlined
                // along the field's edge too. Side 0 faces east and spans the corners at -30 and
                // 30 degrees, so neighbour and edge match.
                bool isOutline = !cells.Contains(cell.Neighbour(side));
                foreach (var (inner, outer) in Rings.Zip(Rings.Skip(1)))
                {
                    var color = isOutline && inner == RimShare ? MarkLooks.Rim : MarkLooks.Inside;
                    mesh.AddBand(
                        cell.Center,
                        (Cell.ToCorner(side), Cell.ToCorner(side + 1)),
                        (inner, color),
                        (outer, color)
                    );
                }
            }
        }
        return mesh.ToMesh();
    }

    /// <summary>A square band that fades outwards, in x and y.</summary>
    static Mesh Frame()
    {
        const float Half = MapGroundObstacleManager.ZoneMeshSize / 2,
            Reach = 1.12f;
        var mesh = new MeshBuilder();
        foreach (var corner in (Vector2[])[new(-Half, -Half), new(-Half, Half), new(Half, Half), new(Half, -Half)])
        {
            mesh.AddVertex(corner.AtDepth(), Color32.White);
            mesh.AddVertex(corner.AtDepth() * Reach, Color.White.WithAlpha(0));
        }
        // Even vertices are inner and odd ones outer. The remainder closes the ring: at i = 6 the
        // quad joins 6 and 7 to 1 and 0.
        for (int i = 0; i < mesh.VertexCount; i += 2)
            mesh.AddQuad(i, i + 1, (i + 3) % mesh.VertexCount, (i + 2) % mesh.VertexCount);
        return mesh.ToMesh("Frame");
    }
}
