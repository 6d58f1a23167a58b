/*
 * Copies in two passes, because a component may refer to an object that is copied after it.
 * CopyStructure makes the objects and blank components and maps each source to its copy;
 * FillComponents then copies the members with that map complete. CopyValue handles the members
 * that cannot simply be shared, and calls itself for the contents of containers and records.
 */
using System.Collections;

namespace Engine.Assets.Storage;

/// <summary>Copies object trees. References inside the tree lead to the copies; all others are kept.</summary>
sealed class TreeCopier
{
    /// <summary>Kept because a game may copy several templates a frame. A content builder may copy on many threads.</summary>
    [ThreadStatic]
    static TreeCopier? spare;

    readonly Dictionary<EngineObject, EngineObject> copies = [];

    /// <summary>The copy is in place but not yet active: no step has run.</summary>
    public static SceneObject Copy(SceneObject source, SceneObject? parent, string name)
    {
        // The spare is taken out while in use, so a copy started on this thread from within this
        // one gets a map of its own, and a copier that an exception left half filled is not used
        // again.
        var copier = spare ?? new TreeCopier();
        spare = null;
        var copy = copier.CopyStructure(source, parent?.IsDormant ?? false);
        copy.Name = name;
        copy.Attach(parent);
        copier.FillComponents();
        // Emptied so that the spare neither keeps these objects alive nor redirects references in
        // the next copy.
        copier.copies.Clear();
        spare = copier;
        copy.GetComponent<UIRect>()?.Realign();
        return copy;
    }

    public static SceneObject[] CopyAsRoots(IEnumerable<SceneObject> sources)
    {
        // One map serves all the roots, so a reference from one root's tree into another's leads
        // to the copy.
        var copier = new TreeCopier();
        SceneObject[] roots = [.. sources.Select(source => copier.CopyStructure(source, dormant: false))];
        foreach (var root in roots)
            root.Attach(null);
        copier.FillComponents();
        return roots;
    }

    public object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // The value's own type decides, not the member's declared one, so a derived record keeps
        // its type. Plain values, text and curves fall to the last case and are returned as they
        // are.
        var shape = TypeShape.Of(value.GetType());
        return shape.Kind switch
        {
            ValueKind.Reference => copies.GetValueOrDefault((EngineObject)value) ?? value,
            ValueKind.Call => CopyCall((Delegate)value),
            ValueKind.Array => CopyElements((IList)((Array)value).Clone(), shape),
            ValueKind.List => CopyElements((IList)Activator.CreateInstance(shape.Type, value)!, shape),
            ValueKind.Dictionary => CopyDictionary((IDictionary)value, shape),
            ValueKind.Record => CopyRecord(value, shape),
            _ => value,
        };
    }

    SceneObject CopyStructure(SceneObject source, bool dormant)
    {
        var copy = new SceneObject(source.Name, dormant)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            ActiveSelf = source.ActiveSelf,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        for (var i = 0; i < source.Components.Count; i++)
            copies[source.Components[i]] = copy.AddBlank(source.Components[i].GetType());
        for (var i = 0; i < source.ChildCount; i++)
            CopyStructure(source.GetChild(i), dormant).Attach(copy);
        return copy;
    }

    void FillComponents()
    {
        // CopyValue must only read the map, since adding to it would make this loop throw. Scene
        // objects are skipped because CopyStructure has already set their values.
        foreach (var (source, copy) in copies)
            if (source is SceneComponent)
                TypeShape.Of(source.GetType()).CopyMembers(source, copy, this);
    }

    /// <summary>
    /// Each call in the list is treated alone and keeps its place: one aimed into the tree is bound
    /// to the copy, one aimed at an outside asset stays as it is.
    /// </summary>
    Delegate? CopyCall(Delegate call) =>
        Delegate.Combine([
            .. call.GetInvocationList()
                .Select(one =>
                    one.Target is EngineObject target && copies.TryGetValue(target, out var copy)
                        ? one.Method.CreateDelegate(one.GetType(), copy)
                        : one
                ),
        ]);

    IList CopyElements(IList list, TypeShape shape)
    {
        // The list is already a shallow copy, so shared elements need no more work.
        if (!TypeShape.Of(shape.Arguments[0]).IsShared)
            for (var i = 0; i < list.Count; i++)
                list[i] = CopyValue(list[i]);
        return list;
    }

    IDictionary CopyDictionary(IDictionary source, TypeShape shape)
    {
        var copy = (IDictionary)shape.CreateBlank();
        // Keys are copied too, so an entry keyed by an object of the tree is found under its copy.
        foreach (DictionaryEntry entry in source)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    object CopyRecord(object source, TypeShape shape)
    {
        var copy = shape.CreateBlank();
        shape.CopyMembers(source, copy, this);
        return copy;
    }
}
