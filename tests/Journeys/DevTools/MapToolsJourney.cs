using Client.DevTools.TestScenes;
using Content.DevTools;
using Engine.Rendering;
using Salient;
using ZRCommon.Terrains;

namespace Journeys.DevTools;

/// <summary>
/// A developer works the map-making tools' bench: the painted trees come out as objects, merge into groups and are
/// painted back, the placed scenery is cut to one level a tree, and the hamlet's combiner merges only the houses it names.
/// </summary>
sealed class MapToolsJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    static ZRCommon.Rigs.EffectPointDeath[] Points(SceneObject wreck) =>
        [.. wreck.GetComponentsInChildren<ZRCommon.Rigs.EffectPointDeath>().OrderBy(point => point.Index)];

    protected override void Play()
    {
        LogInAsGuest();
        Enter(MapToolBenchScene.Name);
        var terrain = Player.Find<Terrain>();
        Assert.Empty(SceneObject.FindComponents<TerrainTreeHelper>());
        Player.Advance(0.5f);
        HamletIsBatchedByName();
        Look("devtools-map-tools");

        Player.Tap("Export trees");
        var exported = SceneObject.FindComponents<TerrainTreeHelper>();
        Assert.Equal(MapToolBenchScene.PaintedTrees, exported.Length);
        // Each tree stands where it was painted.
        var first = exported.MinBy(tree => tree.instance_position.X)!;
        Assert.Equal(first.instance_position * terrain.Size + terrain.SceneObject.Position, first.SceneObject.Position);

        // Paint back from the trees as they stand, after one of them is moved.
        var painted = terrain.Trees.ToList();
        first.SceneObject.Position += new Vector3(terrain.Size.X / 10, 0, 0);
        Player.Tap("Paint back");
        Assert.Equal(painted.Count, terrain.Trees.Count);
        Assert.Contains(terrain.Trees, tree => MathF.Abs(tree.Position.X - (first.instance_position.X + 0.1f)) < 1e-4f);
        Look("devtools-map-tools-exported");

        Player.Tap("Group trees");
        Player.Step();
        Assert.Empty(SceneObject.FindComponents<TerrainTreeHelper>());
        var groups = SceneObject.FindInScene("Trees")!;
        Assert.Equal(["LT", "CC", "RB", "Gizmos"], groups.Children.Select(group => group.Name));
        // The bushes, of one level, stand in the gizmos' group; every conifer in the middle column's.
        Assert.Equal(painted.Count, groups.GetComponentsInChildren<MeshRenderer>().Length);
        Assert.NotEmpty(groups.Find("Gizmos")!.Children);

        // Cut to one level a tree and merged: the middle of the stand, hidden by its ring, keeps its coarse level,
        // every other tree the finer one.
        var placed = Player.Find<LODHelper>().SceneObject;
        int Vertices(string level) => placed.FindDeep(level)!.GetComponent<MeshRenderer>()!.Mesh!.VertexCount;
        int trees = MapToolBenchScene.StandRing + MapToolBenchScene.RowTrees;
        Player.Tap("Cut levels");
        var cut = SceneObject.FindInScene("LODExportParent")!;
        Assert.Empty(cut.GetComponentsInChildren<LodGroup>());
        Assert.Equal(
            trees * Vertices("Fine") + Vertices("Coarse"),
            cut.GetComponentsInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.VertexCount)
        );
        Look("devtools-map-tools-cut");

        // The death points come back where they were written out, one node a point, whatever moved since.
        var wreck = Player.Find<ZRCommon.Rigs.EffectUnitDeath>().SceneObject;
        Player.Tap("Save points");
        var points = Points(wreck);
        var saved = points.Select(point => point.SceneObject.LocalPosition).ToList();
        points[0].SceneObject.LocalPosition += new Vector3(4, 0, 0);
        Player.Tap("Load points");
        Player.Step();
        var loaded = Points(wreck);
        Assert.Equal(MapToolBenchScene.DeathPoints, loaded.Length);
        Assert.Equal(saved, loaded.Select(point => point.SceneObject.LocalPosition));
        Assert.Equal([0, 1], loaded.Select(point => point.Index));
        Assert.All(loaded, point => Assert.Equal("Hull", point.SceneObject.Parent!.Name));
    }

    /// <summary>The named houses are drawn by one merged mesh; the others keep their own.</summary>
    void HamletIsBatchedByName()
    {
        var combiner = Player.Find<ZRCommon.Meshes.StaticBatchingCombine>();
        var houses = combiner
            .SceneObject.Children.Where(child => child.Name.StartsWith("House", StringComparison.Ordinal))
            .ToList();
        Assert.Equal(MapToolBenchScene.HamletHouses, houses.Count);
        Assert.Equal(
            houses.Select((_, i) => i >= MapToolBenchScene.BatchedHouses),
            houses.Select(house => house.GetComponent<MeshRenderer>()!.Enabled)
        );
        var batch = Assert.Single(
            combiner.SceneObject.Children,
            child => child.Name == ZRCommon.Meshes.StaticBatchingCombine.BatchName
        );
        int named = houses
            .Take(MapToolBenchScene.BatchedHouses)
            .Sum(house => house.GetComponent<MeshRenderer>()!.Mesh!.VertexCount);
        Assert.Equal(named, batch.GetComponent<MeshRenderer>()!.Mesh!.VertexCount);
    }
}
