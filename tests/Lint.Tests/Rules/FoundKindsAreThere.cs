using System.Reflection;
using System.Reflection.Emit;
using Engine.Assets;

namespace Lint.Rules;

/// <summary>
/// A component that searches its own object, or the objects below it, or an object that a template gives it in a
/// member, for a kind of component finds one under some copy where it is placed, or the game's code adds that kind somewhere. A search that finds nothing on every copy
/// hands back an empty list or nothing, and what the component does with what it found never happens for a player.
/// </summary>
/// <remarks>
/// Searches are followed in every method of the component and of its bases, and in its lambdas and routines, where the search starts at the component's own object or at an object or a component
/// in one of its authored fields; a field left empty on every copy is another rule's. A search for a type parameter
/// is not followed. Each one that is meant to find nothing in the built content is listed with why.
/// </remarks>
public static class FoundKindsAreThere
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly string[] Finders =
    [
        nameof(SceneObject.GetComponents),
        nameof(SceneObject.GetComponentInChildren),
        nameof(SceneObject.GetComponentsInChildren),
    ];

    static readonly MethodInfo OwnObject = typeof(SceneComponent)
        .GetProperty(nameof(SceneComponent.SceneObject))!
        .GetMethod!;

    public static IEnumerable<string> Check(
        IEnumerable<SceneComponent> placed,
        IReadOnlySet<Type> addedByCode,
        IReadOnlyDictionary<string, string> known
    )
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var told = new HashSet<string>();
        var run = new Dictionary<(Type, Type), HashSet<(Type, string, FieldInfo?)>>();
        HashSet<(Type, string, FieldInfo?)> RunOn(Type owner, Type copy) =>
            run.TryGetValue((owner, copy), out var kinds) ? kinds : run[(owner, copy)] = [.. Wanted(owner, copy)];
        var all = placed.ToList();
        // A search in a base is judged over every copy of every class made from it: a helper of the base that only
        // some of them call still finds something wherever one of them stands.
        var searching = all.Select(component => component.GetType())
            .Distinct()
            .SelectMany(Bases)
            .Distinct()
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var owner in searching)
        foreach (var (wanted, finder, field) in Wanted(owner))
        {
            // A copy whose class overrides the searching step without calling the base's never makes the search.
            var copies = all.Where(copy =>
                    Bases(copy.GetType()).Contains(owner)
                    && RunOn(owner, copy.GetType()).Contains((wanted, finder, field))
                )
                .ToList();
            if (copies.Count == 0)
                continue;
            bool below = finder != nameof(SceneObject.GetComponents);
            // Where the search starts on each copy: its own object, or the one that the template gives it in a field.
            var starts = copies
                .Select(copy => field is null ? copy.SceneObject : ObjectOf(field.GetValue(copy)))
                .OfType<SceneObject>()
                .ToList();
            if (field is not null && starts.Count == 0)
                continue;
            bool found =
                addedByCode.Any(wanted.IsAssignableFrom)
                || starts.Any(start =>
                    (
                        below ? start.GetComponentsInChildren<SceneComponent>(includeInactive: true) : start.Components
                    ).Any(wanted.IsInstanceOfType)
                );
            string name = field is null
                ? $"{owner.FullName} {wanted.Name}"
                : $"{owner.FullName}.{field.Name} {wanted.Name}";
            told.Add(name);
            if (found && known.ContainsKey(name))
                offences.Add(
                    $"{name} is listed in {nameof(Unwired)}.{nameof(Unwired.Searched)}, but the search finds one now: strike it."
                );
            else if (!found && !known.ContainsKey(name))
            {
                string start = field is null ? "itself" : $"its {field.Name}";
                offences.Add(
                    below
                        ? $"{owner.FullName} searches below {start} for a {wanted.Name}, but no copy where it is placed has one there, and no game code adds one."
                        : $"{owner.FullName} searches {(field is null ? "its own object" : $"its {field.Name}")} for every {wanted.Name}, but no copy where it is placed has one, and no game code adds one."
                );
            }
        }
        foreach (var name in known.Keys.Where(name => !told.Contains(name)).Order(StringComparer.Ordinal))
            offences.Add(
                $"{name} is listed in {nameof(Unwired)}.{nameof(Unwired.Searched)}, but no placed component searches for it now: strike it."
            );
        return offences;
    }

    static IEnumerable<Type> Bases(Type type)
    {
        for (var at = type; at is not null && at != typeof(SceneComponent); at = at.BaseType)
            yield return at.IsGenericType ? at.GetGenericTypeDefinition() : at;
    }

    static SceneObject? ObjectOf(object? value) =>
        value switch
        {
            SceneObject node when node.IsAlive() => node,
            SceneComponent component when component.IsAlive() => component.SceneObject,
            _ => null,
        };

    /// <summary>
    /// The kinds that the methods that a component class declares search for, on its own object or on the one in a
    /// member that templates fill.
    /// </summary>
    internal static IEnumerable<(Type Wanted, string Finder, FieldInfo? Field)> Wanted(Type type) =>
        SearchesBy(type).Select(search => (search.Wanted, search.Finder, search.Field)).Distinct();

    /// <summary>
    /// The searches of the methods that a component class declares which run on a copy of a class made from it: a
    /// lifecycle step, and the lambdas written in it, that a class between overrides without calling its base's leave
    /// their searches unmade.
    /// </summary>
    internal static IEnumerable<(Type Wanted, string Finder, FieldInfo? Field)> Wanted(Type type, Type copy) =>
        SearchesBy(type)
            .Where(search => search.Step is null || Runs(copy, type, search.Step))
            .Select(search => (search.Wanted, search.Finder, search.Field))
            .Distinct();

    static readonly string[] Steps =
    [
        "OnCreate",
        "OnEnable",
        "OnStart",
        "OnUpdate",
        "OnLateUpdate",
        "OnDisable",
        "OnDestroy",
    ];

    static IEnumerable<(Type Wanted, string Finder, FieldInfo? Field, string? Step)> SearchesBy(Type type)
    {
        foreach (var method in WithGenerated(type).SelectMany(owner => owner.GetMethods(Declared)))
        foreach (var (finder, field) in Searches(method))
        {
            var kind = finder.GetGenericArguments()[0];
            if (!kind.IsGenericParameter && !kind.ContainsGenericParameters)
                yield return (kind, finder.Name, field, StepOf(method));
        }
    }

    /// <summary>The lifecycle step that a method is, or that a lambda of the compiler's was written in.</summary>
    static string? StepOf(MethodInfo method) =>
        Steps.FirstOrDefault(step =>
            method.Name == step || method.Name.StartsWith($"<{step}>b__", StringComparison.Ordinal)
        );

    static bool Runs(Type copy, Type owner, string step) =>
        CalledMethods
            .StepsThatRun(copy, typeof(SceneComponent), [step])
            .Any(method =>
                method.DeclaringType is { } declaring
                && (declaring.IsGenericType ? declaring.GetGenericTypeDefinition() : declaring) == owner
            );

    /// <summary>
    /// The searches of one method's body whose object is the component's own, or the one in an authored field, loaded
    /// just before with nothing between but the flag for hidden objects, or the list that the search fills.
    /// </summary>
    static IEnumerable<(MethodInfo Finder, FieldInfo? Field)> Searches(MethodBase method)
    {
        var steps = CalledMethods.Steps(method).ToList();
        // An optimised routine keeps the component that it reaches through its field in a local of its own.
        var kept = new HashSet<int>();
        for (int at = 0; at + 2 < steps.Count; at++)
            if (
                steps[at].Code == OpCodes.Ldarg_0
                && steps[at + 1] is { Field.Name: ThisField } reach
                && reach.Code == OpCodes.Ldfld
                && steps[at + 2] is { Local: { } local } store
                && store.Code.Name!.StartsWith("stloc", StringComparison.Ordinal)
            )
                kept.Add(local);
        for (int at = 0; at + 2 < steps.Count; at++)
        {
            int next = at + 1;
            if (steps[at].Code == OpCodes.Ldarg_0)
            {
                // A lambda's or a routine's class reaches the component through the field that holds it.
                if (steps[next] is { Field: { Name: ThisField } } && steps[next].Code == OpCodes.Ldfld)
                    next++;
            }
            else if (
                steps[at] is not { Local: { } loaded } load
                || !load.Code.Name!.StartsWith("ldloc", StringComparison.Ordinal)
                || !kept.Contains(loaded)
            )
                continue;
            // The component's own object, or an object or a component that a template gives it.
            FieldInfo? field = null;
            if (steps[next] is { Field: { IsStatic: false } held } && steps[next].Code == OpCodes.Ldfld)
            {
                if (!held.IsDefined(typeof(AuthoredAttribute)) || !IsPlace(held.FieldType))
                    continue;
                field = held;
                next++;
                if (
                    next < steps.Count
                    && held.FieldType.IsSubclassOf(typeof(SceneComponent))
                    && !Calls(steps[next], OwnObject)
                )
                    continue;
                if (next < steps.Count && Calls(steps[next], OwnObject))
                    next++;
            }
            else if (Calls(steps[next], OwnObject))
                next++;
            else
                continue;
            // The arguments that stand between the object and the search: each pushes one value, a field read none.
            int pushed = 0;
            for (; next < steps.Count && Pushes(steps[next]) is { } count; next++)
                pushed += count;
            if (
                next < steps.Count
                && steps[next].Callee is MethodInfo { IsGenericMethod: true } callee
                && callee.DeclaringType == typeof(SceneObject)
                && Finders.Contains(callee.Name)
                && callee.GetParameters().Length == pushed
            )
                yield return (callee, field);
        }
    }

    const string ThisField = "<>4__this";

    /// <summary>A class with the classes that the compiler writes within it for its lambdas and its routines.</summary>
    static IEnumerable<Type> WithGenerated(Type type) =>
        type.GetNestedTypes(BindingFlags.NonPublic)
            .Where(nested => nested.Name.StartsWith('<'))
            .SelectMany(WithGenerated)
            .Prepend(type);

    static bool IsPlace(Type type) => type == typeof(SceneObject) || type.IsSubclassOf(typeof(SceneComponent));

    static bool Calls(CalledMethods.Step step, MethodInfo target) =>
        step.Callee is { } callee && callee.MetadataToken == target.MetadataToken && callee.Module == target.Module;

    /// <summary>How many values a plain load pushes, or null for anything else.</summary>
    static int? Pushes(CalledMethods.Step step) =>
        step.Code == OpCodes.Ldfld ? 0
        : step.Code.Value is >= 0x15 and <= 0x1F // the integer constants
        || step.Code == OpCodes.Ldarg_0
        || step.Code.Name!.StartsWith("ldloc", StringComparison.Ordinal)
            ? 1
        : null;
}
