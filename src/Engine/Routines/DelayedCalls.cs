namespace Engine.Routines;

/// <summary>The delayed and repeating calls of all components.</summary>
static class DelayedCalls
{
    static readonly List<Entry> entries = [];

    public static void Add(SceneComponent owner, Action call, float delay, float? interval) =>
        entries.Add(new Entry(owner, call, interval) { Due = Clock.Now + delay });

    public static void Cancel(SceneComponent owner, Action? call)
    {
        foreach (var entry in entries)
            entry.Spent |= entry.Matches(owner, call);
    }

    public static void Run()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.IsPending || entry.Due > Clock.Now)
                continue;
            entry.Spent = entry.Interval is not > 0f;
            entry.Due += entry.Interval ?? 0f;
            EngineLog.Guard(entry.Call, entry.Owner);
        }
        entries.RemoveAll(static entry => !entry.IsPending);
    }

    public static void Clear() => entries.Clear();

    sealed record Entry(SceneComponent Owner, Action Call, float? Interval)
    {
        public double Due { get; set; }
        public bool Spent { get; set; }
        public bool IsPending => !Spent && !Owner.IsDestroyed;

        public bool Matches(SceneComponent owner, Action? call) =>
            IsPending && Owner == owner && (call is null || call == Call);
    }
}
