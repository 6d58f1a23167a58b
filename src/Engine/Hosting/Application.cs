using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Hosting;

/// <summary>What the game asks of the program that hosts it.</summary>
public static class Application
{
    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; internal set; }

    /// <summary>True while everything is being destroyed at the end.</summary>
    public static bool IsShuttingDown { get; private set; }

    /// <summary>Set by the host when a developer runs the game.</summary>
    public static bool IsDeveloperMode { get; set; }

    /// <summary>Shows a checked web address to the player; tests put their own here.</summary>
    public static Action<Uri> Browser { get; set; } = StartBrowser;

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address; anything else is refused.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return false;
        Browser(address);
        return true;
    }

    /// <summary>For the host.</summary>
    public static void SetPaused(bool paused) => Lifecycle.Broadcast(paused ? LifeStep.Pause : LifeStep.Resume);

    /// <summary>For the host: runs the quit steps and destroys everything.</summary>
    public static void ShutDown()
    {
        Lifecycle.Broadcast(LifeStep.Quit);
        IsShuttingDown = true;
        FrameLoop.Reset();
        IsShuttingDown = false;
    }

    static void StartBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            EngineLog.Info($"No browser could be started: {error.Message}");
        }
    }
}
