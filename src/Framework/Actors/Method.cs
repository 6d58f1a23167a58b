namespace Framework.Actors;

/// <summary>Switches scene objects that may be missing or destroyed.</summary>
public static class Method
{
    public static void SetActive(SceneObject? sceneNode, bool active) => sceneNode.IfAlive()?.SetActive(active);

    /// <summary>Switches the object and everything below it, children before their parents.</summary>
    public static void SetActiveRecursively(SceneObject? sceneNode, bool active)
    {
        foreach (var node in Enumerable.Reverse(sceneNode.IfAlive()?.DescendantsAndSelf() ?? []))
            SetActive(node, active);
    }
}
