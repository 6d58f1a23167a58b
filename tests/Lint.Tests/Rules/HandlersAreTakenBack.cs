using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lint.Rules;

/// <summary>
/// A component that adds a handler to a class's event, or registers one with a keeper that has a way to take it back,
/// takes it back somewhere in its class or its bases. One that never does leaves its handler behind when it goes, to run
/// on a destroyed object, and the keeper goes on counting it: the back key stays taken by a window long closed.
/// </summary>
/// <remarks>
/// Read from the compiled code of the class's own methods and lambdas: a class's constructor that adds a handler of the
/// class for good is no component's, and an event of another object goes with that object. A call that takes back from
/// the same event or keeper counts, whichever handler it names.
/// </remarks>
public static class HandlersAreTakenBack
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The names by which a keeper takes back what was registered with it.</summary>
    static readonly string[] TakeBack = ["Unregister", "Release", "Remove"];

    public static IEnumerable<string> Check(IEnumerable<Type> types, IReadOnlyDictionary<string, string> known)
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var used = new HashSet<string>();
        foreach (var type in types.Where(IsComponentClass))
        {
            var own = CallsOf(type).ToList();
            var all = Hierarchy(type).SelectMany(CallsOf).Concat(own).ToList();
            foreach (var (owner, name, takenBy) in Added(type, own))
            {
                if (all.Any(callee => callee.DeclaringType == owner && takenBy(callee.Name)))
                    continue;
                string key = $"{type.FullName} {owner.FullName}.{name}";
                if (known.ContainsKey(key) && used.Add(key))
                    continue;
                if (!known.ContainsKey(key))
                    offences.Add(
                        $"{type.FullName} adds a handler to {owner.FullName}.{name}, and never takes it back."
                    );
            }
        }
        foreach (var key in known.Keys.Where(key => !used.Contains(key)).Order(StringComparer.Ordinal))
            offences.Add($"{key} is taken back now, or gone: strike it from the list.");
        return offences;
    }

    /// <summary>What a class's code adds to a class's event or a keeper, with the test of a call that takes it back.</summary>
    static IEnumerable<(Type Owner, string Name, Func<string, bool> TakenBy)> Added(
        Type self,
        IEnumerable<MethodBase> calls
    )
    {
        foreach (var callee in calls.Distinct())
        {
            // A keeper's own calls on itself are its own business.
            if (callee.DeclaringType is not { } owner || owner.IsAssignableFrom(self))
                continue;
            if (
                callee is { IsSpecialName: true, IsStatic: true }
                && callee.Name.StartsWith("add_", StringComparison.Ordinal)
            )
            {
                string removal = "remove_" + callee.Name[4..];
                yield return (owner, callee.Name[4..], name => name == removal);
            }
            else if (
                callee.Name.StartsWith("Register", StringComparison.Ordinal)
                && owner
                    .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
                    .Any(method => TakeBack.Contains(method.Name))
            )
                yield return (owner, callee.Name, TakeBack.Contains);
        }
    }

    static bool IsComponentClass(Type type) =>
        type.IsSubclassOf(typeof(SceneComponent)) && !IsGenerated(type) && !type.IsGenericTypeDefinition;

    /// <summary>The calls of a class's own methods, local functions and lambdas, its constructors left out.</summary>
    static IEnumerable<MethodBase> CallsOf(Type type) =>
        type.GetMethods(Declared | BindingFlags.Static)
            .SelectMany(CalledMethods.In)
            .Concat(
                type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).Where(IsGenerated).SelectMany(Lambdas)
            );

    static IEnumerable<MethodBase> Lambdas(Type closure) =>
        closure
            .GetMethods(Declared | BindingFlags.Static)
            .SelectMany(CalledMethods.In)
            .Concat(closure.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(Lambdas));

    static IEnumerable<Type> Hierarchy(Type type)
    {
        for (var at = type.BaseType; at is not null && at != typeof(SceneComponent); at = at.BaseType)
            yield return at.IsGenericType ? at.GetGenericTypeDefinition() : at;
    }

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');
}
