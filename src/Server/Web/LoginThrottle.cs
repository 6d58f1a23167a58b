using System.Net;

namespace Server.Web;

/// <summary>
/// Slows down guessing. Wrong passwords are counted for each e-mail address from each client, for each e-mail address
/// and for each client; after a few, the next try waits for a time that doubles with every further failure, and a try
/// made too soon is refused without a look at the password. Only a client that has failed for an address is ever held
/// back for it, so neither the owner elsewhere nor another player behind the same client address is shut out by
/// somebody's guesses: the counts of the address and of the client keep such a guesser to one try a wait. The right
/// password ends the address's count, and takes its failures off the client's. The waits run on the clock's steady
/// timestamps: an operator or a time server who sets the machine's clock back must not hold a player back for hours.
/// </summary>
sealed class LoginThrottle(TimeProvider clock)
{
    public const int FreeFailures = 3;
    internal static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(2);
    internal static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    /// <summary>A record that has waited this long after its last failure is forgotten.</summary>
    static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    readonly Lock guard = new();
    readonly Dictionary<string, Failures> byKey = [];

    /// <summary>How long a try for the address from the client still has to wait; zero when it may be checked now.</summary>
    public TimeSpan WaitLeft(string email, IPAddress? client)
    {
        var (pair, address, from) = Keys(email, client);
        lock (guard)
            return byKey.ContainsKey(pair) ? new[] { pair, address, from }.Max(Left) : TimeSpan.Zero;
    }

    public void Failed(string email, IPAddress? client)
    {
        long now = clock.GetTimestamp();
        var (pair, address, from) = Keys(email, client);
        lock (guard)
        {
            Forget();
            foreach (var key in new[] { pair, address, from })
            {
                var record = byKey.GetValueOrDefault(key) ?? new Failures();
                record.Count++;
                record.Last = now;
                record.Wait = WaitAfter(record.Count);
                byKey[key] = record;
            }
        }
    }

    public void Succeeded(string email, IPAddress? client)
    {
        var (pair, address, from) = Keys(email, client);
        lock (guard)
        {
            byKey.Remove(address);
            if (!byKey.Remove(pair, out var ended) || !byKey.TryGetValue(from, out var record))
                return;
            record.Count -= ended.Count;
            if (record.Count <= 0)
                byKey.Remove(from);
            else
                record.Wait = WaitAfter(record.Count);
        }
    }

    /// <summary>The wait after the n-th failure in a row: the first wait at the last free one, then twice as long each time.</summary>
    public static TimeSpan Wait(int failures)
    {
        var doublings = int.Clamp(failures - FreeFailures, 0, 20);
        var wait = FirstWait * Math.Pow(2, doublings);
        return wait < LongestWait ? wait : LongestWait;
    }

    static TimeSpan WaitAfter(int failures) => failures < FreeFailures ? TimeSpan.Zero : Wait(failures);

    /// <summary>The keys of the address from the client, of the address, and of the client.</summary>
    static (string Pair, string Address, string From) Keys(string email, IPAddress? client)
    {
        string address = $"mail:{email.ToUpperInvariant()}";
        string from = $"from:{client?.ToString() ?? "?"}";
        return ($"{address} {from}", address, from);
    }

    TimeSpan Left(string key) =>
        byKey.TryGetValue(key, out var record) && clock.GetElapsedTime(record.Last) is var since && since < record.Wait
            ? record.Wait - since
            : TimeSpan.Zero;

    void Forget()
    {
        foreach (var (key, record) in byKey.ToArray())
            if (clock.GetElapsedTime(record.Last) > Memory)
                byKey.Remove(key);
    }

    sealed class Failures
    {
        public int Count;

        /// <summary>The clock's timestamp of the last failure.</summary>
        public long Last;

        /// <summary>How long after the last failure the next try waits.</summary>
        public TimeSpan Wait;
    }
}
