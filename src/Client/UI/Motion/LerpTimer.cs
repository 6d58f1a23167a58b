namespace Client.UI.Motion;

/// <summary>Blends a value from a start to an end over a fixed span of scaled time.</summary>
public sealed class LerpTimer : Timer
{
    public delegate T LerpDelegate<T>(T start, T end, float lerpTime);

    public delegate void UpdateLerpDelegate<in T>(T value);

    Action<float, float>? step;

    /// <summary>Replaces a running lerp, whose callback is then never called.</summary>
    public void StartLerp<T>(
        T start,
        T end,
        float time,
        LerpDelegate<T> lerpDel,
        UpdateLerpDelegate<T> updateLerpDel,
        EndTimerCallBack? callback = null
    )
    {
        step = (elapsed, duration) => updateLerpDel(duration > 0 ? lerpDel(start, end, elapsed / duration) : end);
        StartTimer(time, callback);
    }

    /// <summary>Destroys the timer. Unlike a plain destruction, it takes no further step in this frame.</summary>
    public void Remove()
    {
        Pause();
        Destroy();
    }

    protected override void UpdateTimer(float lasttime, float time) => step?.Invoke(lasttime, time);
}
