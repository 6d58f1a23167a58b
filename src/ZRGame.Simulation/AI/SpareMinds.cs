namespace ZRGame.Simulation.AI;

/// <summary>
/// The minds of ground teams that have left the battle, for the reinforcements still to come, which would otherwise
/// each make a mind and all its states. A mind is the logic's alone: nothing but its team reaches it, and the team
/// lets go of it as it leaves. It is given out again only in a later tick, so that nothing of the tick in which its
/// team left still runs in it. For one battle, on the logic thread.
/// </summary>
internal sealed class SpareMinds
{
    readonly Queue<(TeamAIAttacker Mind, int Tick)> left = new();

    /// <summary>Takes the mind of a team that has left, if it is of exactly the ground teams' kind; false if not.</summary>
    public bool GiveBack(TeamAIAttacker mind)
    {
        if (mind.GetType() != typeof(TeamAIAttacker))
            return false;
        left.Enqueue((mind, Tick));
        return true;
    }

    /// <summary>A mind as a new one stands, without a team; null when none has left before this tick.</summary>
    public TeamAIAttacker? Take()
    {
        if (!left.TryPeek(out var oldest) || oldest.Tick >= Tick)
            return null;
        left.Dequeue();
        oldest.Mind.Reset();
        return oldest.Mind;
    }

    static int Tick => TimeManager.GetInstance()?.TickCount ?? 0;
}
