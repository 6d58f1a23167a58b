namespace Client.Scenery;

/// <summary>Short ways to search, empty and measure trees of objects.</summary>
[LookupHelper]
public static class StageEngineExtension
{
    public static string ExtGetFullPathInHierarchy(this SceneObject trans) => trans.Path;

    /// <summary>The first descendant of the name, depth first; never the object itself.</summary>
    public static SceneObject? ExtFindAll(this SceneObject trans, string name) =>
        trans.Children.Select(child => child.FindDeep(name)).FirstOrDefault(found => found is not null);

    public static void ExtSetLayerAll(this SceneObject trans, int layer) => trans.SetLayerRecursively(layer);

    public static void ExtResetTransform(this SceneObject trans) => trans.ResetLocalPose();

    public static void ExtDeleteChild(this SceneObject trans)
    {
        foreach (var child in trans.Children.ToList())
            child.Destroy();
    }

    /// <summary>Detaches it first, so that its parent's layout forgets it at once.</summary>
    public static void ExtDestroy(this SceneObject obj)
    {
        obj.SetParent(null);
        obj.Destroy();
    }

    /// <summary>The middle of all its meshes, hidden ones too; its own position when it has none.</summary>
    public static Vector3 ExtGetCenter(this SceneObject tran) =>
        tran.GetComponentsInChildren<Renderer>(includeInactive: true)
            .Where(renderer => renderer is MeshRenderer or SkinnedMeshRenderer && renderer.Bounds.Size != Vector3.Zero)
            .Aggregate((Bounds?)null, (box, renderer) => box?.Including(renderer.Bounds) ?? renderer.Bounds)
            ?.Center
        ?? tran.Position;

    public static Vector3 GetCenterPosition(this UIRect rect) => rect.WorldCenter;

    public static Canvas? GetParentCanvas(this UIRect rect) => rect.SceneObject.GetComponentInParents<Canvas>();

    public static Vector2 GetScreenPoint(this UIRect rect) => rect.ScreenCenter;

    public static T? ExtGetComponentInChildren<T>(this SceneComponent component)
        where T : class => component.SceneObject.GetComponentInChildren<T>(includeInactive: true);

    public static T ExtGetMissingComponent<T>(this SceneObject obj)
        where T : SceneComponent, new() => obj.GetOrAddComponent<T>();
}
