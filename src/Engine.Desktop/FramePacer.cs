using System.Diagnostics;
using System.Threading;

namespace Engine.Desktop;

/// <summary>Holds frames to the target frame rate: waits out what is left of each, reading input meanwhile.</summary>
public sealed class FramePacer(Action? poll = null)
{
    /// <summary>Input is read this often between frames, so that a short click falls into two readings.</summary>
    const int PollMilliseconds = 2;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due;

    /// <summary>Seconds since the pacer was made.</summary>
    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Returns once the next frame is due. A late frame is not made up for.</summary>
    public void Wait()
    {
        double interval = Application.TargetFrameRate > 0 ? 1.0 / Application.TargetFrameRate : 0;
        due = Math.Max(due + interval, Now);
        while (due - Now is > 0.0005 and var left)
        {
            Thread.Sleep(Math.Clamp((int)(left * 1000), 1, PollMilliseconds));
            poll?.Invoke();
        }
    }
}
