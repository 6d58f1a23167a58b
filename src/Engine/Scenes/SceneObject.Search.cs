namespace Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first active object with a name, or at the end of a path that begins at any object.</summary>
    public static SceneObject? FindInScene(string path)
    {
        var (name, rest) = path.TrimStart('/').Split('/', 2) is [var head, var tail]
            ? (head, tail)
            : (path.TrimStart('/'), "");
        var found = FirstActive(node =>
            node.Name == name && node.FindPath(rest) is { ActiveInHierarchy: true } found ? found : null
        );
        MissedLookups.Note("scene path", null, path, found is not null);
        return found;
    }

    public static T? FindComponent<T>()
        where T : class
    {
        var found = FirstActive(node => node.OwnComponent<T>());
        MissedLookups.Note("scene component", null, typeof(T), found is not null);
        return found;
    }

    /// <summary>
    /// Every component of a kind on the active objects, in the order of <see cref="AllActive"/>, found without a snapshot
    /// of the tree: the guide's pointers look for the screen's words and pictures several times a frame.
    /// </summary>
    public static T[] FindComponents<T>()
        where T : class
    {
        List<T> found = [];
        for (int i = 0; i < roots.Count; i++)
            roots[i].CollectActiveComponents(found);
        return [.. found];
    }

    /// <summary>
    /// Appends to a list that the caller keeps the components of a kind on this object and its descendants that are
    /// active, depth first. The children of an inactive object are inactive too, and are passed by.
    /// </summary>
    public void CollectActiveComponents<T>(List<T> found)
        where T : class
    {
        if (!ActiveInHierarchy)
            return;
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        for (int i = 0; i < children.Count; i++)
            children[i].CollectActiveComponents(found);
    }

    public static IEnumerable<SceneObject> AllActive() =>
        roots.SelectMany(root => root.DescendantsAndSelf()).Where(node => node.ActiveInHierarchy);

    /// <summary>The object at a path of child names, active or not. The empty path is this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var found = FindPath(path);
        MissedLookups.Note("path", this, path, found is not null);
        return found;
    }

    SceneObject? FindPath(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (
                name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindPath(path[(slash + 1)..])) is { } found
            )
                return found;
        return null;
    }

    /// <summary>The first object with a name in depth-first order, beginning with this one.</summary>
    public SceneObject? FindDeep(string name)
    {
        var found = Deep(name);
        MissedLookups.Note("name", this, name, found is not null);
        return found;
    }

    SceneObject? Deep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.Deep(name) is { } found)
                return found;
        return null;
    }

    /// <summary>A depth-first snapshot, safe to change the tree under.</summary>
    public List<SceneObject> DescendantsAndSelf()
    {
        List<SceneObject> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Copies this tree into the scene with its local pose kept; the copy's name gains "(Clone)".</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(Copy(parent));

    /// <summary>Copies this tree into the scene at a world pose, which its creation steps already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Copy(parent);
        copy.SetPose(position, rotation);
        return Place(copy);
    }

    /// <summary>The copy alone, apart from the creation steps that placing it runs.</summary>
    SceneObject Copy(SceneObject? parent)
    {
        long began = FrameProfile.Enter();
        var copy = TreeCopier.Copy(this, parent.IfAlive(), Name + Template.CloneSuffix);
        FrameProfile.Leave(began, CopyingKey);
        return copy;
    }

    const string CopyingKey = "copying templates";

    static SceneObject Place(SceneObject copy)
    {
        copy.RefreshActivity();
        copy.Parent?.NotifyChildrenChanged();
        return copy;
    }

    /// <summary>
    /// The first answer of the active objects, in the order of <see cref="AllActive"/>, without a snapshot of the tree:
    /// screens look for each other every frame. The children of an inactive object are inactive too, and are passed by.
    /// </summary>
    static T? FirstActive<T>(Func<SceneObject, T?> answer)
        where T : class
    {
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].FirstActiveFrom(answer) is { } found)
                return found;
        return null;
    }

    T? FirstActiveFrom<T>(Func<SceneObject, T?> answer)
        where T : class
    {
        if (!ActiveInHierarchy)
            return null;
        if (answer(this) is { } found)
            return found;
        for (int i = 0; i < children.Count; i++)
            if (children[i].FirstActiveFrom(answer) is { } below)
                return below;
        return null;
    }

    void Collect(List<SceneObject> found)
    {
        found.Add(this);
        foreach (var child in children)
            child.Collect(found);
    }
}
