using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Client.UI.Windows;

namespace Journeys.Wiring;

/// <summary>
/// Handlers that something still alive keeps, in a class's own field, a live component, or what either holds in a list,
/// a table or a plain object, and that are of a destroyed object or kept twice. A window or a battle that registers with
/// a manager, a static event or the back key and is destroyed without taking its handler back leaves it to run on a dead
/// object, and the manager goes on counting it; one registered again each time it opens runs once more each time.
/// </summary>
/// <remarks>
/// A handler is dead when its target is a destroyed object, or a closure that holds one, as a lambda that reads a
/// field of its component does. The walk reads fields only, and enumerates only the class library's own collections; a
/// class's fields, once read, have made the class ready, as its first use in the game would.
/// </remarks>
static class KeptHandlers
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    const BindingFlags DeclaredStatic =
        BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How deep the walk goes from a holder into the plain objects that it keeps.</summary>
    const int Depth = 5;

    /// <summary>How deep a closure's captured locals are searched for a destroyed object.</summary>
    const int ClosureDepth = 3;

    static readonly string[] GameAssemblies =
    [
        "Engine",
        "Framework",
        "ZRRender",
        "ZRCommon",
        "ZRGame",
        "ZRData",
        "ZRLibrary",
        "Client",
    ];

    static List<FieldInfo>? statics;

    /// <summary>One line for each dead or doubled handler kept by something alive, named by where it is kept.</summary>
    public static IEnumerable<string> Kept(IEnumerable<SceneComponent> live)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var walked = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in Statics())
            Walk(Read(field), $"{field.DeclaringType!.FullName}.{Plain(field.Name)}", 0, walked, found);
        foreach (var component in live)
        {
            if (!walked.Add(component))
                continue;
            string at = $"{component.SceneObject.Path} {component.GetType().FullName}";
            foreach (var field in FieldsOf(component.GetType()))
                Walk(field.GetValue(component), $"{at}.{Plain(field.Name)}", 1, walked, found);
        }
        return found;
    }

    /// <summary>
    /// The back key's newest handler, the one that a press runs, when it is of a hidden object: a window that closes by
    /// hiding and keeps the key takes the press from the screen that the player sees.
    /// </summary>
    public static IEnumerable<string> BackKeyHidden()
    {
        if (!AndroidEscape.HasInstance || BackKeyHandlers.GetValue(AndroidEscape.Instance) is not List<Action> handlers)
            yield break;
        if (handlers is not [var first, ..])
            yield break;
        if (OwnerOf(first.Target) is SceneComponent { SceneObject.ActiveInHierarchy: false } owner && owner.IsAlive())
            yield return $"The back key runs {Name(first.Method)} of {Describe(owner)}, which is hidden.";
    }

    static readonly FieldInfo BackKeyHandlers = typeof(AndroidEscape).GetField("m_handlers", Declared)!;

    /// <summary>The object whose method a handler is, or whose method wrote the lambda that it is.</summary>
    static object? OwnerOf(object? target) =>
        target is not null && IsGenerated(target.GetType())
            ? FieldsOf(target.GetType())
                .Select(field => field.GetValue(target))
                .FirstOrDefault(value => value is EngineObject)
            : target;

    static void Walk(object? value, string at, int depth, HashSet<object> walked, SortedSet<string> found)
    {
        switch (value)
        {
            case null or string or Type or MemberInfo or Assembly or Pointer:
                return;
            case Delegate handler:
                var each = handler.GetInvocationList();
                Doubled(each, at, found);
                foreach (var one in each)
                    if (DeadIn(one.Target, 0) is { } dead)
                        found.Add($"{at} keeps {Name(one.Method)} of {Describe(dead)}, which is destroyed.");
                return;
            // A live component is a holder of its own, and a destroyed one is judged only by the handlers it left.
            case EngineObject:
                return;
        }
        var type = value.GetType();
        if (depth > Depth || type.IsPrimitive || type.IsEnum || type.IsPointer || !walked.Add(value))
            return;
        if (value is IEnumerable many)
        {
            if (
                value is not Array
                && type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) != true
            )
                return;
            if (value is IDictionary table)
            {
                foreach (DictionaryEntry entry in table)
                    Walk(entry.Value, $"{at}[{Key(entry.Key)}]", depth + 1, walked, found);
                return;
            }
            var items = many.Cast<object?>().ToList();
            Doubled(items.OfType<Delegate>(), $"{at}[]", found);
            foreach (var item in items)
                Walk(item, $"{at}[]", depth + 1, walked, found);
            return;
        }
        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !IsGenerated(type))
            return;
        foreach (var field in FieldsOf(type))
            if (!field.FieldType.IsPrimitive && !field.FieldType.IsPointer)
                Walk(field.GetValue(value), $"{at}.{Plain(field.Name)}", depth + 1, walked, found);
    }

    /// <summary>The destroyed object that a handler's target is, or that its closure holds.</summary>
    static EngineObject? DeadIn(object? target, int depth) =>
        target switch
        {
            null => null,
            EngineObject thing => thing.IsAlive() ? null : thing,
            _ when depth < ClosureDepth && IsGenerated(target.GetType()) => FieldsOf(target.GetType())
                .Select(field => DeadIn(field.GetValue(target), depth + 1))
                .FirstOrDefault(dead => dead is not null),
            _ => null,
        };

    /// <summary>A class's field, or nothing where the class cannot be made ready: the game never used it then.</summary>
    static object? Read(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (TypeInitializationException)
        {
            return null;
        }
    }

    /// <summary>A table's key where it reads the same on every run; an object's own key is left out.</summary>
    static string Key(object key) => key is string or Enum || key.GetType().IsPrimitive ? $"{key}" : "";

    /// <summary>One line for each handler that a list or an event holds more than once, each call running it again.</summary>
    static void Doubled(IEnumerable<Delegate> handlers, string at, SortedSet<string> found)
    {
        foreach (var same in handlers.GroupBy(handler => handler, SameHandler.Instance).Where(same => same.Count() > 1))
            found.Add($"{at} keeps {Name(same.Key.Method)} {same.Count()} times, and runs it as often.");
    }

    /// <summary>
    /// Handlers that run the same code on the same object: a method of one object, or a lambda whose closure holds the
    /// same values, as one registered again by the same call does.
    /// </summary>
    sealed class SameHandler : IEqualityComparer<Delegate>
    {
        public static readonly SameHandler Instance = new();

        public bool Equals(Delegate? one, Delegate? other) =>
            one is not null
            && other is not null
            && one.Method == other.Method
            && (
                ReferenceEquals(one.Target, other.Target)
                || one.Target is { } closure
                    && other.Target is { } again
                    && closure.GetType() == again.GetType()
                    && IsGenerated(closure.GetType())
                    && FieldsOf(closure.GetType()).All(field => Same(field.GetValue(closure), field.GetValue(again)))
            );

        public int GetHashCode(Delegate handler) => handler.Method.GetHashCode();

        static bool Same(object? one, object? other) =>
            ReferenceEquals(one, other) || one is not null && one.GetType().IsValueType && one.Equals(other);
    }

    static string Describe(EngineObject dead) =>
        dead switch
        {
            SceneComponent component => $"{component.SceneObject?.Path} {component.GetType().FullName}",
            SceneObject node => node.Path,
            _ => dead.GetType().FullName!,
        };

    /// <summary>A method by its class and name; a lambda by the class and the member that it was written in.</summary>
    static string Name(MethodInfo method)
    {
        var owner = method.DeclaringType;
        while (owner is { DeclaringType: not null } && IsGenerated(owner))
            owner = owner.DeclaringType;
        return $"{owner?.Name}.{Plain(method.Name)}";
    }

    /// <summary>A compiler's name of a lambda, a closure or a backing field, read as the member it was written in.</summary>
    static string Plain(string name) =>
        name.StartsWith('<') && name.IndexOf('>') is > 1 and var end ? name[1..end] : name;

    static IEnumerable<FieldInfo> Statics() =>
        statics ??= [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly => GameAssemblies.Contains(assembly.GetName().Name))
                .SelectMany(assembly => assembly.GetTypes())
                .SelectMany(ClosedSelfAndBases)
                .Distinct()
                .SelectMany(type => type.GetFields(DeclaredStatic))
                .Where(field => !field.IsLiteral && !field.FieldType.IsPrimitive && !field.FieldType.IsPointer),
        ];

    /// <summary>
    /// A plain type and the closed generic classes above it, whose class fields are its own: a singleton's one object
    /// stands in a field of the generic class that it is made from.
    /// </summary>
    static IEnumerable<Type> ClosedSelfAndBases(Type type)
    {
        if (type.ContainsGenericParameters)
            yield break;
        for (var at = type; at is not null && at != typeof(object); at = at.BaseType)
            if (at == type || at.IsGenericType)
                yield return at;
    }

    /// <summary>An object's own fields and those of its bases, short of what the engine's objects hold.</summary>
    static FieldInfo[] FieldsOf(Type type) => LiveWiring.FieldsOf(type);

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');
}
