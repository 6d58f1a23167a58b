/*
 * Merges the rigid meshes below a root into one child for each material. The first CombineMesh
 * splits the renderers into groups by vertex count, has the second merge each group under its
 * owner, and may then destroy the sources. The second pairs each material slot with its submesh,
 * cuts that submesh out through Modify and combines the parts in the owner's space. ModifyMesh
 * does the cutting, and drops the channels that param leaves out.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Meshes;

/// <summary>Merges meshes by material. A <c>param</c> lists the vertex channels to keep; an empty one keeps all.</summary>
public static class MeshTool
{
    const int MaxVertices = ushort.MaxValue;
    const string PartName = "_SubCombine";

    public static void CombineMesh(SceneObject root, bool destroy, bool immediate, string[]? param)
    {
        var renderers = root.GetComponentsInChildren<MeshRenderer>();
        foreach (var (owner, group) in Group(root, renderers))
            CombineMesh(owner, group, param);
        if (!destroy)
            return;
        // The list was taken before merging, so the new children are not in it. The filter runs as
        // the loop advances, which skips a piece that went with its parent a moment ago.
        foreach (var piece in renderers.Select(renderer => renderer.SceneObject).Where(piece => piece.IsAlive()))
        {
            if (immediate)
                piece.DestroyNow();
            else
                piece.Destroy();
        }
    }

    public static void CombineMesh(SceneObject root, List<SceneObject> combineObjectList, string[]? param)
    {
        // Slot n draws submesh n. Slots without a material or past the last submesh are dropped:
        // three materials on a mesh of two submeshes give two entries.
        var byMaterial = combineObjectList
            .Select(piece => piece.GetComponent<MeshRenderer>())
            .Where(renderer => renderer?.Mesh is not null)
            .SelectMany(renderer => renderer!.SharedMaterials.Select((material, slot) => (renderer, material, slot)))
            .Where(entry => entry.material is not null && entry.slot < entry.renderer.Mesh!.SubMeshCount)
            .GroupBy(entry => entry.material!);
        foreach (var entries in byMaterial)
        {
            var parts = new List<MeshPart>();
            foreach (var (renderer, _, slot) in entries)
            {
                // Applied from left to right: from the piece's space to the world, then into the
                // root's, under which the merged mesh is drawn.
                var matrix = renderer.SceneObject.LocalToWorld * root.WorldToLocal;
                parts.Add(Modify(new MeshPart(renderer.Mesh!, matrix, slot), param));
                renderer.SceneObject.SetActive(false);
            }
            var mesh = new Mesh();
            mesh.Combine(parts);
            AddFirstChild(root, $"{PartName}:{entries.Key.Name}").AddMesh(mesh, entries.Key);
        }
    }

    /// <summary>
    /// The cut mesh holds just the one submesh, so the new part refers to it as number 0.
    /// </summary>
    public static MeshPart Modify(MeshPart part, string[]? param) =>
        part.Mesh is null ? part : new MeshPart(GetSubMesh(part.Mesh, part.SubMesh, param), part.Matrix, 0);

    public static Mesh GetSubMesh(Mesh mesh, int subMesh, string[]? param) =>
        ModifyMesh(mesh, mesh.GetTriangles(subMesh).ToArray(), param);

    public static Mesh ModifyMesh(Mesh mesh, string[]? param) => ModifyMesh(mesh, mesh.Triangles.ToArray(), param);

    /// <summary>The mesh cut down to the vertices that the triangles use.</summary>
    public static Mesh ModifyMesh(Mesh mesh, int[] triangles, string[]? param)
    {
        int[] used = [.. triangles.Distinct()];
        bool keepsAll = param is null or [];
        // Both counts are needed, as a submesh can use every vertex but only some of the
        // triangles. This returns the caller's own mesh, not a copy, so the result must not be
        // changed in place.
        if (keepsAll && used.Length == mesh.VertexCount && triangles.Length == mesh.Triangles.Length)
            return mesh;

        // Renumbers the vertices in the order of their first use. Triangles [5, 2, 9, 9, 2, 6]
        // give used = [5, 2, 9, 6] and become [0, 1, 2, 2, 1, 3].
        var newIndex = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Mesh
        {
            Vertices = Pick(mesh.Vertices, used),
            Triangles = Array.ConvertAll(triangles, index => newIndex[index]),
            Colors = Keeps("color") ? Pick(mesh.Colors, used) : [],
            UVs = Keeps("uv") ? Pick(mesh.UVs, used) : [],
            Normals = Keeps("normal") ? Pick(mesh.Normals, used) : [],
        };

        bool Keeps(string channel) => keepsAll || param!.Contains(channel);
    }

    static T[] Pick<T>(ReadOnlySpan<T> channel, int[] indices)
    {
        // A channel that the mesh lacks stays empty instead of being indexed out of range.
        var picked = new T[channel.IsEmpty ? 0 : indices.Length];
        for (int i = 0; i < picked.Length; i++)
            picked[i] = channel[indices[i]];
        return picked;
    }

    static List<(SceneObject Owner, List<SceneObject> Group)> Group(SceneObject root, MeshRenderer[] renderers)
    {
        List<(SceneObject, List<SceneObject>)> groups = [];
        List<SceneObject> group = [];
        int total = 0;
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh)
            {
                ZROutput.LogError(renderer.SceneObject.Name + " missing mesh!");
                continue;
            }
            total += mesh.VertexCount;
            // With meshes of 40000, 20000 and 10000 vertices, the third brings the total to 70000,
            // so the first two go to a new child and the count restarts at 10000. The last group
            // goes to the root itself.
            if (total > MaxVertices)
            {
                groups.Add((AddFirstChild(root, PartName + (groups.Count + 1)), group));
                EngineLog.Info($"Combine:{group.Count} totalVertexCount:{total}");
                (group, total) = ([], mesh.VertexCount);
            }
            group.Add(renderer.SceneObject);
        }
        groups.Add((root, group));
        return groups;
    }

    static SceneObject AddFirstChild(SceneObject root, string name)
    {
        var child = root.AddChild(name);
        child.SetAsFirstSibling();
        return child;
    }
}
