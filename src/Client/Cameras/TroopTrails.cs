using Client.Hud;
using ZRGame.Simulation.Teams;

namespace Client.Cameras;

/// <summary>
/// Where the player's own troops were drawn over the last seconds, so that a press aimed at a troop where the player
/// last saw it still finds it once it has moved on. A player looks, chooses, and only then presses; by then a troop on
/// the move can be well past its own ring.
/// </summary>
sealed class TroopTrails
{
    /// <summary>How long ago a troop may have stood where a press lands and still be the one pressed, in real seconds.</summary>
    public const float KeptSeconds = 8;

    /// <summary>Real seconds between two points of a trail.</summary>
    const float SampleSeconds = 0.25f;

    readonly Dictionary<int, Queue<(float At, Vector2 Where)>> trails = [];
    float lastSample = float.NegativeInfinity;

    /// <summary>Whether a sample taken now would note anything.</summary>
    public bool IsDue(float now) => now - lastSample >= SampleSeconds;

    /// <summary>Notes where each troop is drawn now, and forgets what is older than the kept time.</summary>
    public void Sample(float now, IEnumerable<Team> troops)
    {
        if (!IsDue(now))
            return;
        lastSample = now;
        foreach (var troop in troops)
        {
            if (!trails.TryGetValue(troop.GetId(), out var trail))
                trails[troop.GetId()] = trail = [];
            var here = troop.GetDrawnPosition();
            if (trail.Count == 0 || trail.Last().Where != here)
                trail.Enqueue((now, here));
        }
        foreach (var trail in trails.Values)
            while (trail.TryPeek(out var oldest) && now - oldest.At > KeptSeconds)
                trail.Dequeue();
    }

    /// <summary>
    /// The troop whose ring, somewhere on its trail, held the point; of several, the one that was there last. Planes and
    /// the dead leave no trail that counts.
    /// </summary>
    public Team? LeftBy(IEnumerable<Team> troops, Vector2 point) =>
        troops
            .Where(troop => !troop.IsDeath() && !ConfDef.Unit.UnitCategory.IsPlane(troop.UnitType))
            .Select(troop => (Troop: troop, At: LastTimeAt(troop, point)))
            .Where(found => found.At is not null)
            .OrderByDescending(found => found.At)
            .Select(found => found.Troop)
            .FirstOrDefault();

    /// <summary>When the troop's ring last held the point, along its trail and on to where it is drawn now; null if never.</summary>
    float? LastTimeAt(Team troop, Vector2 point)
    {
        if (!trails.TryGetValue(troop.GetId(), out var trail) || trail.Count == 0)
            return null;
        var reach = troop.GetSizeSelect();
        float? last = null;
        var from = trail.Peek().Where;
        foreach (var (at, where) in trail.Append((float.PositiveInfinity, troop.GetDrawnPosition())))
        {
            if (GameUIStatic.DistanceToSegment(point, from, where) < reach)
                last = at;
            from = where;
        }
        return last;
    }
}
