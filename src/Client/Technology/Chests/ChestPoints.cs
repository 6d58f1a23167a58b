namespace Client.Technology.Chests;

/// <summary>
/// What a chest's preview lines show: the points of every quality that the chest holds, each on the line of the units
/// that the server gives them to, the nearest quality that the player has opened.
/// </summary>
public static class ChestPoints
{
    /// <summary>
    /// The lines with points, the blueprints first, each kind from the highest quality; a line counts together all
    /// the points that go to its quality, from the fewest to the most that their chances of one more give.
    /// </summary>
    /// <param name="open">The qualities of the units that the chest may give points to.</param>
    public static List<ChestLine> Lines(IBoxConfItem box, IReadOnlyCollection<int> open)
    {
        List<ChestLine> lines = [];
        foreach (bool blueprints in (bool[])[true, false])
        {
            var (least, most) = (new int[ChestQualities.Count], new int[ChestQualities.Count]);
            for (int quality = 0; quality < ChestQualities.Count; quality++)
            {
                if (ChestQualities.Landing(quality, open) is not { } landing)
                    continue;
                var (fewest, top) = BoxInfoItem.Bounds(blueprints ? Blueprints(box, quality) : Research(box, quality));
                least[landing] += fewest;
                most[landing] += top;
            }
            for (int quality = ChestQualities.Count - 1; quality >= 0; quality--)
                if (most[quality] >= 1)
                    lines.Add(new(blueprints, quality, least[quality], most[quality]));
        }
        return lines;
    }

    static float Blueprints(IBoxConfItem box, int quality) =>
        box.GetBlueprintExtra(quality)
        + quality switch
        {
            0 => box.GetBlueprintQuality0Count(),
            1 => box.GetBlueprintQuality1Count(),
            2 => box.GetBlueprintQuality2Count(),
            _ => box.GetBlueprintQuality3Count(),
        };

    static float Research(IBoxConfItem box, int quality) =>
        box.GetResearchPointsExtra(quality)
        + quality switch
        {
            0 => box.GetResearchPointsQuality0Count(),
            1 => box.GetResearchPointsQuality1Count(),
            2 => box.GetResearchPointsQuality2Count(),
            _ => box.GetResearchPointsQuality3Count(),
        };
}
