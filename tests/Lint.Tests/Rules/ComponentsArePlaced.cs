using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Assets;

namespace Lint.Rules;

/// <summary>
/// Every concrete component is placed where the game runs: on an object of a built template or scene, or added by the
/// game's own code. One that only a test places is written, but a player never meets it.
/// </summary>
/// <remarks>
/// Code places a component through <see cref="SceneObject.AddComponent{T}"/>, or through any generic method or type
/// that hands its own type argument on to one that places, as a component singleton or a helper that makes a
/// rectangle with a component does. Those are followed through the compiled code, lambdas and iterators too, so a
/// type counts only where some method of the game names it. An object that adds components by a type held in a
/// value must say where those types come from, in a table that the caller gives.
/// </remarks>
public static class ComponentsArePlaced
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    static readonly MethodInfo AddByType = typeof(SceneObject).GetMethod(
        nameof(SceneObject.AddComponent),
        [typeof(Type)]
    )!;

    public static IEnumerable<string> Check(
        IEnumerable<Type> components,
        IReadOnlySet<Type> placed,
        IReadOnlyDictionary<string, string> known
    )
    {
        var names = new HashSet<string>();
        foreach (var type in components.Where(IsConcrete).OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            names.Add(type.FullName!);
            bool isPlaced = placed.Any(type.IsAssignableFrom);
            if (!isPlaced && !known.ContainsKey(type.FullName!))
                yield return $"{type.FullName} is placed on no object of a template or a scene, and no game code adds it.";
            else if (isPlaced && known.ContainsKey(type.FullName!))
                yield return $"{type.FullName} is placed now: strike it from {nameof(Unplaced)}.{nameof(Unplaced.Components)}.";
        }
        foreach (var name in known.Keys.Except(names).Order(StringComparer.Ordinal))
            yield return $"{name} is listed in {nameof(Unplaced)}.{nameof(Unplaced.Components)}, but there is no such component.";
    }

    public static bool IsConcrete(Type type) =>
        type.IsSubclassOf(typeof(SceneComponent)) && !type.IsAbstract && !type.ContainsGenericParameters;

    /// <summary>
    /// The type of every component on every object, active or not, of the trees, and of the templates that their
    /// components hold in fields, which a bundle keeps without a name of their own.
    /// </summary>
    public static IEnumerable<Type> InTrees(IEnumerable<IObjectTree> trees) =>
        Components(trees).Select(component => component.GetType()).Distinct();

    /// <inheritdoc cref="InTrees"/>
    public static IEnumerable<SceneComponent> Components(IEnumerable<IObjectTree> trees)
    {
        var seen = new HashSet<IObjectTree>(ReferenceEqualityComparer.Instance);
        var next = new Stack<IObjectTree>(trees);
        while (next.TryPop(out var tree))
        {
            if (!seen.Add(tree))
                continue;
            foreach (var component in tree.Root.GetComponentsInChildren<SceneComponent>(includeInactive: true))
            {
                yield return component;
                foreach (var held in HeldTrees(component))
                    next.Push(held);
            }
        }
    }

    /// <summary>
    /// Every tree without a name of its own that a named tree's components hold, and those that they hold in turn,
    /// each under the name of the member that holds it, with its place in a list or a table: a template within another
    /// is loaded with it, but no bundle names it. A held tree that a bundle also names is its own.
    /// </summary>
    public static IEnumerable<(string Where, IObjectTree Tree)> Nested(
        string where,
        IObjectTree tree,
        IReadOnlySet<IObjectTree> named
    )
    {
        var seen = new HashSet<IObjectTree>(ReferenceEqualityComparer.Instance) { tree };
        var next = new Stack<(string, IObjectTree)>([(where, tree)]);
        while (next.TryPop(out var outer))
            foreach (var component in outer.Item2.Root.GetComponentsInChildren<SceneComponent>(includeInactive: true))
            foreach (var member in Engine.Assets.Storage.TypeShape.Of(component.GetType()).Members)
            {
                var held = TreesIn(member.Get(component)).ToList();
                foreach (var (index, inner) in held.Index())
                {
                    if (named.Contains(inner) || !seen.Add(inner))
                        continue;
                    string at =
                        $"{outer.Item1}:{component.SceneObject.Path} {component.GetType().Name}.{member.Name}"
                        + (held.Count > 1 ? $"[{index}]" : "");
                    yield return (at, inner);
                    next.Push((at, inner));
                }
            }
    }

    /// <summary>The trees in a component's fields, also in lists and in the plain records that it keeps.</summary>
    public static IEnumerable<IObjectTree> HeldTrees(object holder)
    {
        for (var type = holder.GetType(); type is not null && type != typeof(SceneComponent); type = type.BaseType)
            foreach (var field in type.GetFields(Declared & ~BindingFlags.Static))
            foreach (var tree in TreesIn(field.GetValue(holder)))
                yield return tree;
    }

    static IEnumerable<IObjectTree> TreesIn(object? value) =>
        value switch
        {
            IObjectTree tree => [tree],
            string or EngineObject or null => [],
            // A table's entries are pairs, which hold their trees as values.
            System.Collections.IDictionary table => table.Values.Cast<object?>().SelectMany(TreesIn),
            System.Collections.IEnumerable many => many.Cast<object?>().SelectMany(TreesIn),
            _ when value.GetType().IsDefined(typeof(AuthoredAttribute)) => HeldTrees(value),
            _ => [],
        };

    /// <summary>
    /// The components that code in the assemblies adds by naming their type. A caller of
    /// <see cref="SceneObject.AddComponent(Type)"/> must be a key of <paramref name="byType"/>, which gives the types it
    /// adds (see <see cref="WithAddedByType"/>); each one that is not is an offence.
    /// </summary>
    public static (HashSet<Type> Added, List<string> Offences) AddedByCode(
        IEnumerable<Assembly> assemblies,
        IReadOnlyDictionary<Type, IEnumerable<Type>> byType
    )
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var calls = types
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Select(method => (Caller: method, Callees: CalledMethods.In(method).ToList()))
            .ToList();

        var placing = Placing(calls);
        var added = new HashSet<Type>();
        var offences = new List<string>();
        foreach (var (caller, callees) in calls)
        foreach (var callee in callees)
        {
            foreach (var argument in PlacedArguments(callee, placing))
                if (IsConcrete(argument))
                    added.Add(argument);
            if (Definition(callee) == AddByType)
            {
                var owner = Outermost(caller.DeclaringType!);
                if (!byType.ContainsKey(owner))
                    offences.Add(
                        $"{owner.FullName}.{caller.Name} adds a component by a type held in a value: give the check the types it may add."
                    );
            }
        }
        foreach (var type in types)
            added.UnionWith(InheritedArguments(type, placing).Where(IsConcrete));
        return (added, offences.Distinct().ToList());
    }

    /// <summary>
    /// Adds the types that an owner adds by a value to the placed ones, for each owner that is itself placed or a base
    /// of a placed one: what an unplaced component would add is never added.
    /// </summary>
    public static HashSet<Type> WithAddedByType(
        IEnumerable<Type> placed,
        IReadOnlyDictionary<Type, IEnumerable<Type>> byType
    )
    {
        var all = placed.ToHashSet();
        foreach (var (owner, types) in byType)
            if (all.Any(owner.IsAssignableFrom))
                all.UnionWith(types);
        return all;
    }

    /// <summary>
    /// Which generic parameters of which methods lead to a component being placed: those of the engine's own way to
    /// add one, and those that a method hands on to one that places, found again until nothing more is found.
    /// </summary>
    static HashSet<Slot> Placing(List<(MethodBase Caller, List<MethodBase> Callees)> calls)
    {
        HashSet<Slot> placing =
        [
            new(Key(Generic(nameof(SceneObject.AddComponent))), 0),
            new(Key(Generic(nameof(SceneObject.GetOrAddComponent))), 0),
        ];
        for (bool grew = true; grew; )
        {
            grew = false;
            foreach (var (caller, callees) in calls)
            foreach (var callee in callees)
            foreach (var argument in PlacedArguments(callee, placing))
            {
                if (!argument.IsGenericParameter)
                    continue;
                var slot = argument.DeclaringMethod is null
                    ? TypeSlot(argument.GenericParameterPosition)
                    : argument.GenericParameterPosition;
                var key = Key(caller);
                grew |= placing.Add(new(key, slot));
                // An iterator's or a lambda's class is reached through its constructor or another member, and a
                // class that places from an instance method does so for every class made from it with an argument.
                if (slot < 0 && (IsGenerated(caller.DeclaringType!) || !caller.IsStatic))
                    grew |= placing.Add(new(Key(caller.DeclaringType!), slot));
            }
            foreach (var type in calls.Select(call => call.Caller.DeclaringType!).Distinct())
            foreach (var argument in InheritedArguments(type, placing))
                if (argument.IsGenericParameter)
                    grew |= placing.Add(new(Key(type), TypeSlot(argument.GenericParameterPosition)));
        }
        return placing;
    }

    /// <summary>The type arguments that a class gives a generic class above it in a placing parameter.</summary>
    static IEnumerable<Type> InheritedArguments(Type type, HashSet<Slot> placing)
    {
        for (var above = type.BaseType; above is not null; above = above.BaseType)
            if (above.IsGenericType)
                foreach (var (position, argument) in above.GetGenericArguments().Index())
                    if (placing.Contains(new(Key(above.GetGenericTypeDefinition()), TypeSlot(position))))
                        yield return argument;
    }

    /// <summary>The type arguments of a call that stand in a placing parameter of what it calls.</summary>
    static IEnumerable<Type> PlacedArguments(MethodBase callee, HashSet<Slot> placing)
    {
        var key = Key(callee);
        if (callee.IsGenericMethod)
            foreach (var (position, argument) in callee.GetGenericArguments().Index())
                if (placing.Contains(new(key, position)))
                    yield return argument;

        if (callee.DeclaringType is not { IsGenericType: true } owner)
            yield break;
        var ownerKey = Key(owner.GetGenericTypeDefinition());
        foreach (var (position, argument) in owner.GetGenericArguments().Index())
            if (
                placing.Contains(new(key, TypeSlot(position)))
                || (IsGenerated(owner) && placing.Contains(new(ownerKey, TypeSlot(position))))
            )
                yield return argument;
    }

    static MethodInfo Generic(string name) =>
        typeof(SceneObject).GetMethods().Single(method => method.Name == name && method.IsGenericMethodDefinition);

    static MethodBase Definition(MethodBase method) => method.Module.ResolveMethod(method.MetadataToken)!;

    static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    /// <summary>A type's generic parameters are counted down from -1, beside a method's counted up from 0.</summary>
    static int TypeSlot(int position) => -1 - position;

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');

    static Type Outermost(Type type) => type.IsNested && IsGenerated(type) ? Outermost(type.DeclaringType!) : type;

    readonly record struct Slot((Module, int) Member, int Position);
}
