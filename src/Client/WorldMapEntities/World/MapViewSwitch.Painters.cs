using Client.WorldMap;
using Client.WorldMapClassic.Chapters;
using Client.WorldMapEntities.Chapters;
using Client.WorldMapEntities.Regions;

namespace Client.WorldMapEntities.World;

// The painters that colour a layer of regions from the saved campaigns or from a chapter process, each on a copy of a
// chapter's regions beside the chapter, and a nation held by several camps below it.
public sealed partial class MapViewSwitch
{
    /// <summary>Between the chapter and the layers beside it, in shares of the width of the chapter's regions.</summary>
    const float LayerGap = 0.08f;

    /// <summary>The strip of the nation held by several camps, in shares of the width of the chapter's regions.</summary>
    const float NationWidth = 0.8f,
        NationDepth = 0.12f;

    public bool PaintersShown => painted.Count > 0;

    /// <summary>
    /// Steps through the painters: the layers beside every chapter of the entity map as the saved campaigns have them,
    /// then as a chapter process of the map's own player has them, a level into the first chapter, then none.
    /// </summary>
    public void TogglePainters()
    {
        bool fromCampaigns = !PaintersShown;
        bool fromProcess = PaintersShown && !painted.Exists(layer => layer.GetComponent<RegionManager>() is not null);
        ClearPainters();
        if (!EntityMapShown || !(fromCampaigns || fromProcess))
            return;
        MapPlayer? player = null;
        if (fromProcess)
        {
            var holder = m_entityMap.AddChild(nameof(MapPlayer));
            painted.Add(holder);
            player = holder.AddComponent<MapPlayer>();
            var process = player.GetChapterProcessManager();
            process.InitChapterProcess();
            if (process.GetCurChaptersIdList() is [int first, ..])
                process.NextLevels(first);
        }
        foreach (var chapter in m_entityMap.GetComponentsInChildren<MapChapterEntity>())
        {
            if (chapter.SceneObject.Find("Regions") is not { } regions || Extent(regions) is not { } spread)
                continue;
            var tile = Extent(chapter.SceneObject) ?? spread;
            // Clear of the chapter's tile on either side, so that the painted regions lie over no terrain.
            var side = new Vector3(tile.Extents.X + spread.Size.X * (0.5f + LayerGap), 0, 0);
            var (left, right) = (tile.Center - side, tile.Center + side);
            var marks = MapDynamicResSet.Instance;
            if (player is null)
            {
                painted.Add(
                    Layer<MapRegionEntity_Overview>(
                        regions,
                        spread,
                        left,
                        (entity, layer) => entity.m_objRegions = layer
                    )
                );
                painted.Add(
                    Layer<MapRegionEntity_Detail>(
                        regions,
                        spread,
                        right,
                        (entity, layer) => (entity.m_objRegions, entity.m_mapDynamicResSet) = (layer, marks)
                    )
                );
            }
            else
            {
                painted.Add(
                    Layer<RegionOverview>(
                        regions,
                        spread,
                        left,
                        (entity, layer) => (entity.m_objRegions, entity.m_mapPlayer) = (layer, player)
                    )
                );
                painted.Add(
                    Layer<RegionDetail>(
                        regions,
                        spread,
                        right,
                        (entity, layer) =>
                            (entity.m_objRegions, entity.m_mapPlayer, entity.m_mapDynamicResSet) = (
                                layer,
                                player,
                                marks
                            )
                    )
                );
            }
            painted.Add(Nation(m_entityMap, regions, spread, tile));
        }
    }

    void ClearPainters()
    {
        // At once, so that the next layers measure the chapter without these.
        painted.ForEach(layer => layer.IfAlive()?.DestroyNow());
        painted.Clear();
    }

    /// <summary>What the renderers under an object cover in the world; null without any.</summary>
    static Bounds? Extent(SceneObject root)
    {
        Bounds? all = null;
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
            all = all is { } some ? some.Including(renderer.Bounds) : renderer.Bounds;
        return all;
    }

    /// <summary>
    /// A copy of a chapter's regions moved aside until their middle stands over a point of the world, each region carrying
    /// its own mesh as a painter expects, and painted by the painter of the kind.
    /// </summary>
    static SceneObject Layer<T>(SceneObject regions, Bounds spread, Vector3 middle, Action<T, SceneObject> setUp)
        where T : UIEntity, new()
    {
        var layer = regions.Parent!.AddChild(typeof(T).Name);
        layer.LocalPosition = regions.LocalPosition;
        layer.Position += new Vector3(middle.X - spread.Center.X, 0, 0);
        var copies = layer.AddChild("Regions");
        foreach (
            var region in regions.Children.Where(child =>
                child.Name.StartsWith(RegionLayer.RegionPrefix, StringComparison.Ordinal)
            )
        )
        {
            if (region.GetComponentInChildren<MeshRenderer>() is not { Mesh: { } mesh } look)
                continue;
            var copy = copies.AddChild(region.Name);
            copy.LocalPosition = region.LocalPosition;
            copy.AddMesh(mesh, look.SharedMaterial!).CastShadows = false;
        }
        layer.AddComponent<T>(entity => setUp(entity, copies));
        return layer;
    }

    /// <summary>
    /// A strip below the chapter of one piece for each camp, painted as a nation held by them all; laid out in the
    /// world's units, under the unscaled entity map.
    /// </summary>
    static SceneObject Nation(SceneObject map, SceneObject regions, Bounds spread, Bounds tile)
    {
        var nation = map.AddChild(nameof(MapMultiColorRegionEntity));
        var (width, depth) = (spread.Size.X * NationWidth, spread.Size.X * NationDepth);
        float gap = spread.Size.X * LayerGap;
        nation.Position = new Vector3(tile.Center.X, spread.Min.Y, tile.Min.Z - gap - depth / 2);
        var pieces = nation.AddChild("Pieces");
        // The allies, the axis and the third camp that the world paints; the neutral camp is the colour of the ground round the map.
        Color[] camps = [CampColors.World(0), CampColors.World(1), CampColors.World(3)];
        var material = regions.GetComponentInChildren<MeshRenderer>()?.SharedMaterial;
        for (int i = 0; i < camps.Length; i++)
        {
            float left = -width / 2 + width * i / camps.Length;
            var mesh = new MeshBuilder();
            mesh.AddFace(
                Color.White,
                new(left, 0, -depth / 2),
                new(left, 0, depth / 2),
                new(left + width / camps.Length, 0, depth / 2),
                new(left + width / camps.Length, 0, -depth / 2)
            );
            var piece = pieces.AddChild($"Piece{i}");
            piece.AddMesh(mesh.ToMesh(piece.Name), material ?? new Material(Shader.Lit)).CastShadows = false;
        }
        nation.AddComponent<MapMultiColorRegionEntity>().InitColor(camps);
        return nation;
    }
}
