namespace Content.Levels.Plan;

/// <summary>Makes the script of every generated level whose map is drawn from its layout.</summary>
public sealed class PlainAttacks : Feature
{
    public static IReadOnlyList<PlainAttack> All { get; } =
    [.. Campaign.Plans.Where(plan => !CampaignMaps.IsHandDrawn(plan)).Select(plan => new PlainAttack(plan))];

    public override void AddData(ContentData data)
    {
        foreach (var script in All)
            script.AddData(data);
    }

    public override void AddAssets(ContentAssets assets)
    {
        foreach (var script in All)
            script.AddAssets(assets);
    }
}
