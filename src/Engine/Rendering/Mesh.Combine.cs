/*
 * Joins several meshes into this one, gathering geometry in a builder and bone data in lists
 * beside it.
 */
namespace Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>Becomes the parts joined together. Each part's bones follow those of the parts before it.</summary>
    public void Combine(IEnumerable<MeshPart> parts, bool mergeSubMeshes = true)
    {
        var builder = new MeshBuilder();
        List<int> starts = [];
        List<BoneWeight> weights = [];
        List<Matrix4x4> poses = [];
        foreach (var part in parts)
        {
            starts.Add(builder.IndexCount);
            int firstVertex = builder.VertexCount;
            builder.Add(part);
            if (part.Mesh.boneWeights.Length == 0)
                continue;
            // Weights run parallel to vertices: if ten boneless vertices came first, ten empty
            // weights go in before this part's.
            weights.AddRange(Enumerable.Repeat(default(BoneWeight), firstVertex - weights.Count));
            // The shift is the number of earlier bones, so this must run before the part's own
            // poses are added.
            weights.AddRange(part.Mesh.boneWeights.Select(weight => weight.Shifted(poses.Count)));
            poses.AddRange(part.Mesh.bindPoses);
        }
        builder.CopyTo(this);
        subMeshStarts = mergeSubMeshes ? [] : [.. starts.Skip(1)];
        boneWeights = [.. weights];
        bindPoses = [.. poses];
    }
}
