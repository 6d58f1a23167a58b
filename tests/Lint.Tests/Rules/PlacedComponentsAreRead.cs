using System.Reflection;

namespace Lint.Rules;

/// <summary>
/// Every component that the game places does something there: it runs a step of its own or of a base (its creation,
/// its updates, the engine's calls of a handler that it takes), or code outside it reads it: a search for its kind, a
/// member, a list or a local of its kind, a test or a cast to it, or a call or a field of it. A component that
/// neither runs nor is read stands on its object for nothing, and what the template or the code that placed it meant
/// it to do never happens for a player.
/// </summary>
/// <remarks>
/// A base counts as the component's own from <see cref="SceneComponent"/> down, so a kind that inherits its steps or
/// is read through its base does something. Any interface counts as a handler, since the engine calls components by
/// the interfaces that they take. What the component's own class and its bases write of themselves is not a reading.
/// </remarks>
public static class PlacedComponentsAreRead
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static IEnumerable<string> Check(
        IEnumerable<Type> placed,
        IEnumerable<Type> readers,
        IEnumerable<Type> bound,
        IReadOnlyDictionary<string, string> known
    )
    {
        var readBy = ReadBy(readers);
        var called = bound.Select(Definition).ToHashSet();
        var judged = new HashSet<string>(StringComparer.Ordinal);
        foreach (
            var type in placed.Where(ComponentsArePlaced.IsConcrete).Distinct().OrderBy(Name, StringComparer.Ordinal)
        )
        {
            judged.Add(Name(type));
            var own = Chain(type).ToHashSet();
            bool used =
                Steps(type)
                || own.Any(called.Contains)
                || own.Any(kind =>
                    readBy.TryGetValue(kind, out var owners) && owners.Any(owner => !own.Contains(owner))
                );
            if (!used && !known.ContainsKey(Name(type)))
                yield return $"{Name(type)} is placed, yet runs no step and nothing reads it.";
            else if (used && known.ContainsKey(Name(type)))
                yield return $"{Name(type)} is read or runs now: strike it from {nameof(Unplaced)}.{nameof(Unplaced.Unread)}.";
        }
        foreach (var name in known.Keys.Except(judged).Order(StringComparer.Ordinal))
            yield return $"{name} is listed in {nameof(Unplaced)}.{nameof(Unplaced.Unread)}, but nothing places it.";
    }

    static string Name(Type type) => type.FullName!;

    /// <summary>The class and its bases down to the engine's component, each as its generic definition.</summary>
    static IEnumerable<Type> Chain(Type type)
    {
        for (var at = type; at is not null && at != typeof(SceneComponent); at = at.BaseType)
            yield return Definition(at);
    }

    /// <summary>
    /// The classes of the components whose methods a placed tree's members call: a button's stored press, which a
    /// template keeps with the copy.
    /// </summary>
    public static IEnumerable<Type> BoundIn(IEnumerable<SceneComponent> components)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in components)
        foreach (var target in Targets(component, BoundDepth, seen))
            yield return target;
    }

    /// <summary>How deep the walk for stored calls goes into plain objects: listeners, lists, pairs.</summary>
    const int BoundDepth = 3;

    static IEnumerable<Type> Targets(object holder, int depth, HashSet<object> seen)
    {
        for (var type = holder.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(Declared & ~BindingFlags.Static))
            foreach (var target in TargetsIn(field.GetValue(holder), depth, seen))
                yield return target;
    }

    static IEnumerable<Type> TargetsIn(object? value, int depth, HashSet<object> seen) =>
        value switch
        {
            null or string or EngineObject or Type => [],
            Delegate call => call.GetInvocationList()
                .Select(one => one.Target)
                .OfType<SceneComponent>()
                .Select(target => target.GetType()),
            _ when depth == 0 || value.GetType().IsPrimitive || value.GetType().IsEnum || !seen.Add(value) => [],
            System.Collections.IEnumerable many => many.Cast<object?>()
                .SelectMany(item => TargetsIn(item, depth - 1, seen)),
            _ => Targets(value, depth - 1, seen),
        };

    /// <summary>A step of the engine that the class or a base overrides, or an interface that it takes.</summary>
    static bool Steps(Type type) =>
        type.GetInterfaces().Length > 0
        || Chain(type)
            .SelectMany(at => at.GetMethods(Declared & ~BindingFlags.Static))
            .Any(method =>
                method.GetBaseDefinition() is { } root
                && root != method
                && root.DeclaringType is { } first
                && first.IsAssignableFrom(typeof(SceneComponent))
            );

    /// <summary>For every type, the outermost classes whose code names it.</summary>
    static Dictionary<Type, HashSet<Type>> ReadBy(IEnumerable<Type> readers)
    {
        var readBy = new Dictionary<Type, HashSet<Type>>();
        foreach (var type in readers.SelectMany(Nested))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            foreach (var named in Named(method).SelectMany(Unfold))
            {
                // A class's own static code is reached from outside it, as a window that the developer's list opens.
                var owner = method.IsStatic && !type.Name.StartsWith('<') ? typeof(void) : Outermost(type);
                if (!readBy.TryGetValue(named, out var owners))
                    readBy[named] = owners = [];
                owners.Add(owner);
            }
        }
        return readBy;
    }

    /// <summary>The types that one body names: in what it calls, the fields it touches, the types it tests and its locals.</summary>
    static IEnumerable<Type> Named(MethodBase method)
    {
        foreach (var step in CalledMethods.Steps(method))
        {
            if (step.Callee is { } callee)
            {
                if (callee.DeclaringType is { } owner)
                    yield return owner;
                if (callee.IsGenericMethod)
                    foreach (var argument in callee.GetGenericArguments())
                        yield return argument;
                if (callee is MethodInfo { ReturnType: var returned })
                    yield return returned;
            }
            if (step.Field is { } field)
            {
                if (field.DeclaringType is { } holder)
                    yield return holder;
                yield return field.FieldType;
            }
        }
        foreach (var type in CalledMethods.TypeOperands(method))
            yield return type;
        if (method.GetMethodBody() is { } body)
            foreach (var local in body.LocalVariables)
                yield return local.LocalType;
    }

    /// <summary>A type, the elements of an array of it, and its generic arguments, each as its generic definition.</summary>
    static IEnumerable<Type> Unfold(Type type)
    {
        if (type.HasElementType)
        {
            foreach (var inner in Unfold(type.GetElementType()!))
                yield return inner;
            yield break;
        }
        if (type.IsGenericParameter)
            yield break;
        yield return Definition(type);
        if (type.IsGenericType)
            foreach (var inner in type.GetGenericArguments().SelectMany(Unfold))
                yield return inner;
    }

    /// <summary>A class and the classes within it, whose code is its lambdas and iterators.</summary>
    static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .Where(inner => inner.Name.StartsWith('<'))
            .SelectMany(Nested)
            .Prepend(type);

    static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>The class whose code a body is: a lambda's or an iterator's class stands for the class that holds it.</summary>
    static Type Outermost(Type type) =>
        type.Name.StartsWith('<') && type.DeclaringType is { } outer ? Outermost(outer) : Definition(type);
}
