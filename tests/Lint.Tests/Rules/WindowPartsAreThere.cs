using System.Reflection;
using Client.Guide.Targets;

namespace Lint.Rules;

/// <summary>
/// A part that code finds by the name of a window's field, or by the name of a method of the window that hands one
/// over, names a field or a method that the window's class has, as the look-up sees it. A name that the class does not
/// have gives nothing: the guide's hand has nowhere to point, and its step waits for a part that never comes.
/// </summary>
/// <remarks>
/// Only names written in the code are read. A look-up on an object that code has in hand, not by a window's name, is
/// judged by the last name of a class written before it in the same method, as the guide names the class that it
/// looks for; one with no such name before it is passed by.
/// </remarks>
public static class WindowPartsAreThere
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>What the look-up itself asks the class for: its own and its public members, not a base's private ones.</summary>
    const BindingFlags Asked = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each name that code hands to a look-up of a window's parts and that the named class lacks. A part listed in
    /// <paramref name="known"/> by its class and name is let pass; one listed that the class has now, or that no code
    /// looks for, is an offence.
    /// </summary>
    public static IEnumerable<string> Check(IEnumerable<Type> types, IReadOnlyDictionary<string, string> known)
    {
        var missed = new HashSet<string>(StringComparer.Ordinal);
        var all = types.ToList();
        var classes = all.Where(type => type.IsSubclassOf(typeof(SceneComponent)))
            .GroupBy(type => type.Name)
            .ToDictionary(group => group.Key, group => group.First());
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in all)
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>())
        {
            Type? lastNamed = null;
            foreach (var (callee, texts) in CalledMethods.CallsWithTexts(method))
            {
                if (callee.DeclaringType != typeof(WindowParts))
                {
                    lastNamed =
                        texts.Select(text => classes.GetValueOrDefault(text)).LastOrDefault(found => found is not null)
                        ?? lastNamed;
                    continue;
                }
                var (owner, member) = callee.Name switch
                {
                    nameof(WindowParts.Window) when texts.Count > 0 => (classes.GetValueOrDefault(texts[0]), null),
                    nameof(WindowParts.Part) when texts.Count > 1 => (classes.GetValueOrDefault(texts[0]), texts[1]),
                    nameof(WindowParts.FieldObject) or nameof(WindowParts.Call) when texts.Count > 0 => (
                        lastNamed,
                        texts[^1]
                    ),
                    _ => (lastNamed, null),
                };
                string where = $"{type.FullName}.{method.Name}";
                if (
                    callee.Name is nameof(WindowParts.Window) or nameof(WindowParts.Part)
                    && texts.Count > 0
                    && owner is null
                )
                    offences.Add(
                        $"{where} looks for the window \"{texts[0]}\", and no component's class has that name."
                    );
                lastNamed = owner ?? lastNamed;
                if (owner is null || member is null)
                    continue;
                bool there =
                    callee.Name == nameof(WindowParts.Call)
                        ? owner.GetMethod(member, Asked, Type.EmptyTypes) is not null
                        : owner.GetField(member, Asked) is not null;
                string key = $"{owner.Name}.{member}";
                if (there)
                    continue;
                missed.Add(key);
                if (known.ContainsKey(key))
                    continue;
                offences.Add(
                    $"{where} looks for the {(callee.Name == nameof(WindowParts.Call) ? "method" : "field")} \"{member}\" of {owner.Name}, which has none that the look-up can see."
                );
            }
        }
        foreach (var key in known.Keys.Where(key => !missed.Contains(key)))
            offences.Add(
                $"{key} is listed in {nameof(Unwired)}.{nameof(Unwired.WindowParts)}, but the class has it now or no code looks for it: strike it."
            );
        return offences;
    }
}
