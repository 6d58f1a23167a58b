using System.Threading;

namespace ZRGame.Simulation.Units;

/// <summary>
/// Fallen units that reinforcements may be made from, so that a long fight does not allocate a unit for every one it
/// loses. The logic removes a unit, but its presentation may still read it: it is handed here only once the presentation
/// has let go of it, on the main thread, and it is taken again on the logic thread only once that thread's removal has
/// settled and the main thread has begun two frames since, so that no snapshot it still walks holds the unit.
/// </summary>
public sealed class SpareUnits
{
    readonly Lock gate = new();

    // Handed over by the presentation's thread, under the gate.
    readonly List<(Unit Unit, int Frame)> handed = [];
    volatile int handedCount;

    // The logic thread's own.
    readonly Queue<(Unit Unit, int Frame)> settling = new();
    readonly Dictionary<Type, Stack<Unit>> ready = [];

    /// <summary>Any thread: the presentation no longer reads a unit that the logic has removed.</summary>
    public void Hand(Unit unit)
    {
        int frame = StageManager.GetInstance()?.Frames ?? 0;
        lock (gate)
        {
            handed.Add((unit, frame));
            handedCount = handed.Count;
        }
    }

    /// <summary>Logic thread: a fallen unit of exactly this kind, not yet reset; null when none is ready.</summary>
    internal T? Take<T>()
        where T : Unit
    {
        Settle();
        return ready.TryGetValue(typeof(T), out var spares) && spares.TryPop(out var unit) ? (T)unit : null;
    }

    void Settle()
    {
        if (handedCount > 0)
            lock (gate)
            {
                foreach (var entry in handed)
                    settling.Enqueue(entry);
                handed.Clear();
                handedCount = 0;
            }

        int tick = TimeManager.GetInstance()?.TickCount ?? 0;
        int frame = StageManager.GetInstance()?.Frames ?? 0;
        while (settling.TryPeek(out var entry) && frame > entry.Frame + 1 && entry.Unit.HasSettled(tick))
        {
            settling.Dequeue();
            // One that fled, or was torn down alive, may still be held by whoever watched it leave: it is not made again.
            if (!entry.Unit.IsDeath())
                continue;
            // Its skills go to whichever owner needs them first, as many kinds share their rows and some kinds fall
            // far more often than reinforcements bring them back. Nothing has reached them since it left.
            entry.Unit.HandOnSkillsAndBuffs(lastReached: tick - 1);
            var type = entry.Unit.GetType();
            if (!ready.TryGetValue(type, out var spares))
                ready.Add(type, spares = new Stack<Unit>());
            spares.Push(entry.Unit);
        }
    }
}
