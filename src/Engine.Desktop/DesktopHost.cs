using System.Diagnostics;
using Engine.Desktop.Gpu;

namespace Engine.Desktop;

/// <summary>Runs the engine in a window: in real time with <see cref="Run"/>, or stepped by hand like any host.</summary>
public sealed class DesktopHost : Host
{
    /// <summary>While the picture stands still, it is put on the screen again this often, in case something hid it.</summary>
    const double StillPresentSeconds = 1;

    readonly Window window;
    readonly GpuDevice device;
    readonly WindowInput? input;
    readonly SoundDevice? sound;
    readonly Action draw;
    readonly Action show;
    static readonly Action waitUntilDrawn = GpuDevice.WaitUntilDrawn;
    bool paused;
    int framesToSkip;
    long lastPresent;
    GraphicsQuality drawnQuality;

    /// <exception cref="NoDisplayException"/>
    public DesktopHost(WindowOptions options)
        : base(HasDisplay ? options.Width : throw new NoDisplayException(), options.Height)
    {
        window = new Window(options);
        Graphics.Device = device = new GpuDevice();
        Quality = options.Quality ?? Quality;
        input = options.Hidden ? null : new WindowInput(window);
        sound = options.Sound ? SoundDevice.Open() : null;
        draw = Draw;
        show = Show;
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || X11Display.IsConnected;

    public GraphicsQuality Quality
    {
        get => device.Quality;
        set => device.Quality = value;
    }

    /// <summary>Frames left undrawn after each drawn one, unless a capture waits. Long tests save time with it.</summary>
    public int FrameSkip { get; set; }

    /// <summary>How much of the last frame went to drawing it and putting it on the screen.</summary>
    public TimeSpan DrawTime { get; private set; }

    /// <summary>
    /// Whether a frame that would look exactly like the last one is left undrawn, so that a still screen costs next to
    /// nothing. <see cref="Run"/> turns it on.
    /// </summary>
    public bool KeepsStillFrames { get; set; }

    /// <summary>Told of every frame that <see cref="Run"/> runs, once it is done; for a developer's timing log, or null.</summary>
    public Action<FrameTiming>? FrameTimed { get; set; }

    /// <summary>Whether the last frame was drawn, not kept from the one before.</summary>
    public bool LastFrameDrawn { get; private set; }

    /// <summary>The driver's name for what draws.</summary>
    internal string Renderer => device.Renderer;

    /// <summary>How many meshes and textures the graphics device holds.</summary>
    internal int DeviceResources => device.ResourceCount;

    /// <summary>Frees the device's copies of dead assets now, not at the next sweep, and counts the rest.</summary>
    public int CountLiveDeviceResources()
    {
        device.Sweep();
        return DeviceResources;
    }

    /// <summary>Runs at the target frame rate until the window is closed or the game quits.</summary>
    public void Run()
    {
        var governor = Quality == GraphicsQuality.Fast ? new QualityGovernor(device.Renderer) : null;
        KeepsStillFrames = true;
        var pacer = new FramePacer(input is null ? null : input.Poll);
        double last = 0;
        while (!Application.QuitRequested && !window.CloseRequested)
        {
            double now = pacer.Now;
            RunFrame((float)(now - last));
            FrameTimed?.Invoke(new(now - last, pacer.Now - now, DrawTime.TotalSeconds, LastFrameDrawn));
            last = now;
            if (LastFrameDrawn)
                Quality = governor?.Next(DrawTime) ?? Quality;
            // In the time left before the next frame, which the collection's short first pause falls in.
            BackgroundCollector.Shared.KeepReady();
            pacer.Wait();
        }
    }

    public void DrawNextFrame() => framesToSkip = 0;

    public override void Dispose()
    {
        base.Dispose();
        sound?.Dispose();
        device.Dispose();
        Graphics.Device = null;
        window.Dispose();
    }

    protected override void RunFrame(float seconds)
    {
        if (input is not null)
            FollowWindow(input);
        FrameLoop.Run(seconds, draw);
    }

    void FollowWindow(WindowInput windowInput)
    {
        windowInput.Poll();
        if (window.IsMinimized != paused)
            Application.SetPaused(paused = !paused);
        if (!paused)
            Screen.Resize(window.Width, window.Height);
    }

    void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        // The last frame's drawing, left to the renderer while this frame's updates ran, is done with first.
        long settling = FrameProfile.Enter();
        device.Settle();
        FrameProfile.Leave(settling, FrameProfile.Renderer.FinishingTheLastFrame);
        if (framesToSkip-- > 0 && !Camera.IsCaptureWaiting)
            return;
        framesToSkip = FrameSkip;
        bool keep = KeepsStillFrames && Quality == drawnQuality && !paused;
        LastFrameDrawn = Graphics.DrawFrame(keep);
        drawnQuality = Quality;
        Action? finish = null;
        if (input is null || paused)
        {
            if (LastFrameDrawn)
                finish = waitUntilDrawn;
        }
        // Until a first frame has been drawn there is nothing to show.
        else if (
            LastFrameDrawn
            || lastPresent != 0 && Stopwatch.GetElapsedTime(lastPresent).TotalSeconds >= StillPresentSeconds
        )
            finish = show;
        if (finish is not null && LastFrameDrawn && device.SettlesLate)
            device.SettleLater(finish);
        else if (finish is not null)
        {
            long showing = FrameProfile.Enter();
            finish();
            // The driver's thread and the renderer's own finish the frame's drawing here.
            FrameProfile.Leave(showing, FrameProfile.Renderer.FinishingAndShowing);
        }
        DrawTime = Stopwatch.GetElapsedTime(start);
    }

    void Show()
    {
        device.Present(window.Bottom);
        window.Show();
        lastPresent = Stopwatch.GetTimestamp();
    }
}
