using System.Collections;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;

namespace ZRCommon.Meshes;

/// <summary>Merges the skinned renderers of a model into one for each material, and shows or hides the results.</summary>
public sealed class CombineSkinnedMesh : SceneComponent
{
    const float MergeDelay = 2;

    public readonly List<SkinnedMeshRenderer> combinedMeshTarget = [];

    /// <summary>Set once the group's owner is gone: the object goes with the last of what it holds.</summary>
    bool released;

    /// <summary>The sources' objects are destroyed.</summary>
    public List<SkinnedMeshRenderer> combineSkinnedMesh(List<SkinnedMeshRenderer> smr)
    {
        foreach (var sources in smr.GroupBy(source => source.SharedMaterial?.Name ?? ""))
        {
            var mesh = new Mesh();
            mesh.Combine(sources.Select(source => source.Mesh).OfType<Mesh>().Select(part => new MeshPart(part)));
            var merged = SceneObject.AddChild(sources.Key).AddComponent<SkinnedMeshRenderer>();
            (merged.Mesh, merged.SharedMaterial) = (mesh, sources.First().SharedMaterial);
            (merged.Bones, merged.RootBone) = ([.. sources.SelectMany(source => source.Bones)], SceneObject);
            combinedMeshTarget.Add(merged);
        }
        smr.ForEach(source => source.SceneObject.Destroy());
        return combinedMeshTarget;
    }

    public void UpdateBoundsPosition(Vector3 position)
    {
        foreach (var merged in combinedMeshTarget)
            merged.Mesh!.Bounds = merged.Mesh.Bounds with { Center = position };
    }

    public void ShowBounds(bool show)
    {
        foreach (var merged in combinedMeshTarget)
            merged.SceneObject.SetActive(show);
    }

    public void ShowBounds(bool show, int index) =>
        combinedMeshTarget.ElementAtOrDefault(index)?.SceneObject.SetActive(show);

    /// <summary>A routine that merges everything below this object a little later.</summary>
    public IEnumerator xxx()
    {
        yield return Wait.Seconds(MergeDelay);
        combineSkinnedMesh([.. SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true)]);
        yield return null;
    }

    /// <summary>Removes the object now if it holds nothing, or else as soon as what it holds is gone.</summary>
    public void ReleaseOnceBare()
    {
        released = true;
        if (SceneObject.ChildCount == 0)
            SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        bool skeletonsAreGone =
            (combinedMeshTarget.Count > 0 || released) && SceneObject.ChildCount <= combinedMeshTarget.Count;
        if (!skeletonsAreGone)
            return;
        SceneObject.Destroy();
        combinedMeshTarget.Clear();
    }
}
