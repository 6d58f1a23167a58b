using System.Reflection;
using Engine.Assets;
using Engine.Assets.Storage;

namespace Lint.Rules;

/// <summary>
/// Every optional member that templates store is filled by some built template, or set by the game's code. One that
/// is null on every placed component, and that no code sets, stays null while the game runs, and what it would show
/// never shows.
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
        IReadOnlySet<(Module, int)> setByCode,
        IReadOnlyDictionary<string, string> known
    )
    {
        var filled = new Dictionary<string, bool>();
        foreach (var component in placed)
        foreach (var member in TypeShape.Of(component.GetType()).Members)
        {
            if (member.IsRequired || member.Type.IsValueType || member.Type == typeof(string))
                continue;
            if (IsSet(member, setByCode))
                continue;
            var name = NameOf(member);
            filled[name] = filled.GetValueOrDefault(name) || IsAlive(member.Get(component));
        }

        foreach (var (name, isFilled) in filled.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (!isFilled && !known.ContainsKey(name))
                yield return $"{name} is null on every placed component, and no game code sets it.";
            else if (isFilled && known.ContainsKey(name))
                yield return $"{name} is filled now: strike it from {nameof(Unplaced)}.{nameof(Unplaced.Members)}.";
        }
        foreach (var name in known.Keys.Except(filled.Keys).Order(StringComparer.Ordinal))
            yield return $"{name} is listed in {nameof(Unplaced)}.{nameof(Unplaced.Members)}, but no placed component has such an optional member that code leaves alone.";
    }

    /// <summary>The fields that the assemblies' code stores into, and the property setters that it calls.</summary>
    public static HashSet<(Module, int)> SetByCode(IEnumerable<Assembly> assemblies)
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .ToList();
        var set = new HashSet<(Module, int)>();
        foreach (var method in methods)
        {
            foreach (var field in CalledMethods.Stored(method))
                set.Add((field.Module, field.MetadataToken));
            foreach (var callee in CalledMethods.In(method))
                if (callee.IsSpecialName && callee.Name.StartsWith("set_", StringComparison.Ordinal))
                    set.Add((callee.Module, callee.MetadataToken));
        }
        return set;
    }

    static bool IsSet(AuthoredMember member, IReadOnlySet<(Module, int)> setByCode) =>
        (member.Field is { } field && setByCode.Contains((field.Module, field.MetadataToken)))
        || (member.Property?.SetMethod is { } setter && setByCode.Contains((setter.Module, setter.MetadataToken)));

    static bool IsAlive(object? value) => value is not null && (value is not EngineObject thing || thing.IsAlive());

    static string NameOf(AuthoredMember member) => $"{member.Declared.DeclaringType!.FullName}.{member.Name}";
}
