/*
 * Holds an object's components and the searches over them and its relatives. Adding goes through
 * Adopt, which sets the owner and lists the component; AddBlank stops there, while AddComponent
 * goes on to OnAdded, the announcement and Wake. The searches build on OwnComponent, and those
 * that return one component or null also report the outcome to MissedLookups.
 */
namespace Engine.Scenes;

public sealed partial class SceneObject
{
    public IReadOnlyList<SceneComponent> Components => components;

    /// <summary>
    /// Built on first use and kept until a component is adopted or removed.
    /// </summary>
    internal CanvasNode CanvasNode => canvasNode ??= new CanvasNode(this);

    /// <summary>Adds a component. <paramref name="setUp"/> runs before its creation step.</summary>
    public T AddComponent<T>(Action<T>? setUp = null)
        where T : SceneComponent, new()
    {
        var component = new T();
        Adopt(component);
        // Stays false on a dormant object, for which TellAdded then announces nothing.
        component.AddedByCode = !IsDormant;
        component.OnAdded();
        setUp?.Invoke(component);
        TellAdded(component);
        // Comes last, because on an active object it runs OnCreate and OnEnable at once, and those
        // must find what setUp assigned.
        component.Wake();
        return component;
    }

    /// <summary>
    /// The type needs a parameterless constructor, which may be non-public; a type that is no
    /// SceneComponent fails in the cast.
    /// </summary>
    public SceneComponent AddComponent(Type type)
    {
        var component = AddBlank(type);
        component.AddedByCode = !IsDormant;
        component.OnAdded();
        TellAdded(component);
        component.Wake();
        return component;
    }

    /// <summary>
    /// Asks OwnComponent, not GetComponent, so that an absence which is about to be filled is not
    /// tallied as a miss.
    /// </summary>
    public T GetOrAddComponent<T>()
        where T : SceneComponent, new() => OwnComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component of a class or interface.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        var found = OwnComponent<T>();
        MissedLookups.Note("component", this, typeof(T), found is not null);
        return found;
    }

    internal T? OwnComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>
    /// For a component that must be there: absence throws with the object's path instead of
    /// returning null.
    /// </summary>
    public T RequireComponent<T>()
        where T : class => OwnComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T[] GetComponents<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, active or not, and then its descendants depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = ComponentBelow<T>(includeInactive);
        MissedLookups.Note("component below", this, typeof(T), found is not null);
        return found;
    }

    /// <summary>
    /// Kept apart from the public method so that the recursion reports one search, not one for each
    /// object. An inactive child hides its whole branch unless includeInactive is set, but the
    /// object where the search begins is always examined.
    /// </summary>
    T? ComponentBelow<T>(bool includeInactive)
        where T : class
    {
        if (OwnComponent<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.ComponentBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetComponentsInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to a list that the caller keeps, for code that runs every frame.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        // The list is not emptied here, so a caller that reuses it must clear it between searches.
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.GetComponentsInChildren(found, includeInactive);
    }

    /// <summary>Searches this object and then its ancestors, active or not.</summary>
    public T? GetComponentInParents<T>()
        where T : class
    {
        var found = ComponentAbove<T>();
        MissedLookups.Note("component above", this, typeof(T), found is not null);
        return found;
    }

    /// <summary>
    /// The nearest match wins, beginning with this object.
    /// </summary>
    T? ComponentAbove<T>()
        where T : class => OwnComponent<T>() ?? Parent?.ComponentAbove<T>();

    /// <summary>Adds a component whose fields are about to be filled from a template.</summary>
    internal SceneComponent AddBlank(Type type)
    {
        var component = (SceneComponent)Activator.CreateInstance(type, nonPublic: true)!;
        Adopt(component);
        return component;
    }

    /// <summary>
    /// Only unlists the component and runs no steps; SceneComponent.DestroyNow calls Finish
    /// beforehand.
    /// </summary>
    internal void Remove(SceneComponent component)
    {
        components.Remove(component);
        canvasNode = null;
    }

    /// <summary>Runs a step on this object's running components.</summary>
    internal void Notify(LifeStep step)
    {
        // Indexed, since a step may add or remove components, which would make a foreach throw.
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                components[i].Run(step);
    }

    static void TellAdded(SceneComponent component)
    {
        if (component.AddedByCode)
            AddedByCodeWaking?.Invoke(component);
    }

    void Adopt(SceneComponent component)
    {
        component.SceneObject = this;
        components.Add(component);
        canvasNode = null;
    }
}
