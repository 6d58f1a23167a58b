using System.Threading;

namespace Engine.Hosting;

/// <summary>
/// Full collections that run beside the game, on the runtime's thread for them. The runtime ends that thread after
/// twenty seconds without such a collection, and a request that has to start it again is run, one time in three or
/// four, as a full collection that holds every thread instead: 22 and 24 ms of a frame in the game, up to 190 ms in a
/// small program under load, where requests that found the thread running never were. So the window's loop asks for
/// one itself when nothing has for a while, and the thread is there when a closed screen asks.
/// </summary>
public sealed class BackgroundCollector(TimeProvider clock, Action collect)
{
    /// <summary>
    /// Well inside the runtime's twenty seconds, which count from the end of the last collection: a collection beside
    /// the game takes about a second at most.
    /// </summary>
    public static readonly TimeSpan KeepReadyEvery = TimeSpan.FromSeconds(15);

    /// <summary>The process's collector, which asks the runtime.</summary>
    public static BackgroundCollector Shared { get; } = new(TimeProvider.System, CollectBeside);

    long lastAsked = clock.GetTimestamp();

    /// <summary>Asks for a full collection beside the game. Any thread.</summary>
    public void Ask()
    {
        Volatile.Write(ref lastAsked, clock.GetTimestamp());
        collect();
    }

    /// <summary>
    /// Between frames, on the window's thread: asks for a collection when none has been asked for in
    /// <see cref="KeepReadyEvery"/>. Cheap otherwise.
    /// </summary>
    public void KeepReady()
    {
        if (clock.GetElapsedTime(Volatile.Read(ref lastAsked)) >= KeepReadyEvery)
            Ask();
    }

    static void CollectBeside() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
