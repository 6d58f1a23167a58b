using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>Paths and searches within a model.</summary>
public static class StageUtil
{
    /// <summary>The ancestors below the topmost node, each followed by a slash.</summary>
    public static string GetTransformPath(SceneObject node) =>
        node.Parent is { Parent: not null } parent ? $"{GetTransformPath(parent)}{parent.Name}/" : "";

    public static SceneObject? GetTransform(SceneObject root, string childName) => root.FindDeep(childName);
}
