namespace Server;

/// <summary>Seconds added to the server's clock, from any thread.</summary>
sealed class ClockShift
{
    int seconds;

    public int Seconds => Volatile.Read(ref seconds);

    public void Add(int more) => Interlocked.Add(ref seconds, more);
}
