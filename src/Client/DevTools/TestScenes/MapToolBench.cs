using ZRCommon.Rigs;
using ZRCommon.Terrains;

namespace Client.DevTools.TestScenes;

/// <summary>
/// The developer's bench of the map-making tools, over a small made-up field: a terrain whose painted trees the
/// tree tool turns into objects, groups and reads back, and placed scenery whose levels of detail the level tool
/// cuts to one a tree; a wreck whose death points the point tool writes out and reads back; and a hamlet whose
/// combiner merges the houses that it names.
/// </summary>
public sealed class MapToolBench : SceneComponent
{
    [Authored]
    internal TerrainHelper trees = null!;

    [Authored]
    internal LODHelper scenery = null!;

    [Authored]
    internal EffectUnitDeath wreck = null!;

    /// <summary>A hamlet whose combiner names some of its houses, which it merges, and leaves the rest.</summary>
    [Authored]
    internal ZRCommon.Meshes.StaticBatchingCombine hamlet = null!;

    [Authored]
    internal Label readout = null!;

    /// <summary>The wreck's death points as the tool last wrote them; null before the first.</summary>
    byte[]? deathPoints;

    /// <summary>Where the cut scenery stands from the scenery it was cut from, in metres: in front, nearer the camera.</summary>
    public static readonly Vector3 ExportedAside = new(0, 0, -90);

    /// <summary>Of the merged copy, in the shade of the trees' needles.</summary>
    static readonly Color MergedTint = Color.Hex(0x3E6B45);

    /// <summary>What the last export made, taken away by the next.</summary>
    SceneObject? treesMade;

    SceneObject? levelsMade;

    /// <summary>How many trees the last read-back gave the terrain; -1 before the first.</summary>
    int readBack = -1;

    /// <summary>The trees as objects, each carrying what the terrain painted, so that they can be read back.</summary>
    public void ExportTrees() => Replace(ref treesMade, trees.ExportTrees());

    /// <summary>The trees merged into the three groups of the field's grid and a group of the single-level ones.</summary>
    public void GroupTrees()
    {
        Replace(ref treesMade, trees.TreesToTemplate());
        ShowEveryLevel(treesMade!);
    }

    /// <summary>Paints the terrain again from the exported trees, as they stand now.</summary>
    public void ReadBack()
    {
        if (!treesMade.IsAlive())
            return;
        trees.ImportTrees(treesMade);
        trees.UpdateTreeCount();
        readBack = trees.GetTreeCount();
    }

    /// <summary>
    /// The placed scenery cut to one level a tree, beside the scenery itself: the coarsest where its neighbours
    /// hide it, the next finer where it stands in the open.
    /// </summary>
    public void ExportLevels()
    {
        Replace(ref levelsMade, scenery.ExportLOD());
        ShowEveryLevel(levelsMade!);
        levelsMade!.Position += ExportedAside;
        // The merge keeps the positions, normals and first texture coordinates only, and our trees are coloured by
        // their corners: the copy would come out white.
        foreach (var renderer in levelsMade.GetComponentsInChildren<Renderer>())
            renderer.Material.Color = MergedTint;
    }

    /// <summary>Writes out where the wreck's death points stand now.</summary>
    public void SavePoints() => deathPoints = wreck.EffectPointSave();

    /// <summary>Puts the wreck's death points back where they were written out, in place of those it has.</summary>
    public void LoadPoints()
    {
        if (deathPoints is not null)
            wreck.EffectPointLoad(deathPoints);
    }

    /// <summary>The coarse levels are switched off where both levels stand together; cut to one, each shows.</summary>
    static void ShowEveryLevel(SceneObject made)
    {
        foreach (var renderer in made.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.Enabled = true;
    }

    static int Shown(SceneObject? made) =>
        made.IsAlive() ? made.GetComponentsInChildren<Renderer>().Count(renderer => renderer.Enabled) : 0;

    int Batches() =>
        hamlet.SceneObject.Children.Count(child => child.Name == ZRCommon.Meshes.StaticBatchingCombine.BatchName);

    int Batched() =>
        hamlet.SceneObject.Children.Count(child =>
            child.Name != ZRCommon.Meshes.StaticBatchingCombine.BatchName
            && child.GetComponent<MeshRenderer>() is { Enabled: false }
        );

    void Replace(ref SceneObject? made, SceneObject fresh)
    {
        made?.IfAlive()?.Destroy();
        made = fresh;
    }

    protected override void OnUpdate()
    {
        int exported = Shown(treesMade);
        int levels = Shown(levelsMade);
        readout.Text =
            $"Painted {trees.GetTreeCount()}, shown {exported}, painted back {(readBack < 0 ? "none" : readBack)}, merged {levels}, death points {wreck.SceneObject.GetComponentsInChildren<EffectPointDeath>().Length}, houses batched {Batched()} of {hamlet.SceneObject.ChildCount - Batches()}";
    }
}
