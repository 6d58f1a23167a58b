using System.Reflection;
using System.Reflection.Emit;
using Engine.Assets;

namespace Lint.Rules;

/// <summary>
/// A component that looks below its own object, or below an object that one of its members holds, for a child by a name
/// written in its code finds that child on every copy of a template where it is placed; and a name that code looks for
/// in the whole scene is the name of some object that a template holds or that code makes. A name that a template no
/// longer has leaves the part that the code meant unset, and the player meets a screen with a piece missing.
/// </summary>
/// <remarks>
/// Only look-ups written straight on the component's object or on one of its own members are read, where the compiled
/// code loads the receiver, the name and the call in a row: a chain of look-ups, or one on a value that the method
/// works out, is passed by. A component that only code adds has no template to judge it by.
/// </remarks>
public static class FoundNamesAreThere
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A name that a component's method looks for below its object, or below the object that a member holds.</summary>
    public sealed record LookUp(Type Owner, string Method, FieldInfo? Member, string Path, bool Deep)
    {
        public string Key => $"{Owner.FullName}{(Member is null ? "" : "." + Member.Name)} {Path}";

        string Below => Member is null ? "its own object" : $"its {Member.Name}";

        internal string Missing(string where) =>
            $"{Owner.FullName}.{Method} looks below {Below} for \"{Path}\", and the copy at {where} has none{(Deep ? " at any depth" : "")}.";
    }

    /// <summary>A name that code looks for in the whole scene, with the method that asks.</summary>
    public sealed record SceneLookUp(string Caller, string Path);

    /// <summary>The look-ups that the components among the types write in their own methods.</summary>
    public static IEnumerable<LookUp> In(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(type => type.IsSubclassOf(typeof(SceneComponent)) && !type.IsGenericType))
        foreach (var method in type.GetMethods(Declared))
        foreach (var lookUp in In(type, method))
            yield return lookUp;
    }

    static IEnumerable<LookUp> In(Type owner, MethodInfo method)
    {
        var steps = CalledMethods.Steps(method).ToList();
        for (int at = 0; at < steps.Count; at++)
        {
            if (steps[at].Code != OpCodes.Ldarg_0)
                continue;
            int next = at + 1;
            FieldInfo? member = null;
            if (
                next < steps.Count
                && steps[next].Code == OpCodes.Ldfld
                && steps[next].Field is { } field
                && Holds(field)
            )
            {
                member = field;
                next++;
            }
            if (next < steps.Count && IsOwnObject(steps[next].Callee))
                next++;
            else if (member is null || member.FieldType != typeof(SceneObject))
                continue;
            if (next >= steps.Count || steps[next].Code != OpCodes.Ldstr)
                continue;
            string path = steps[next].Text!;
            next++;
            if (next < steps.Count && steps[next].Callee is { Name: "op_Implicit" or nameof(MemoryExtensions.AsSpan) })
                next++;
            if (
                next < steps.Count
                && steps[next].Callee is { DeclaringType: var on, Name: var name }
                && on == typeof(SceneObject)
                && name is nameof(SceneObject.Find) or nameof(SceneObject.FindDeep)
            )
                yield return new(owner, method.Name, member, path, name == nameof(SceneObject.FindDeep));
        }
    }

    static bool Holds(FieldInfo field) =>
        field.FieldType == typeof(SceneObject) || field.FieldType.IsSubclassOf(typeof(SceneComponent));

    static bool IsOwnObject(MethodBase? callee) =>
        callee is { Name: "get_SceneObject" } && callee.DeclaringType == typeof(SceneComponent);

    /// <summary>Every name that the types' code hands to the whole scene's look-up, as written.</summary>
    public static IEnumerable<SceneLookUp> InScene(IEnumerable<Type> types) =>
        from type in types
        from method in type.GetMethods(Declared | BindingFlags.Static).Cast<MethodBase>()
        from call in CalledMethods.CallsWithTexts(method)
        where call.Callee.DeclaringType == typeof(SceneObject) && call.Callee.Name == nameof(SceneObject.FindInScene)
        from path in call.Texts.TakeLast(1)
        select new SceneLookUp($"{type.FullName}.{method.Name}", path);

    /// <summary>A path that code hands to the built-in resources' loader as written, with the method that asks.</summary>
    public sealed record Load(string Caller, string Path);

    /// <summary>Every path that the types' code loads from the built-in resources by a text written in it.</summary>
    public static IEnumerable<Load> LoadedByName(IEnumerable<Type> types) =>
        from type in types
        from method in type.GetMethods(Declared | BindingFlags.Static)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared))
        from call in CalledMethods.CallsWithTexts(method)
        where call.Callee.DeclaringType == typeof(BuiltInResources) && call.Callee.Name == nameof(BuiltInResources.Load)
        from path in call.Texts.TakeLast(1)
        select new Load($"{type.FullName}.{method.Name}", path);

    /// <summary>
    /// Each path loaded by name that the built-in resources do not hold, once; a path listed in
    /// <paramref name="known"/> is let pass, and one listed that is held now or loaded by no code is an offence.
    /// </summary>
    public static IEnumerable<string> CheckLoads(
        IEnumerable<Load> loads,
        Func<string, bool> held,
        IReadOnlyDictionary<string, string> known
    )
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var missing = new HashSet<string>(StringComparer.Ordinal);
        foreach (var load in loads.Where(load => !held(load.Path)))
        {
            missing.Add(load.Path);
            if (!known.ContainsKey(load.Path))
                offences.Add(
                    $"{load.Caller} loads \"{load.Path}\" from the built-in resources, which hold no such asset."
                );
        }
        foreach (var path in known.Keys.Where(path => !missing.Contains(path)))
            offences.Add(
                $"{path} is listed in {nameof(Unwired)}.{nameof(Unwired.UnbuiltResources)}, but the built-in resources hold it now or no code loads it: strike it."
            );
        return offences;
    }

    /// <summary>Every name that the types' code gives an object that it makes, as written.</summary>
    public static IEnumerable<string> NamedByCode(IEnumerable<Type> types) =>
        from type in types
        from method in type.GetMethods(Declared | BindingFlags.Static)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared))
        from call in CalledMethods.CallsWithTexts(method)
        where
            call.Callee.DeclaringType == typeof(SceneObject)
            && call.Callee.Name is ".ctor" or nameof(SceneObject.AddChild) or "set_Name"
        from name in call.Texts.TakeLast(1)
        select name;

    /// <summary>
    /// Each look-up that some placed copy of its component misses, named once by its first copy, and each scene-wide
    /// name that no object has. A look-up listed in <paramref name="known"/> is let pass; one listed that finds on
    /// every copy now, or is no longer written, is an offence.
    /// </summary>
    public static IEnumerable<string> Check(
        IEnumerable<(string Where, SceneComponent Component)> placed,
        IEnumerable<LookUp> lookUps,
        IEnumerable<SceneLookUp> sceneLookUps,
        IReadOnlySet<string> objectNames,
        IReadOnlyDictionary<string, string> known
    )
    {
        var copies = placed.ToList();
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var written = new HashSet<string>(StringComparer.Ordinal);
        var missed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var lookUp in lookUps.DistinctBy(lookUp => (lookUp.Key, lookUp.Method)))
        {
            written.Add(lookUp.Key);
            foreach (var copy in copies.Where(copy => lookUp.Owner.IsInstanceOfType(copy.Component)))
            {
                if (!Misses(copy.Component, lookUp))
                    continue;
                var start = Below(copy.Component, lookUp.Member)!;
                missed.Add(lookUp.Key);
                if (!known.ContainsKey(lookUp.Key))
                    offences.Add(lookUp.Missing($"{copy.Where}:{start.Path}"));
                break;
            }
        }
        foreach (var lookUp in sceneLookUps)
        {
            written.Add(lookUp.Path);
            string first = lookUp.Path.TrimStart('/').Split('/')[0];
            if (objectNames.Contains(first))
                continue;
            missed.Add(lookUp.Path);
            if (!known.ContainsKey(lookUp.Path))
                offences.Add(
                    $"{lookUp.Caller} looks in the scene for \"{lookUp.Path}\", and no template holds an object of that name, nor does code make one."
                );
        }
        offences.UnionWith(
            ShrinkingList.Stale(
                known.Keys,
                missed,
                written,
                key => key,
                $"{nameof(Unwired)}.{nameof(Unwired.FoundNames)}",
                "every copy finds it now"
            )
        );
        return offences;
    }

    /// <summary>Every object's name in the trees, active or not.</summary>
    public static IEnumerable<string> NamesIn(IEnumerable<IObjectTree> trees) =>
        trees.SelectMany(tree => tree.Root.DescendantsAndSelf()).Select(node => node.Name);

    /// <summary>Whether the look-up finds nothing on this copy: one whose member holds nothing is not judged.</summary>
    public static bool Misses(SceneComponent component, LookUp lookUp) =>
        Below(component, lookUp.Member) is { } start && !Finds(start, lookUp);

    static SceneObject? Below(SceneComponent component, FieldInfo? member) =>
        member is null
            ? component.SceneObject
            : member.GetValue(component) switch
            {
                SceneObject node when node.IsAlive() => node,
                SceneComponent held when held.IsAlive() => held.SceneObject,
                _ => null,
            };

    static bool Finds(SceneObject start, LookUp lookUp) =>
        (lookUp.Deep ? start.FindDeep(lookUp.Path) : start.Find(lookUp.Path)) is not null;
}
