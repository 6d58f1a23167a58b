using System.Net;

namespace Server.Web;

/// <summary>
/// How many new guests one address may make in an hour, so that nobody can fill the database with them. The hour runs
/// on the clock's steady timestamps, so that a clock set back keeps no address waiting for longer.
/// </summary>
sealed class GuestLimit(TimeProvider clock, int perHour)
{
    static readonly TimeSpan Window = TimeSpan.FromHours(1);

    readonly Lock guard = new();
    readonly Dictionary<IPAddress, Queue<long>> made = [];

    /// <summary>Counts a new guest for the address; false, and nothing counted, when its hour is full.</summary>
    public bool TryTake(IPAddress? client)
    {
        if (client is null)
            return true;
        long now = clock.GetTimestamp();
        lock (guard)
        {
            foreach (var (address, times) in made.ToArray())
            {
                while (times.TryPeek(out var first) && clock.GetElapsedTime(first, now) >= Window)
                    times.Dequeue();
                if (times.Count == 0)
                    made.Remove(address);
            }
            var mine = made.GetValueOrDefault(client) ?? [];
            if (mine.Count >= perHour)
                return false;
            mine.Enqueue(now);
            made[client] = mine;
            return true;
        }
    }
}
