namespace Framework.Timing;

/// <summary>Counts a duration in scaled time, frame by frame, and calls back at its end.</summary>
public class Timer : SceneComponent
{
    public delegate void EndTimerCallBack();

    EndTimerCallBack? endCallback;
    bool isRunning;
    bool isPaused;
    float duration;
    float elapsed;

    public void StartTimer(float time, EndTimerCallBack? callback)
    {
        OnTimer(time);
        endCallback = callback;
    }

    /// <summary>Keeps a callback that has not been called yet.</summary>
    public void StartTimer(float time) => OnTimer(time);

    public void Pause() => isPaused = true;

    public void Continue() => isPaused = false;

    public virtual void OnTimer(float time) => (isRunning, isPaused, duration, elapsed) = (true, false, time, 0);

    /// <summary>Resets before it calls back, so that the callback may start this same timer again.</summary>
    public virtual void OffTimer()
    {
        // Taken first, so that a failing callback is not called again in every frame either.
        var callback = endCallback;
        endCallback = null;
        (isRunning, isPaused, duration, elapsed) = (false, false, 0, 0);
        callback?.Invoke();
    }

    protected virtual void UpdateTimer(float lasttime, float time) { }

    protected override void OnUpdate()
    {
        if (!isRunning || isPaused)
            return;

        elapsed = MathF.Min(elapsed + Clock.DeltaTime, duration);
        UpdateTimer(elapsed, duration);
        if (Scalar.Approximately(elapsed, duration))
            OffTimer();
    }
}
