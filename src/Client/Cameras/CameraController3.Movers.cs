namespace Client.Cameras;

public sealed partial class CameraController3
{
    /// <summary>Real seconds within which the same mover's next steps go unlogged, so that a pan logs once.</summary>
    const float MoverLogQuiet = 1;

    /// <summary>Names what changes the view this frame, for the log line that tells why the view moved.</summary>
    void MovedBy(string mover) => moverThisFrame ??= mover;

    /// <summary>Logs each change of the view with what made it: a view that moves by itself must be traceable.</summary>
    void LogMover()
    {
        var (mover, now) = (moverThisFrame, view);
        moverThisFrame = null;
        if (now == loggedView)
            return;
        loggedView = now;
        if (mover == lastMover && Clock.RealTime - lastMoverAt < MoverLogQuiet)
        {
            lastMoverAt = Clock.RealTime;
            return;
        }
        (lastMover, lastMoverAt) = (mover, Clock.RealTime);
        AppLog.Info($"Battle view moved by {mover ?? "an unnamed mover"}: {now}");
    }
}
