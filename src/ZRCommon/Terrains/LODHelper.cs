/*
 * Copies every LodGroup under a target into a new export object, reduces each copy to one level
 * and adds a MeshCombine to each of the two groups. Groups with exactly one level go under Gizmos,
 * the others under Trees, where TreeLOD picks the level by how well the neighbours surround the
 * tree. The sources are left as they are.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Meshes;

namespace ZRCommon.Terrains;

/// <summary>Prepares scenery for merging: trees that others hide keep their coarsest level.</summary>
public sealed class LODHelper : SceneComponent
{
    const int Degrees = 360;

    [Authored]
    public float treeRadius = 50;

    /// <summary>The angle that one neighbour hides.</summary>
    [Authored]
    public float treeDegree = 30;

    /// <summary>The share of the full circle that must be hidden.</summary>
    [Authored]
    public float percent = 0.75f;

    /// <summary>
    /// Marks the one-degree cells that each neighbour covers, seen from above; the set counts
    /// overlaps once. With 30 degrees and a share of 0.75, 270 cells are needed, so at least nine
    /// neighbours.
    /// </summary>
    public static bool IsTreeInTrees(Vector3 center, IEnumerable<Vector3> neighbours, float sectorDegrees, float share)
    {
        HashSet<int> hidden = [];
        foreach (var offset in neighbours.Select(neighbour => neighbour - center))
        {
            var angle = MathF.Atan2(offset.Z, offset.X) * Scalar.Rad2Deg;
            for (
                var cell = Scalar.FloorToInt(angle - sectorDegrees / 2);
                cell < Scalar.FloorToInt(angle + sectorDegrees / 2);
                cell++
            )
                hidden.Add((cell % Degrees + Degrees) % Degrees);
        }
        return hidden.Count >= share * Degrees;
    }

    public SceneObject ExportLOD() => ExportLOD(SceneObject);

    public SceneObject ExportLOD(SceneObject target)
    {
        var export = new SceneObject("LODExportParent", target.Parent);
        var groups = target.GetComponentsInChildren<LodGroup>();
        var trees = groups.Where(group => group.Levels.Length != 1).ToList();
        Export(export.AddChild("Gizmos"), groups.Except(trees), (lods, _) => LODFilter.LastLod(lods));
        Export(export.AddChild("Trees"), trees, (lods, tree) => TreeLOD(lods, tree, trees));
        return export;
    }

    /// <summary>
    /// Of three levels, a hidden tree gets the third and an open one the second.
    /// </summary>
    public LodLevel? TreeLOD(LodLevel[] lods, LodGroup target, List<LodGroup> treeList)
    {
        var center = target.SceneObject.Position;
        var neighbours = treeList
            .Where(tree => tree != target)
            .Select(tree => tree.SceneObject.Position)
            .Where(position => Vector3.Distance(position, center) <= treeRadius);
        return lods.Length < 2 || IsTreeInTrees(center, neighbours, treeDegree, percent)
            ? LODFilter.LastLod(lods)
            : lods[^2];
    }

    static void Export(SceneObject parent, IEnumerable<LodGroup> groups, Func<LodLevel[], LodGroup, LodLevel?> filter)
    {
        foreach (var group in groups)
        {
            var source = group.SceneObject;
            var copy = source.Instantiate(source.Position, source.Rotation, parent);
            // Dividing by the parent's scale keeps the source's size in the world.
            copy.LocalScale = source.WorldScale / parent.WorldScale;
            // The filter gets the copy's levels but the source's group, since treeList holds
            // sources and TreeLOD must leave the tree itself out of its neighbours.
            LODFilter.FilterLod(copy, lods => filter(lods, group));
        }
        parent.AddComponent<MeshCombine>(combine => combine.combineParam = "uv,normal");
    }
}
