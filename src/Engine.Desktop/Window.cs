using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The window and its OpenGL context. One that is taller than wide shows a square picture between bars.</summary>
sealed unsafe class Window : IDisposable
{
    public const int LeastSide = 240;
    public const int GreatestSide = 8192;

    const string NoOpenGL = "OpenGL 3.3 is not available";

    /// <summary>The environment's name for Mesa's option of a driver thread.</summary>
    const string MesaThreadOption = "mesa_glthread";

    static readonly (string Warning, string Reason)[] Failures =
    [
        ("GLFW: Failed to initialize GLFW", "the display cannot be reached"),
        ("GLFW: Failed to initialize Window", NoOpenGL),
        ("GLFW: Error: 65542", NoOpenGL), // no driver
        ("GLFW: Error: 65543", NoOpenGL), // too old a version
        ("GLFW: Error: 65545", NoOpenGL), // no usable pixel format
    ];

    public Window(WindowOptions options)
    {
        ThreadTheDriver();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);

        // Elsewhere a window is measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density);
        if (options.Hidden)
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        Raylib.SetWindowMinSize(LeastSide, LeastSide);
        Raylib.SetExitKey(KeyboardKey.Null);

        // The library keeps its flags from one window to the next.
        if (!options.Hidden && Raylib.IsWindowHidden())
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public int Width => Raylib.GetRenderWidth();
    public int Height => Math.Min(Raylib.GetRenderHeight(), Width);

    /// <summary>The height of the bar below the picture.</summary>
    public int Bottom => (Raylib.GetRenderHeight() - Height) / 2;
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool CloseRequested { get; private set; }

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        // Raylib forgets the request at its next poll, and there are many polls to a frame.
        CloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>From the system's point, measured from the top left, to the engine's.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        point *= (float)Width / Math.Max(Raylib.GetScreenWidth(), 1);
        return new Vector2(point.X, Raylib.GetRenderHeight() - Bottom - point.Y);
    }

    public void Show() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Asks a Mesa driver to take the calls of the context made next on a thread of its own, unless the environment
    /// says otherwise. A software renderer does its vertex work and sorts triangles into tiles on the thread that
    /// draws, which would otherwise be the game's: threaded, the game's thread only hands the calls over, and the driver
    /// works through them beside it.
    /// </summary>
    static void ThreadTheDriver()
    {
        // The runtime keeps its own copy of the environment, which the driver never reads.
        if (OperatingSystem.IsLinux())
            _ = setenv(MesaThreadOption, "true", overwrite: 0);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    /// <summary>The library carries on without a window and crashes, so the process has to end in its warning.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (
            Raylib.IsWindowReady()
            || Array.Find(Failures, failure => text.StartsWith(failure.Warning)).Reason is not { } reason
        )
            return;
        Console.Error.WriteLine($"Cannot open a window: {reason}.");
        Environment.Exit(1);
    }
}
