namespace Client.Technology.Chests;

/// <summary>
/// What a chest's preview lines show. A count whose quality the player has not opened is carried down to the next
/// line that is open; a line shows null when it is hidden.
/// </summary>
/// <param name="Blueprints2">Blueprints of quality 2.</param>
/// <param name="Blueprints1">Blueprints of quality 1, with any carried to them.</param>
/// <param name="Research1">Research points of quality 1, with any carried to them.</param>
/// <param name="Research0">Research points of quality 0, with any carried to them.</param>
public sealed record ChestPoints(int? Blueprints2, int? Blueprints1, int? Research1, int? Research0)
{
    /// <param name="german">The qualities open on the German side, which decide the blueprint lines.</param>
    /// <param name="allied">The qualities open on the Allied side, which decide the research-point lines.</param>
    public static ChestPoints Carry(IBoxConfItem box, IReadOnlyCollection<int> german, IReadOnlyCollection<int> allied)
    {
        int toBlueprints1 = 0,
            toResearch1 = 0,
            toResearch0 = 0;

        void CarryFrom(int count, bool toBlueprintsFirst)
        {
            if (toBlueprintsFirst && german.Contains(1))
                toBlueprints1 += count;
            else if (allied.Contains(1))
                toResearch1 += count;
            else if (allied.Contains(0))
                toResearch0 += count;
        }

        int? blueprints2 = null;
        int n = box.GetBlueprintQuality2Count();
        if (n >= 1)
        {
            if (german.Contains(2))
                blueprints2 = n;
            else
                CarryFrom(n, toBlueprintsFirst: true);
        }

        int? blueprints1 = null;
        n = box.GetBlueprintQuality1Count();
        if (n >= 1)
        {
            if (german.Contains(1))
                blueprints1 = toBlueprints1 + n;
            else
                CarryFrom(n, toBlueprintsFirst: false);
        }

        int? research1 = null;
        n = box.GetResearchPointsQuality1Count();
        if (n >= 1)
        {
            if (allied.Contains(1))
                research1 = toResearch1 + n;
            else if (allied.Contains(0))
                toResearch0 += n;
        }

        n = box.GetResearchPointsQuality0Count();
        int? research0 = n >= 1 && allied.Contains(0) ? toResearch0 + n : null;
        return new(blueprints2, blueprints1, research1, research0);
    }
}
