using System.Reflection;
using Engine.Scenes;

namespace Lint.Rules;

/// <summary>
/// Every row of the window table names a component class that exists and a template that the content build
/// made, or is one of the rows that the game keeps without a window. A request for a row without either throws in
/// front of the player.
/// </summary>
public static class WindowRowsHaveClassAndTemplate
{
    /// <summary>
    /// Rows that the table keeps with their paths although the game has no window for them, and that no screen
    /// requests. A row here that gains a class or a template is named, so that it is taken off this list.
    /// </summary>
    public static readonly IReadOnlySet<string> WithoutWindow = new HashSet<string>
    {
        "UIWindowBuildingInfo",
        "UIWindowBuildingList",
        "UIWindowBuildingMenu",
        "UIWindowBuildingSupply",
        "UIWindowBuildingUpgrade",
        "UIWindowChests",
        "UIWindowGear",
        "UIWindowMoveModel",
        "UIWindowProduceUnitInfo",
        "UIWindowResarchPointsSuspension",
        "UIWindowResearchList",
        "UIWindowResearchScrollRect",
        "UIWindowResearchUnitInfo",
        "UIWindowSpyInfo",
        "UIWindowSpyRecruitment",
        "UIWindowSpyTraining",
        "UIWindowTroopsInfo",
        "UIWindowUnitDetailsInfo",
        "UIWindowUnitProduce",
        "UIWindowUnitResearch",
        "UIWindowUnitReview",
    };

    public static IEnumerable<string> Check(
        IReadOnlyDictionary<string, string> rows,
        IReadOnlySet<string> classes,
        Func<string, bool> hasTemplate,
        IReadOnlySet<string> withoutWindow
    )
    {
        foreach (var (name, path) in rows.OrderBy(row => row.Key, StringComparer.Ordinal))
        {
            var missing = new List<string>();
            if (!classes.Contains(name))
                missing.Add("its class");
            if (!hasTemplate(path))
                missing.Add($"its template at {path}");

            bool listed = withoutWindow.Contains(name);
            if (missing.Count > 0 && !listed)
                yield return $"The window row {name} lacks {string.Join(" and ", missing)}.";
            else if (listed && classes.Contains(name))
                yield return $"The window row {name} has a class now: strike it from {nameof(WithoutWindow)}.";
            else if (listed && hasTemplate(path))
                yield return $"The window row {name} has a template now: strike it from {nameof(WithoutWindow)}.";
        }
        foreach (var name in withoutWindow.Except(rows.Keys).Order(StringComparer.Ordinal))
            yield return $"{name} is listed in {nameof(WithoutWindow)}, but the window table has no such row.";
    }

    /// <summary>The names of the component classes that a window row may name.</summary>
    public static IReadOnlySet<string> Components(params Assembly[] assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(SceneComponent)) && !type.IsAbstract)
            .Select(type => type.Name)
            .ToHashSet();
}
