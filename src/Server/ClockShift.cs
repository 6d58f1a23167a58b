namespace Server;

/// <summary>Seconds added to the server's clock, from any thread.</summary>
sealed class ClockShift
{
    /// <summary>
    /// The latest second that the shifted clock may read: a year short of the last second that a save can stamp, so that
    /// a timer started then still ends within it.
    /// </summary>
    const long Latest = int.MaxValue - 366L * 24 * 60 * 60;

    int seconds;

    public int Seconds => Volatile.Read(ref seconds);

    /// <summary>Adds the seconds, unless the clock that reads <paramref name="wall"/> unshifted would pass the latest.</summary>
    public bool TryAdd(int more, long wall)
    {
        while (true)
        {
            int now = Seconds;
            long moved = (long)now + more;
            if (wall + moved > Latest)
                return false;
            if (Interlocked.CompareExchange(ref seconds, (int)moved, now) == now)
                return true;
        }
    }
}
