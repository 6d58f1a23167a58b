/*
 * Swaps an object for the renderers of the level that a filter picks, hung under the object's own
 * parent. The object stays untouched if it has no LodGroup or the filter is null or returns null.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Terrains;

/// <summary>Reduces an object with a <see cref="LodGroup"/> to the plain renderers of one level.</summary>
public static class LODFilter
{
    public static void FilterLod(SceneObject target, Func<LodLevel[], LodLevel?>? filter)
    {
        if (target.GetComponent<LodGroup>() is not { } group || filter?.Invoke(group.Levels) is not { } level)
            return;
        if (level.Renderers.Length == 0)
        {
            ZROutput.LogError(target.Name + " lod renderer null!");
            return;
        }

        // Several renderers get a common new parent, so that they stay together as one object.
        var parent =
            level.Renderers.Length > 1 ? new SceneObject(target.Name + "_LodParent", target.Parent) : target.Parent;
        foreach (var renderer in level.Renderers)
        {
            renderer.SceneObject.SetParent(parent);
            RemoveComponent<ClipPlayer>(renderer.SceneObject);
        }
        // Comes last, because the renderers must have left the object before it is destroyed.
        target.DestroyNow();
    }

    public static LodLevel? FirstLod(LodLevel[] lods) => lods.FirstOrDefault();

    public static LodLevel? LastLod(LodLevel[] lods) => lods.LastOrDefault();

    public static LodLevel? TreeLod(LodLevel[] lods) => lods.Length >= 2 ? lods[^1] : null;

    public static void RemoveComponent<T>(SceneObject target)
        where T : SceneComponent => target.GetComponent<T>()?.DestroyNow();
}
