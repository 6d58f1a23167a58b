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

    /// <summary>The fewest that the lines can come to, as the server draws a count with a chance of one more.</summary>
    public static ChestPoints Least(
        IBoxConfItem box,
        IReadOnlyCollection<int> german,
        IReadOnlyCollection<int> allied
    ) => Carry(new Bound(box, most: false), german, allied);

    /// <summary>The most that the lines can come to: a count with a chance of one more may give that one too.</summary>
    public static ChestPoints Most(
        IBoxConfItem box,
        IReadOnlyCollection<int> german,
        IReadOnlyCollection<int> allied
    ) => Carry(new Bound(box, most: true), german, allied);

    /// <summary>A chest whose counts are the fewest or the most that each count and its chance give.</summary>
    sealed class Bound(IBoxConfItem box, bool most) : IBoxConfItem
    {
        public int GetBoxType() => box.GetBoxType();

        public IResource GetBoxPrice() => box.GetBoxPrice();

        public int GetMoneyMinCount() => box.GetMoneyMinCount();

        public int GetMoneyMaxCount() => box.GetMoneyMaxCount();

        public float GetExpPoints() => box.GetExpPoints();

        public int GetBlueprintTotalCount() => box.GetBlueprintTotalCount();

        public int GetBlueprintQuality0Count() => Of(box.GetBlueprintQuality0Count(), box.GetBlueprintExtra(0));

        public int GetBlueprintQuality1Count() => Of(box.GetBlueprintQuality1Count(), box.GetBlueprintExtra(1));

        public int GetBlueprintQuality2Count() => Of(box.GetBlueprintQuality2Count(), box.GetBlueprintExtra(2));

        public int GetBlueprintQuality3Count() => Of(box.GetBlueprintQuality3Count(), box.GetBlueprintExtra(3));

        public int GetResearchPointsTotalCount() => box.GetResearchPointsTotalCount();

        public int GetResearchPointsQuality0Count() =>
            Of(box.GetResearchPointsQuality0Count(), box.GetResearchPointsExtra(0));

        public int GetResearchPointsQuality1Count() =>
            Of(box.GetResearchPointsQuality1Count(), box.GetResearchPointsExtra(1));

        public int GetResearchPointsQuality2Count() =>
            Of(box.GetResearchPointsQuality2Count(), box.GetResearchPointsExtra(2));

        public int GetResearchPointsQuality3Count() =>
            Of(box.GetResearchPointsQuality3Count(), box.GetResearchPointsExtra(3));

        int Of(int count, float chance)
        {
            var (least, top) = BoxInfoItem.Bounds(count + chance);
            return most ? top : least;
        }
    }
}
