using System.Net;

namespace Server.Web;

/// <summary>
/// Slows down guessing: after a few wrong passwords for one address or from one client, the next try waits for a time
/// that doubles with every further failure, and a try made too soon is refused without a look at the password.
/// </summary>
sealed class LoginThrottle(TimeProvider clock)
{
    public const int FreeFailures = 3;
    static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    /// <summary>A record that has waited this long after its last failure is forgotten.</summary>
    static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    readonly Lock guard = new();
    readonly Dictionary<string, Failures> byKey = [];

    /// <summary>True when a try for the address from the client may be checked now.</summary>
    public bool MayTry(string email, IPAddress? client)
    {
        var now = clock.GetUtcNow();
        lock (guard)
            return Keys(email, client).All(key => !byKey.TryGetValue(key, out var record) || record.NextTry <= now);
    }

    public void Failed(string email, IPAddress? client)
    {
        var now = clock.GetUtcNow();
        lock (guard)
        {
            Forget(now);
            foreach (var key in Keys(email, client))
            {
                var record = byKey.GetValueOrDefault(key) ?? new Failures();
                record.Count++;
                record.Last = now;
                record.NextTry = record.Count < FreeFailures ? now : now + Wait(record.Count);
                byKey[key] = record;
            }
        }
    }

    public void Succeeded(string email, IPAddress? client)
    {
        lock (guard)
            foreach (var key in Keys(email, client))
                byKey.Remove(key);
    }

    /// <summary>The wait after the n-th failure in a row: the first wait at the last free one, then twice as long each time.</summary>
    public static TimeSpan Wait(int failures)
    {
        var doublings = int.Clamp(failures - FreeFailures, 0, 20);
        var wait = FirstWait * Math.Pow(2, doublings);
        return wait < LongestWait ? wait : LongestWait;
    }

    static string[] Keys(string email, IPAddress? client) =>
        client is null ? [$"mail:{email.ToUpperInvariant()}"] : [$"mail:{email.ToUpperInvariant()}", $"from:{client}"];

    void Forget(DateTimeOffset now)
    {
        foreach (var (key, record) in byKey.ToArray())
            if (now - record.Last > Memory)
                byKey.Remove(key);
    }

    sealed class Failures
    {
        public int Count;
        public DateTimeOffset Last;
        public DateTimeOffset NextTry;
    }
}
