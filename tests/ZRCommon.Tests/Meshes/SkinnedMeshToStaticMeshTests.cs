/*
 * Checks that freezing a model replaces its skinned renderers with plain mesh renderers, and that
 * a model without skinned parts is not touched. The presence of a SkinnedMeshToStaticMesh
 * component on the model's root tells the two outcomes apart.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Meshes;

namespace ZRCommon.Tests.Meshes;

public sealed class SkinnedMeshToStaticMeshTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The smallest mesh that can be skinned: all three vertices hang on bone 0, so one bind pose
    /// and a single entry in Bones are enough.
    /// </summary>
    static Mesh Triangle() =>
        new()
        {
            Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Triangles = [0, 1, 2],
            BoneWeights = [new BoneWeight(0), new BoneWeight(0), new BoneWeight(0)],
            BindPoses = [Matrix4x4.Identity],
        };

    [Fact]
    public void A_skinned_model_is_frozen_into_plain_meshes_with_its_material_even_where_hidden()
    {
        var model = new SceneObject("Model");
        var material = new Material();
        var hull = new SceneObject("Hull", model).AddComponent<SkinnedMeshRenderer>();
        var hidden = new SceneObject("Spare", model);
        var spare = hidden.AddComponent<SkinnedMeshRenderer>();
        // An inactive object is skipped by a plain component search, so this part shows that
        // freezing reaches hidden ones too.
        hidden.SetActive(false);
        foreach (var skinned in new[] { hull, spare })
            (skinned.Mesh, skinned.SharedMaterial, skinned.Bones) = (Triangle(), material, [skinned.SceneObject]);

        SkinnedMeshToStaticMesh.Freeze(model);
        host.Step(1);

        Assert.NotNull(model.GetComponent<SkinnedMeshToStaticMesh>());
        // Destroyed renderers may still be listed, so the check is that none of those found is
        // alive.
        Assert.DoesNotContain(
            model.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true),
            skinned => skinned.IsAlive()
        );
        var frozen = model.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.Equal(2, frozen.Length);
        Assert.All(frozen, rigid => Assert.Same(material, rigid.SharedMaterial));
        Assert.All(frozen, rigid => Assert.Equal(3, rigid.Mesh!.VertexCount));
    }

    [Fact]
    public void A_model_of_rigid_parts_is_left_as_it_is()
    {
        var model = new SceneObject("Model");
        var hull = new SceneObject("Hull", model).AddComponent<MeshRenderer>();
        // The mesh carries bone weights, but its renderer is a rigid one, and that decides that
        // nothing is frozen.
        hull.Mesh = Triangle();

        SkinnedMeshToStaticMesh.Freeze(model);

        Assert.Null(model.GetComponent<SkinnedMeshToStaticMesh>());
        Assert.Same(hull, Assert.Single(model.GetComponentsInChildren<MeshRenderer>()));
    }
}
