using System.Collections;
using System.Reflection;
using Engine.Assets;
using Engine.Assets.Storage;

namespace Lint.Rules;

/// <summary>
/// Every reference that a placed component's code reads as never empty is filled where a template or a scene places
/// it, and every name that it keeps of a text, a sound, a picture or a template names one that exists. An empty one
/// throws where the code reaches it, or quietly does nothing: a label whose text never shows, a sound that is never
/// heard.
/// </summary>
/// <remarks>
/// A member counts where the game's code reads it and does not set it, as in <see cref="AuthoredMembersAreFilled"/>.
/// Read as never empty are optional members declared without <c>?</c>, and the entries of lists and arrays whose
/// element type has none; plain records within a component are walked as its own members are. A nullable member is
/// left out: the compiler makes every read of it test for null first.
/// </remarks>
public static class PlacedReferencesLeadSomewhere
{
    const int ShownPlaces = 3;

    /// <summary>A component where it stands: the bundle and template, and the object's path within it.</summary>
    public sealed record Placed(string Where, SceneComponent Component);

    /// <summary>What a named member names, and whether a name leads to one. The component is the member's holder.</summary>
    public sealed record Lookup(string What, Func<SceneComponent, string, bool> Exists);

    public static IEnumerable<string> Check(
        IEnumerable<Placed> placed,
        AuthoredMembersAreFilled.Uses uses,
        IReadOnlyDictionary<string, Lookup> named,
        IReadOnlyDictionary<string, string> known
    )
    {
        var empty = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        var seen = new HashSet<string>();
        var offences = new List<string>();
        foreach (var (where, component) in placed)
        {
            string at = $"{where}:{component.SceneObject.Path}";
            foreach (var (name, fault) in Faults(component, component, uses, named, seen))
            {
                if (fault is not null)
                    offences.Add($"{at}: {name} {fault}");
                else if (!known.ContainsKey(name))
                    (empty.TryGetValue(name, out var places) ? places : empty[name] = []).Add(at);
            }
        }
        foreach (var (name, places) in empty)
            offences.Add(
                $"{name} is read as never empty, but is left empty at {string.Join(", ", places.Take(ShownPlaces))}"
                    + (places.Count > ShownPlaces ? $" and {places.Count - ShownPlaces} more." : ".")
            );
        foreach (var name in known.Keys.Where(name => !seen.Contains(name)).Order(StringComparer.Ordinal))
            offences.Add(
                $"{name} is listed in {nameof(Unwired)}.{nameof(Unwired.Members)}, but is filled wherever it is placed now: strike it."
            );
        foreach (var name in named.Keys.Where(name => !seen.Contains(name)).Order(StringComparer.Ordinal))
            offences.Add($"{name} is said to name something, but no placed component has such a text that code reads.");
        return offences;
    }

    /// <summary>
    /// The empty references of a holder, a component or a record within one, each with a null fault, and the names that
    /// lead nowhere with theirs. <paramref name="seen"/> gathers the names of the empty members and of the named ones
    /// met.
    /// </summary>
    static IEnumerable<(string Name, string? Fault)> Faults(
        object holder,
        SceneComponent component,
        AuthoredMembersAreFilled.Uses uses,
        IReadOnlyDictionary<string, Lookup> named,
        HashSet<string> seen
    )
    {
        foreach (var member in TypeShape.Of(holder.GetType()).Members)
        {
            // A name that code sets elsewhere is still read where a template gives it.
            if (member.Type.IsValueType || !Has(member, uses.Read, member.Property?.GetMethod))
                continue;
            string name = $"{member.Declared.DeclaringType!.FullName}.{member.Name}";
            var value = member.Get(holder);
            if (member.Type == typeof(string))
            {
                if (named.TryGetValue(name, out var lookup))
                {
                    seen.Add(name);
                    if (value is string text && text.Length > 0 && !lookup.Exists(component, text))
                        yield return (name, $"names the {lookup.What} \"{text}\", which does not exist.");
                }
                continue;
            }

            // What code stores into it may fill it later, but the names within it are read as they are.
            bool setByCode = Has(member, uses.Set, member.Property?.SetMethod);
            var nullability = Nullability(member);
            if (!IsAlive(value))
            {
                // Optional, or the content build would have refused it.
                if (!setByCode && nullability.ReadState == NullabilityState.NotNull)
                    yield return Empty(name, seen);
                continue;
            }
            var inner = value is IList entries and not EngineObject ? entries.Cast<object?>() : [value];
            var element =
                value is IList ? nullability.ElementType ?? nullability.GenericTypeArguments.FirstOrDefault() : null;
            foreach (var entry in inner)
            {
                if (!IsAlive(entry))
                {
                    if (!setByCode && element is { ReadState: NullabilityState.NotNull, Type.IsValueType: false })
                        yield return Empty(name, seen);
                }
                else if (IsRecord(entry!))
                    foreach (var fault in Faults(entry!, component, uses, named, seen))
                        yield return fault;
            }
        }
    }

    static (string, string?) Empty(string name, HashSet<string> seen)
    {
        seen.Add(name);
        return (name, null);
    }

    static bool Has(AuthoredMember member, HashSet<(Module, int)> used, MethodInfo? accessor) =>
        (member.Field is { } field && used.Contains((field.Module, field.MetadataToken)))
        || (accessor is not null && used.Contains((accessor.Module, accessor.MetadataToken)));

    static NullabilityInfo Nullability(AuthoredMember member) =>
        member.Declared is PropertyInfo property
            ? new NullabilityInfoContext().Create(property)
            : new NullabilityInfoContext().Create((FieldInfo)member.Declared);

    static bool IsRecord(object value) =>
        value is not EngineObject
        && !value.GetType().IsValueType
        && TypeShape.Of(value.GetType()).Kind == ValueKind.Record;

    static bool IsAlive(object? value) => value is not null && (value is not EngineObject thing || thing.IsAlive());
}
