namespace Content.Levels.Plan;

/// <summary>The maps of the generated levels. A level whose map is drawn by hand has a script written by hand too.</summary>
public static class CampaignMaps
{
    static readonly Lazy<SourceFile[]> drawn = new(() =>
        [.. Campaign.Plans.Where(plan => !IsHandDrawn(plan)).AsParallel().AsOrdered().Select(FieldPlanner.Draw)]
    );

    public static IEnumerable<SourceFile> Drawn => drawn.Value;

    public static bool IsHandDrawn(LevelPlan plan) =>
        SourceFile.All.Any(file => file.Path == $"Maps/Grids/{plan.Mission.MapName}.txt");
}
