using System.Diagnostics;
using System.IO;
using System.Runtime.CompilerServices;
using System.Threading;
using Engine.Desktop;

namespace Driver;

/// <summary>Plays through a host as a person would: by what is on the screen, with the mouse and the keyboard.</summary>
public sealed partial class GameDriver(Host host) : IDisposable
{
    /// <summary>What the engine has logged as errors, exceptions in steps included.</summary>
    public List<string> Errors => host.Errors;

    /// <summary>The meshes, textures and targets that the graphics device holds; none without a window.</summary>
    public int CountDeviceResources() => (host as DesktopHost)?.CountLiveDeviceResources() ?? 0;

    public bool HasWindow => host is not HeadlessHost;

    /// <summary>
    /// Whether a frame that would look like the last one drawn is left undrawn, as the game's own loop leaves it; the
    /// driver draws every frame unless told.
    /// </summary>
    public bool KeepsStillFrames
    {
        get => host is DesktopHost { KeepsStillFrames: true };
        set => (host as DesktopHost)?.KeepsStillFrames = value;
    }

    /// <summary>Whether the window drew the last frame, and how long its drawing took; nothing drawn without a window.</summary>
    public (bool Drawn, TimeSpan Took) LastDrawing =>
        host is DesktopHost desktop ? (desktop.LastFrameDrawn, desktop.DrawTime) : (false, TimeSpan.Zero);

    public string ScreenshotFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "screenshots");

    /// <summary>The real time that a wait allows for work on other threads, however fast the game's clock runs.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromMinutes(1);

    public static GameDriver Headless(int width = Screen.DesignWidth, int height = Screen.DesignHeight) =>
        new(new HeadlessHost(width, height));

    /// <summary>Draws off screen, so that the real mouse cannot interfere. It needs a display.</summary>
    public static GameDriver Windowed(
        int width = Screen.DesignWidth,
        int height = Screen.DesignHeight,
        int frameSkip = 0
    ) => new(new DesktopHost(new WindowOptions(width, height) { Hidden = true }) { FrameSkip = frameSkip });

    /// <summary>Called after each frame that the driver steps, however the journey asked for it.</summary>
    public event Action? FrameStepped;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            TimedStep(Host.FrameTime);
            FrameStepped?.Invoke();
        }
    }

    public void Advance(float seconds) => Step(Scalar.CeilToInt(seconds / Host.FrameTime));

    /// <summary>One frame that lasts as long as a load can hold the desktop's window still.</summary>
    public void Stall(float seconds)
    {
        TimedStep(seconds);
        FrameStepped?.Invoke();
    }

    /// <summary>Makes the window draw the next frame, which a frame skip would otherwise leave out.</summary>
    public void DrawNextFrame() => (host as DesktopHost)?.DrawNextFrame();

    /// <summary>Steps until a condition holds. It gives up when both the game's seconds and the patience are spent.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Wait(condition, seconds, () => $"Gave up waiting for {what}");

    /// <summary>Writes a picture of the next frame and returns its path; null without a window.</summary>
    public string? Screenshot(string name)
    {
        DrawNextFrame();
        // Stepped on both hosts, so that a journey takes the same frames on either.
        Step();
        return SaveDrawnFrame(name);
    }

    /// <summary>Writes the picture that the window last drew and returns its path; null without a window.</summary>
    public string? SaveDrawnFrame(string name)
    {
        if (!HasWindow)
            return null;
        var path = Path.Combine(ScreenshotFolder, name + ".png");
        Png.Save(Graphics.CaptureScreen(), path);
        return path;
    }

    public void Dispose() => host.Dispose();

    void Wait(Func<bool> condition, float seconds, Func<string> complaint)
    {
        var (deadline, watch) = (Clock.RealTime + seconds, Stopwatch.StartNew());
        while (!condition())
        {
            var overdue = Clock.RealTime > deadline;
            if (overdue && watch.Elapsed >= Patience)
                throw new DriverException(
                    string.Join('\n', [complaint(), $"On screen: {string.Join(" | ", Texts)}", .. Errors.Take(5)])
                );

            // Past the deadline only another thread can still help, so leave it the processor.
            Thread.Sleep(overdue ? 5 : 0);
            Step();
        }
    }
}
