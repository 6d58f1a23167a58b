/*
 * Builds the template of a map's deploy grid: a manager that holds one material for each look of a
 * spot, and under it a flat hexagon for each cell of the field. Build walks the cells in the order
 * of their ids and takes each one's side, facing and unlock order from the map. The hexagons have
 * one shape, in which vertex colours tell fill from rim, while the u coordinate looks up the
 * opacity in a small ramp texture.
 */
using Engine.Rendering;
using ZRGame.Maps;
using static ZRGame.Maps.MapGroundGrid;

namespace Content.Maps.Marks;

/// <summary>A map's deploy grid. Every cell has a spot, so that scripts can point to any of them.</summary>
static class DeploySpots
{
    /// <summary>
    /// One above the queue of the obstacle zones, which is itself one above the craters', so spots
    /// are drawn over both.
    /// </summary>
    const int Queue = MapGroundObstacleManager.BlockQueue + 1;

    /// <summary>Keeps the spot clear of the ground between its vertices.</summary>
    const float Lift = 0.5f;

    const float Opacity = 0.8f;

    /// <summary>From the centre out: shares of the radius, and how much of the fill shows at each.</summary>
    static readonly (float Share, float Opacity)[] Rings = [(0, 0.3f), (0.35f, 0.3f), (0.65f, 0.4f), (0.87f, 0.85f)];

    public static void Build(SceneObject root, BattleMap map)
    {
        var manager = root.AddComponent<MapGroundGridManager>();
        manager.m_matGrid_Gray = Look(Color.Clear, Color.White.WithAlpha(0.16f));
        manager.m_matGrid_Green = Look(Color.Hex(0x456B2E), Color.Hex(0xC8FF9A));
        manager.m_matGrid_GreenShine = Look(Color.Hex(0x8CD159), Color.White);
        manager.m_matGrid_GreenPut = Look(Color.Hex(0x456B2E, 0.4f), Color.Hex(0xC8FF9A, 0.55f));
        manager.m_matGrid_GreenPick = Look(Color.Hex(0xFFE27A), Color.Hex(0xFFF3B8));
        manager.m_matGrid_Red = Look(Color.Hex(0x8A2E20), Color.Hex(0xFF7A5A));
        manager.m_matGrid_RedShine = Look(Color.Hex(0xE8452C), Color.Hex(0xFFB8A0));
        manager.m_gridNotes = root.AddChild("Spots");

        // The order of these lists matters, since a spot's place in its list becomes its unlock
        // index.
        List<Cell> greens = [.. map.GreenSpots],
            reds = [.. map.RedSpots];
        foreach (var cell in Cell.Field)
        {
            var spot = map.SpotAt(cell);
            var node = manager.m_gridNotes.AddChild($"{cell.Id}");
            // Only red spots look towards the green side; headquarters and cells without a spot
            // share the green facing.
            var facing = spot == Spot.Red ? -map.GreenFacing : map.GreenFacing;
            // Uses the position known to scripts rather than the terrain's centre, which can be a
            // unit or so away.
            node.SetPose(cell.Position.OnGround(Lift), Rotation.Look(facing.OnGround()));

            var renderer = node.AddMesh(Shared.Get(typeof(DeploySpots), Shape), manager.m_matGrid_Gray);
            (renderer.CastShadows, renderer.ReceiveShadows) = (false, false);
            renderer.Tint = Color.White.WithAlpha(Opacity);

            var grid = node.AddComponent<MapGroundGrid>();
            grid.m_gridManager = manager;
            // The third red spot gets 2. A cell in neither list is found at -1, which is raised to
            // 0.
            grid.m_unlockIndex = Math.Max((spot == Spot.Red ? reds : greens).IndexOf(cell), 0);
            grid.DeployUnitType = spot == Spot.Headquarters ? EDeployUnitType.Headquarters : EDeployUnitType.Troops;
            grid.GridAttribute = spot switch
            {
                Spot.None => EGridAttribute.Decoration,
                Spot.Red => EGridAttribute.Attack,
                _ => EGridAttribute.Defend,
            };
        }
    }

    static Material Look(Color fill, Color rim)
    {
        var material = MarkLooks.Rimmed(Queue, fill, rim);
        // The key names Glow as well as the type, because the type alone is already the key of the
        // mesh.
        material.MainTexture = Shared.Get((typeof(DeploySpots), nameof(Glow)), Glow);
        return material;
    }

    /// <summary>White, and as opaque as its u.</summary>
    static Texture Glow()
    {
        const int Steps = 32;
        // The rim has a u of 1, and clamping keeps its samples from blending with the clear texel
        // at the other end.
        var texture = new Texture(Steps, 1) { Wrap = TextureWrap.Clamp };
        for (int x = 0; x < Steps; x++)
            texture.SetPixel(x, 0, Color.White.WithAlpha(x / (Steps - 1f)));
        return texture;
    }

    static Mesh Shape()
    {
        const float RimWidth = 0.055f;
        var builder = new MeshBuilder();
        List<Vector2> uvs = [];
        for (int side = 0; side < 6; side++)
        {
            foreach (var (inner, outer) in Rings.Zip(Rings.Skip(1)))
                Band(side, inner, outer, MarkLooks.Inside);
            // The rim runs from 0.87 to 0.925 of the radius, which leaves a gap between
            // neighbouring spots. It has its own vertices, so the opacity steps from 0.85 to 1
            // instead of blending.
            Band(side, (Rings[^1].Share, 1), (Rings[^1].Share + RimWidth, 1), MarkLooks.Rim);
        }
        var mesh = builder.ToMesh("Spot");
        mesh.UVs = [.. uvs];
        return mesh;

        // The corners lie on the x axis here; the grid's manager turns them to point north.
        void Band(int side, (float Share, float Opacity) inner, (float Share, float Opacity) outer, Color32 color)
        {
            var edge = (Compass.Heading(side * 60) * Cell.Radius, Compass.Heading(side * 60 + 60) * Cell.Radius);
            builder.AddBand(Vector2.Zero, edge, (inner.Share, color), (outer.Share, color));
            // AddBand lays down its vertices in pairs, inner before outer, and the coordinates
            // must follow that order. A band has eight vertices, so this adds four pairs and stops
            // level with the builder.
            while (uvs.Count < builder.VertexCount)
                uvs.AddRange(new Vector2(inner.Opacity, 0), new Vector2(outer.Opacity, 0));
        }
    }
}
