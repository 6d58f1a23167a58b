using System.Reflection;
using Client.Scenery;

namespace Lint.Rules;

/// <summary>
/// Every name of a path that code looks for below an object, whatever holds the object, is the name of some object
/// that a template holds or that code makes. A name that nothing has can never be found: the code quietly does
/// nothing, and a caption, a mark or an effect that it meant is missing.
/// </summary>
/// <remarks>
/// Complements <see cref="FoundNamesAreThere"/>, which judges a component's own look-ups copy by copy: this one reads
/// every look-up, on objects that code works out or makes, in any class, but can only tell that a name is nowhere.
/// Only paths written in the code are read.
/// </remarks>
public static class SoughtNamesExist
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>A path that a method hands to a search below an object, as written.</summary>
    public sealed record Sought(string Caller, string Path);

    /// <summary>The look-ups below an object, by a path or a name at any depth, that the types' code writes.</summary>
    public static IEnumerable<Sought> In(IEnumerable<Type> types) =>
        from type in types
        from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        from path in Paths(method)
        select new Sought($"{Outer(type).FullName}.{method.Name}", path);

    /// <summary>
    /// The texts handed to the searches: a path given as a span is a text turned into one by the call just before.
    /// </summary>
    static IEnumerable<string> Paths(MethodBase method)
    {
        string? span = null;
        foreach (var (callee, texts) in CalledMethods.CallsWithTexts(method))
        {
            if (Searches(callee) && (texts.LastOrDefault() ?? span) is { } path)
                yield return path;
            span =
                callee.Name is "op_Implicit" or nameof(MemoryExtensions.AsSpan) && texts.Count > 0 ? texts[^1] : null;
        }
    }

    static bool Searches(MethodBase callee) =>
        (
            callee.DeclaringType == typeof(SceneObject)
            && callee.Name is nameof(SceneObject.Find) or nameof(SceneObject.FindDeep)
        )
        || (
            callee.DeclaringType == typeof(StageEngineExtension)
            && callee.Name == nameof(StageEngineExtension.ExtFindAll)
        );

    /// <summary>The class that a lambda or a routine was written in.</summary>
    static Type Outer(Type type)
    {
        while (type.DeclaringType is { } outer && type.Name.StartsWith('<'))
            type = outer;
        return type;
    }

    /// <summary>
    /// Each path with a name that no object has, named once by the path; a path listed in <paramref name="known"/> is
    /// let pass, and one listed that every name of is found now, or that no code looks for, is an offence.
    /// </summary>
    public static IEnumerable<string> Check(
        IEnumerable<Sought> sought,
        IReadOnlySet<string> objectNames,
        IReadOnlyDictionary<string, string> known
    )
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var written = new HashSet<string>(StringComparer.Ordinal);
        var missed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var lookUp in sought.Where(lookUp => lookUp.Path.Length > 0))
        {
            written.Add(lookUp.Path);
            if (lookUp.Path.Split('/').FirstOrDefault(name => !objectNames.Contains(name)) is not { } absent)
                continue;
            missed.Add(lookUp.Path);
            if (!known.ContainsKey(lookUp.Path))
                offences.Add(
                    $"{lookUp.Caller} looks for \"{lookUp.Path}\", and no template holds an object named \"{absent}\", nor does code make one."
                );
        }
        offences.UnionWith(
            ShrinkingList.Stale(
                known.Keys,
                missed,
                written,
                path => $"\"{path}\"",
                $"{nameof(Unwired)}.{nameof(Unwired.SoughtNames)}",
                "some object has each of its names now"
            )
        );
        return offences;
    }
}
