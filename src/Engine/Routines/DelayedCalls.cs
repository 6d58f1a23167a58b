using System.Runtime.InteropServices;

namespace Engine.Routines;

/// <summary>The delayed and repeating calls of all components, kept by value so that a call asked for allocates nothing.</summary>
static class DelayedCalls
{
    static readonly List<Entry> entries = [];

    public static void Add(SceneComponent owner, Action call, float delay, float? interval) =>
        entries.Add(new Entry(owner, call, interval ?? 0f, Clock.Now + delay));

    public static void Cancel(SceneComponent owner, Action? call)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
            entry.Spent |= entry.Matches(owner, call);
    }

    public static void Run()
    {
        // A call may ask for more, which moves the list: each entry is read afresh by its index.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[i];
            if (!entry.IsPending || entry.Due > Clock.Now)
                continue;
            entry.Spent = entry.Interval <= 0f;
            entry.Due += entry.Interval;
            EngineLog.Guard(entry.Call, entry.Owner);
        }
        entries.RemoveAll(static entry => !entry.IsPending);
    }

    public static void Clear() => entries.Clear();

    /// <param name="Interval">Seconds between repeats; 0 for a call made once.</param>
    record struct Entry(SceneComponent Owner, Action Call, float Interval, double Due)
    {
        public bool Spent { get; set; }
        public readonly bool IsPending => !Spent && !Owner.IsDestroyed;

        public readonly bool Matches(SceneComponent owner, Action? call) =>
            IsPending && Owner == owner && (call is null || call == Call);
    }
}
