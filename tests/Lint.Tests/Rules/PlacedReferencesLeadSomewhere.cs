using System.Collections;
using System.Reflection;
using Engine.Assets;
using Engine.Assets.Storage;

namespace Lint.Rules;

/// <summary>
/// Wherever a template or a scene places a component, the references that its code reads are filled, and every name
/// that it keeps, alone or in a list, of a text, a sound, an effect, a camera move, a clip, a control or a template
/// names one that exists. An empty reference throws where the code reads it as never empty, and quietly does nothing
/// where the code passes over it: a label whose text never shows, an animation with no clip, a list with nothing in
/// it. Each empty one that is meant is listed with why.
/// </summary>
/// <remarks>
/// A member counts where the game's code reads it and does not set it, as in <see cref="AuthoredMembersAreFilled"/>.
/// Read as never empty are optional members declared without <c>?</c>, and the entries of lists and arrays whose
/// element type has none. A nullable member is told where it is empty on some copies and filled on others; one that no
/// copy fills is the other rule's. A list or a table is told where it holds nothing. Plain records within a component
/// are walked as its own members are.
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
        var empty = new SortedDictionary<string, (State State, List<string> Places)>(StringComparer.Ordinal);
        var filled = new HashSet<string>();
        var seen = new HashSet<string>();
        var offences = new List<string>();
        foreach (var (where, component) in placed)
        {
            string at = $"{where}:{component.SceneObject.Path}";
            foreach (var (name, state, fault) in Findings(component, component, uses, named))
            {
                seen.Add(name);
                if (fault is not null)
                    offences.Add($"{at}: {name} {fault}");
                else if (state is State.Filled)
                    filled.Add(name);
                else if (state is not State.Named)
                {
                    var (was, places) = empty.GetValueOrDefault(name, (state, []));
                    places.Add(at);
                    empty[name] = (was is State.Loud ? was : state, places);
                }
            }
        }

        var told = new HashSet<string>();
        foreach (var (name, (state, places)) in empty)
        {
            // A reference that no copy fills is the concern of the optional members' own rule.
            if (state is State.Quiet && !filled.Contains(name))
                continue;
            told.Add(name);
            if (!known.ContainsKey(name))
                offences.Add(
                    $"{name} is {Told(state)}, but is left empty at "
                        + string.Join(", ", places.Take(ShownPlaces))
                        + (places.Count > ShownPlaces ? $" and {places.Count - ShownPlaces} more." : ".")
                );
        }
        foreach (var name in known.Keys.Where(name => !told.Contains(name)).Order(StringComparer.Ordinal))
            offences.Add(
                $"{name} is listed in {nameof(Unwired)}.{nameof(Unwired.Members)}, but is filled wherever it is placed now: strike it."
            );
        foreach (var name in named.Keys.Where(name => !seen.Contains(name)).Order(StringComparer.Ordinal))
            offences.Add($"{name} is said to name something, but no placed component has such a text that code reads.");
        return offences;
    }

    enum State
    {
        Filled,

        /// <summary>Empty where the code reads it as never empty.</summary>
        Loud,

        /// <summary>Null, and the code tests for that and passes over it.</summary>
        Quiet,

        /// <summary>A list or a table with nothing in it.</summary>
        Hollow,

        Named,
    }

    /// <summary>
    /// What each member of a holder, a component or a record within one, holds, and the fault of a name that leads
    /// nowhere.
    /// </summary>
    static IEnumerable<(string Name, State State, string? Fault)> Findings(
        object holder,
        SceneComponent component,
        AuthoredMembersAreFilled.Uses uses,
        IReadOnlyDictionary<string, Lookup> named
    )
    {
        foreach (var member in TypeShape.Of(holder.GetType()).Members)
        {
            // A name that code sets elsewhere is still read where a template gives it.
            if (member.Type.IsValueType || !Has(member, uses.Read, member.Property?.GetMethod))
                continue;
            string name = NameOf(member);
            var value = member.Get(holder);
            if (member.Type == typeof(string))
            {
                if (named.TryGetValue(name, out var lookup))
                    yield return value is string text && text.Length > 0 && !lookup.Exists(component, text)
                        ? (name, State.Named, $"names the {lookup.What} \"{text}\", which does not exist.")
                        : (name, State.Named, null);
                continue;
            }

            // A list of names is told entry by entry, and is then held to the rules of any list.
            if (value is IEnumerable<string> texts && named.TryGetValue(name, out var each))
            {
                yield return (name, State.Named, null);
                foreach (var text in texts.Where(text => text.Length > 0 && !each.Exists(component, text)))
                    yield return (name, State.Named, $"names the {each.What} \"{text}\", which does not exist.");
            }

            // What code stores into it may fill it later, but the names within it are read as they are.
            bool setByCode = Has(member, uses.Set, member.Property?.SetMethod);
            var nullability = Nullability(member);
            if (!IsAlive(value))
            {
                // Optional, or the content build would have refused it.
                if (!setByCode)
                    yield return (
                        name,
                        nullability.ReadState == NullabilityState.NotNull ? State.Loud : State.Quiet,
                        null
                    );
                continue;
            }
            if (value is ICollection { Count: 0 } && value is not EngineObject)
            {
                if (!setByCode)
                    yield return (name, State.Hollow, null);
                continue;
            }
            if (!setByCode)
                yield return (name, State.Filled, null);

            var element =
                value is IList ? nullability.ElementType ?? nullability.GenericTypeArguments.FirstOrDefault() : null;
            var inner = value is IList entries and not EngineObject ? entries.Cast<object?>() : [value];
            foreach (var entry in inner)
            {
                if (!IsAlive(entry))
                {
                    if (!setByCode && element is { ReadState: NullabilityState.NotNull, Type.IsValueType: false })
                        yield return (name, State.Loud, null);
                }
                else if (IsRecord(entry!))
                    foreach (var finding in Findings(entry!, component, uses, named))
                        yield return finding;
            }
        }
    }

    static string Told(State state) =>
        state switch
        {
            State.Loud => "read as never empty",
            State.Hollow => "read for what it holds",
            _ => "passed over where it is empty",
        };

    static string NameOf(AuthoredMember member) => $"{member.Declared.DeclaringType!.FullName}.{member.Name}";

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
