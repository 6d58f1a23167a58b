using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Server;

/// <summary>
/// Stops the program on an interrupt, a terminate, a hang-up or a quit alike: a closed terminal hangs up, and service
/// managers send any of them to ask for a stop. It is set as the program begins and kept until the process ends, and
/// only the first signal stops: a second one while the stop runs, or one that comes once it has finished, would
/// otherwise meet a handler that was already done with, or the runtime's own, which ends the process by the signal
/// with its stop half done or its code lost.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "It lives as long as the process does: a signal may come until the very end."
)]
sealed class StopSignals
{
    /// <summary>The signals and the code that the process ends with when a stop takes longer than it may.</summary>
    static readonly (PosixSignal Signal, int ForcedCode)[] Handled =
    [
        (PosixSignal.SIGINT, 128 + 2),
        (PosixSignal.SIGTERM, 128 + 15),
        (PosixSignal.SIGHUP, 128 + 1),
        (PosixSignal.SIGQUIT, 128 + 3),
    ];

    readonly CancellationTokenSource stop = new();
    readonly TimeSpan patience;

    /// <summary>Held for the life of the process: the handlers must outlast the stop that they began.</summary>
    readonly PosixSignalRegistration[] registrations;

    int stopping;

    /// <param name="patience">How long a stop may take before the process is ended anyway.</param>
    public StopSignals(TimeSpan patience)
    {
        this.patience = patience;
        registrations = [.. Handled.Select(handled => PosixSignalRegistration.Create(handled.Signal, Stop))];
    }

    /// <summary>Cancelled by the first of the signals.</summary>
    public CancellationToken Token => stop.Token;

    /// <summary>On the runtime's signal thread; each signal may come on a thread of its own.</summary>
    void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Exchange(ref stopping, 1) == 1)
            return;
        int forced = Array.Find(Handled, handled => handled.Signal == context.Signal).ForcedCode;
        _ = Task.Delay(patience).ContinueWith(_ => Environment.Exit(forced), TaskScheduler.Default);
        stop.Cancel();
    }
}
