namespace ZRGame.Simulation.Teams;

/// <summary>
/// Parts of teams that have left the battle, kept for the reinforcements still to come, which would otherwise each
/// make their own: a ground team's mind with its states, a formation with its list. Only parts that the logic alone
/// reaches, through their team, are kept, and the team lets go of them as it leaves. A part is given out again only in
/// a later tick, so that nothing of the tick in which its team left still runs in it. For one battle, on the logic
/// thread.
/// </summary>
/// <param name="reset">Leaves a part as a new one stands.</param>
internal sealed class KeptParts<T>(Action<T> reset)
    where T : class
{
    readonly Queue<(T Part, int Tick)> left = new();

    public void GiveBack(T part) => left.Enqueue((part, Tick));

    /// <summary>A part as a new one stands; null when none was given back before this tick.</summary>
    public T? Take()
    {
        if (!left.TryPeek(out var oldest) || oldest.Tick >= Tick)
            return null;
        left.Dequeue();
        reset(oldest.Part);
        return oldest.Part;
    }

    static int Tick => TimeManager.GetInstance()?.TickCount ?? 0;
}
