namespace Journeys.Guide;

/// <summary>
/// Looks at the screen every few frames while the player follows the guide, and keeps the faults it sees: a fault
/// counts once it is seen in enough looks in a row, so that what moves into its place for a moment is let go.
/// </summary>
abstract class GuideWatch : IDisposable
{
    const int CheckFrames = 5;

    readonly GameDriver player;

    /// <summary>Looks in a row that a fault must be seen in, unless it is noted with its own.</summary>
    readonly int lasting;
    readonly List<string> faults = [];
    Dictionary<string, int> seen = [];
    Dictionary<string, int> now = [];
    int frames;

    protected GuideWatch(GameDriver player, int lasting)
    {
        this.player = player;
        this.lasting = lasting;
        player.FrameStepped += Watch;
    }

    public void Dispose() => player.FrameStepped -= Watch;

    public void AssertNone() => Assert.True(faults.Count == 0, string.Join("\n", faults));

    /// <summary>One look at the screen, which notes what it finds wrong.</summary>
    protected abstract void Look();

    /// <summary>Counts a fault seen in this look, where the guide stands; one seen in enough looks in a row is kept.</summary>
    protected void Note(string fault) => Note(fault, lasting);

    /// <summary>Counts a fault seen in this look that must be seen in a number of looks in a row of its own.</summary>
    protected void Note(string fault, int lasting)
    {
        fault = $"{GuideFollower.Where}: {fault}";
        int looks = now[fault] = seen.GetValueOrDefault(fault) + 1;
        if (looks >= lasting && !faults.Contains(fault))
            faults.Add(fault);
    }

    void Watch()
    {
        if (++frames % CheckFrames != 0)
            return;
        Look();
        (seen, now) = (now, seen);
        now.Clear();
    }
}
