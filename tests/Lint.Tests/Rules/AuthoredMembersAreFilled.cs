using System.Reflection;
using Engine.Assets;
using Engine.Assets.Storage;

namespace Lint.Rules;

/// <summary>
/// Every optional member that templates store, and that the game's code reads, is filled by some built template or set
/// by that code. One that is null on every placed component, and that no code sets, stays null while the game runs,
/// and what it would show never shows.
/// </summary>
/// <remarks>
/// Members of a value type and texts are left out: a zero or an empty text is a value of its own. A list counts as
/// filled when a template gives it, even empty.
/// </remarks>
public static class AuthoredMembersAreFilled
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static IEnumerable<string> Check(
        IEnumerable<SceneComponent> placed,
        Uses uses,
        IReadOnlyDictionary<string, string> known
    )
    {
        var filled = new Dictionary<string, bool>();
        foreach (var component in placed)
        foreach (var member in TypeShape.Of(component.GetType()).Members)
        {
            if (member.IsRequired || member.Type.IsValueType || member.Type == typeof(string))
                continue;
            if (
                !Has(member, uses.Read, member.Property?.GetMethod) || Has(member, uses.Set, member.Property?.SetMethod)
            )
                continue;
            var name = NameOf(member);
            filled[name] = filled.GetValueOrDefault(name) || IsAlive(member.Get(component));
        }

        foreach (var (name, isFilled) in filled.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (!isFilled && !known.ContainsKey(name))
                yield return $"{name} is null on every placed component, and no game code sets it, but code reads it.";
            else if (isFilled && known.ContainsKey(name))
                yield return $"{name} is filled now: strike it from {nameof(Unplaced)}.{nameof(Unplaced.Members)}.";
        }
        foreach (var name in known.Keys.Except(filled.Keys).Order(StringComparer.Ordinal))
            yield return $"{name} is listed in {nameof(Unplaced)}.{nameof(Unplaced.Members)}, but no placed component has such an optional member that code reads and does not set.";
    }

    /// <summary>The fields that the assemblies' code reads and stores into, and the property accessors that it calls.</summary>
    public static Uses UsesIn(IEnumerable<Assembly> assemblies)
    {
        var uses = new Uses([], []);
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)));
        foreach (var method in methods)
        {
            // A field's own initialiser runs in its class's constructor, and a placed copy holds what it stores.
            foreach (var field in CalledMethods.Stored(method))
                if (!(method.IsConstructor && method.DeclaringType == field.DeclaringType))
                    uses.Set.Add(Key(field));
            foreach (var field in CalledMethods.Loaded(method))
                uses.Read.Add(Key(field));
            foreach (var callee in CalledMethods.In(method).Where(callee => callee.IsSpecialName))
                (callee.Name.StartsWith("set_", StringComparison.Ordinal) ? uses.Set : uses.Read).Add(Key(callee));
        }
        return uses;
    }

    static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    static bool Has(AuthoredMember member, HashSet<(Module, int)> used, MethodInfo? accessor) =>
        (member.Field is { } field && used.Contains(Key(field)))
        || (accessor is not null && used.Contains(Key(accessor)));

    static bool IsAlive(object? value) => value is not null && (value is not EngineObject thing || thing.IsAlive());

    /// <summary>Members by their module and metadata token.</summary>
    public sealed record Uses(HashSet<(Module, int)> Read, HashSet<(Module, int)> Set);

    static string NameOf(AuthoredMember member) => $"{member.Declared.DeclaringType!.FullName}.{member.Name}";
}
