namespace ZRGame.Simulation.Teams;

/// <summary>Timers that count battle time upwards, one tick a call.</summary>
internal static class TickTimer
{
    /// <summary>Adds a tick; once the timer has passed the limit it restarts and the answer is true.</summary>
    public static bool Elapsed(ref float timer, float limit)
    {
        timer += TimeManager.DeltaTime;
        if (timer <= limit)
            return false;
        timer = 0;
        return true;
    }
}
