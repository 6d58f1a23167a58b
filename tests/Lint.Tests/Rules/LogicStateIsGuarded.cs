using System.Reflection;
using ZRGame.Simulation.Kernel;

namespace Lint.Rules;

/// <summary>
/// Every public mutator of a type that the battle's logic owns asserts the logic thread, so that a change from the
/// main thread in a battle fails in the first test that makes it and does not tear a tick. A mutator is a property
/// setter, or a method named Set, Add or Remove; it may assert by calling a guarded mutator of its own type. Code
/// that must change logic state from elsewhere keeps its member internal and posts the call.
/// </summary>
public static class LogicStateIsGuarded
{
    static readonly string[] MutatorPrefixes = ["Set", "Add", "Remove"];

    /// <summary>Members that a logic type carries for the main thread, and that the logic never reads.</summary>
    public static readonly IReadOnlySet<string> MainThreadState = new HashSet<string>
    {
        "Team.DrawDotId",
        "Team.DrawLineId",
        "Team.TokenLocalPos",
    };

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public;

    /// <summary>The types that the logic owns: its objects on the map, and everything made from them.</summary>
    public static IEnumerable<Type> LogicOwned(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LogicObject)));

    public static IEnumerable<string> Check(IEnumerable<Type> types, IReadOnlySet<string> mainThreadState)
    {
        var owned = types.ToList();
        var mutators = owned.SelectMany(Mutators).ToList();
        var guarded = new HashSet<MethodBase>();
        // A mutator that calls a guarded one is guarded too: repeat until no more are found.
        for (bool grew = true; grew; )
        {
            grew = false;
            foreach (var mutator in mutators.Where(mutator => !guarded.Contains(mutator)))
                if (CalledMethods.In(mutator).Any(callee => IsGuard(callee) || guarded.Contains(callee)))
                    grew = guarded.Add(mutator);
        }
        if (guarded.Count == 0 && mutators.Count > 0)
        {
            // Release builds drop the calls to the guard, and with them what this rule reads.
            yield return "No mutator calls LogicGuard.Changing: build the logic with DEBUG defined to check its guards.";
            yield break;
        }
        var names = mutators.ToLookup(Name);
        foreach (
            var mutator in mutators.Where(mutator => !guarded.Contains(mutator)).OrderBy(Name, StringComparer.Ordinal)
        )
            if (!mainThreadState.Contains(Name(mutator)))
                yield return $"{Name(mutator)} changes logic state without LogicGuard.Changing: assert it, or make it internal.";
        foreach (var name in mainThreadState.Order(StringComparer.Ordinal))
            if (!names.Contains(name))
                yield return $"{name} is listed in {nameof(MainThreadState)}, but no logic type has such a mutator.";
            else if (names[name].Any(guarded.Contains))
                yield return $"{name} asserts the logic thread: strike it from {nameof(MainThreadState)}.";
    }

    static IEnumerable<MethodInfo> Mutators(Type type)
    {
        var setters = type.GetProperties(Declared)
            .Select(property => property.SetMethod)
            .OfType<MethodInfo>()
            .Where(setter => setter.IsPublic);
        var methods = type.GetMethods(Declared)
            .Where(method => !method.IsSpecialName && MutatorPrefixes.Any(prefix => IsNamed(method.Name, prefix)));
        return setters.Concat(methods).Where(method => !method.IsAbstract);
    }

    // "SetTarget" and "Add" are mutators; "Settle" and "Address" are not.
    static bool IsNamed(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && (name.Length == prefix.Length || char.IsUpper(name[prefix.Length]) || name[prefix.Length] == '_');

    static bool IsGuard(MethodBase callee) =>
        callee.DeclaringType == typeof(LogicGuard) && callee.Name == nameof(LogicGuard.Changing);

    static string Name(MethodInfo method) =>
        method.IsSpecialName && method.Name.StartsWith("set_", StringComparison.Ordinal)
            ? $"{method.DeclaringType!.Name}.{method.Name[4..]}"
            : $"{method.DeclaringType!.Name}.{method.Name}()";
}
