namespace Client.Cameras;

public sealed partial class CameraController3
{
    /// <summary>Real seconds within which the same mover's next steps go unlogged, so that a glide logs once.</summary>
    const float MoverLogQuiet = 1;

    /// <summary>
    /// Names what changes the view this frame. The player's own pans, flings, pinches and turns are not logged: only a
    /// move that the player did not make with the hand tells a reader of the log something.
    /// </summary>
    void MovedBy(string mover, bool byHand = false) =>
        (moverThisFrame, moverByHand) = moverThisFrame is null ? (mover, byHand) : (moverThisFrame, moverByHand);

    /// <summary>Logs each change of the view that the player's hand did not make, with what made it.</summary>
    void LogMover()
    {
        var (mover, byHand, now) = (moverThisFrame, moverByHand, view);
        (moverThisFrame, moverByHand) = (null, false);
        if (now == loggedView)
            return;
        loggedView = now;
        if (byHand || (mover == lastMover && Clock.RealTime - lastMoverAt < MoverLogQuiet))
        {
            lastMoverAt = Clock.RealTime;
            return;
        }
        (lastMover, lastMoverAt) = (mover, Clock.RealTime);
        // A view that moves with nothing named to move it moves by itself, which is a fault.
        if (mover is null)
            AppLog.Warning($"Battle view moved by nothing known: {now}");
        else
            AppLog.Info($"Battle view moved by {mover}: {now}");
    }
}
