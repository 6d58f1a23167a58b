using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Meshes;

/// <summary>Turns the meshes below it into the wires of their edges when it starts.</summary>
public sealed class MakeLineFromMesh : SceneComponent
{
    /// <summary>The engine draws only triangles, so a line is a narrow band lying just above its face.</summary>
    const float HalfWidth = 0.009f;

    /// <summary>The pairs of ends of each triangle's three edges.</summary>
    public static int[] MakeIndices(int[] triangles) =>
        [.. triangles.Chunk(3).SelectMany(t => new[] { t[0], t[1], t[1], t[2], t[2], t[0] })];

    public static void MakeMeshLine(Mesh mesh)
    {
        var (source, wires) = (mesh.Copy(), new MeshBuilder());
        var lines = MakeIndices(mesh.Triangles.ToArray()).Chunk(2).DistinctBy(ends => (ends.Min(), ends.Max()));
        List<BoneWeight> weights = [];
        foreach (var ends in lines)
        {
            var (from, to) = (source.Vertices[ends[0]], source.Vertices[ends[1]]);
            var lift = (source.Normals.IsEmpty ? Vector3.Up : source.Normals[ends[0]]) * HalfWidth;
            var across = Vector3.Cross(lift, to - from).Normalized * HalfWidth;
            wires.AddFace(
                Color32.White,
                from + lift - across,
                to + lift - across,
                to + lift + across,
                from + lift + across
            );
            if (source.BoneWeights is { Length: > 0 } bones)
                weights.AddRange(bones[ends[0]], bones[ends[1]], bones[ends[1]], bones[ends[0]]);
        }
        wires.CopyTo(mesh);
        mesh.BoneWeights = [.. weights];
    }

    /// <summary>Gives each renderer a copy of its mesh, and returns the copies.</summary>
    public List<Mesh> GetPreMakeMesh() =>
        [
            .. SceneObject
                .GetComponentsInChildren<Renderer>(includeInactive: true)
                .Select(renderer =>
                    renderer switch
                    {
                        MeshRenderer rigid => rigid.Mesh = rigid.Mesh?.Copy(),
                        SkinnedMeshRenderer skinned => skinned.Mesh = skinned.Mesh?.Copy(),
                        _ => null,
                    }
                )
                .OfType<Mesh>(),
        ];

    protected override void OnStart() => GetPreMakeMesh().ForEach(MakeMeshLine);
}
