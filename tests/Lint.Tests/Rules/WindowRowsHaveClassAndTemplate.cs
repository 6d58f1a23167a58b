using System.Reflection;
using Engine.Scenes;

namespace Lint.Rules;

/// <summary>
/// Every row of the window table names a component class that exists and a template that the content build
/// made, or is waiting for them. A request for a row without either throws in front of the player.
/// </summary>
public static class WindowRowsHaveClassAndTemplate
{
    public static IEnumerable<string> Check(
        IReadOnlyDictionary<string, string> rows,
        IReadOnlySet<string> classes,
        Func<string, bool> hasTemplate,
        IReadOnlySet<string> waiting
    )
    {
        foreach (var (name, path) in rows.OrderBy(row => row.Key, StringComparer.Ordinal))
        {
            var missing = new List<string>();
            if (!classes.Contains(name))
                missing.Add("its class");
            if (!hasTemplate(path))
                missing.Add($"its template at {path}");

            if (missing.Count > 0 && !waiting.Contains(name))
                yield return $"The window row {name} lacks {string.Join(" and ", missing)}.";
            else if (missing.Count == 0 && waiting.Contains(name))
                yield return $"The window {name} is built now: strike it from {nameof(Waiting)}.{nameof(Waiting.Windows)}.";
        }
        foreach (var name in waiting.Except(rows.Keys).Order(StringComparer.Ordinal))
            yield return $"{name} waits in {nameof(Waiting)}.{nameof(Waiting.Windows)}, but the window table has no such row.";
    }

    /// <summary>The names of the component classes that a window row may name.</summary>
    public static IReadOnlySet<string> Components(params Assembly[] assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(SceneComponent)) && !type.IsAbstract)
            .Select(type => type.Name)
            .ToHashSet();
}
