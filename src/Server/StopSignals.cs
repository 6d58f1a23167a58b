using System.Runtime.InteropServices;

namespace Server;

/// <summary>
/// Stops the program on a hang-up or a quit as on an interrupt. A closed terminal hangs up, and service managers send
/// either to ask for a stop; left to the runtime, both end the process at once, with its connections cut and the
/// requests under way unanswered.
/// </summary>
sealed class StopSignals : IDisposable
{
    /// <summary>The signals and the code that the process ends with when a stop takes longer than it may.</summary>
    static readonly (PosixSignal Signal, int ForcedCode)[] Handled =
    [
        (PosixSignal.SIGHUP, 128 + 1),
        (PosixSignal.SIGQUIT, 128 + 3),
    ];

    readonly CancellationTokenSource stop;
    readonly TimeSpan patience;
    readonly List<PosixSignalRegistration> registrations = [];
    int stopping;

    /// <param name="patience">How long a stop may take before the process is ended anyway.</param>
    /// <param name="interrupted">The interrupt's own stop, which this one joins.</param>
    public StopSignals(TimeSpan patience, CancellationToken interrupted)
    {
        stop = CancellationTokenSource.CreateLinkedTokenSource(interrupted);
        this.patience = patience;
        foreach (var (signal, _) in Handled)
            registrations.Add(PosixSignalRegistration.Create(signal, Stop));
    }

    /// <summary>Cancelled by the interrupt, the hang-up or the quit, whichever comes first.</summary>
    public CancellationToken Token => stop.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
        stop.Dispose();
    }

    /// <summary>On the runtime's signal thread.</summary>
    void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Exchange(ref stopping, 1) == 1)
            return;
        int forced = Array.Find(Handled, handled => handled.Signal == context.Signal).ForcedCode;
        _ = Task.Delay(patience).ContinueWith(_ => Environment.Exit(forced), TaskScheduler.Default);
        try
        {
            stop.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The program was already on its way out.
        }
    }
}
