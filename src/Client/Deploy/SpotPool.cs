namespace Client.Deploy;

/// <summary>Finds spots for a saved layout: a troop keeps its own where it can, and otherwise gets one that nobody has.</summary>
sealed class SpotPool
{
    readonly List<int> spots;
    readonly Queue<int> spare;
    readonly HashSet<(int Grid, int Layer)> taken = [];

    public SpotPool(List<int> spots, IEnumerable<DataSave.PvPTroop> layout)
    {
        this.spots = spots;
        // A plane's position is its strategy.
        var wanted = layout.Where(troop => !GameUIPre_TroopItem.UnitInfo.Of(troop).IsPlane);
        spare = new(spots.Except(wanted.Select(troop => troop.position)));
    }

    /// <summary>
    /// With no spot to spare, the saved one is used all the same where the map has it; null where it has not, as in a
    /// layout that another player's game did not make.
    /// </summary>
    public int? Take(int saved, int layer, Func<int, bool> onMap)
    {
        bool free = spots.Contains(saved) && taken.Add((saved, layer));
        return !free && spare.TryDequeue(out int other) ? other
            : onMap(saved) ? saved
            : null;
    }
}
