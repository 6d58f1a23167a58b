/*
 * Keeps one private mesh holding the source mesh as its bones now bend it, and hands that to
 * drawing, bounds and baking alike. Each of them asks for the pose, which is worked out again only
 * when the mesh, its version, the bone array or a pose version differs from the last time. A
 * changed mesh is first adopted, which sizes the scratch arrays that bending then fills.
 */
namespace Engine.Rendering;

/// <summary>Shows a mesh bent by bones. The processor does the bending, so crowds are better made of rigid parts.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    readonly Mesh posed = new();
    (Mesh? Mesh, int Version, SceneObject?[]? Bones, int Poses) posedFor;
    Matrix4x4[] palette = [];
    Vector3[] vertices = [];
    Vector3[] normals = [];

    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    [Authored]
    public SceneObject?[] Bones { get; set; } = [];

    [Authored]
    public SceneObject? RootBone { get; set; }

    public override Bounds Bounds => Posed().Bounds.Transformed(SceneObject.LocalToWorld);

    /// <summary>A new rigid mesh of the present pose, in this object's space.</summary>
    public Mesh Bake() => Posed().Copy();

    protected override Mesh CurrentMesh(Camera camera) => Posed();

    Mesh Posed()
    {
        if (Mesh is not { } mesh)
        {
            posed.Clear();
            // Forgetting the key makes the next mesh be adopted afresh, even if it is the one just
            // removed.
            posedFor = default;
            return posed;
        }

        // One sum stands for the pose of this object and all its bones; an empty bone slot adds
        // nothing.
        int poses = SceneObject.PoseVersion;
        foreach (var bone in Bones)
            poses += bone?.PoseVersion ?? 0;
        if ((mesh, mesh.Version, Bones, poses) == posedFor)
            return posed;
        // This must be compared before the key is overwritten, and Adopt must come before Bend,
        // which writes as many vertices as Adopt made room for.
        if ((mesh, mesh.Version) != (posedFor.Mesh, posedFor.Version))
            Adopt(mesh);
        posedFor = (mesh, mesh.Version, Bones, poses);
        Bend(mesh);
        return posed;
    }

    void Adopt(Mesh mesh)
    {
        posed.Name = mesh.Name;
        posed.UVs = mesh.UVs;
        posed.Colors = mesh.Colors;
        posed.Triangles = mesh.Triangles;
        posed.subMeshStarts = mesh.subMeshStarts;
        vertices = new Vector3[mesh.VertexCount];
        normals = new Vector3[Math.Min(mesh.Normals.Length, mesh.VertexCount)];
    }

    void Bend(Mesh mesh)
    {
        Array.Resize(ref palette, mesh.BindPoses.Length);
        var toLocal = SceneObject.WorldToLocal;
        // Row vectors read left to right: mesh to bone at rest, bone to world, world to this
        // object. A missing bone leaves its vertices where the mesh has them.
        for (int i = 0; i < palette.Length; i++)
            palette[i] =
                i < Bones.Length && Bones[i] is { } bone
                    ? mesh.BindPoses[i] * bone.LocalToWorld * toLocal
                    : Matrix4x4.Identity;

        for (int i = 0; i < vertices.Length; i++)
        {
            var matrix = i < mesh.BoneWeights.Length ? Blend(mesh.BoneWeights[i]) : Matrix4x4.Identity;
            // Read from the source mesh, not from the last pose, so that bending never adds up.
            vertices[i] = Vector3.Transform(mesh.vertices[i], matrix);
            if (i < normals.Length)
                normals[i] = Vector3.TransformNormal(mesh.normals[i], matrix);
        }
        posed.Vertices = vertices;
        posed.Normals = normals;
    }

    /// <summary>
    /// Weights must fill their slots from the first: a zero ends the search early, and a lone bone
    /// counts in full whatever its weight.
    /// </summary>
    Matrix4x4 Blend(in BoneWeight w) =>
        w.Weight0 == 0 ? Matrix4x4.Identity
        : w.Weight1 == 0 ? Of(w.Bone0)
        : Of(w.Bone0) * w.Weight0 + Of(w.Bone1) * w.Weight1 + Of(w.Bone2) * w.Weight2 + Of(w.Bone3) * w.Weight3;

    /// <summary>
    /// The cast turns a negative index into a huge one, so a single test catches both ends.
    /// </summary>
    Matrix4x4 Of(int bone) => (uint)bone < palette.Length ? palette[bone] : Matrix4x4.Identity;
}
