/*
 * Builds the pages of the research tree and checks the finished tables against the roster.
 * AddData, in the class's other part, groups the troops by branch and hands each group to
 * TreePage, which makes one row of it. Check reads those rows back beside the UnitModel rows, so
 * both must be in the tables before it runs.
 */
namespace Content.Army;

// The research tree: a page for each of the four branches, one unit a row in the order they open, and a column for
// each headquarters level from the page's first to the last.
public sealed partial class BarracksRows
{
    public override void Check(ContentCheck check)
    {
        var tables = check.Conf;
        check.Units(GuideUnits, "the guide's first troops and defence");
        var pages = tables.UnitUITree.GetItems().ToList();
        check.That(pages.Count == 4, "the research tree", $"has {pages.Count} pages, not 4");
        var placed = pages.SelectMany(page => page.LineUnits.Select(unitId => (unitId, page.PageId))).ToList();
        foreach (var unit in Roster.Troops)
        {
            int count = placed.Count(entry => entry.unitId == unit.Id);
            check.That(count == 1, $"unit {unit.Id} {unit.Name}", $"stands on {count} pages of the research tree");
        }
        int top = Roster.MaxLevel;
        foreach (var page in pages)
        {
            int[] units = [.. page.LineUnits];
            check.That(units.Length > 0, $"research page {page.PageId}", "has no unit");
            // A level counts when a unit on the page has a step there with Reform 0 and a Grade of
            // at least 1; steps between grades do not fill a gap.
            var keyLevels = units
                .SelectMany(unitId =>
                    tables
                        .UnitModel.GetItems()
                        .Where(step => step.UnitId == unitId && step is { Reform: 0, Grade: >= 1 })
                )
                .Select(step => step.Level)
                .ToHashSet();
            // A page without such steps falls back to the top level, so the range below holds that
            // one level and reports it. With a first level of 2 and a top of 10 it covers 2 to 10.
            int first = keyLevels.DefaultIfEmpty(top).Min();
            foreach (int level in Enumerable.Range(first, top - first + 1).Where(level => !keyLevels.Contains(level)))
                check.That(
                    false,
                    $"research page {page.PageId}",
                    $"shows no unit that opens at headquarters level {level}"
                );
        }
    }

    static UnitUITreeItem TreePage(IGrouping<Branch, UnitLine> page, ContentData data)
    {
        // The sort is stable, so units that open at the same level keep their roster order.
        int[] units = [.. page.OrderBy(unit => unit.Unlock).Select(unit => unit.Id)];
        return new()
        {
            [TreeLine] = units,
            PageId = (int)page.Key,
            UITag = data.AddText($"UnitTree_Page_{(int)page.Key}", $"{page.Key}"),
            UnitSign = [TreeLine],
            BuildCompanyOrder = units,
        };
    }
}
